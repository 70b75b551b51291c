/*
 * Checks the hub's pages for the metas: the globe that comes and goes with its page, the list of
 * cities that opens into levels, and the model being built. The first two tests start in the hub
 * and turn pages by clicking tabs, each under its own level-complete setting. The last spawns the
 * model's prefab on an empty stage after its progress has been set, since the fill is read right
 * after the spawn.
 */
namespace Tavimo.Tests;

public sealed class MetaPagesTests
{
    [Fact]
    public void TheGlobeComesBackWithItsPageHoweverFastThePagesAreTurned() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            Assert.Equal(12, Stage.Find<ExpandableScrollViewScript>()!.totalModelCount);
            Turn("GlobeMenu", globe: true, "JourneyTab");
            Turn("Album", globe: false, "LandmarksTab");
            Turn("GlobeMenu", globe: true, "JourneyTab");
            // Starts and ends on the globe with two other pages between. The three clicks come
            // without a wait, so hiding and showing the globe overlap.
            Turn("GlobeMenu", globe: true, "GamesTab", "LandmarksTab", "JourneyTab");
            Turn("ButtonPanel", globe: false, "GamesTab");
            game.Click("Tavimo/Icon");
            game.WaitForScene(TavimoVariables.HomeSceneName);

            void Turn(string page, bool globe, params string[] tabs)
            {
                Array.ForEach(tabs, game.Click);
                game.Wait(2);
                // The page is found by its centre standing at the middle of the screen, within a
                // pixel. The globe is checked apart from it, since it must shrink to 0 or return
                // to scale 10 along with its pins.
                Assert.Equal(Screen.Width / 2, GameRun.CenterOf(game.Find(page)).X, 1f);
                Assert.Equal((globe ? 10 : 0, globe), (game.Find("Globe").LocalScale.X, game.Shows("ParisPin")));
            }
        },
        HubVisit.StartInHub,
        "currentLevelScreenEnum=ActivateThreeDMeta");

    [Fact]
    public void ACityOpensToItsLevelsAndPushesTheNextOneDown() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            game.Click("JourneyTab");
            game.Wait(1);
            Assert.False(game.Shows("GlobeMenu") || game.Shows("Level(Clone)"));
            var sections = game.Find("Sections").Children;
            // Taken while everything is closed, to prove later that closing a city brings the next
            // one back to the same height.
            var closedY = sections[2].ScreenPosition.Y;

            game.Click(sections[1]);
            var levels = game.Find("Lvls").Children;
            Assert.Equal(
                ["Pyramids of Giza", "Cairo Citadel"], levels.Select(level => level.FindInChildren<TextMesh>()!.Text));
            game.Step();
            // Y grows upwards, so the next city's top edge must lie below the bottom edge of the
            // second level.
            Assert.True(sections[2].Rect.WorldBounds.Max.Y < levels[1].Rect.WorldBounds.Min.Y);

            game.Click(sections[1].FindChild("Header")!);
            Assert.Equal(closedY, sections[2].ScreenPosition.Y, 0.5f);

            game.Click(sections[0]);
            game.Step();
            game.Click(game.Find("Lvls").Children[0]);
            game.WaitForScene(TavimoVariables.HomeSceneName);
        },
        HubVisit.StartInHub,
        "currentLevelScreenEnum=ActivateJigsawPuzzle");

    [Fact]
    public void TheModelInProgressShowsItsShareAndAnswersAPress() => Fresh.RunEmpty(game =>
    {
        SDKDataHolder.currentSelectedThreeDModel = 1;
        // Two parts must fill a quarter of the picture, which makes eight parts in the whole
        // model.
        SDKDataHolder.SetTotalNumberOfPartsActivatedTillNow("Arc de Triomphe", 2);
        PopUpManager.Instance!.ThreeDMetaPuzzlePrefabRef!.Spawn();
        var model = game.Find("FillImage");
        Assert.Equal(0.25f, model.Get<Image>().FillAmount);
        game.Click(model);
        Assert.True(model.LocalScale.X > 1);
    });
}
