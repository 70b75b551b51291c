namespace Tavimo.Playtest;

/// <summary>
/// Every room of the campaign: with all but its last part at the size that it has in play, and finished.
/// </summary>
public sealed class RoomsTour : IGalleryTour
{
    private const int Rooms = 15;
    private const int LastPartOfALevel = 3;

    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        for (var room = 1; room <= Rooms; room++)
        {
            var level = 2 * room;
            player.PlayUntil(() => AutoPlayer.Place == (level, LastPartOfALevel) && CircleSolver.IsReady);
            game.Wait(1);
            shoot($"room-{room:00}");
            player.PlayUntil(() => game.Shows("TapToContinueMethod"));
            game.Wait(0.5f);
            shoot($"room-{room:00}-complete");
        }
    }
}
