/*
 * Builds the hub's tree of objects once, in one chained expression, and fills a
 * GenerateGameButtons with references to its parts. Most pieces start inactive, and the list
 * starts empty. The builders of rows, posters and the banner go in as functions, so the generator
 * can make as many as it needs. Click handlers are wired after the tree, because several of them
 * join pieces made at different points of the chain. The canvas is returned, while the generator's
 * own object and the dependency label go out beside it for the caller.
 */
namespace Tavimo.Scenes;

/// <summary>
/// The hub: a top bar above a scrolling list of posters. It shows nothing until its generator builds it.
/// </summary>
public static class HubScreen
{
    /// <summary>
    /// Shared with Posters.List, which subtracts it from the screen's height to find the height of
    /// the list's view. The poster panel is inset by the same amount, so the two must keep using
    /// one value.
    /// </summary>
    public const float TopBarHeight = 198;

    /// <summary>How far in from the top and the side the settings button and the coins rest.</summary>
    private const float CornerMargin = 40;

    /// <summary>Far enough beyond the side for either to start out of sight.</summary>
    private const float OffScreen = 200;

    /// <summary>
    /// The splash is only passed on to the generator. The label goes out empty, for the caller to
    /// write in.
    /// </summary>
    public static GameObject Build(GameObject splash, out GameObject generatorObject, out TextMesh dependencyLabel)
    {
        // The order of the chain carries data as well as layout. Coins must come before the daily
        // panel, which takes the balance text from its first child, and the challenge button and
        // congratulations must come before the challenge dialog, which takes both. Putting another
        // child ahead of the label in TopBar.Coins would break that lookup here and in the
        // generator below.
        var canvas = Kit.Canvas("Hub", order: 0)
            .Child(Band().Inactive()
                .Child(Kit.IconButton("RateButton", HubKit.ArtPath("Star"), Theme.Pink, HubSounds.ButtonDown)
                    .Pinned(Anchor.TopLeft, 216, TopBar.Y), out var rate), out var band)
            .Child(TopBar.SettingsButton().With(SlideIn(HorizontalPosition.Left, -OffScreen)).Inactive(), out var gear)
            .Child(XpBar(), out var xpBar)
            .Child(TopBar.Coins().With(SlideIn(HorizontalPosition.Right, OffScreen)).Inactive(), out var coins)
            .Child(PosterPanel(out var list), out var panel)
            .Child(Kit.Label("Dependency", "", 26, 1000, 36).Pinned(Anchor.Bottom, 0, 20), out var dependency)
            .Child(Kit.Group("TestButtons").Inactive()
                .Child(TestButton("Reset", -130), out var reset)
                .Child(TestButton("XP", 130), out var askXp), out var testButtons)
            .Child(Kit.Picture("Haze", Sprite.Solid).Stretched().Tinted(Theme.Sky.WithAlpha(0.5f))
                .Inactive(), out var haze)
            .Child(CoinPanels.Daily(coins.Children[0].Get<TextMesh>(), out var balance).Inactive(), out var daily)
            .Child(TopBar.Settings(), out var settings)
            .Child(RatingPopUps.RateUs().Inactive(), out var rating)
            .Child(HubPopUps.XpQuestion(out var yes, out var no).Inactive(), out var xpQuestion)
            .Child(CoinPanels.Referrals())
            .Child(ChallengePopUps.Congratulations().Inactive(), out var congratulations)
            .Child(ChallengePopUps.Button(HubSounds.ButtonDown).Inactive(), out var challengeButton)
            .Child(ChallengePopUps.Challenge(challengeButton, congratulations).Inactive(), out var challenge);
        // Wired here because each needs the other: the dialog is built with the button as an
        // argument, so the button exists before there is a dialog to open.
        challengeButton.OnClick(() => challenge.SetActive(true));
        // The names in JsonClass.Names become one JsonClass each, its path being the folder plus
        // the name. The first six poster types differ only in the accent of the play badge, and
        // the seventh is the banner. Two columns match Posters.Row, which has room for two posters
        // and one gap. The list and the panel come from PosterPanel, and the scrolling script is
        // read back from the panel it was attached to.
        var generator = new GenerateGameButtons
        {
            jSonFilesRefs = [.. JsonClass.Names.Select(name => new JsonClass(name, JsonClass.Folder + name))],
            NumberOfRows = 2,
            NumberOfColumns = 2,
            ButtonsParent = list,
            HoriLayoutGroup = Posters.Row,
            PrefabType1 = () => Posters.Poster(Theme.Teal),
            PrefabType2 = () => Posters.Poster(Theme.Amber),
            PrefabType3 = () => Posters.Poster(Theme.Coral),
            PrefabType4 = () => Posters.Poster(Theme.Blue),
            PrefabType5 = () => Posters.Poster(Theme.Pink),
            PrefabType6 = () => Posters.Poster(Theme.Navy),
            PrefabType7 = Posters.Banner,
            buttonPanelParent = panel,
            autoScrScript = panel.Get<AutoScrollingScript>(),
            xpSysScript = xpBar.Get<XPSystemScript>(),
            NumberOfCoins = balance,
            rewardingText = coins.Children[0].Get<TextMesh>(),
            splashCanvas = splash,
            topBarBand = band,
            settingBtn = gear,
            coinsDisplayBtn = coins,
            testButtons = testButtons,
            backGroundBlurImageForPopUp = haze,
            panelDailyRewards = daily,
            ratusPopUp = rating,
            xpSystemPopUp = xpQuestion,
            dailyChallengeBtn = challengeButton,
            dailyChallengeCongralutionsPopUpRef = congratulations,
        };
        // Called when the generator's references are filled in but before it is attached to an
        // object, so the pages can read or extend a complete set.
        MetaPages.AddTo(generator);
        gear.OnClick(() => settings.SetActive(true));
        askXp.OnClick(() => xpQuestion.SetActive(true));
        reset.OnClick(generator.ResetPlayerPrefs);
        yes.OnClick(generator.Xp_PopUp_YesButtonMethod);
        no.OnClick(generator.Xp_PopUp_NoButtonMethod);

        // Whatever game screen last waited for a rating is gone, and must not be continued from here.
        rate.OnClick(() => RateUsPopup.RateUsPopUpCloseAction = null).OnClick(generator.RateUsButtonMehtod);
        // The generator lives on an object outside the canvas, so the caller has two roots to look
        // after. It is attached last, after its fields and the click handlers are set.
        generatorObject = new GameObject("GenerateButtons").With(generator);
        dependencyLabel = dependency.Get<TextMesh>();
        return canvas;
    }

    /// <summary>
    /// Comes in from beyond its side of the screen, when the hub is built, to rest a little in from the top corner. It
    /// eases in without overshooting, which would run it over its neighbours in the bar.
    /// </summary>
    private static UiAnimationScript SlideIn(HorizontalPosition side, float fromX) => new UiAnimationScript
    {
        enableSettingUiToScreenCorners = true,
        settingUiOnCorners = new SettingUiOnCornersOfTheScreen
        {
            enableSettingOnXAxis = true,
            placementOnXAxis = side,
            distanceFromBorderOnXAxis = CornerMargin,
            enableSettingOnYAxis = true,
            placementOnYAxis = VerticalPosition.Up,
            distanceFromBorderOnYAxis = CornerMargin,
            enableAnimation = true,
            enableUsingStartPos = true,
            startPos = new Vector3(fromX, TopBar.Y, 0),
            animDuration = 0.5f,
            animEaseType = Ease.OutCubic,
        },
    };

    /// <summary>In portrait it stands shorter and aside for the daily challenge's calendar, when there is one.</summary>
    private static GameObject XpBar()
    {
        // Theme.Pick takes the portrait value first. Portrait with the daily streak gives a bar
        // 360 wide at x 55, portrait without it 420 at x 5, and landscape 420 at x 0 whatever the
        // streak setting.
        var narrow = SDKIDs.DS_EnableDailyStreak && !Screen.IsLandscape;
        return XpBars.ForHub(narrow ? 360 : 420).Pinned(Anchor.Top, Theme.Pick(narrow ? 55 : 5, 0), TopBar.Y).Inactive();
    }

    /// <summary>
    /// The offset of minus half the height puts the centre 99 below the top edge, so the band
    /// covers exactly the top 198. The edge strip is 8 high and centred 4 above the bottom, which
    /// keeps it inside the band. The rate button is a child of the band and so appears and
    /// disappears with it.
    /// </summary>
    private static GameObject Band() =>
        Kit.Picture("TopBar", Sprite.Solid).Tinted(Color.Hex("#c9eafa")).Sized(Screen.Width, TopBarHeight)
            .Pinned(Anchor.Top, 0, -TopBarHeight / 2)
            .Child(Kit.Picture("Edge", Sprite.Solid).Tinted(Theme.Cream).Sized(Screen.Width, 8)
                .Pinned(Anchor.Bottom, 0, 4));

    /// <summary>
    /// The panel stops below the top bar, and the viewport's mask clips the list to it. The two
    /// outer shades are a screen high and centred half a screen beyond the panel's edges, so each
    /// begins where the panel ends: on a screen 2000 high, the upper one spans 0 to 2000 above it.
    /// The script also receives Posters.List as a function, so a fresh list has the same layout as
    /// the first.
    /// </summary>
    private static GameObject PosterPanel(out GameObject list) =>
        Kit.Group("ButtonPanel").Set<UiRect>(rect => rect.OffsetMax = new Vector2(0, -TopBarHeight))
            .Child(Kit.Group("Viewport").With(new Image()).With(new Mask())
                .Child(Posters.List(), out list)
                .With(new ScrollView { Content = list.Rect }, out var scroll))
            .Child(Shade("ShadeAbove").Pinned(Anchor.Top, 0, Screen.Height / 2), out var above)
            .Child(Shade("ShadeBelow").Pinned(Anchor.Bottom, 0, -Screen.Height / 2), out var below)
            .Child(Kit.Group("Pages").With(new Mask()).Child(Shade("Shade").Stretched(), out var shade), out var pages)
            .With(new AutoScrollingScript
            {
                scrollRectRef = scroll,
                EmptyList = Posters.List,
                pagesGameObj = pages,
                blurImageMainPanel = shade.Get<Image>(),
                blurImageTopPanel = above.Get<Image>(),
                blurImageDwnPanel = below.Get<Image>(),
            });

    /// <summary>
    /// Starts inactive. It takes the pointer, so while shown it catches presses meant for what lies
    /// beneath.
    /// </summary>
    private static GameObject Shade(string name) =>
        Kit.Picture(name, Sprite.Solid).Sized(Screen.Width, Screen.Height).Tinted(Color.Hex("#0b1730"))
            .TakingPointer().Inactive();

    /// <summary>
    /// The text serves as both object name and label. At x -130 and 130, buttons 220 wide leave a
    /// gap of 40 between them.
    /// </summary>
    private static GameObject TestButton(string text, float x) =>
        Kit.TextButton(text, text, Theme.Coral, width: 220, height: 72).Pinned(Anchor.Bottom, x, 84);
}
