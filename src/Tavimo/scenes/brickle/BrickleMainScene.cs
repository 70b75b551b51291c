namespace Tavimo.Scenes;

/// <summary>The stacked letters on their own, reached from the hub: the menu first, or a challenge's level at once.</summary>
public static class BrickleMainScene
{
    public const string Name = "Brickle_Main";

    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera(),
        SoundObjects.Manager(),
        SoundObjects.Controller(),
        SoundObjects.WordGameSounds(),
        Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
        BrickleRoot.Build(BrickleLayout.Alone),
        new GameObject("Start").With(new BrickleMainStart()),
    ];
}
