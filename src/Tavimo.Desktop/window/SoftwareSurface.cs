using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Draws with the processor and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height)
    {
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            Dispose();
            picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
        }

        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || picture is null)
        {
            return;
        }

        SDL_ConvertPixels(
            Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
