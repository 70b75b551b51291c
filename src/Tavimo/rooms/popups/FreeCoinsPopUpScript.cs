namespace Tavimo;

/// <summary>The pop-up with the ladder of free gifts.</summary>
public sealed class FreeCoinsPopUpScript : Component
{
    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_FreeCoinsPopUpActive { get; set; }
}
