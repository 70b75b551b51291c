/*
 * Plays the start-up sequence under controlled conditions: network, remote configuration, language
 * choice and settings. Most tests set these up first, call LoadingRig.Start, advance the game by
 * frames or seconds, and then look at the current scene, the visible objects or the rig's count of
 * hub builds. A test of one run goes through Fresh, while a test of what is remembered between
 * runs keeps one Install and runs the game on it several times. The remote answer is held in a
 * static client, so Answer comes before the rig is started.
 */
using System.Globalization;
using System.Net;

namespace Tavimo.Tests;

public class StartUpTests
{
    private const string Home = TavimoVariables.HomeSceneName;
    /// <summary>
    /// With this setting start-up stays in the loading scene and has the hub built, where otherwise
    /// it would go on to the home scene.
    /// </summary>
    private const string ToHub = "ActivateingGameDirectly_DirectlyGettingInTheGame=false";

    [Fact]
    public void TheBarWaitsForANetworkThenLeadsHome() => Fresh.RunEmpty(game =>
    {
        // The network is cut before the scene loads, so the bar must still stand at zero after
        // three seconds.
        game.Online = false;
        LoadingRig.Start(game);
        game.Wait(3);
        var bar = Stage.Find<ProgressBar>()!;
        Assert.Equal((true, 0f), (game.Shows("NoConnection"), bar.CurrentValue));

        game.Online = true;
        game.WaitUntil(() => !game.Shows("NoConnection"), seconds: 1.1f);
        // Frames are counted from the moment the pop-up closes. Half the bar after 33 frames means
        // 66 for all of it, and the home scene must come exactly 19 frames later, 85 in total.
        var start = Clock.Frame;
        game.Step(33);
        Assert.Equal("50%", bar.displayText.Text);
        game.WaitForScene(Home);
        Assert.Equal(66 + 12 + 6 + 1, Clock.Frame - start);

        // The one watcher stays on duty, also after a return to the first scene.
        LoadingRig.Start(game);
        game.Online = false;
        game.Wait(1.1f);
        Assert.Single(Stage.All<InternetScript>());
        Assert.True(game.Shows("NoConnection"));
    });

    [Fact]
    public void WithoutADirectLaunchTheHubIsBuiltThoughNoLanguageWasAskedFor() => Fresh.RunEmpty(
        game =>
        {
            var rig = LoadingRig.Start(game);
            // At six frames to a tenth of a second, three seconds are 180 frames, well past the 85
            // that a start without pop-ups takes.
            game.Wait(3);
            Assert.Equal((1, false, LoadingRig.SceneName), (rig.HubBuilds, game.Shows("Loading"), Scene.Current));
        },
        ToHub);

    [Fact]
    public void TheUpdatePopUpHoldsStartUpUntilItIsClosedAndComesOnceARun() => Fresh.RunEmpty(game =>
    {
        Answer("""{ "appVersion": 2 }""");
        LoadingRig.Start(game);
        game.Wait(3);
        var popUp = Stage.Find<UpdatePopUpScript>()!;
        // The pop-up's main button opens the store page but does not let start-up go on; only
        // closing the pop-up does. Single also fails if the link was opened twice.
        popUp.PopUpButtonPerfom();
        game.Wait(1);
        Assert.Equal((LoadingRig.SceneName, SDKIDs.StorePageLink), (Scene.Current, game.OpenedLinks.Single()));
        popUp.CloseButtonPerform();
        game.WaitForScene(Home);

        // The second start belongs to the same run, so the pop-up must stay away this time.
        LoadingRig.Start(game);
        game.Step(10);
        Assert.False(game.Shows("Update"));
    });

    [Fact]
    public void ClosingTheUpdatePopUpEarlyBuildsTheHubOnlyOnce() => Fresh.RunEmpty(
        game =>
        {
            Answer("""{ "appVersion": 2 }""");
            // With the language question out of the way, closing the update pop-up is the last
            // thing the hub waits for.
            SDKDataHolder.ActivateLanguageSelectionPopUp = false;
            var rig = LoadingRig.Start(game);
            // Five frames are enough for the pop-up to appear, but the bar needs 66, so the pop-up
            // is closed while the bar is still filling. The hub is built at once, and the bar's
            // end must not build it again.
            game.Step(5);
            Stage.Find<UpdatePopUpScript>()!.CloseButtonPerform();
            Assert.Equal(1, rig.HubBuilds);
            game.Wait(3);
            Assert.Equal(1, rig.HubBuilds);
        },
        ToHub);

    [Fact]
    public void TheHubWaitsUntilTheLanguageIsAnsweredOnce()
    {
        // Both runs share this install, so the language submitted in the first is still known in
        // the second.
        using var install = new Install("EnableLanguageSelection=true", ToHub);
        install.RunEmpty(game =>
        {
            Answer("""{ "appVersion": 2 }""");
            var rig = LoadingRig.Start(game);
            game.Wait(3);
            Stage.Find<UpdatePopUpScript>()!.CloseButtonPerform();
            game.Wait(1);
            // Closing the update pop-up is not enough here: the language question is still open
            // and holds the hub back.
            Assert.Equal((0, true), (rig.HubBuilds, game.Shows("LanguagePopUp")));

            var selection = Stage.Find<LanguageSelectionScript>()!;
            selection.LanguageButtonMethod("English");
            game.WaitUntil(() => game.Shows("Tick"));
            selection.SubmitButtonMethod();
            game.Wait(1);
            Assert.Equal(1, rig.HubBuilds);
        });
        install.RunEmpty(game =>
        {
            var rig = LoadingRig.Start(game);
            game.Wait(3);
            Assert.Equal((1, false), (rig.HubBuilds, game.Shows("LanguagePopUp")));
        });
    }

    /// <summary>
    /// This one runs the game's own loading scene instead of the rig, so the objects are looked up
    /// by their paths in it.
    /// </summary>
    [Fact]
    public void TheLoadingBarsFillRisesWhileTheBarGrows() => Fresh.Run(game =>
    {
        game.WaitUntil(() => game.Shows("Bar/Track/Fill"));
        var fill = game.Find("Bar/Track/Fill").Get<Image>();
        var percent = game.Find("Bar/Percent").Get<TextMesh>();
        // An image fills in 44 frames, as the test of a filling image shows. At an even pace 20
        // frames give about 0.45, and 45 frames are past the end.
        game.Step(20);
        Assert.InRange(fill.FillAmount, 0.4f, 0.5f);
        Assert.False(SDKDataHolder.IsImageFillingDone);
        Assert.NotEqual("0%", percent.Text);
        game.Step(25);
        Assert.Equal((1f, true), (fill.FillAmount, SDKDataHolder.IsImageFillingDone));
        Assert.Equal(FillMode.BottomToTop, fill.FillMode);
    });

    /// <summary>
    /// Brazilian Portuguese writes decimals with a comma and groups digits with a point. Read that
    /// way, 1.5 would become 15 and version 2 would no longer count as newer. An app version that
    /// is no number ranks below 0.1, and an answer that is not a JSON object offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1.5", """{ "appVersion": "1.6", "note": [] }""", true)]
    [InlineData("1.5", """{ "appVersion": 2 }""", true)]
    [InlineData("1.5", """{ "appVersion": 1.5 }""", false)]
    [InlineData("beta", """{ "appVersion": 0.1 }""", true)]
    [InlineData("1.5", "<html>", false)]
    [InlineData("1.5", "[2]", false)]
    public void OnlyANewerVersionIsOfferedWhateverTheCulture(string version, string json, bool offered) =>
        Fresh.RunEmpty(
            game =>
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");
                TavimoPlayerPerfs.CurrentCultureInfo = "pt-BR";
                Answer(json);
                LoadingRig.Start(game);
                game.Step(5);
                Assert.Equal(offered, game.Shows("Update"));
            },
            $"AppVersion={version}");

    /// <summary>
    /// A refused address must not reach the server at all, hence no requests. A NotFound reply does
    /// count as a request, but its body is ignored and the version stays 0.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/config", HttpStatusCode.OK, 1, 3)]
    [InlineData("https://example.com/config", HttpStatusCode.NotFound, 1, 0)]
    [InlineData("http://example.com/config", HttpStatusCode.OK, 0, 0)]
    [InlineData("", HttpStatusCode.OK, 0, 0)]
    public async Task OnlyAnHttpsAddressIsContacted(string address, HttpStatusCode status, int requests, float version)
    {
        using var server = new Server(status);
        var response = await new HttpsRemoteConfigClient(address, server).FetchAsync();
        Assert.Equal((requests, version), (server.Requests, response.GetFloat("appVersion")));
    }

    [Theory]
    [InlineData("Arabic", "ar-SA")]
    [InlineData("Hindi", "")]
    public void TheLanguageIsAskedForUntilSubmittedThenRemembered(string name, string culture)
    {
        using var install = new Install("EnableLanguageSelection=true");
        // This run ends without a submitted language, so the next one has to ask again.
        install.RunEmpty(game => LoadingRig.Start(game));
        install.RunEmpty(game =>
        {
            LoadingRig.Start(game);
            game.Wait(3);
            var selection = Stage.Find<LanguageSelectionScript>()!;
            // Another language is picked first and changed three frames later, so the highlight
            // has to end on the second choice.
            selection.LanguageButtonMethod("Spanish");
            game.Step(3);
            selection.LanguageButtonMethod(name);
            game.WaitUntil(() => game.Shows("Tick"));
            Assert.True(game.Find("Submit").Get<Button>().Interactable);
            Assert.Equal(game.Find(name).Rect.AnchoredPosition, game.Find("Highlight").Rect.AnchoredPosition);
            selection.SubmitButtonMethod();
            game.WaitForScene(Home);
            AssertChosen();
        });
        // Nobody answers anything in this run: reaching home shows that the question is not
        // repeated.
        install.RunEmpty(game =>
        {
            LoadingRig.Start(game);
            game.WaitForScene(Home);
            AssertChosen();
        });

        void AssertChosen() =>
            Assert.Equal((name, culture), (TavimoLanguageScript.Instance.m_CurrentGameLanguage, Device.Culture.Name));
    }

    [Theory]
    [InlineData("NormalRooms", true)]
    [InlineData("GenmojiMode", false)]
    public void TheSplashIsTheLaunchedGamesExceptForEmojiPrompts(string rooms, bool replaced) => Fresh.RunEmpty(
        game =>
        {
            // Only Tavimo has a splash sprite here, so the image shows Sprite.Solid only if the
            // script replaced it.
            var splash = new SplashScreenSettingScript { SplashSprites = { [GamesList.Tavimo] = Sprite.Solid } };
            Stage.Add(new GameObject("Splash").With(new Image(), out var image).With(splash));
            game.Step();
            Assert.Equal(replaced, image.Sprite == Sprite.Solid);
        },
        $"CurrentSelectedRoomsType={rooms}");

    [Fact]
    public void AFillingImageReportsWhenItIsFull() => Fresh.RunEmpty(game =>
    {
        var node = Stage.Add(new GameObject("Fill").With(new Image(), out var image));
        node.Add(new ImageFillScript { ImageToFillRef = image });
        // The flag and the full amount must both come with frame 44, not one frame sooner.
        game.Step(43);
        Assert.False(SDKDataHolder.IsImageFillingDone);
        game.Step();
        Assert.Equal((true, 1f), (SDKDataHolder.IsImageFillingDone, image.FillAmount));
    });

    private static void Answer(string json) => MyRemoteConfigScript.Client = new CannedConfig(json);

    /// <summary>
    /// Answers in place of the network and counts the requests. The body holds version 3 whatever
    /// the status, so a version of 0 shows that the client looked at the status.
    /// </summary>
    private sealed class Server(HttpStatusCode status) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Requests++;
            var body = new StringContent("""{ "appVersion": 3 }""");
            return Task.FromResult(new HttpResponseMessage(status) { Content = body });
        }
    }
}
