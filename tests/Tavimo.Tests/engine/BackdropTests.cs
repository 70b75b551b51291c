using SkiaSharp;

namespace Tavimo.Tests;

public class BackdropTests
{
    private const int Frames = 16;
    private const int ChangedFrom = 8;

    private static readonly string[] ChangeNames =
    [
        "nothing", "a colour", "a place", "a size", "a text", "a rectangle", "a mask", "an object switched off",
        "a new object", "a swap in depth", "the ground", "a line over the edge of the mask", "a row of colours",
        "the pointer at rest", "what a visual follows",
    ];

    /// <summary>Each change, on a new canvas in every frame and on one canvas that keeps the last frame.</summary>
    public static TheoryData<string, bool> Changes
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var change in ChangeNames)
            {
                cases.Add(change, false);
                cases.Add(change, true);
            }

            return cases;
        }
    }

    // The back stays still for long enough to be kept as one image; then something in it changes. Meanwhile a sprite
    // in the middle of the order moves in every frame, over a picture, a line, a turned square and letters whose
    // edges its patches cut, and a pointer of four dots at the very front moves too. Each frame must match the same
    // screen drawn afresh. Over the last frame, only the pixels that changed are drawn, which must come to far less
    // than the screen when little moves.
    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryFrameMatchesTheSameScreenDrawnAfresh(string change, bool overLastFrame) => Fresh.RunEmpty(game =>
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
        // Low on the screen, away from the rest, the mover's ground.
        var ground = new Sprite("Ground", new Vector2(64, 32), canvas =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(64, 32), [SKColors.Teal, SKColors.Orange], SKShaderTileMode.Clamp)
            };
            canvas.DrawRect(0, 0, 64, 32, paint);
        });
        Stage.Add(new GameObject("Ground").At(0.3f, -3.9f))
            .Add(new SpriteView { Sprite = ground, Size = new Vector2(2.5f, 1.2f), SortingOrder = 6 });
        var line = Stage.Add(new GameObject("Line")).Add(new LineView { Width = 0.3f, SortingOrder = 7 });
        line.SetPoints(new Vector2(0, -4.5f), new Vector2(0.8f, -3.3f));
        Stage.Add(new GameObject("Turned").At(0.4f, -4.2f).Turned(30))
            .Add(new SpriteView { Sprite = Sprite.Solid, Size = new Vector2(0.6f), SortingOrder = 8 });
        Stage.Add(new GameObject("Under").At(0.2f, -4.1f))
            .Add(new WorldText { Text = "Under", SortingOrder = 9, Color = new Color(1, 1, 0) });
        Stage.Add(new GameObject("Over").At(0.5f, -3.9f).Turned(-10)).Add(new WorldText
        {
            Text = "Over",
            SortingOrder = 12,
            Color = new Color(0, 0, 1),
            Outline = new TextOutline(Color.White, 0.1f),
        });
        var mover = Stage.Add(new GameObject("Mover"))
            .Add(new SpriteView { Sprite = Sprite.Solid, Color = new Color(1, 0, 0), SortingOrder = 10 });
        mover.Size = new Vector2(0.45f);
        var pointer = Stage.Add(new GameObject("Pointer"));
        for (var i = 0; i < 4; i++)
        {
            pointer.Child(new GameObject($"Dot {i}").At(i * 0.2f, i * 0.1f).With(new SpriteView
            {
                Sprite = Sprite.Solid,
                Color = new Color(0, 1, 0.25f * i, 0.6f),
                Size = new Vector2(0.3f),
                SortingOrder = 20,
            }));
        }

        // A mark drawn where another object lies, which moves.
        var followed = Stage.Add(new GameObject("Followed").At(1.5f, -2));
        Stage.Add(new GameObject("Follower")).Add(new Follower { Target = followed, SortingOrder = 3 });
        GameObject? added = null;
        using var screen = new SKBitmap((int)(Screen.Width / 2), (int)(Screen.Height / 2));
        using var onScreen = new SKCanvas(screen);
        var largestDrawn = 0f;

        var drawn = Enumerable.Range(0, Frames).Select(frame => Picture(frame, overLastFrame)).ToList();
        if (overLastFrame && change is "nothing" or "the pointer at rest" or "a colour")
        {
            Assert.InRange(largestDrawn, 0.001f, 0.25f);
        }

        for (var frame = 0; frame < Frames; frame++)
        {
            Renderer.Forget();
            using var fresh = Picture(frame, over: false);
            Assert.True(fresh.GetPixelSpan().SequenceEqual(drawn[frame].GetPixelSpan()), $"Frame {frame} differs.");
            drawn[frame].Dispose();
        }

        SKBitmap Picture(int frame, bool over)
        {
            mover.GameObject.LocalPosition = new Vector3(frame * 0.1f, -4, 0);
            var moved = change == "the pointer at rest" ? Math.Min(frame, ChangedFrom) : frame;
            pointer.LocalPosition = new Vector3((moved * 0.2f) - 1.5f, -3.9f, 0);
            Change(frame >= ChangedFrom);
            game.Step();
            if (!over)
            {
                return game.Draw();
            }

            var changed = Runtime.Draw(onScreen, screen.Width, screen.Height, overLastFrame: frame > 0);
            if (frame > 0)
            {
                largestDrawn = Math.Max(largestDrawn, changed.Sum(rect => (float)rect.Width * rect.Height)
                    / (screen.Width * screen.Height));
            }

            return screen.Copy();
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
                case "a swap in depth":
                    back[4].GameObject.LocalPosition = new Vector3(2, 1, changed ? 1 : 0);
                    back[4].SortingOrder = back[3].SortingOrder;
                    back[3].Size = new Vector2(1.5f);
                    break;
                case "the ground":
                    Camera.Main.Background = changed ? new Color(0.1f, 0.1f, 0.1f) : Color.Black;
                    break;
                case "a row of colours":
                    Array.ForEach(back, sprite => sprite.Color = changed ? new Color(1, 0.5f, 0) : Color.White);
                    break;
                case "what a visual follows":
                    followed.LocalPosition = new Vector3(changed ? -1.5f : 1.5f, -2, 0);
                    break;
                case "a line over the edge of the mask":
                    line.SetPoints(new Vector2(0, -4.5f), changed ? new Vector2(0, 2.2f) : new Vector2(0.8f, -3.3f));
                    break;
            }
        }
    });

    /// <summary>Paints a square where its target lies, and checks before each frame whether that has moved.</summary>
    private sealed class Follower : Visual
    {
        private Vector3 _drawnAt;

        public required GameObject Target { get; init; }

        public override Box LocalBounds => Box.Around(Vector2.Zero, new Vector2(10));

        protected override bool PaintsOnlyItself()
        {
            SetVisible(ref _drawnAt, Target.Position);
            return true;
        }

        protected override void Draw(in DrawContext context)
        {
            using var paint = new SKPaint { Color = SKColors.Magenta };
            var at = GameObject.ToLocal(Target.Position.XY());
            context.Canvas.DrawRect(at.X - 0.3f, -at.Y - 0.3f, 0.6f, 0.6f, paint);
        }
    }
}
