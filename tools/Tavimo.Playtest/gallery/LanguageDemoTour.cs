namespace Tavimo.Playtest;

/// <summary>The screen on which the Indic converters are tried, in each script.</summary>
public sealed class LanguageDemoTour : IGalleryTour
{
    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        Scene.Load(Scenes.LanguageDemoScene.Name);
        game.Wait(1);
        shoot("glyphs-telugu");
        foreach (var script in new[] { "Hindi", "Tamil", "Kannada" })
        {
            game.Click($"{script}Button");
            game.Wait(0.5f);
            shoot($"glyphs-{script.ToLowerInvariant()}");
        }
    }
}
