/*
 * Names the rope scene in the settings that start a game directly, then pictures the rope before
 * and after a click on one twine.
 */
using Tavimo.Scenes;

namespace Tavimo.Playtest;

public sealed class RopeTour : IGalleryTour
{
    public string[] Settings =>
    [
        "ActivateingGameDirectly_ChooseTheGameToLoadDirectly=none",
        $"ActivateingGameDirectly_GameSceneName={RopeScene.Name}",
    ];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForScene(RopeScene.Name);
        game.Wait(1.6f);
        shoot("rope");
        game.Click("Rope/5/Twine");
        game.Wait(1.6f);
        shoot("rope-cut");
    }
}
