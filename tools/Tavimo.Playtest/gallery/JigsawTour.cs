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
        game.Wait(2.2f);
        shoot("jigsaw-pieces-flying");
        game.WaitUntil(() => game.Shows("LevelDone(Clone)/Continue"), seconds: 30);
        game.Wait(0.5f);
        shoot("jigsaw-level-done");

        SDKDataHolder.currentSelJigSawPuzzleGameObj = 1;
        for (var piece = 1; piece < 16; piece++)
        {
            SDKDataHolder.SetTheSelectedPuzzlePiece(piece);
        }

        SDKDataHolder.currentSelJigSawPieceNum = SDKDataHolder.NumberOfPiecesCollectedTillNow = 15;
        game.Click("LevelDone(Clone)/Continue");
        PlayALevel(game);
        game.WaitUntil(() => game.Shows("LevelDone(Clone)/Continue"), seconds: 30);
        game.Wait(0.5f);
        shoot("jigsaw-picture-finished");
        game.Wait(3);
        shoot("jigsaw-next-picture");
        game.Click("LevelDone(Clone)/Back");
        game.Click("button (games)");
        game.WaitForHub();
        game.Click("LandmarksTab");
        game.Wait(1.5f);
        shoot("jigsaw-showcase");
    }

    private static void PlayALevel(GameRun game)
    {
        game.WaitUntil(() => StackSolver.IsReady);
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
    }
}
