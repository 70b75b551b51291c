namespace Tavimo;

/// <summary>The word game's settings panel, which also tells the input gate while it is open.</summary>
public sealed class TVMSettingsPanelScript : SettingsPanelScript
{
    public static bool m_IsSettingsPopUpActive { get; set; }

    protected override void OnEnable()
    {
        if (Screen.IsLandscape)
        {
            GameObject.Rect.AnchoredY = -70;
            GameObject.LocalScale = new Vector3(0.8f);
        }

        m_IsSettingsPopUpActive = true;
    }

    protected override void OnDisable() => m_IsSettingsPopUpActive = false;
}
