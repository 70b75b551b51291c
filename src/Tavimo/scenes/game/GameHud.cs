/*
 * Builds the parts of the game screen that do not depend on the mode, each method returning a new
 * tree for the scene to place. Objects that a script needs are caught with out variables while the
 * tree grows and handed over when the script is added. Theme.Pick takes the portrait value first
 * and the landscape value second. The message panel and the word bar start switched off.
 */
namespace Tavimo.Scenes;

/// <summary>What the game screen shows in every mode: the background, the top bar, messages and the word bar.</summary>
public static class GameHud
{
    /// <summary>
    /// Higher orders are drawn over lower ones. Each text or covering picture takes its plate's
    /// order plus one, so leave a free step after every value here.
    /// </summary>
    private const int BackgroundOrder = -100;
    private const int BarOrder = 12;
    private const int MessageOrder = 23;

    // The message label measures in units of this size.
    private const float MessageScale = 0.2f;

    /// <summary>
    /// The next picture lies one order above the current one, so it can cover it during a change.
    /// It is built first because the script on the current one needs its view.
    /// </summary>
    public static GameObject Background() =>
        new GameObject("Backgrounds")
            .Child(Kit.WorldSprite("NextBackground", null, BackgroundOrder + 1), out var next)
            .Child(Kit.WorldSprite("Background", null, BackgroundOrder)
                .With(new BackgroundScript { m_SecondSpriteRendererRef = next.Get<SpriteView>() }));

    /// <summary>Has the children "BackButton" and "SettingsButton". It keeps its size in pixels in landscape.</summary>
    public static GameObject TopBar(GameObject settingsPanel)
    {
        // The view is 10 units high either way, but in landscape those units cover fewer pixels,
        // by 9 to 16; enlarging by 16/9 makes up for it.
        var scale = Theme.Pick(1, 16 / 9f);
        // Counted in the bar's own units, hence the division of the screen's half width by the
        // scale. Portrait gives -2.8125 + 0.47 = -2.34; landscape gives -5 + 0.47 = -4.53, which
        // the scale turns into about -8.05 on screen.
        var left = (-Theme.Pick(2.8125f, 8.889f) / scale) + 0.47f;
        return new GameObject("TopBar").At(0, 5 - (0.47f * scale)).Scaled(scale)
            .Child(TopButton("BackButton", "Icons/Back", ButtonsEnum.BackButton, GoHome).At(left, 0))
            .Child(TopButton("SettingsButton", "Icons/Gear", ButtonsEnum.SettingsButton, OpenSettings)
                .At(left + 0.68f, 0))
            .Child(Kit.WorldSprite("LevelPill", Shapes.Slab(280, 84, 42, Theme.Cream), BarOrder)
                .Child(Kit.WorldLabel("LevelLabel", "", 0.22f, 1.24f, 0.36f, BarOrder + 1).With(new LevelLabel())));

        void OpenSettings() => settingsPanel.SetActive(true);
    }

    /// <summary>
    /// The factory makes the label for each script, and the caller gets them through the out
    /// parameter. A label of 22 by 3 shrinks by the message scale to 4.4 by 0.6 units inside the
    /// panel.
    /// </summary>
    public static GameObject MessagePanel(out ScriptLabels labels) =>
        Kit.WorldSprite("TextPanel", Shapes.Rounded(52), MessageOrder).Tinted(Theme.Navy)
            .At(Theme.Pick(0, 4.4f), Theme.Pick(0.45f, 3.25f)).Scaled(Theme.Pick(1, 1.4f)).Inactive()
            .ChildPerScript(
                () => Kit.WorldLabel("GameText", "", 1.5f, 22, 3, MessageOrder + 1).Tinted(Color.White)
                    .Scaled(MessageScale),
                out labels);

    /// <summary>
    /// On the 260 wide plate the bar spans -113 to 37 and the count 47 to 117, so a wider count
    /// would run into the bar. The bar's moving part is found by the name "Fill".
    /// </summary>
    public static GameObject WordBar() =>
        new GameObject("WordBar").At(Theme.Pick(1.85f, 4.4f), Theme.Pick(0.3f, 3.45f))
            .Scaled(Theme.Pick(1, 1.6f)).Inactive()
            .Child(Kit.WorldCanvas("Face", 260, 60, BarOrder)
                .Child(Kit.Picture("Plate", Shapes.Slab(260, 60, 30, Theme.Cream, lip: 6)))
                .Child(Kit.Bar("Bar", 150, 28, Theme.Teal).At(-38, 0), out var bar)
                .Child(Kit.Label("Count", "", 34, 70, 48).At(82, 0), out var count))
            .With(new WordBar
            {
                m_WordFillingBarImageRef = bar.FindChild("Fill")!.Get<Image>(),
                m_WordFillingBarTxtRef = count.Get<TextMesh>(),
            });

    /// <summary>Its only button leads home, so it lets today's reward and any other pop-up go first.</summary>
    public static GameObject GameOverPopUp() =>
        Kit.PopUp("GameOverPopUp", Kit.Dialog(860, 860, Theme.Amber).As(out var dialog)
                .Child(Kit.Emblem("Icons/Check", Theme.Teal).At(0, 170))
                .Child(Kit.Paragraph("", 720, 190).At(0, -80), out var text)
                .Child(Kit.TextButton("HomeButton", "", Theme.Teal, GoHome).Saying("CONTINUE_TXT").At(0, -290)
                    .OnClick(Click)))
            .With(new GameOverPopUpScript { m_HeadlineTxtObj = dialog.FindChild("Banner")!, m_DescTxtObj = text })
            .Set<PopUpTurn>(turn => turn.GivesWay = true);

    private static GameObject TopButton(string name, string icon, ButtonsEnum kind, Action action) =>
        Kit.RoundButton(name, Theme.Blue, icon, BarOrder, size: 0.54f)
            .With(new TVMButtonScript { CurrentButtonType = kind, m_Events = action });

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);

    /// <summary>
    /// The scene's name is read at the press, not when the button is built. The back button and the
    /// game-over dialog both leave through here.
    /// </summary>
    private static void GoHome() => Scene.Load(TavimoVariables.HomeSceneName);
}
