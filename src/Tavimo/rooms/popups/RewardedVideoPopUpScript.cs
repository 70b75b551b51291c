namespace Tavimo;

/// <summary>The pop-up that offers coins for watching a video.</summary>
public sealed class RewardedVideoPopUpScript : Component
{
    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_RewardedVideoPopUpActive { get; set; }
}
