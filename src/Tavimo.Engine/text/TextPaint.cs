using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>The colours of a text. The alpha of <paramref name="Color"/> fades tags, outline and shadow too.</summary>
public readonly record struct TextPaint(SKColor Color)
{
    public bool OverrideColorTags { get; init; }

    public SKColor OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float OutlineWidth { get; init; }

    public SKColor ShadowColor { get; init; }

    /// <summary>In ems, y up.</summary>
    public Vector2 ShadowOffset { get; init; }
}
