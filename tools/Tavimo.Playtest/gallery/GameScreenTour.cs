/*
 * Drives one AutoPlayer from stopping point to stopping point, so each picture builds on the
 * progress made before it, and waits briefly at each stop before the shot.
 */
namespace Tavimo.Playtest;

/// <summary>The game screen from its first word to the end of its first room.</summary>
public sealed class GameScreenTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => CircleSolver.IsReady);
        game.Wait(0.5f);
        shoot("game-start");
        // A level and a part index, compared as a pair, so play stops in level 1 at that part.
        var lastPart = (1, TourLevels.AllButTheLastPartOfTheFirstLevel);
        player.PlayUntil(() => AutoPlayer.Place == lastPart);
        game.Wait(0.6f);
        shoot("game-reveal");
        player.PlayUntil(() => GameManager.GM_Instance.currentSubWordIndex == 1);
        game.Wait(2.5f);
        shoot("game-word-bar");
        player.PlayUntil(() => game.Shows("TextPanel"));
        game.Wait(1);
        shoot("game-next-level");
        player.PlayUntil(() => game.Shows("TapToContinueMethod"));
        game.Wait(0.5f);
        shoot("room-complete");
    }
}
