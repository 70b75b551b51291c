namespace Tavimo.Playtest;

/// <summary>The last level's word search, which has about the most letters to fit on the screen.</summary>
public sealed class LargeSearchTour : IGalleryTour
{
    public void PrepareSave() => (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.SorvikIntroTutorial) =
        (TourLevels.Table.Levels.Count, 1);

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => WordSearchSolver.IsReady);
        game.Wait(3);
        shoot("search-large");
    }
}
