using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>The colours of a text. The alpha of <paramref name="Color"/> fades tags, outline and shadow too.</summary>
public readonly record struct TextPaint(
    SKColor Color, TextOutline Outline = default, TextShadow Shadow = default, bool OverrideColorTags = false);
