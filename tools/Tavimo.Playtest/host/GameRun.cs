using SkiaSharp;

namespace Tavimo.Playtest;

/// <summary>The game running without a window, frame by frame, under a pointer that a script moves.</summary>
public sealed class GameRun
{
    private readonly List<string> _errors = [];
    private Vector2 _pointer;
    private bool _held;

    private GameRun(DateTime now)
    {
        Now = now;
        Log.Written += Record;
    }

    /// <summary>What runs one frame.</summary>
    public Action RunFrame { get; set; } = Runtime.Step;

    /// <summary>The device's clock. It moves with the frames, and can be set.</summary>
    public DateTime Now { get; set; }

    public bool Online { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public List<string> LogLines { get; } = [];

    /// <summary>Called after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Takes the pointer of a game that has been started elsewhere, such as in the real window.</summary>
    public static GameRun Join() => new(Device.Now);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Now += TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
            RunFrame();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if it does not within the time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.FramesPerSecond)
            {
                throw new PlaytestException($"Waited {seconds} s in {Scene.Current} for: {what}{ErrorList()}");
            }

            Step();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scene.Current == name, what: $"the scene {name}");

    /// <summary>The one active object of this name, or whose path ends with these names ("Panel/Close").</summary>
    public GameObject Find(string name) => Matching(name) switch
    {
        [var only] => only,
        var found => throw new PlaytestException(
            $"{found.Length} active objects are called {name}: {string.Join(", ", found.AsEnumerable())}{ErrorList()}"),
    };

    public bool Shows(string name) => Matching(name).Length > 0;

    /// <summary>Queues a move without stepping, so that several can fall into one frame.</summary>
    public void MoveTo(Vector2 screenPoint) => Pointer.Enqueue(_pointer = screenPoint, _held);

    public void Press(Vector2 screenPoint) => SetButton(screenPoint, held: true);

    public void Release() => SetButton(_pointer, held: false);

    public void Click(string name) => Click(Find(name));

    public void Click(GameObject target) => Click(CenterOf(target));

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Presses on the first point, moves to each of the others a frame apart, and releases.</summary>
    /// <summary>How many frames a swipe takes from one of its points to the next, along a straight line.</summary>
    public int FramesBetweenSwipePoints { get; set; } = 1;

    public void Swipe(params IReadOnlyList<Vector2> screenPoints)
    {
        Press(screenPoints[0]);
        for (var i = 1; i < screenPoints.Count; i++)
        {
            for (var step = 1; step <= FramesBetweenSwipePoints; step++)
            {
                MoveTo(Vector2.Lerp(screenPoints[i - 1], screenPoints[i], step / (float)FramesBetweenSwipePoints));
                Step();
            }
        }

        Release();
    }

    public static Vector2 CenterOf(GameObject target) =>
        target.HasRect ? target.WorldToScreen(target.Rect.WorldBounds.Center) : target.ScreenPosition;

    /// <summary>The screen as a window of half the logical size would show it.</summary>
    public SKBitmap Draw(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    public void SavePicture(string file, float scale = 0.5f)
    {
        using var bitmap = Draw(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The errors logged so far. Those that are taken no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }

    internal static void Play(
        Action<GameRun> script, string dataFolder, string content, string[] settings, bool landscape, int seed, DateTime now, bool emptyStage)
    {
        var run = new GameRun(now);
        var platform = new Platform
        {
            DataFolder = dataFolder,
            ContentFolder = content,
            Now = () => run.Now,
            IsOnline = () => run.Online,
            OpenLink = link => run.OpenedLinks.Add(link.OriginalString),
            Seed = seed,
            Landscape = landscape,
            HasDisplay = false,
        };

        Action<Platform, IEnumerable<KeyValuePair<string, string>>> start = emptyStage ? TavimoApp.Prepare : TavimoApp.Start;
        start(platform, settings.Select(LaunchOptions.ParseSetting));
        script(run);
        Prefs.FlushNow();
        if (run._errors.Count > 0)
        {
            throw new PlaytestException($"The game logged errors.{run.ErrorList()}");
        }
    }

    private static GameObject[] Matching(string name)
    {
        var ownName = name[(name.LastIndexOf('/') + 1)..];
        return [.. Stage.Objects().Where(node => node.Name == ownName && $"/{node}".EndsWith($"/{name}", StringComparison.Ordinal))];
    }

    private void SetButton(Vector2 screenPoint, bool held)
    {
        _held = held;
        MoveTo(screenPoint);
        Step();
    }

    private void Record(string line, bool isError)
    {
        LogLines.Add(line);
        if (isError)
        {
            _errors.Add(line);
        }
    }

    private string ErrorList() => string.Concat(_errors.Distinct().Take(5).Select(error => $"\n{error}"));
}
