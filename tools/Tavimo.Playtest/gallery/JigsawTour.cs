/*
 * Enters the stacked letters from the hub and wins two levels, with the jigsaw as the reward. The
 * first is won from the save as it stands; before the second, the static SDKDataHolder is filled
 * in so that a single piece is missing. The tour then goes back to the hub for the showcase.
 */
namespace Tavimo.Playtest;

/// <summary>Pieces flying into a room's picture after a stacked level, a finished picture, and the showcase.</summary>
public sealed class JigsawTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub, "currentLevelScreenEnum=ActivateJigsawPuzzle"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();
        game.Click("Brickle/Icon");
        game.WaitForScene("Brickle_Main");
        game.Wait(1);
        game.Click("button (play level)");
        PlayALevel(game);
        // Stops once two temporary pieces are counted and the current one is active, so the
        // picture half a second later has them in flight.
        game.WaitUntil(() => Stage.Find<JigSawPuzzleScript>() is { tempPieces: 2 } jigsaw && jigsaw.Current.tempGameObj.ActiveSelf);
        game.Wait(0.5f);
        shoot("jigsaw-pieces-flying");
        game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"), seconds: 30);
        game.Wait(3);
        shoot("jigsaw-level-done");

        // The next level finishes the kitchen, whose last piece is still to come.
        game.Click("view (level complete)/frame/side/button (continue)");
        SDKDataHolder.currentSelJigSawPuzzleGameObj = 1;
        // Marks pieces 1 to 15, which leaves one of the sixteen for the level to bring.
        for (var piece = 1; piece < 16; piece++)
        {
            SDKDataHolder.SetTheSelectedPuzzlePiece(piece);
        }

        SDKDataHolder.currentSelJigSawPieceNum = SDKDataHolder.NumberOfPiecesCollectedTillNow = 15;
        PlayALevel(game);
        // The selected puzzle moving from 1 to 2 is the sign that the first picture is finished.
        game.WaitUntil(() => SDKDataHolder.currentSelJigSawPuzzleGameObj == 2, seconds: 30);
        game.Wait(0.9f);
        shoot("jigsaw-picture-finished");
        game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"), seconds: 30);
        game.Wait(2);
        shoot("jigsaw-next-picture");
        game.Click("view (level complete)/corners/slot/button (back)");
        game.Click("button (games)");
        game.WaitForHub();
        game.Click("LandmarksTab");
        game.Wait(1.5f);
        shoot("jigsaw-showcase");
    }

    private static void PlayALevel(GameRun game)
    {
        game.WaitUntil(() => StackSolver.IsReady);
        // The condition does the playing: each check with the solver ready swipes a word, and it
        // holds only when a swipe has succeeded and no words remain.
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
    }
}
