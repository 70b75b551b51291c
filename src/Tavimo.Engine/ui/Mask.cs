using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Clips a UI element's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    private static readonly SKRoundRect Outline = new();

    public float CornerRadius { get; init; }

    /// <summary>The next mask up the hierarchy, as of the last draw list.</summary>
    internal Mask? Outer { get; set; }

    internal bool Admits(Vector2 screenPoint) => GameObject.Rect.Contains(screenPoint) && (Outer?.Admits(screenPoint) ?? true);

    internal void Clip(SKCanvas canvas)
    {
        Outline.SetRect(GameObject.Rect.Bounds.ToSkia(), CornerRadius, CornerRadius);
        canvas.ClipRoundRect(Outline, antialias: CornerRadius > 0);
    }
}
