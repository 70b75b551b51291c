using Brickle.Core.UI;

namespace Tavimo.Scenes;

/// <summary>The stacked letters as a game of the hub, with no rooms around them.</summary>
public static class BrickleScene
{
    public const string Name = "Brickle_Main";

    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera().With(new ScreenOrientationDetectorScript()).With(new CameraZoomInScript()),
        SoundObjects.WordGameSounds(),
        Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
        BrickleRoot.Build(BrickleLayout.Alone).With(new BrickleStartView()),
        GameServicesBuilder.MainThread(),
    ];
}
