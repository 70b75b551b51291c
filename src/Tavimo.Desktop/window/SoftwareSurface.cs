using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>
/// Draws with the processor into a picture of its own, which outlives each frame, and copies to the window only the
/// rectangles that changed.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostRects = 16;

    private readonly SDL_Rect[] _rects = new SDL_Rect[MostRects];
    private SKBitmap? _picture;
    private SKCanvas? _canvas;

    public string Name => "the processor";

    public bool KeepsLastFrame { get; private set; }

    public SKCanvas? Begin(int width, int height)
    {
        if (_picture is null || _picture.Width != width || _picture.Height != height)
        {
            Dispose();
            _picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_picture);
            KeepsLastFrame = false;
        }

        return _canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || _picture is null)
        {
            KeepsLastFrame = false;
            return;
        }

        // A window surface of another size is new, and takes the whole picture.
        var whole = new SKRectI(0, 0, Math.Min(_picture.Width, target->w), Math.Min(_picture.Height, target->h));
        var count = 0;
        var fits = target->w == _picture.Width && target->h == _picture.Height && changed.Count <= MostRects;
        foreach (var rect in fits ? changed : [whole])
        {
            var part = SKRectI.Intersect(rect, whole);
            if (part.IsEmpty)
            {
                continue;
            }

            var from = (byte*)_picture.GetPixels() + (part.Top * _picture.RowBytes) + (part.Left * 4);
            var to = (byte*)target->pixels + (part.Top * target->pitch)
                + (part.Left * SDL_BYTESPERPIXEL(target->format));
            SDL_ConvertPixels(
                part.Width, part.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)from, _picture.RowBytes,
                target->format, (nint)to, target->pitch);
            _rects[count++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        fixed (SDL_Rect* rects = _rects)
        {
            SDL_UpdateWindowSurfaceRects(window, rects, count);
        }

        KeepsLastFrame = true;
    }

    // Everything it keeps is the picture in hand.
    public void ReleaseUnused(TimeSpan unusedFor)
    {
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _picture?.Dispose();
        (_canvas, _picture) = (null, null);
    }
}
