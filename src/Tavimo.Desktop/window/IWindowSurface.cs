using SkiaSharp;

namespace Tavimo.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Whether the canvas that <see cref="Begin"/> gave last still shows the frame presented last.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>The canvas for one frame of the given size in pixels, or null if there is none just now.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Shows the frame; what changed since the last one lies within <paramref name="changed"/>.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>Frees what the surface keeps for reuse and has not used for this long.</summary>
    void ReleaseUnused(TimeSpan unusedFor);
}
