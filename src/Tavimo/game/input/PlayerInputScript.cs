namespace Tavimo;

/// <summary>The game screen's input gate, which the swipe and the buttons ask before they act.</summary>
public sealed class PlayerInputScript : Component
{
    /// <summary>Null in a scene that has no gate.</summary>
    public static PlayerInputScript? m_PlayerInputInstance { get; private set; }

    /// <summary>Whether the player may act right now: not under a pop-up, and not without a connection.</summary>
    public bool EnablePlayerInteraction() =>
        !TVMSettingsPanelScript.m_IsSettingsPopUpActive && InternetScript.IsInternetConnectionActive;

    protected override void OnEnable() => m_PlayerInputInstance = this;

    protected override void OnDestroy()
    {
        if (m_PlayerInputInstance == this)
        {
            m_PlayerInputInstance = null;
        }
    }
}
