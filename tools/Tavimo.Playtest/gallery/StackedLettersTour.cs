/*
 * Plays the tutorial's opening, then jumps between levels through Start to picture hints,
 * power-ups, a large board and the menu. It ends in a scene registered on the spot that holds the
 * stacked letters alone.
 */
using Brickle.Core.Game;
using Brickle.Data;
using Tavimo.Scenes;

namespace Tavimo.Playtest;

/// <summary>The stacked letters from their first title to the menu, and one level without a room.</summary>
public sealed class StackedLettersTour : IGalleryTour
{
    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => StackSolver.Level is not null);
        game.Wait(0.7f);
        shoot("stacks-title");
        game.Wait(2.2f);
        shoot("stacks-tutorial");
        StackSolver.SwipeAWord(game);
        game.Wait(1);
        shoot("stacks-tutorial-second-word");

        Start(game, level: 3);
        shoot("stacks-free-hint");

        Start(game, level: 14);
        StackSolver.SwipeAWord(game);
        game.Wait(2);
        // Emptied before the buttons are clicked, so the picture includes a power-up that has run
        // out.
        BrickleProgression_Tavi.PowerupShuffleModel.Quantity = 0;
        game.Click("button (tip)");
        game.Click("button (hint)");
        game.Wait(0.3f);
        shoot("stacks-power-ups");

        // Half the usual wait, to catch the letters still dropping; the 1.5 seconds after the shot
        // make up the rest.
        Start(game, level: 26, 1.5f);
        shoot("stacks-dropping-in");
        game.Wait(1.5f);
        // Takes the first remaining word that has a path on the board. The swipe is held at its
        // second letter for the picture and released afterwards.
        var path = StackSolver.Level!.WordsRemaining.Select(StackSolver.PathFor).First(path => path is not null)!;
        game.Press(path[0]);
        game.MoveTo(path[1]);
        game.Wait(0.3f);
        shoot("stacks-largest");
        game.Release();
        game.Click("button (quit)");
        game.Wait(0.5f);
        shoot("stacks-menu");
        game.Wait(4);
        shoot("stacks-menu-daily-reward");

        Scene.Register("Stacks", () =>
        [
            Kit.MainCamera(),
            Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
            BrickleRoot.Build(BrickleLayout.Alone),
        ]);
        Scene.Load("Stacks");
        // Start uses the controller's Instance, so the new scene has to be there first.
        game.WaitForScene("Stacks");
        Start(game, level: 12);
        shoot("stacks-alone");
    }

    private static void Start(GameRun game, int level, float wait = 3)
    {
        // The stored level counts from 0, so level 14 is saved as 13, and it must be set before
        // the launch reads it.
        BrickleProgression_Tavi.SetCurrentLevel(level - 1);
        BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        game.Wait(wait);
    }
}
