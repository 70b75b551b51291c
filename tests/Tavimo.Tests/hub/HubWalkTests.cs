/*
 * Walks one player through several scenes in a single run: home, hub, the stacked letters to the
 * end of a chapter, back to the hub and into the word game. Each part starts from what the last
 * one left, so the order of the steps matters. The closing check on errors covers the whole walk.
 */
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
        // Each check of the condition also makes a move: Act returns false, so the wait goes on
        // until the chapter's view appears.
        game.WaitUntil(
            () => game.Shows("view (chapter complete)") || Act(() => solver.Move(game, null!)),
            seconds: 60,
            what: "the chapter's reward");
        // Read as the view appears, before its reward of 30 is added on Continue.
        var balance = BrickleProgression_Tavi.Balance;
        game.WaitUntil(() => game.Shows("view (chapter complete)/frame/button (continue)"));
        game.Click("view (chapter complete)/frame/button (continue)");
        game.Wait(2.5f);
        Assert.Equal(balance + 30, BrickleProgression_Tavi.Balance);
        Assert.Equal(3, BrickleProgression_Tavi.CurrentLevelIndex);

        // The next chapter's first level must be ready before its quit button is pressed.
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

    private static bool Act(Action move)
    {
        move();
        return false;
    }
}
