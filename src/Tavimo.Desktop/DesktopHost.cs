using System.Diagnostics;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>One run on a real desktop: the data folder, the log, the window, the sound and the loop.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int IconSide = 128;

    // Scratch textures of a screen that is still showing come back within moments; older ones are not missed.
    private static readonly TimeSpan TexturesUnusedFor = TimeSpan.FromSeconds(10);

    private readonly Stack<IDisposable> _opened = [];
    private readonly LogFile? _log;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Stopwatch _time = new();
    private readonly StepPacer _pacer = new(TimeSpan.Zero);

    /// <summary>Starts the game and opens its window. No frame has run yet.</summary>
    /// <exception cref="BadSettingException">A setting cannot be applied.</exception>
    /// <exception cref="DataFolderException">The folder is taken or cannot be written.</exception>
    /// <exception cref="StartException">There is no display or no content.</exception>
    public DesktopHost(LaunchOptions options)
    {
        string? dataFolder = null;
        var isNewFolder = false;
        try
        {
            NativeHeap.Configure();
            dataFolder = Path.GetFullPath(options.DataFolder ?? Folders.DefaultData);
            isNewFolder = !Path.Exists(dataFolder);
            Own(new DataFolderLock(dataFolder));
            _log = Own(new LogFile(dataFolder));
            Log.Written += WriteLog;

            var network = Own(new NetworkWatcher());
            var platform = new Platform
            {
                DataFolder = dataFolder,
                ContentFolder = Folders.FindContent(),
                Now = () => DateTime.Now,
                IsOnline = () => network.IsOnline,
                OpenLink = OpenLink,
                Seed = Random.Shared.Next(),
                Landscape = options.Landscape,
            };

            // The window comes last, so that a bad setting is refused before anything shows.
            TavimoApp.Start(platform, options.Settings);
            _window = Own(new GameWindow(options.Size));
            _events = new WindowEvents(_window);
            Own(new Speaker());
        }
        catch (BadSettingException)
        {
            // A run that a bad option refused leaves nothing behind, not even the folder that it made.
            Dispose();
            if (isNewFolder && dataFolder is not null)
            {
                Directory.Delete(dataFolder, recursive: true);
            }

            throw;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public long FramesDrawn { get; private set; }

    /// <summary>How long the last frame took to step and draw, without its sleep.</summary>
    public TimeSpan LastFrameWork { get; private set; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        // The first SVG is slow to load, and the first frames should not wait for it.
        var icon = Resources.LoadSprite("Icons/App") is { } sprite ? Task.Run(() => PaintIcon(sprite)) : null;
        while (RunFrame())
        {
            if (icon is { IsCompletedSuccessfully: true })
            {
                using var pixels = icon.Result;
                _window.SetIcon(pixels);
                icon = null;
            }
        }
    }

    /// <summary>Sleeps until a step is due, steps, and draws if need be. False once the window is closed.</summary>
    public bool RunFrame()
    {
        _time.Start();
        SDL_DelayNS((ulong)_pacer.UntilNextStep(_time.Elapsed).TotalNanoseconds);

        return RunSteps(_pacer.TakeDueSteps(_time.Elapsed));
    }

    /// <summary>Takes this many steps at once, and draws if need be. False once the window is closed.</summary>
    public bool RunSteps(int steps)
    {
        var start = _time.Elapsed;
        _events.Pump();
        for (; steps > 0; steps--)
        {
            Log.Guard(Runtime.Step);
        }

        if ((Runtime.NeedsDrawing || _events.NeedsDrawing) && _window.CanBeSeen)
        {
            var windowLost = _events.NeedsDrawing;
            _events.NeedsDrawing = false;
            Log.Guard((_window, windowLost), static frame => frame._window.DrawGame(DrawLive, frame.windowLost));
            FramesDrawn++;
        }
        else if (NativeHeap.IsTimeToTrim)
        {
            _window.ReleaseUnused(TexturesUnusedFor);
            NativeHeap.TrimNow();
        }

        LastFrameWork = _time.Elapsed - start;
        return !_events.CloseAsked;
    }

    /// <summary>Shows a picture that is not the game's, until the game is next drawn.</summary>
    public void Show(Action<SKCanvas, int, int> paint) => _window.Draw(paint);

    /// <summary>Shows the game again, whole, as it stands, without a step.</summary>
    public void ShowGame() => Log.Guard(_window, static window => window.DrawGame(DrawLive, windowLost: true));

    public void Dispose()
    {
        Prefs.FlushNow();
        Log.Written -= WriteLog;
        while (_opened.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private static IReadOnlyList<SKRectI> DrawLive(SKCanvas canvas, int width, int height, bool overLastFrame) =>
        Runtime.Draw(canvas, width, height, overLastFrame, live: true);

    private static void OpenLink(Uri link)
    {
        Log.Info($"Opening {link.AbsoluteUri}");
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
        }
    }

    private static SKImage PaintIcon(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(IconSide, IconSide));
        surface.Canvas.Scale(IconSide / sprite.Size.X, IconSide / sprite.Size.Y);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _opened.Push(part);
        return part;
    }

    private void WriteLog(string line, bool isError) => _log?.Write(line);
}
