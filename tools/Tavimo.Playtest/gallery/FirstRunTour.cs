/*
 * Hands the game a canned remote config with app version 99, pictures the update pop-up, then
 * closes it and pictures the screen after Spanish is clicked.
 */
namespace Tavimo.Playtest;

public sealed class FirstRunTour : IGalleryTour
{
    public string[] Settings => ["EnableLanguageSelection=true"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        MyRemoteConfigScript.Client = new CannedConfig("""{ "appVersion": 99 }""");
        game.Wait(2);
        shoot("update");
        game.Click("UpdatePopUp/Dialog/CloseButton");
        game.Click("Spanish");
        game.Wait(1.5f);
        shoot("language");
    }
}
