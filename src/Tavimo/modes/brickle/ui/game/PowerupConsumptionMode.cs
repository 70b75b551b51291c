namespace Brickle.Core.UI;

/// <summary>How the next press of a power-up button is paid for.</summary>
public enum PowerupConsumptionMode
{
    Quantity,
    Currency,

    /// <summary>It would take a video, and none is on offer.</summary>
    Rewarded,
    Free,

    /// <summary>The game presses the button itself: it costs nothing, and the stack is looked at again.</summary>
    ThridPartyUse,
}
