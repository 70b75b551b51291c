using Brickle.Data;

namespace Tavimo.Playtest;

/// <summary>The stacked letters as a game of the hub: its menu, a won level, and a chapter's reward.</summary>
public sealed class StackedLettersChaptersTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub];

    public void PrepareSave()
    {
        Prefs.SetInt("BRK_SDATA_FIRSTLAUNCH", 1);
        Prefs.SetInt(BrickleProgression_Tavi.LevelIndexKey, 5);

        // Enough to see the bar fill and gain a level.
        SDKDataHolder.TotalXPPointsCollected = 30;
    }

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();

        // The level that the bar reaches unlocks a game.
        Prefs.SetInt("Aerolin", 1);
        game.Click("Brickle/Icon");
        game.WaitForScene(Scenes.BrickleScene.Name);
        game.Wait(1);
        shoot("stacks-game-menu");

        game.Click("button (play level)");
        WinTheLevel(game);
        game.Wait(0.9f);
        shoot("stacks-level-complete-arriving");
        game.Wait(2.5f);
        shoot("stacks-level-complete");
        game.Wait(2);
        shoot("stacks-game-unlocked");
        game.Click("PanelUnlockGame(Clone)/Panel/Dialog/CloseButton");
        game.Wait(0.5f);

        game.Click("button (continue)");
        WinTheLevel(game);
        game.Wait(1.8f);
        shoot("stacks-chapter-complete-arriving");
        game.Wait(4);
        shoot("stacks-chapter-complete");
        game.Click("view (chapter complete)/frame/button (continue)");
        game.Wait(0.9f);
        shoot("stacks-chapter-reward");
    }

    private static void WinTheLevel(GameRun game) =>
        game.WaitUntil(
            () => game.Shows("view (level complete)") || (StackSolver.IsReady && StackSolver.SwipeAWord(game) && false),
            seconds: 120,
            what: "a won level");
}
