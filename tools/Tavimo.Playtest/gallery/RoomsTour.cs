namespace Tavimo.Playtest;

/// <summary>
/// Every room of the campaign: with all but its last part at the size that it has in play, and finished.
/// </summary>
public sealed class RoomsTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        var lastLevels = TourLevels.Table.Levels.GroupBy(level => level.RoomIndex).Select(room => room.Last());
        foreach (var (room, level) in lastLevels.Index())
        {
            var lastPart = (level.m_LevelIndex, level.m_RoomData.Count - 1);
            player.PlayUntil(() => AutoPlayer.Place == lastPart && CircleSolver.IsReady);
            game.Wait(1);
            shoot($"room-{room + 1:00}");
            player.PlayUntil(() => game.Shows("TapToContinueMethod"));
            game.Wait(0.5f);
            shoot($"room-{room + 1:00}-complete");
        }
    }
}
