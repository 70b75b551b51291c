using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>The native window and the surface in it. TAVIMO_DRAWING=software keeps it off OpenGL.</summary>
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

    /// <param name="size">The size wanted; by default upright and as tall as the desktop allows.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        ConnectToDisplay();
        var (width, height) = FitDesktop(size);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        IWindowSurface? gl = null;
        if (Environment.GetEnvironmentVariable("TAVIMO_DRAWING") != "software")
        {
            GlSurface.RequestFormat();
            _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = _window is null ? null : GlSurface.TryCreate(_window);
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

        _surface = gl ?? new SoftwareSurface(_window);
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

    /// <summary>Shows one frame, painted by a callback that is given the canvas and its size in pixels.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        var (width, height) = PixelSize;
        if (width > 0 && height > 0 && _surface.Begin(width, height) is { } canvas)
        {
            paint(canvas, width, height);
            _surface.Present();
        }
    }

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
