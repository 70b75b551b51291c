namespace Tavimo.Scenes;

/// <summary>The settings pop-up of the home and game screens. It belongs under a canvas, and starts switched off.</summary>
public static class SettingsPanel
{
    public static GameObject Build() => Build(new TVMSettingsPanelScript());

    public static GameObject Build(SettingsPanelScript script)
    {
        var dialog = Kit.Dialog(860, 900, Theme.Blue).Saying("SETTINGS_TITLE_TXT").At(0, Theme.Pick(0, 60))
            .Child(SwitchRow("Music", "MUSIC_TXT", "Icons/Music", Theme.Pink).At(0, 250), out var music)
            .Child(SwitchRow("Sound", "SOUND_TXT", "Icons/Sound", Theme.Amber).At(0, 90), out var sound)
            .Child(SwitchRow("Notifications", "NOTIFICATIONS_TXT", "Icons/Bell", Theme.Blue).At(0, -70), out var notifications)
            .Child(LinkButton("Privacy", "PRIVACY_TXT").At(-190, -300), out var privacy)
            .Child(LinkButton("Terms", "TERMS_TXT").At(190, -300), out var terms)
            .Child(Kit.CloseButton(), out var close);

        script.onEnableImage = Shapes.Switch(on: true);
        script.onDisableImage = Shapes.Switch(on: false);
        script.musicImage = SwitchOf(music);
        script.soundImage = SwitchOf(sound);
        script.notificationImage = SwitchOf(notifications);

        Bind(music, script.musicButtonMethod);
        Bind(sound, script.soundButtonMethod);
        Bind(notifications, script.notificationsMethod);
        Bind(privacy, script.privacyPolicyMethod);
        Bind(terms, script.termOfServiceMethod);
        Bind(close, script.closeBtnMethod);
        return Kit.PopUp("SettingsPanel", dialog).Inactive().With(script);
    }

    /// <summary>A whole row is the button; its switch is the child "Switch".</summary>
    public static GameObject SwitchRow(string name, string textKey, string icon, Color color) =>
        Kit.Patch(name, 740, 136, 44, Theme.Sand).TakingPointer().With(new Button())
            .Child(Kit.Picture("Disc", Shapes.Disc(92, color)).At(-300, 0).Child(Kit.Icon("Icon", icon, 60)))
            .Child(Kit.Label("Label", "", 52, 400, 100).Saying(textKey).Aligned(TextAlignment.Left).At(-28, 0))
            .Child(Kit.Picture("Switch", Shapes.Switch(on: false)).At(268, 0));

    public static GameObject LinkButton(string name, string textKey) =>
        Kit.TextButton(name, "", Theme.Blue, width: 360, height: 104).Saying(textKey);

    private static Image SwitchOf(GameObject row) => row.FindChild("Switch")!.Get<Image>();

    // The click follows the action, so that it is heard when sound is switched on and not when it is switched off.
    private static void Bind(GameObject button, Action action) =>
        button.OnClick(action).OnClick(() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0));
}
