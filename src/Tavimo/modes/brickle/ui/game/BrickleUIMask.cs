/*
 * Keeps at most one dimming layer on the stage: Create first removes the one before it, then
 * builds a canvas with a black image of the given opacity, and Disable takes it away.
 */
namespace Brickle.UI;

/// <summary>Dims the whole screen, and lets presses through.</summary>
public sealed class BrickleUIMask : Component
{
    public static BrickleUIMask? Instance { get; private set; }

    public static BrickleUIMask Create(string sortingLayer, int sortingOrder, float opacity)
    {
        Disable();
        var dim = new Image { Sprite = Sprite.Solid, Color = Color.Black.WithAlpha(opacity), BlocksPointer = false };
        return Instance = Stage.Add(new GameObject(nameof(BrickleUIMask)).Stretched()
                .With(new Canvas { SortingLayer = sortingLayer, SortingOrder = sortingOrder })
                .Child(new GameObject("mask").Stretched().With(dim)))
            .Add(new BrickleUIMask());
    }

    public static void Disable()
    {
        Instance?.GameObject.Destroy();
        // Forgotten at once, so that a second Disable does nothing.
        Instance = null;
    }
}
