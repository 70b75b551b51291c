using SkiaSharp;

namespace Tavimo.Tests;

public class BackdropTests
{
    private const int Frames = 8;
    private const int ChangedFrom = 5;

    public static TheoryData<string> Changes =>
    [
        "nothing", "a colour", "a place", "a size", "a text", "a rectangle", "a mask", "an object switched off",
        "a new object",
    ];

    // The back stays still for long enough to be kept as one image; then something in it changes, while the sprite
    // at the front moves in every frame. Each frame must match the same screen drawn afresh.
    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryFrameMatchesTheSameScreenDrawnAfresh(string change) => Fresh.RunEmpty(game =>
    {
        Stage.Add(new GameObject("Camera").With(new Camera()));
        var back = Enumerable.Range(0, 5).Select(i => Stage.Add(new GameObject($"Back {i}").At(i - 2, 1))
            .Add(new SpriteView { Sprite = Sprite.Solid, Color = new Color(0.2f * i, 0.5f, 1), SortingOrder = i }))
            .ToArray();
        var label = Stage.Add(new GameObject("Label").At(0, -1))
            .Add(new WorldText { Text = "Still", Size = new Vector2(4, 1), SortingOrder = 6 });
        var canvas = Stage.Add(new GameObject("Canvas").With(new Canvas())
            .Child(new GameObject("Panel").Sized(300, 200).At(0, -500).With(new Image { Sprite = Sprite.Solid }))
            .Child(new GameObject("Window").Sized(200, 200).At(0, 500).With(new Mask { CornerRadius = 20 })
                .Child(new GameObject("Inside").Sized(400, 400).With(new Image { Sprite = Sprite.Solid }))));
        var (panel, window) = (canvas.FindChild("Panel")!, canvas.FindChild("Window")!);
        var front = Stage.Add(new GameObject("Front"))
            .Add(new SpriteView { Sprite = Sprite.Solid, Color = new Color(1, 0, 0), SortingOrder = 10 });
        GameObject? added = null;

        var drawn = Enumerable.Range(0, Frames).Select(frame => Picture(frame)).ToList();
        for (var frame = 0; frame < Frames; frame++)
        {
            Renderer.Forget();
            using var fresh = Picture(frame);
            Assert.True(fresh.GetPixelSpan().SequenceEqual(drawn[frame].GetPixelSpan()), $"Frame {frame} differs.");
            drawn[frame].Dispose();
        }

        SKBitmap Picture(int frame)
        {
            front.GameObject.LocalPosition = new Vector3(frame * 0.1f, 0.5f, 0);
            Change(frame >= ChangedFrom);
            game.Step();
            return game.Draw();
        }

        void Change(bool changed)
        {
            switch (change)
            {
                case "a colour":
                    back[1].Color = changed ? new Color(0, 1, 0) : new Color(0.2f, 0.5f, 1);
                    break;
                case "a place":
                    back[2].GameObject.LocalPosition = new Vector3(0, changed ? 2 : 1, 0);
                    break;
                case "a size":
                    back[0].Size = changed ? new Vector2(2, 1) : Vector2.One;
                    break;
                case "a text":
                    label.Text = changed ? "Changed" : "Still";
                    break;
                case "a rectangle":
                    panel.Rect.Size = changed ? new Vector2(500, 100) : new Vector2(300, 200);
                    break;
                case "a mask":
                    window.Rect.Size = changed ? new Vector2(300, 100) : new Vector2(200, 200);
                    break;
                case "an object switched off":
                    back[3].GameObject.SetActive(!changed);
                    break;
                case "a new object" when changed && added is null:
                    added = Stage.Add(new GameObject("Added").At(-1, 1))
                        .With(new SpriteView { Sprite = Sprite.Solid, SortingOrder = 2 });
                    break;
                case "a new object" when !changed:
                    added?.Destroy();
                    added = null;
                    break;
            }
        }
    });
}
