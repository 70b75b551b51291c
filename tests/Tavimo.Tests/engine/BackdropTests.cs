using SkiaSharp;

namespace Tavimo.Tests;

public class BackdropTests
{
    private const int Frames = 16;
    private const int ChangedFrom = 8;

    /// <summary>A window's frame shows a raster of the wrong size while the right one is painted elsewhere.</summary>
    private const string StandIn = "a placeholder raster replaced by its painted one";

    /// <summary>The first frame after the sprite's new raster is ready; until then the old one stands in.</summary>
    private const int PaintedBy = ChangedFrom + 4;

    private const int HiddenLayer = 5;

    private const string TurnedAndSliced = "a turned picture with a rim, sliced, off the pixel grid";

    /// <summary>Only so that a fault ends the test rather than hanging it.</summary>
    private static readonly TimeSpan Failsafe = TimeSpan.FromMinutes(1);

    private static readonly string[] ChangeNames =
    [
        "nothing", "a colour", "a place", "a size", "a text", "a rectangle", "a mask", "an object switched off",
        "a new object", "a swap in depth", "the ground", "a line over the edge of the mask", "a row of colours",
        "the pointer at rest", "what a visual follows", "a fading canvas group", "a layer hidden by the camera",
        StandIn, "a sprite at a fractional place with smooth edges", TurnedAndSliced,
    ];

    /// <summary>
    /// Each change, on a new canvas in every frame and on one canvas that keeps the last frame, drawn by the
    /// processor and through OpenGL.
    /// </summary>
    public static TheoryData<string, bool, bool> Changes
    {
        get
        {
            var cases = new TheoryData<string, bool, bool>();
            foreach (var change in ChangeNames)
            {
                foreach (var throughOpenGl in new[] { false, true })
                {
                    cases.Add(change, false, throughOpenGl);
                    cases.Add(change, true, throughOpenGl);
                }
            }

            return cases;
        }
    }

    // The back stays still for long enough to be kept as one image; then something in it changes. Meanwhile a sprite
    // in the middle of the order moves in every frame, over a picture, a line, a turned square and letters whose
    // edges its patches cut, and a pointer of four dots at the very front moves too. Each frame must match the same
    // screen drawn afresh. Over the last frame, only the pixels that changed are drawn, which must come to far less
    // than the screen when little moves. A sprite that grows is drawn, as in a window, from its old raster while the
    // new one is painted away from the frames, and must be drawn again once that is ready. Through OpenGL every frame
    // is drawn as a window's is, which may show such a stand-in.
    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryFrameMatchesTheSameScreenDrawnAfresh(string change, bool overLastFrame, bool throughOpenGl) =>
        Fresh.RunEmpty(game =>
    {
        using var card = throughOpenGl ? new OffscreenGraphicsCard() : null;
        Stage.Add(new GameObject("Camera").With(new Camera()));
        var back = Enumerable.Range(0, 5).Select(i => Stage.Add(new GameObject($"Back {i}").At(i - 2, 1))
            .Add(new SpriteView { Sprite = Sprite.Solid, Color = new Color(0.2f * i, 0.5f, 1), SortingOrder = i }))
            .ToArray();
        var label = Stage.Add(new GameObject("Label").At(0, -1))
            .Add(new WorldText { Text = "Still", Size = new Vector2(4, 1), SortingOrder = 6 });
        // Soft at the rim, and seen through a round window off the pixel grid.
        var dot = new Sprite("Dot", new Vector2(32), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(16, 16, 15.5f, paint);
        });
        var canvas = Stage.Add(new GameObject("Canvas").With(new Canvas())
            .Child(new GameObject("Porthole").Sized(90.5f, 70.3f).At(-301.3f, -153.7f)
                .With(new Mask { CornerRadius = 12 })
                .Child(new GameObject("Drop").Sized(120, 120).With(new Image { Sprite = dot })))
            .Child(new GameObject("Panel").Sized(300, 200).At(0, -500).With(new Image { Sprite = Sprite.Solid }))
            .Child(new GameObject("Window").Sized(200, 200).At(0, 500).With(new Mask { CornerRadius = 20 })
                .Child(new GameObject("Inside").Sized(400, 400).With(new Image { Sprite = Sprite.Solid }))));
        // Soft-rimmed, stretched by its middle, and turning.
        var pill = new Sprite("Pill", new Vector2(40, 24), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
            canvas.DrawRoundRect(0.5f, 0.5f, 39, 23, 11.5f, 11.5f, paint);
        })
        { Border = new Edges(12, 12, 12, 12) };
        var tilted = new GameObject("Tilted").Sized(77.7f, 45.3f).At(123.4f, -250.6f).Turned(13)
            .With(new Image { Sprite = pill });
        canvas.Child(tilted);
        var (panel, window, porthole) =
            (canvas.FindChild("Panel")!, canvas.FindChild("Window")!, canvas.FindChild("Porthole")!);
        var group = panel.Add(new CanvasGroup());
        back[2].GameObject.Layer = HiddenLayer;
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

        // Painted away from the frames only once let go, so that a raster of another size stands in for it first.
        var mainThread = Environment.CurrentManagedThreadId;
        using var letGo = new ManualResetEventSlim();
        using var paintedAway = new ManualResetEventSlim();
        var checks = new Sprite("Checks", new Vector2(64), canvas =>
        {
            var away = Environment.CurrentManagedThreadId != mainThread;
            if (away)
            {
                letGo.Wait(Failsafe);
            }

            using var paint = new SKPaint { Color = SKColors.Purple };
            for (var square = 0; square < 64; square += 2)
            {
                canvas.DrawRect(square % 8 * 8 + (square / 8 % 2 * 8), square / 8 * 8, 8, 8, paint);
            }

            if (away)
            {
                paintedAway.Set();
            }
        });
        var growing = Stage.Add(new GameObject("Growing").At(-1.4f, -2.6f))
            .Add(new SpriteView { Sprite = checks, Size = new Vector2(0.6f), SortingOrder = 5 });

        // A mark drawn where another object lies, which moves.
        var followed = Stage.Add(new GameObject("Followed").At(1.5f, -2));
        Stage.Add(new GameObject("Follower")).Add(new Follower { Target = followed, SortingOrder = 3 });
        GameObject? added = null;
        using var screen = new SKBitmap((int)(Screen.Width / 2), (int)(Screen.Height / 2));
        using var onCard = card?.NewSurface(screen.Width, screen.Height);
        using var onScreen = onCard is null ? new SKCanvas(screen) : null;
        var largestDrawn = 0f;

        var drawn = Enumerable.Range(0, Frames).Select(frame => Picture(frame, overLastFrame, change == StandIn))
            .ToList();
        if (overLastFrame && change is "nothing" or "the pointer at rest" or "a colour")
        {
            Assert.InRange(largestDrawn, 0.001f, 0.25f);
        }

        for (var frame = 0; frame < Frames; frame++)
        {
            Renderer.Forget();
            using var fresh = Picture(frame, over: false, live: false);
            var same = fresh.GetPixelSpan().SequenceEqual(drawn[frame].GetPixelSpan());
            if (change == StandIn && frame is >= ChangedFrom and < PaintedBy)
            {
                Assert.False(same, $"Frame {frame} shows no stand-in.");
            }
            else
            {
                Assert.True(same, $"Frame {frame} differs.");
            }

            drawn[frame].Dispose();
        }

        // Live, as in a window, a sprite at a new size may be shown from a raster of another size for a while.
        SKBitmap Picture(int frame, bool over, bool live)
        {
            mover.GameObject.LocalPosition = new Vector3(frame * 0.1f, -4, 0);
            var moved = change == "the pointer at rest" ? Math.Min(frame, ChangedFrom) : frame;
            pointer.LocalPosition = new Vector3((moved * 0.2f) - 1.5f, -3.9f, 0);
            Change(frame);
            game.Step();
            SKBitmap picture;
            if (over)
            {
                var changed = Runtime.Draw(
                    onCard?.Canvas ?? onScreen!, screen.Width, screen.Height, overLastFrame: frame > 0, live);
                if (frame > 0)
                {
                    largestDrawn = Math.Max(largestDrawn, changed.Sum(rect => (float)rect.Width * rect.Height)
                        / (screen.Width * screen.Height));
                }

                picture = card?.Read(onCard!) ?? screen.Copy();
            }
            else if (card is not null)
            {
                using var surface = card.NewSurface(screen.Width, screen.Height);
                Runtime.Draw(surface.Canvas, screen.Width, screen.Height, live: live);
                picture = card.Read(surface);
            }
            else
            {
                picture = new SKBitmap(screen.Width, screen.Height);
                using var canvas = new SKCanvas(picture);
                Runtime.Draw(canvas, screen.Width, screen.Height, live: live);
            }

            if (live && frame == PaintedBy - 1)
            {
                // Nothing else is left to draw; then the painting comes back, and with it the call for a frame.
                Assert.False(Runtime.NeedsDrawing);
                letGo.Set();
                Assert.True(paintedAway.Wait(Failsafe), "The sprite was not painted away from the frames.");
                Assert.True(SpinWait.SpinUntil(
                    () =>
                    {
                        game.Step();
                        return Runtime.NeedsDrawing;
                    },
                    Failsafe));
            }

            return picture;
        }

        void Change(int frame)
        {
            var changed = frame >= ChangedFrom;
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
                case "a fading canvas group":
                    group.Alpha = changed ? 1 - (0.1f * (frame - ChangedFrom + 1)) : 1;
                    break;
                case "a layer hidden by the camera":
                    Camera.Main.LayerMask = changed ? ~(1 << HiddenLayer) : ~0;
                    break;
                case StandIn:
                    growing.Size = new Vector2(changed ? 4.6f : 0.6f);
                    break;
                case "a sprite at a fractional place with smooth edges":
                    porthole.LocalPosition = new Vector3(-301.3f + (changed ? 3.37f * frame : 0), -153.7f, 0);
                    break;
                case TurnedAndSliced:
                    var turns = changed ? frame : 0;
                    tilted.LocalPosition = new Vector3(123.4f + (1.37f * turns), -250.6f + (0.71f * turns), 0);
                    tilted.LocalAngle = 13 + (2.9f * turns);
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
