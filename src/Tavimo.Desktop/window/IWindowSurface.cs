using SkiaSharp;

namespace Tavimo.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>The canvas for one frame of the given size in pixels, or null if there is none just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();

    /// <summary>Frees what the surface keeps for reuse and has not used for this long.</summary>
    void ReleaseUnused(TimeSpan unusedFor);
}
