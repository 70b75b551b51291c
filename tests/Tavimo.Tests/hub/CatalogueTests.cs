/*
 * Plays the hub's wall of game posters in a simulated game: how the catalogue becomes rows, what a
 * press does, and how experience levels unlock posters. Most tests go through InHub, which applies
 * a test's settings before the first wait, lets the hub come up and then runs the test's script.
 * Rows turns the poster tree into one line of text, so a single comparison covers both the filing
 * and the order. Settings live in static classes such as SDKDataHolder and SDKIDs, so they must be
 * in place before the hub reads them.
 */
namespace Tavimo.Tests;

public class CatalogueTests
{
    [Fact]
    public void BackOpensTheHubAndTheFirstPressUnwrapsThePoster() => Fresh.Run(game =>
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        Assert.True(game.Shows("ZEL_UI_Prefab(Clone)"));
        game.Click("BackButton");
        game.WaitForHub();
        // The hub has already built its rows, so this processes the catalogue a second time; the
        // expected text would show repeated posters if the rows were added to instead of rebuilt.
        game.Find("GenerateButtons").SendMessage("ProcessJSON");
        Assert.Equal("1:Tavimo,Sorvik 2:Aerolin,Brickle", Rows(game));

        game.Click("Sorvik/Icon");
        game.Click("Tavimo/Icon");
        // A wrapped poster does not open at once: 0.2 seconds after the press the hub is still the
        // current scene.
        game.Wait(0.2f);
        Assert.Equal(TavimoVariables.MainGameSceneName, Scene.Current);
        game.WaitForScene(TavimoVariables.HomeSceneName);
        // Two posters were pressed but one line is expected, so the press on Sorvik must log
        // nothing and the one on Tavimo must count once.
        Assert.Equal(["Analytics: Game Button - Tavimo"], game.LogLines.Where(line => line.StartsWith("Analytics")));

        game.Click("BackButton");
        game.WaitForHub();
        Assert.False(game.Shows("Tavimo/Icon/LeftRibbon"));
        game.Click("Tavimo/Icon");
        // With the ribbon gone there is no unwrapping to wait for, and a single step is enough to
        // change scene.
        game.Step();
        Assert.Equal(TavimoVariables.HomeSceneName, Scene.Current);
    });

    [Fact]
    public void APosterGivesUnderThePointer() => Fresh.Run(game =>
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Click("BackButton");
        game.WaitForHub();
        // Tavimo has to come last, because releasing it also opens its game, which the wait after
        // the loop relies on.
        foreach (var poster in new[] { "Sorvik", "Tavimo" })
        {
            var icon = game.Find($"{poster}/Icon");
            var rest = icon.LocalScale.X;
            game.Press(GameRun.CenterOf(icon));
            game.Step(4);
            // Four steps are enough for the icon to shrink to 94% of its resting size; an icon at
            // scale 1 would read 0.94, give or take 0.005.
            Assert.Equal(rest * 0.94f, icon.LocalScale.X, 0.005f);
            game.Release();
            game.Wait(0.3f);
            Assert.Equal(rest, icon.LocalScale.X, 0.005f);
        }

        game.WaitForScene(TavimoVariables.HomeSceneName);
    });

    /// <summary>
    /// The first name moves Brickle up beside Tavimo and Sorvik down to row 2. A name that matches
    /// no catalogue gives the same rows as a hub without an experiment.
    /// </summary>
    [Theory]
    [InlineData("GamesJSON@1-BRK_2-ARL_3-SRV", "1:Tavimo,Brickle 2:Aerolin,Sorvik")]
    [InlineData("no such catalogue", "1:Tavimo,Sorvik 2:Aerolin,Brickle")]
    public void AnExperimentChoosesTheOrder(string name, string rows) => InHub(
        () => FeatureGateController.Client = new Experiment(name),
        game => Assert.Equal(rows, Rows(game)));

    /// <summary>
    /// The three numbers of an entry are row, place and level. By place, row 2 sorts to B, D, A
    /// (places 1, 2, 3) and stands first because the first entry, A, names it. By level the rows
    /// fill two at a time with D (0), C (1), A (5), B (5), and the tie between A and B keeps
    /// catalogue order. NoTemplate leaves neither a poster nor an empty row 3.
    /// </summary>
    [Theory]
    [InlineData(false, "2:B,D,A 1:C")]
    [InlineData(true, "1:D,C 2:A,B")]
    public void GamesAreFiledByTheirPlacesOrByLevel(bool byLevel, string rows) => InHub(
        () =>
        {
            SDKIDs.settingSelectGameButtonsAccordingToXpLevel = byLevel;
            HubVisit.UseCatalogue(
                ("A", 2, 3, 5, null),
                ("C", 1, 1, 1, null),
                ("B", 2, 1, 5, null),
                ("D", 2, 2, 0, null),
                ("NoTemplate", 3, 1, 9, entry => entry["ObjectToUse"] = "8"));
        },
        game => Assert.Equal(rows, Rows(game)));

    [Theory]
    [InlineData("Tavimo", "TVM_HomeScreen")]
    [InlineData("Unlisted", "SelectGame")]
    public void ACatalogueCanStartAGameDirectly(string name, string scene) => Fresh.Run(
        game =>
        {
            var path = JsonClass.Folder + JsonClass.Names[0];
            // Fills in the catalogue's empty value before the first wait, so the hub reads the
            // changed text. If the catalogue had no such empty value, Replace would change nothing
            // and the Tavimo case would fail.
            Resources.ProvideText(path, Resources.LoadText(path)!.Replace("Game\": \"\"", $"Game\": \"{name}\""));
            game.Wait(3);
            Assert.False(game.Shows("Splash"));
            // A known game replaces the hub with its own scene; an unknown name leaves the hub
            // open with its posters showing.
            Assert.Equal((scene, scene == "SelectGame"), (Scene.Current, game.Shows("Tavimo/Icon")));
        },
        HubVisit.StartInHub);

    /// <summary>
    /// Six digits give an opaque colour. Four digits after an optional # are one per channel, alpha
    /// last, so #F000 is red with alpha 0. Text that is not hexadecimal gives opaque white.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 1, 0, 1)]
    [InlineData("#F000", 1, 0, 0)]
    [InlineData("zzz", 1, 1, 1)]
    public void ColoursAreReadLeniently(string text, float red, float greenAndBlue, float alpha) =>
        Assert.Equal(new Color(red, greenAndBlue, greenAndBlue, alpha), ColorHexConvertorForMultiGame.hexToColor(text));

    [Fact]
    public void LockedAndMissingGamesChangeNothing() => InHub(
        () => HubVisit.UseCatalogue(
            ("Gone", 1, 1, 0, entry => entry["SceneToOpen"] = "Nowhere"),
            ("Locked", 1, 2, 1, null),
            ("Open", 2, 1, 0, null)),
        game =>
        {
            game.Click("Gone/Icon");
            game.Click("Locked/Icon");
            // Two seconds leave time for a delayed opening, so staying in the hub shows that both
            // presses were refused and not merely slow.
            game.Wait(2);
            Assert.Equal(
                (TavimoVariables.MainGameSceneName, false), (Scene.Current, SDKDataHolder.ActivateDailyRewards));
            // The refused presses must not leave the hub blocked: the next valid poster still
            // opens.
            game.Click("Open/Icon");
            game.WaitForScene("OpenScene");
        });

    [Fact]
    public void APosterCanBePressedOnceItsLockIsOff() => InHub(
        () =>
        {
            HubVisit.UseLockedCatalogue();
            SDKDataHolder.CurrentXPLevel = 7;
            // The ribbon is recorded under the scene's name, whereas the unlock animation checked
            // below is recorded under the poster's name.
            SDKDataHolder.SetUnWarrepedRibbon("PobblerScene", 1);
        },
        game =>
        {
            game.Click("Pobbler/Icon");
            game.WaitUntil(() => !game.Shows("Pobbler/DefaultLock"));
            Assert.Equal(1, SDKDataHolder.GetDoesPosterUnlockAnimationDone("Pobbler"));
            game.Click("Pobbler/Icon");
            game.WaitForScene("PobblerScene");
        });

    // From beyond the sides, to the same margin from the top and from its side on any screen; turning the pages
    // leaves them where they are.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingsButtonAndTheCoinsSlideInToTheirCorners(bool landscape)
    {
        using var install = new Install(HubVisit.StartInHub, "currentLevelScreenEnum=ActivateJigsawPuzzle")
        {
            Landscape = landscape,
        };
        install.Run(game =>
        {
            game.WaitUntil(() => game.Shows("Hub/SettingsButton"));
            var (gear, coins) = (game.Find("Hub/SettingsButton"), game.Find("Hub/CoinImages"));
            // At the moment the button first shows, both nodes must still lie wholly outside: the
            // gear left of 0, the coins right of the screen's width.
            Assert.True(Edges(gear).Right < 0 && Edges(coins).Left > Screen.Width);
            game.Wait(0.6f);
            Check();
            game.Click("LandmarksTab");
            game.Wait(2);
            game.Click("GamesTab");
            game.Wait(2);
            Check();

            void Check()
            {
                var (left, right) = (Edges(gear), Edges(coins));
                // Heights count upwards from the bottom, so the upper margin is the screen's
                // height less the top edge: a top edge at 960 on a screen 1000 high gives 40.
                float[] margins = [left.Left, Screen.Height - left.Top, Screen.Width - right.Right, Screen.Height - right.Top];
                Assert.All(margins, margin => Assert.Equal(40, margin, 1f));
            }
        });

        // Takes the sprite's own size as its size on screen, so the edges are right only while the
        // image is drawn unscaled.
        static (float Left, float Right, float Top) Edges(GameObject node)
        {
            var (centre, half) = (GameRun.CenterOf(node), node.Get<Image>().Sprite!.Size / 2);
            return (centre.X - half.X, centre.X + half.X, centre.Y + half.Y);
        }
    }

    // A new player's pointer shows on the first wrapped poster; an unlock later shows it on every wrapped poster
    // within reach, a coming game's as well.
    [Theory]
    [InlineData(0, "Soon")]
    [InlineData(7, "Pobbler Soon Tavimo")]
    public void TheHandPointsAtWrappedPostersWithinReach(int level, string pointedAt) => InHub(
        () =>
        {
            // At level 0 both Soon and Tavimo are within reach, but only the first gets the hand.
            // At level 7 Pobbler joins them and all three get it, while Fennix needs 12 and stays
            // without.
            HubVisit.UseCatalogue(
                ("Soon", 1, 1, 0, entry => entry["Icon-before-press"] = "Sorvik Coming Soon"),
                ("Tavimo", 1, 2, 0, null),
                ("Pobbler", 2, 1, 7, null),
                ("Fennix", 2, 2, 12, null));
            (SDKDataHolder.CurrentXPLevel, SDKDataHolder.EnableGameSelectGameButtonHand) = (level, true);
        },
        game =>
        {
            game.Wait(6);
            // Names are made distinct and sorted, so the expected text is alphabetical and says
            // nothing about the posters' places.
            var pointed = Stage.All<GameButton>().Where(button => button.handGamObj.ActiveInHierarchy)
                .Select(button => button.GameObject.Name).Distinct().Order();
            Assert.Equal(pointedAt, string.Join(' ', pointed));
        });

    [Theory]
    [InlineData(0.3f)]
    [InlineData(7)]
    public void ANewLevelLeadsThroughThePopUpAndTheSpotlightIntoTheGame(float secondsBeforePress) => InHub(
        HubVisit.UseLockedCatalogue,
        game =>
        {
            // 30 points lift the player from level 0 to 1, the level for which the panel announces
            // Brickle.
            FillXpBar(game, total: 30);
            game.Open(PopUpManager.Instance!.PanelUnlockGameRef, 1);
            Assert.Equal("Brickle", game.Find("Dialog/Poster").Get<Image>().Sprite!.Name);
            game.Click("GoToMenu");
            game.Wait(0.3f);
            // Presses a poster in the real list while the hub is leading the player to Brickle; it
            // must not open, or the steps below would find no spotlight.
            game.Click("Viewport/Posters/1/Tavimo/Icon");
            game.Wait(2 + secondsBeforePress);
            Assert.Equal(0, Stage.Find<ScrollView>()!.NormalizedPosition.Y, 0.01f);
            // The spotlight shows a copy of the posters, hence the (Clone) in the path. It has to
            // stay open until pressed, which is tried after 2.3 and after 9 seconds.
            game.Click("Posters(Clone)/3/Brickle/Icon");
            game.WaitForScene("BrickleScene");
        });

    [Theory]
    [InlineData("Misfitz")]
    [InlineData("Sorvik")]
    public void AGameThatCannotBeOpenedGetsNoSpotlight(string name) => InHub(
        () => { },
        game =>
        {
            (SDKDataHolder.EnableScrollingToGamePoster, SDKDataHolder.currentGamePlayerisPlaying) = (true, name);
            game.ReturnToHub();
            game.Wait(1);
            // Tavimo answering after one second shows that no spotlight is holding back presses,
            // as it does in the test above.
            game.Click("Tavimo/Icon");
            game.WaitForScene(TavimoVariables.HomeSceneName);
        });

    /// <summary>
    /// The first level takes 20 points, so 10 fill half the bar. Exactly 20 give level 1 with the
    /// bar still full, and 30 leave 10 of the next 23, which is 0.4348. Level 99 is the ceiling,
    /// where any surplus shows as a full bar.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 10, 0, 0.5f)]
    [InlineData(0, 20, 1, 1)]
    [InlineData(0, 30, 1, 0.4348f)]
    [InlineData(0, 151, 3, 0.5f)]
    [InlineData(98, 9_000_000, 99, 1)]
    [InlineData(99, 9_000_000, 99, 1)]
    public void TheXpBarGainsEveryLevelEarned(int from, int total, int level, float fill) => InHub(
        () => SDKDataHolder.CurrentXPLevel = from,
        game =>
        {
            var bar = FillXpBar(game, total);
            Assert.Equal((level, $"{level}"), (SDKDataHolder.CurrentXPLevel, bar.LevelTxt.Text));
            Assert.Equal(fill, bar.ProgressBarImage.FillAmount, 0.001f);
            game.ReturnToHub();
            // The hub has a bar of its own, which must agree with the pop-up's after the return.
            Assert.Equal(fill, game.Find("XpBar/Bar/Fill").Get<Image>().FillAmount, 0.001f);
        });

    /// <summary>
    /// Sets the total before opening the bar, starts the filling by its flag and waits nine
    /// seconds, long enough for the largest case to run through its levels. The level is raised by
    /// the bar itself, so callers check it only afterwards.
    /// </summary>
    private static XPSystemScript FillXpBar(GameRun game, int total)
    {
        SDKDataHolder.TotalXPPointsCollected = total;
        var bar = game.Open(PopUpManager.Instance!.XpSystem1PrefabRef, 0).Get<XPSystemScript>();
        bar.ActivateFillingAnimAfterScalingTheObj = true;
        game.Wait(9);
        return bar;
    }

    /// <summary>A service that answers the catalogue's experiment, and nothing else.</summary>
    private sealed class Experiment(string catalogue) : IFeatureGateClient
    {
        public Task Initialize(string clientKey) => Task.CompletedTask;

        public bool CheckGate(string gate) => false;

        public T ConfigValue<T>(string config, string key, T fallback) => fallback;

        /// <summary>
        /// Both names must match exactly; every other question gets null, which leaves the caller
        /// without an experiment.
        /// </summary>
        public string? ExperimentValue(string experiment, string key) =>
            (experiment, key) == ("json_a_b_testing_string", "JsonFileName") ? catalogue : null;
    }

    private static void InHub(Action prepare, Action<GameRun> script) => Fresh.Run(
        game =>
        {
            // Runs inside the game but ahead of the first wait, so the catalogue, level or
            // experiment it sets is what the hub is built from.
            prepare();
            game.WaitForHub();
            script(game);
        },
        HubVisit.StartInHub);

    /// <summary>
    /// Gives, for example, "1:Tavimo,Sorvik 2:Aerolin,Brickle": row name, colon, posters, all in
    /// tree order, so a misplaced row fails as surely as a misplaced poster.
    /// </summary>
    private static string Rows(GameRun game) =>
        string.Join(' ', game.Find("Posters").Children
            .Select(row => $"{row.Name}:{string.Join(',', row.Children.Select(poster => poster.Name))}"));
}
