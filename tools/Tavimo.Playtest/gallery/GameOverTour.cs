/*
 * Starts from a save whose level is int.MaxValue and lets the AutoPlayer run until it reports the
 * game over.
 */
namespace Tavimo.Playtest;

/// <summary>The pop-up that follows the last level.</summary>
public sealed class GameOverTour : IGalleryTour
{
    public void PrepareSave() => TavimoPlayerPerfs.CurrentPlayerLevel = int.MaxValue;

    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsGameOver);
        game.Wait(0.5f);
        shoot("game-over");
    }
}
