namespace Tavimo;

/// <summary>The pop-up that pays the reward for a full bar of bonus words.</summary>
public sealed class BonusPopUpScript : Component
{
    /// <summary>The input gate is closed while it is open.</summary>
    public static bool BonusPopUpActive { get; set; }
}
