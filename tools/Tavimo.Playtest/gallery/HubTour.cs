/*
 * Pictures the hub, goes into a game's home scene and back for the daily reward, then declines it
 * and goes on to the spotlight.
 */
namespace Tavimo.Playtest;

public sealed class HubTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();

        // Once the settings button and the coins have slid into their corners.
        game.Wait(0.5f);
        shoot("hub");
        game.Click("Tavimo/Icon");
        game.WaitForScene(TavimoVariables.HomeSceneName);
        // Set before the return to the hub, where the reward is pictured.
        SDKDataHolder.startDate = SavedDates.ShortDate(game.Now.AddDays(-2));
        game.Click("BackButton");
        game.Wait(3);
        shoot("hub-daily-reward");
        game.Click("NoThanks");
        game.Wait(1);

        game.ReachSpotlight(shoot);
        shoot("hub-spotlight");
    }
}
