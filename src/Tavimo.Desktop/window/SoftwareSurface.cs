using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Draws with the processor and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _picture;
    private SKCanvas? _canvas;

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height)
    {
        if (_picture is null || _picture.Width != width || _picture.Height != height)
        {
            Dispose();
            _picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_picture);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || _picture is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(_picture.Width, target->w), Math.Min(_picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _picture.GetPixels(), _picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    // Everything it keeps is the picture in hand.
    public void ReleaseUnused(TimeSpan unusedFor)
    {
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _picture?.Dispose();
    }
}
