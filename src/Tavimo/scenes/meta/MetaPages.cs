/*
 * Turns the hub's poster panel into the first of three pages that lie side by side in one slider,
 * with a bar of tabs to choose between them. AddTo moves the posters, builds the journey and
 * landmarks pages, and gives PagesScript the slider and its positions. Last, it hands the new
 * parts to the hub. With no meta switched on it leaves the hub untouched.
 */
namespace Tavimo.Scenes;

/// <summary>The hub's three pages: the games, the journey (a globe or a list of cities) and the landmarks.</summary>
public static class MetaPages
{
    private const float TabSpacing = 290;

    public static bool AreOn => SDKIDs.currentLevelScreenEnum
        is LevelCompleteScreenEnum.ActivateJigsawPuzzle or LevelCompleteScreenEnum.ActivateThreeDMeta;

    private static bool IsJigsaw => SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateJigsawPuzzle;

    /// <summary>Makes the posters the first of three pages, if a meta is switched on.</summary>
    public static void AddTo(GenerateGameButtons hub)
    {
        if (!AreOn)
        {
            return;
        }

        // The parent and the sibling index are read before the posters move into the slider,
        // because afterwards both would describe the slider instead of the canvas. The bar later
        // takes the posters' old index and the pages the next one, say 2 and 3.
        var (posters, canvas) = (hub.buttonPanelParent, hub.buttonPanelParent.Parent!);
        var place = posters.SiblingIndex;
        // Both journey views, the globe and the city sections, are built inactive and handed to
        // the hub below. The reader is put on the page and not on the sections, so it does not
        // share their inactive state.
        var slider = Kit.Group("Slider")
            .Child(posters)
            .Child(Kit.Group("MetaUi").Inactive()
                .Child(Page("Journey", 1)
                    .Child(GlobeMenu.Build(out var globe, out var cityButtons).Inactive(), out var globeMenu)
                    .Child(CitySections.Build(out var reader).Inactive(), out var sections)
                    .With(reader))
                .Child(Page("Landmarks", 2).Child(IsJigsaw ? JigsawPictures.Showcase() : Landmarks.Album())), out var metaUi);
        var bar = PageBar(out var back, out var tabs).Inactive();
        // The slider moves against the pages: page 2 lies one screen width to the right, so the
        // slider goes one width to the left. The positions for the amber patch are read from the
        // tabs, which works because patch and tabs share a parent.
        var script = new PagesScript
        {
            pagesTransform = slider,
            pageButton1 = tabs[0],
            pageButton2 = tabs[1],
            pageButton3 = tabs[2],
            page2Position = new Vector2(-Screen.Width, 0),
            page3Position = new Vector2(-2 * Screen.Width, 0),
            backGo = back,
            page1BackPos = tabs[0].Rect.AnchoredPosition,
            page2BackPos = tabs[1].Rect.AnchoredPosition,
            page3BackPos = tabs[2].Rect.AnchoredPosition,
            threeDGlobeGobj = globe,
            globeButtonsGameObjRef = cityButtons,
            coinsUIGameObj = hub.coinsDisplayBtn,
            settingsGameObj = hub.settingBtn,
        };
        foreach (var (index, tab) in tabs.Index())
        {
            // PageButton counts from 1 while the index counts from 0. Each pass has its own index
            // variable, so each handler keeps its own number.
            tab.OnClick(() => script.PageButton(index + 1));
        }

        canvas.Child(bar).Child(Kit.Group("HubPages").With(new Mask()).With(script).Child(slider), out var pages);
        (bar.SiblingIndex, pages.SiblingIndex) = (place, place + 1);

        (hub.metaUi, hub.buttonScrollGameObjRef) = (metaUi, bar);
        (hub.twoDMetaMenu, hub.twoDMetaSpriteObj) = (sections, Kit.Art(MetaKit.Art("Piece")));
        (hub.threeDMetaMenu, hub.threeDMetaSpriteObj) = (globeMenu, Kit.Art(MetaKit.Art("Globe")));
        // The journey tab's icon, found by the name "Image" that Tab gives it; the two must stay
        // equal.
        hub.imageRef = tabs[1].FindChild("Image")!.Get<Image>();
    }

    private static GameObject Page(string name, int index) => Kit.Group(name).At(index * Screen.Width, 0);

    /// <summary>
    /// The bar is 3 * 290 + 10 = 880 wide. The patch is added before the tabs so that it lies
    /// behind them, and it starts under the games tab, the one that starts at the chosen scale.
    /// </summary>
    private static GameObject PageBar(out GameObject back, out GameObject[] tabs) =>
        Kit.Pill("PageBar", 3 * TabSpacing + 10, 144).Pinned(Anchor.Bottom, 0, 106)
            .Child(Kit.Patch("Back", TabSpacing - 18, 116, 58, Theme.Amber).At(-TabSpacing, 0), out back)
            .Children(tabs =
            [
                Tab("GamesTab", "Games").At(-TabSpacing, 0).Scaled(PagesScript.ChosenButtonScale),
                Tab("JourneyTab", "Globe"),
                Tab("LandmarksTab", IsJigsaw ? "Piece" : "Landmark").At(TabSpacing, 0),
            ]);

    private static GameObject Tab(string name, string icon) =>
        new GameObject(name).Sized(TabSpacing - 30, 130).With(new Image())
            .With(new Button { Clicked = HubSounds.ButtonDown })
            .Child(Kit.Icon("Image", MetaKit.Art(icon), 80).Tinted(Theme.Navy));
}
