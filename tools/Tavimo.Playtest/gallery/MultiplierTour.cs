namespace Tavimo.Playtest;

/// <summary>An early level-complete screen, with the offer to multiply coins switched on.</summary>
public sealed class MultiplierTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default", "EnableRewardedVideoButtons=true"];

    public void PrepareSave() => TavimoPlayerPerfs.CurrentPlayerLevel = 3;

    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => game.Shows("ContinueButton"));
        game.Wait(2.1f);
        shoot("level-complete-multiplier");
    }
}
