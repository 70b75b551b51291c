namespace Tavimo.Playtest;

/// <summary>The home screen, a word half swiped and the level's end, in a language with a script of its own.</summary>
public abstract class LanguageTour(string language) : IGalleryTour
{
    public string[] Settings => [$"defaultGameLanguage={language}"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var name = language.ToLowerInvariant();
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Wait(1.5f);
        shoot($"{name}-home");

        var player = new AutoPlayer(game);
        player.PlayUntil(() => CircleSolver.IsReady);
        game.Wait(0.5f);
        var path = CircleSolver.PathFor(GameManager.GM_Instance.CurrentWord!.Letters);
        game.Press(path[0]);
        foreach (var point in path[1..^2])
        {
            game.MoveTo(point);
            game.Step(3);
        }

        game.Wait(0.3f);
        shoot($"{name}-game");
        game.Release();

        player.PlayUntil(() => game.Shows("ContinueButton"));
        game.Wait(1.4f);
        shoot($"{name}-level-complete");
    }
}
