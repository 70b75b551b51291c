namespace Tavimo;

/// <summary>The word game's settings: the music, sound and notification switches, and two links.</summary>
public sealed class TVMSettingsPanelScript : Component
{
    public required Sprite onEnableImage;
    public required Sprite onDisableImage;
    public required Image musicImage;
    public required Image soundImage;
    public required Image notificationImage;

    public static bool m_IsSettingsPopUpActive { get; set; }

    private static SoundManager? soundManagerRef => Stage.Find("SoundManagerObj")?.Get<SoundManager>();

    public void musicButtonMethod()
    {
        Flip(ref SDKIDs.ActivateGameMusic);
        soundManagerRef?.SetMusicSourceValue(!SDKIDs.ActivateGameMusic);
    }

    public void soundButtonMethod()
    {
        Flip(ref SDKIDs.ActivateGameSfx);
        soundManagerRef?.SetSfxSourceValue(SDKIDs.ActivateGameSfx);
    }

    public void notificationsMethod() => Flip(ref SDKIDs.ActivateNotifications);

    public void privacyPolicyMethod() => Device.OpenLink(SDKIDs.privacyPolicyLink);

    public void termOfServiceMethod() => Device.OpenLink(SDKIDs.termOfServiceLink);

    public void closeBtnMethod() => GameObject.SetActive(false);

    public void setSpriteMethod(Image image, Sprite sprite) => image.Sprite = sprite;

    protected override void OnEnable()
    {
        if (Screen.IsLandscape)
        {
            GameObject.Rect.AnchoredY = -70;
            GameObject.LocalScale = new Vector3(0.8f);
        }

        m_IsSettingsPopUpActive = true;
    }

    protected override void OnFirstFrame() => ShowSwitches();

    protected override void OnDisable() => m_IsSettingsPopUpActive = false;

    private void Flip(ref bool setting)
    {
        setting = !setting;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        setSpriteMethod(musicImage, SDKIDs.ActivateGameMusic ? onEnableImage : onDisableImage);
        setSpriteMethod(soundImage, SDKIDs.ActivateGameSfx ? onEnableImage : onDisableImage);
        setSpriteMethod(notificationImage, SDKIDs.ActivateNotifications ? onEnableImage : onDisableImage);
    }
}
