/*
 * Pictures the loading screen, the home screen and the settings after a click on Music, then cuts
 * the connection and pictures what appears 1.5 seconds later.
 */
namespace Tavimo.Playtest;

public sealed class StartUpTour : IGalleryTour
{
    public void Walk(GameRun game, Action<string> shoot)
    {
        game.Wait(0.7f);
        shoot("loading");
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Wait(0.5f);
        shoot("home");
        game.Click("SettingsButton");
        game.Wait(0.5f);
        game.Click("SettingsPanel/Dialog/Music");
        shoot("settings");
        game.Click("CloseButton");
        game.Online = false;
        game.Wait(1.5f);
        shoot("no-connection");
    }
}
