namespace Tavimo;

/// <summary>The puzzle in which a room part is played.</summary>
public enum TavimoModes
{
    /// <summary>The letter circle.</summary>
    Default,

    /// <summary>The word search.</summary>
    sorvik,

    /// <summary>Stacked letters.</summary>
    brickle,
    WordLanes,

    /// <summary>No level row selects it.</summary>
    Vexlo,
}
