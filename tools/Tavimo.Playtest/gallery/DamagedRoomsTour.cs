/*
 * Plays the first level with damaged rooms selected, and photographs the room before and after
 * some parts are done.
 */
namespace Tavimo.Playtest;

/// <summary>A worn room at its start, and with its first parts mended.</summary>
public sealed class DamagedRoomsTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default", "CurrentSelectedRoomsType=DamagedRooms"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => CircleSolver.IsReady);
        game.Wait(0.5f);
        shoot("damaged-start");
        var lastPart = (1, TourLevels.AllButTheLastPartOfTheFirstLevel);
        // Waits for the circle as well as the place, so the picture is taken with the last part
        // ready to play.
        player.PlayUntil(() => AutoPlayer.Place == lastPart && CircleSolver.IsReady);
        game.Wait(0.5f);
        shoot("damaged-mended");
    }
}
