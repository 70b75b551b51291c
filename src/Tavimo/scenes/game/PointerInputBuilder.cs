namespace Tavimo.Scenes;

/// <summary>The game screen's pointer, its ray into the colliders and the input gate, all on one object.</summary>
public static class PointerInputBuilder
{
    public static GameObject Build() =>
        new GameObject("PointerInput")
            .With(new MouseInput())
            .With(new Raycast2DScript())
            .With(new PlayerInputScript());
}
