using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>
/// Draws with the processor into a picture of its own, which outlives each frame, and copies to the window only the
/// rectangles that changed. A frame is recorded first, then played into the picture: where much has changed, in bands
/// on several cores at once, as a graphics card would.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostRects = 16;

    /// <summary>Below this share of the screen, one core plays the frame faster than several that must be woken.</summary>
    private const float SharedAbove = 0.1f;

    // Band edges on whole multiples of this, so that every pixel lies where it would in one pass.
    private const int BandStep = 16;

    private static readonly int Bands = Math.Clamp(Environment.ProcessorCount, 1, 8);

    private readonly SDL_Rect[] _rects = new SDL_Rect[MostRects];
    private readonly SKPictureRecorder _recorder = new();
    private readonly SKCanvas?[] _bandCanvases = new SKCanvas?[Bands];
    private SKBitmap? _picture;
    private SKCanvas? _canvas;

    /// <summary>The picture's pixels as SDL sees them, to be copied to the window.</summary>
    private SDL_Surface* _source;
    private bool _recording;

    public string Name => "the processor";

    public bool KeepsLastFrame { get; private set; }

    public SKCanvas? Begin(int width, int height)
    {
        if (_picture is null || _picture.Width != width || _picture.Height != height)
        {
            ReleasePicture();
            _picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_picture);
            _source = SDL_CreateSurfaceFrom(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _picture.GetPixels(), _picture.RowBytes);
            SDL_SetSurfaceBlendMode(_source, SDL_BlendMode.SDL_BLENDMODE_NONE);
            KeepsLastFrame = false;
        }

        _recording = true;
        return _recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true);
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (!_recording || _picture is null || _canvas is null || _source is null)
        {
            return;
        }

        _recording = false;
        using (var frame = _recorder.EndRecording())
        {
            Play(frame, changed);
        }

        var target = SDL_GetWindowSurface(window);
        if (target is null)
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
            if (part.Width <= 0 || part.Height <= 0)
            {
                continue;
            }

            // A blit copies each row's own width. Converting the pixels instead copies whole rows when both pitches
            // match, which runs past the end of the window's buffer from a rectangle on its last rows.
            var area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
            SDL_BlitSurface(_source, &area, target, &area);
            _rects[count++] = area;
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
        ReleasePicture();
        _recorder.Dispose();
    }

    /// <summary>Plays the recorded frame into the picture; each band clips it to rows of its own.</summary>
    private void Play(SKPicture frame, IReadOnlyList<SKRectI> changed)
    {
        var (width, height) = (_picture!.Width, _picture.Height);
        var area = 0f;
        foreach (var rect in changed)
        {
            area += (float)rect.Width * rect.Height;
        }

        if (Bands == 1 || area < SharedAbove * width * height)
        {
            _canvas!.DrawPicture(frame);
            return;
        }

        var band = (height + (Bands * BandStep) - 1) / (Bands * BandStep) * BandStep;
        Parallel.For(0, Bands, i =>
        {
            var rows = new SKRectI(0, i * band, width, Math.Min(height, (i + 1) * band));
            if (rows.IsEmpty || !changed.Any(rect => rect.IntersectsWith(rows)))
            {
                return;
            }

            var canvas = _bandCanvases[i] ??= new SKCanvas(_picture);
            canvas.Save();
            canvas.ClipRect(rows);
            canvas.DrawPicture(frame);
            canvas.Restore();
        });
    }

    private void ReleasePicture()
    {
        for (var i = 0; i < Bands; i++)
        {
            _bandCanvases[i]?.Dispose();
            _bandCanvases[i] = null;
        }

        SDL_DestroySurface(_source);
        _source = null;
        _canvas?.Dispose();
        _picture?.Dispose();
        (_canvas, _picture) = (null, null);
    }
}
