/*
 * Starts at the first level of the location's last room and plays on into the next location,
 * stopping for the streak, an ordinary level's end and the location's end. From the flight onwards
 * it only waits, as the screens follow by themselves.
 */
using TVM.Core.LevelComplete;

namespace Tavimo.Playtest;

/// <summary>The last room of the first location: half furnished, finished, and paraded with the others.</summary>
public sealed class LevelCompleteTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void PrepareSave()
    {
        var levels = FirstLocation();
        // With levels in rooms 0, 0, 1, 1 this picks the third, the first to share the last
        // level's room.
        var lastRoom = levels.First(level => level.RoomIndex == levels[^1].RoomIndex);
        TavimoPlayerPerfs.CurrentPlayerLevel = lastRoom.m_LevelIndex;
    }

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        var nextLocation = FirstLocation()[^1].m_LevelIndex + 1;
        player.PlayUntil(() => game.Shows("Praise"));
        game.Wait(0.4f);
        shoot("streak");
        player.PlayUntil(() => game.Shows("ContinueButton"));
        game.Wait(1.4f);
        shoot("level-complete");
        // The level number must have moved on too, or the end of an earlier level would match.
        player.PlayUntil(() => AutoPlayer.Place.Level == nextLocation && LC_Manager.m_LCManagerInstance.IsOpen);
        game.Wait(0.45f);
        shoot("level-complete-flight");
        game.WaitUntil(() => game.Shows("LocationComplete/Banner"));
        game.Wait(1.2f);
        shoot("location-complete");
        game.Wait(2);
        shoot("location-complete-parade");
        game.WaitUntil(() => game.Shows("ContinueButton"));
        game.Wait(2.1f);
        shoot("level-complete-location");
    }

    /// <summary>
    /// Stops at the first level of another location, so the table has to begin with location 0.
    /// </summary>
    private static List<LevelClass> FirstLocation() =>
        [.. TourLevels.Table.Levels.TakeWhile(level => level.LocationIndex == 0)];
}
