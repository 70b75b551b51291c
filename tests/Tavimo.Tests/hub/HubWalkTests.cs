using Brickle.Data;
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class HubWalkTests
{
    [Fact]
    public void APlayerWalksFromHomeThroughTheHubAndAChapterOfStackedLettersIntoTheWordGame() => Fresh.Run(game =>
    {
        // Two levels are won already, so the next ends the first chapter.
        Prefs.SetInt("BRK_SDATA_FIRSTLAUNCH", 1);
        Prefs.SetInt(BrickleProgression_Tavi.LevelIndexKey, 2);
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Wait(1);
        game.Click("BackButton");
        game.WaitForHub();

        game.Click("Brickle/Icon");
        game.WaitForScene(BrickleScene.Name);
        game.Wait(1);
        game.Click("button (play level)");
        var solver = new StackSolver();
        game.WaitUntil(
            () => game.Shows("view (chapter complete)") || Act(() => solver.Move(game, null!)),
            seconds: 60,
            what: "the chapter's reward");
        var balance = BrickleProgression_Tavi.Balance;
        game.WaitUntil(() => game.Shows("view (chapter complete)/frame/button (continue)"));
        game.Click("view (chapter complete)/frame/button (continue)");
        game.Wait(2.5f);
        Assert.Equal(balance + 30, BrickleProgression_Tavi.Balance);
        Assert.Equal(3, BrickleProgression_Tavi.CurrentLevelIndex);

        game.WaitUntil(() => StackSolver.IsReady);
        game.Click("button (quit)");
        game.Wait(1);
        game.Click("view (menu)/button (back)");
        game.WaitForHub();
        game.Click("Tavimo/Icon");
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Wait(2);
        game.Click("PlayButton");
        game.WaitForScene(TavimoVariables.GameSceneName);
        Assert.Empty(game.TakeErrors());
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPressesOverTheHubAndItsGamesLogNoError(int seed) => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            var dice = new Random(seed);
            for (var press = 0; press < 400; press++)
            {
                var point = new Vector2(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
                if (dice.Next(4) == 0)
                {
                    game.Swipe(point, point + new Vector2(0, dice.Next(-600, 600)));
                }
                else
                {
                    game.Click(point);
                }

                game.Step(dice.Next(1, 30));
                if (Scene.Current != TavimoVariables.MainGameSceneName && dice.Next(8) == 0)
                {
                    // Every game leads back to the hub.
                    ButtonScript.BackToHome();
                    game.Wait(1);
                }
            }

            Assert.Empty(game.TakeErrors());
            ButtonScript.BackToHome();
            game.WaitForHub();
        },
        HubVisit.StartInHub);

    private static bool Act(Action move)
    {
        move();
        return false;
    }
}
