/*
 * Shows the state of three settings switches and changes them when pressed. The flags live in the
 * static SDKIDs, so the panel keeps no state of its own and draws itself from them on its first
 * frame. A press goes through Flip, which changes the flag and redraws; the music and sound
 * handlers then pass a value on to the sound manager.
 */
namespace Tavimo;

/// <summary>The settings: the music, sound and notification switches, and two links.</summary>
public class SettingsPanelScript : Component
{
    public Sprite? onEnableImage;
    public Sprite? onDisableImage;
    public Image? musicImage;
    public Image? soundImage;
    public Image? notificationImage;

    /// <summary>
    /// Looked up by name at each use rather than kept. When the object is not found, the press
    /// still flips the flag and redraws, and only the call to the manager is skipped.
    /// </summary>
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

    public void setSpriteMethod(Image? image, Sprite? sprite) => image?.Sprite = sprite;

    protected override void OnFirstFrame() => ShowSwitches();

    /// <summary>
    /// Takes the flag by reference so that the static field itself changes. The flip must come
    /// before the redraw, which reads the flags afresh.
    /// </summary>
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
