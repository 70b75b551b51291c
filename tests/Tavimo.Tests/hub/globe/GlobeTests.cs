/*
 * Drives the hub's globe page through a running game and checks what a player would see after each
 * gesture. Most tests start in the hub with the globe setting and call OpenGlobe. They then swipe
 * the globe, or click a pin, a city row or a monument, and read the result from the Earth view and
 * from the text that Panels makes of the monument panels. Turns are animated and a city takes a
 * moment to load, so the waits between a click and its check matter. The test of land and sea
 * draws the globe alone on an empty stage.
 */
using System.Text.Json.Nodes;

namespace Tavimo.Tests;

public sealed class GlobeTests
{
    private const string GlobeOn = "currentLevelScreenEnum=ActivateThreeDMeta";

    /// <summary>
    /// Looked up at each use, so it needs a globe on the stage at that moment.
    /// </summary>
    private static GlobeView Earth => Stage.Find<GlobeView>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMouseTurnsTheGlobeAndItsCitiesRideOnIt(bool landscape)
    {
        using var install = new Install(HubVisit.StartInHub, GlobeOn) { Landscape = landscape };
        install.Run(game =>
        {
            OpenGlobe(game);
            var centre = Earth.GameObject.ScreenPosition;
            Assert.True(Vector2.Distance(centre, game.Find("ParisPin").ScreenPosition) < 1);
            // Paris starts at the middle of the globe and Sydney on the far side, so one pin takes
            // the pointer and the other must not.
            Assert.True(IsInReach(game, "ParisPin") && !IsInReach(game, "SydneyPin"));

            // From the globe's lower half, where the land keeps up with the pointer.
            var grip = centre + new Vector2(-130, -220);
            game.Swipe(grip, grip + new Vector2(100, 0));
            // The pin covers 55 to 75 of the pointer's 100 pixels, because the grip is nearer the
            // edge than Paris is, and a turn moves the middle of a sphere by a different amount.
            Assert.InRange(game.Find("ParisPin").ScreenPosition.X - centre.X, 55, 75);
            Assert.False(game.Shows("CityPlay"));

            // A drag far longer than the screen shows that the tilt stops between 73 and 74
            // degrees. Paris has then gone over the edge, so its pin must be both faded out and
            // out of the pointer's reach.
            game.Swipe(grip, grip + new Vector2(0, 5000));
            Assert.InRange(Earth.Angles.X, 73, 74);
            Assert.False(IsInReach(game, "ParisPin"));
            Assert.Equal(0, game.Find("ParisPin").Get<CanvasGroup>().Alpha);

            // This is the baseline for the three swipes that follow. The first two, over a city
            // row and from the screen's left edge, must leave it untouched, or the last check
            // would compare against a stale angle.
            var angles = Earth.Angles;
            var row = GameRun.CenterOf(game.Find("Cities/Paris"));
            game.Swipe(row, row + new Vector2(0, 200));
            game.Swipe(new Vector2(4, Screen.Height / 2 + 110), new Vector2(300, Screen.Height / 2 + 110));
            Assert.Equal(angles, Earth.Angles);

            // A tall screen has the globe above the sky line but for its lowest edge, which stays still.
            var low = centre - new Vector2(0, 280);
            game.Swipe(low, low + new Vector2(150, 0));
            Assert.Equal(landscape, Earth.Angles != angles);
        });
    }

    /// <summary>
    /// Agra is given one finished and one half-built monument, while Cairo has no progress.
    /// Comparing the two shows that the panels, the row colour, the pin size and the globe's angle
    /// belong to the city chosen last.
    /// </summary>
    [Fact]
    public void APinOrARowShowsItsOwnCityAndPlayLeadsToTheGame() => Fresh.Run(
        game =>
        {
            SDKDataHolder.setCompletedMonumentValue("India", "Taj Mahal", true);
            // Five activated parts must come out as the fill of 0.5 expected for Agra Fort below.
            SDKDataHolder.SetTotalNumberOfPartsActivatedTillNow("Agra Fort", 5);
            OpenGlobe(game);

            game.Click("CairoPin");
            // Checked straight after the click: the old panels must be gone while the city loads,
            // and the new ones are read 1.1 seconds later.
            Assert.True(game.Shows("Loading") && !game.Shows("Monuments"));
            game.Wait(1.1f);
            Assert.Equal(["Pyramids of Giza 0 YouAreHereTxt", "Cairo Citadel 0 Lock"], Panels(game));
            var menu = Stage.Find<ThreeDMetaCitiesDataScript>()!;
            Assert.Equal(menu.btnHighlightedColor, game.Find("Cities/Cairo").Get<Image>().Color);
            Assert.Equal(menu.oneCellValue, game.Find("Cities").Rect.AnchoredY, 0.5f);

            game.Click("Cities/Agra");
            // The second click lands while the first is still loading, and must neither upset the
            // load nor undo the choice.
            game.Click("Cities/Agra");
            game.Wait(1.1f);
            Assert.Equal(["Taj Mahal 1 CompletedTxt", "Agra Fort 0.5 YouAreHereTxt"], Panels(game));
            // Angles hold the negated latitude and then the longitude, so Agra at about 27 north
            // and 78 east gives -27 and 78.
            Assert.Equal(new Vector3(-27, 78, 0), Vector3.Round(Earth.Angles));
            Assert.Equal((1, 0.75f), (game.Find("AgraPin").LocalScale.X, game.Find("CairoPin").LocalScale.X));
            Assert.Equal(menu.btnDefaultColor, game.Find("Cities/Cairo").Get<Image>().Color);
            Assert.False(game.Find("Cities/Sydney").Get<Button>().Interactable);

            game.Click("CityPlay");
            game.WaitForScene(TavimoVariables.HomeSceneName);
        },
        HubVisit.StartInHub,
        GlobeOn);

    [Fact]
    public void AMonumentGivesUnderAPressAndSwingsBackOnce() => Fresh.Run(
        game =>
        {
            OpenGlobe(game);
            var panel = game.Find("Monuments").Children[0];
            var scales = new List<float>();
            // Records the scale after each frame, since the dip and the overshoot are both over by
            // the time the wait ends.
            game.AfterFrame = () => scales.Add(panel.LocalScale.X);
            game.Click(panel);
            game.Wait(0.5f);
            var (low, high) = (scales.IndexOf(scales.Min()), scales.IndexOf(scales.Max()));
            // The lowest scale must come before the highest: the panel first shrinks below 0.85,
            // then overshoots 1.03, and comes to rest at 1.
            Assert.True(scales[low] < 0.85f && scales[high] > 1.03f && low < high, string.Join(' ', scales));
            Assert.Equal(1, panel.LocalScale.X, 0.001f);
        },
        HubVisit.StartInHub,
        GlobeOn);

    [Fact]
    public void OddFilesAndCulturesDoNotBreakTheMenu() => Fresh.Run(
        game =>
        {
            var file = JsonNode.Parse(Resources.LoadText(GlobeFile.Path)!)!;
            var countries = file["CountiresDataBase"]!.AsObject();
            var paris = countries["CountryNum1"]!["CitiesDataBase"]!["City0"]!["CityMonumentsDataBase"]!;
            paris["Count"] = "3";
            // The copy is taken before Parts is set to 0, so the third entry keeps the real
            // number. It has to be a clone, because a JSON node can have one parent at a time.
            paris["MonumentDataBase3"] = paris["MonumentDataBase1"]!.DeepClone();
            paris["MonumentDataBase1"]!["Parts"] = 0;
            paris["MonumentDataBase2"]!["LocationOnGlobe"] = "-48.5:2.25:0";
            // Leaves a gap in the country numbers. Cairo must disappear while Sydney, further on,
            // is still found.
            countries.Remove("CountryNum2");
            Resources.ProvideText(GlobeFile.Path, file.ToJsonString());
            SDKDataHolder.setCurrentMetaCityUnlocked("Sydney", true);
            // With a decimal comma and a dot for grouping, a culture-bound parse would read
            // "-48.5" as -485. The check on the globe's angle below catches that.
            game.AfterFrame = () => System.Globalization.CultureInfo.CurrentCulture = new("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            };

            OpenGlobe(game);
            Assert.Equal(["Eiffel Tower 0 YouAreHereTxt", "Arc de Triomphe 0 YouAreHereTxt"], Panels(game));
            Assert.Equal(-48.5f, Earth.Angles.X, 0.01f);
            Assert.False(game.Shows("Cities/Cairo"));
            Assert.True(game.Find("Cities/Sydney").Get<Button>().Interactable);
        },
        HubVisit.StartInHub,
        GlobeOn);

    /// <summary>
    /// Each sea case has land at the opposite point of the globe: 0, -160 lies opposite 0, 20 in
    /// Africa. If the far side were drawn through the near one, the middle pixel would turn to
    /// land.
    /// </summary>
    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(60, 100, true)]
    [InlineData(-89, 0, true)]
    [InlineData(0, -160, false)]
    [InlineData(-45, -100, false)]
    [InlineData(88, 0, false)]
    public void LandOnTheFarSideNeverShowsThrough(int latitude, int longitude, bool land) => Fresh.RunEmpty(game =>
    {
        Stage.Add(Scenes.Kit.Canvas("Space", 0)
            .Child(new GameObject("Earth").Sized(900, 900).With(Scenes.Earth.View())));
        Earth.Angles = new Vector3(-latitude, longitude, 0);
        using var picture = game.Draw();
        var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        // Sea is told from land by colour: a pixel counts as land when its blue exceeds its green
        // by less than 30.
        Assert.Equal(land, middle.Blue - middle.Green < 30);
    });

    [Fact]
    public void TheSpinnerTurnsClockwiseWhileACityLoads() => Fresh.Run(
        game =>
        {
            OpenGlobe(game);
            game.Click("CairoPin");
            var spinner = game.Find("MonumentCard/Loading");
            var angle = spinner.LocalAngle;
            game.Wait(0.25f);
            // Wraps the difference into -180 to 180, so passing through zero does no harm: from 10
            // to 280 is 270, and (270 + 540) % 360 - 180 gives -90. A quarter turn in a quarter of
            // a second is one turn a second.
            Assert.Equal(-90, (spinner.LocalAngle - angle + 540) % 360 - 180, 1);
        },
        HubVisit.StartInHub,
        GlobeOn);

    private static void OpenGlobe(GameRun game)
    {
        // The two seconds let the page finish turning, so that pins and rows are at rest when
        // their positions are read.
        game.WaitForHub();
        game.Click("JourneyTab");
        game.Wait(2);
    }

    /// <summary>
    /// True when the topmost element at the pin's centre is the pin itself, so a pin that is
    /// covered or takes no pointer counts as out of reach.
    /// </summary>
    private static bool IsInReach(GameRun game, string name) =>
        UiEvents.ElementAt(GameRun.CenterOf(game.Find(name))) == game.Find(name);

    /// <summary>Each panel's name, fill and marks.</summary>
    private static IEnumerable<string> Panels(GameRun game) =>
        game.Find("Monuments").Children.Where(panel => panel.ActiveSelf).Select(panel => string.Join(' ', [
            panel.FindChild("MonumentText")!.Get<TextMesh>().Text,
            $"{panel.FindChild("FillImage")!.Get<Image>().FillAmount}",
            .. ((string[])["CompletedTxt", "YouAreHereTxt", "Lock"]).Where(m => panel.FindChild(m)!.ActiveSelf)]));
}
