/*
 * Starts in the hub from a save with one finished monument and one with five active parts,
 * pictures the globe and landmarks pages, then shows a monument puzzle on its own.
 */
namespace Tavimo.Playtest;

public sealed class GlobeTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub, "currentLevelScreenEnum=ActivateThreeDMeta"];

    public void PrepareSave()
    {
        SDKDataHolder.setCompletedMonumentValue("India", "Taj Mahal", true);
        SDKDataHolder.SetTotalNumberOfPartsActivatedTillNow("Agra Fort", 5);
    }

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();

        // Once the settings button and the coins have slid into their corners.
        game.Wait(0.5f);
        shoot("pages-games");
        Click("JourneyTab", "globe");
        Click("Cities/Agra", "globe-progress");
        game.Click("Cities/Tokyo");
        game.Wait(0.5f);
        shoot("globe-turning");
        // The last picture came half a second into the turn to Tokyo; this second lets the globe
        // go on turning before the pin is clicked.
        game.Wait(1);
        Click("SydneyPin", "globe-locked");
        Click("Cities/New York", "globe-america");
        Click("LandmarksTab", "pages-landmarks");

        // The hub is hidden and the count stored before the spawn, so one step is enough for the
        // picture.
        game.Find("Hub").SetActive(false);
        SDKDataHolder.SetTotalNumberOfPartsActivatedTillNow("Eiffel Tower", 6);
        PopUpManager.Instance!.ThreeDMetaPuzzlePrefabRef!.Spawn();
        game.Step();
        shoot("monument-in-progress");

        void Click(string name, string picture)
        {
            game.Click(name);
            game.Wait(2);
            shoot(picture);
        }
    }
}
