namespace Tavimo;

/// <summary>The pop-up that lists the bonus words found.</summary>
public sealed class BonusWordPopUpScript : Component
{
    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_BonusWordPopActive { get; set; }
}
