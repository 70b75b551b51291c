namespace Tavimo.Tests;

/// <summary>Small objects to try components on, and a comparison that forgives rounding.</summary>
internal static class Props
{
    public static Sprite Picture(float width, float height) => new("Picture", new Vector2(width, height), _ => { });

    /// <summary>A sprite of this size in world units.</summary>
    public static GameObject Block(float width = 1, float height = 1, string name = "Block") =>
        new GameObject(name).With(new SpriteView { Sprite = Picture(width * 100, height * 100) });

    /// <summary>A UI image of this size in pixels.</summary>
    public static GameObject Panel(float width = 100, float height = 100) =>
        new GameObject("Panel").With(new Image { Sprite = Picture(width, height) }).Sized(width, height);

    public static GameObject OnCanvas(GameObject element, CanvasMode mode = CanvasMode.Camera)
    {
        Stage.Add(new GameObject("Canvas").With(new Canvas { Mode = mode }).Child(element));
        return element;
    }

    public static void AddInput()
    {
        InternetScript.IsInternetConnectionActive = true;
        Stage.Add(new GameObject("Input")
            .With(new MouseInput())
            .With(new Raycast2DScript())
            .With(new PlayerInputScript()));
    }

    public static void Near(float x, float y, Vector3 actual) => Near(x, y, actual.XY());

    public static void Near(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.002f, $"Expected <{x}, {y}> but was {actual}.");
}
