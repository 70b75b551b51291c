using SkiaSharp;

namespace Brickle.Core.UI;

/// <summary>Fills its rectangle with its colour, but for a rounded window.</summary>
public sealed class BrickleSoftMask : Graphic
{
    /// <summary>The window's rounding, as a share of its shorter side.</summary>
    private const float Rounding = 0.2f;

    public UiRect? Window { get; set => SetVisible(ref field, value); }

    /// <summary>Where the window lay when it was last drawn.</summary>
    private Box _windowDrawn;

    protected override bool PaintsOnlyItself()
    {
        SetVisible(ref _windowDrawn, Window?.WorldBounds ?? default);
        return true;
    }

    protected override void Draw(in DrawContext context)
    {
        if (Window is { Size.X: > 0, WorldBounds: var world })
        {
            var hole = new Box(GameObject.ToLocal(world.Min), GameObject.ToLocal(world.Max));
            using var outline = new SKRoundRect(hole.ToSkia(), Math.Min(hole.Width, hole.Height) * Rounding);
            context.Canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        }

        SpritePainter.Draw(context, Sprite.Solid, LocalBounds);
    }
}
