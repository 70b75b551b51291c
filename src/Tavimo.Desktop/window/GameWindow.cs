using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Paints a frame over a canvas of this size, which may still show the last frame; tells what it changed.
/// </summary>
public delegate IReadOnlyList<SKRectI> FramePainter(SKCanvas canvas, int width, int height, bool overLastFrame);

/// <summary>
/// The native window and the surface in it. TAVIMO_DRAWING=software keeps it off OpenGL, and TAVIMO_DRAWING=opengl
/// keeps it on OpenGL even where the driver draws with the processor, as a graphics card would be used.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tavimo";
    private const int SmallestSide = 180;
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // Leaves room for the title bar and for the desktop to show around the window.
    private const float ShareOfDesktop = 0.9f;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    /// <summary>Whether the surface's picture is the game's last frame.</summary>
    private bool _showsGame;

    private readonly SKRectI[] _whole = new SKRectI[1];

    /// <param name="size">The size wanted; by default upright and as tall as the desktop allows.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        ConnectToDisplay();
        var (width, height) = FitDesktop(size);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        var drawing = Environment.GetEnvironmentVariable("TAVIMO_DRAWING");
        GlSurface? gl = null;
        if (drawing != "software")
        {
            GlSurface.RequestFormat();
            _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = _window is null ? null : GlSurface.TryCreate(_window);
        }

        // Our own drawing on the processor shows only what changed, which such a driver cannot.
        if (gl is { DrawsWithTheProcessor: true } && drawing != "opengl")
        {
            Log.Info($"{gl.Name} draws with the processor; drawing without it");
            gl.Dispose();
            gl = null;
        }

        if (gl is null)
        {
            SDL_DestroyWindow(_window);
            if (SDL_GetCurrentVideoDriver() == "x11")
            {
                // Or SDL would try OpenGL again to show the picture.
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            }

            _window = SDL_CreateWindow(Title, width, height, flags);
        }

        if (_window is null)
        {
            throw new StartException($"The window could not be opened: {SDL_GetError()}");
        }

        _surface = (IWindowSurface?)gl ?? new SoftwareSurface(_window);
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        SDL_ShowWindow(_window);
        Log.Info($"Window of {width}x{height} on {SDL_GetCurrentVideoDriver()}, drawn by {_surface.Name}");
    }

    /// <summary>The size in true pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>True pixels to each unit of a pointer position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool CanBeSeen => (SDL_GetWindowFlags(_window) & OutOfSight) == 0;

    /// <summary>
    /// Paints a frame of the game and shows it. The painter is given the canvas, its size in pixels and whether it
    /// still shows the game's last frame, and tells which pixels it changed.
    /// </summary>
    /// <param name="windowLost">The window lost its picture, which has to be shown whole.</param>
    public void DrawGame(FramePainter paint, bool windowLost) => Show(paint, isGame: true, windowLost);

    /// <summary>Shows a picture that is not the game's, painted whole by a callback given the canvas and its size.
    /// </summary>
    public void Draw(Action<SKCanvas, int, int> paint) =>
        Show(
            (canvas, width, height, _) =>
            {
                paint(canvas, width, height);
                return Whole(width, height);
            },
            isGame: false,
            windowLost: true);

    /// <summary>Frees the textures and buffers that the surface keeps for reuse and has not used for this long.</summary>
    public void ReleaseUnused(TimeSpan unusedFor) => _surface.ReleaseUnused(unusedFor);

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Show(FramePainter paint, bool isGame, bool windowLost)
    {
        var (width, height) = PixelSize;
        if (width > 0 && height > 0 && _surface.Begin(width, height) is { } canvas)
        {
            var overLastFrame = isGame && _showsGame && _surface.KeepsLastFrame && !windowLost;
            var changed = paint(canvas, width, height, overLastFrame);
            _surface.Present(overLastFrame ? changed : Whole(width, height));
            _showsGame = isGame;
        }
    }

    private SKRectI[] Whole(int width, int height)
    {
        _whole[0] = new SKRectI(0, 0, width, height);
        return _whole;
    }

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // The click that brings the window forward counts too, and the first finger acts as the mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);

        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for an invisible window when there is no display.
            var wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    // A size that was asked for is kept if it fits at all. Shrinking keeps the shape.
    private static (int Width, int Height) FitDesktop((int Width, int Height)? wanted)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            return wanted ?? (405, 720);
        }

        var (width, height) = wanted ?? (1080, 1920);
        var room = Math.Min((float)desktop.w / width, (float)desktop.h / height);
        var scale = wanted is not null && room >= 1 ? 1 : room * ShareOfDesktop;
        return ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
    }
}
