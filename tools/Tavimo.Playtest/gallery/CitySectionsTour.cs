/*
 * Opens the journey tab from the hub, with the jigsaw puzzle as its level screen, and photographs
 * its first section.
 */
namespace Tavimo.Playtest;

public sealed class CitySectionsTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub, "currentLevelScreenEnum=ActivateJigsawPuzzle"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();
        game.Click("JourneyTab");
        game.Wait(1);
        game.Click(game.Find("Sections").Children[0]);
        game.Wait(0.5f);
        shoot("pages-cities");
    }
}
