/*
 * Draws a sprite into its UI rectangle: the area is first fitted to the sprite's proportions if
 * asked, then clipped to the filled part, and the sliced sprite is painted through that clip.
 * Fitting comes first, so the fill is measured along the fitted picture.
 */
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Shows a sprite on a canvas, sliced if it has a border. Without a sprite it only takes the pointer.</summary>
public sealed class Image : Graphic, ILayoutSize
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    public bool PreserveAspect { get; set => SetVisible(ref field, value); }

    public FillMode FillMode { get; set => SetVisible(ref field, value); }

    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Vector2 PreferredSize => Sprite?.Size ?? GameObject.Rect.Size;

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null || FillAmount == 0)
        {
            return;
        }

        var area = LocalBounds;
        if (PreserveAspect)
        {
            // The smaller ratio keeps the whole sprite inside: a 50 x 50 sprite in 200 x 100 gives
            // 4 and 2, so it is drawn at 100 x 100.
            var fit = area.Size / Sprite.Size;
            area = Box.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        if (FillAmount < 1)
        {
            ClipToFill(context.Canvas, area);
        }

        SpritePainter.DrawSliced(context, Sprite, area, 1);
    }

    private void ClipToFill(SKCanvas canvas, Box area)
    {
        if (FillMode == FillMode.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.Center.X, -area.Center.Y);
            // Starts at twelve, as Skia counts angles clockwise from three; a fill of 0.25 sweeps
            // 90 degrees. The oval is 1.5 times the area because it must exceed the square root of
            // 2 to reach the corners.
            wedge.ArcTo(Box.Around(area.Center, area.Size * 1.5f).ToSkia(), -90, 360 * FillAmount, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (from, to) = FillMode switch
        {
            FillMode.LeftToRight => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillMode.RightToLeft => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillMode.BottomToTop => (Vector2.Zero, new Vector2(1, FillAmount)),
            _ => (new Vector2(0, 1 - FillAmount), Vector2.One),
        };
        canvas.ClipRect(new Box(area.PointAt(from), area.PointAt(to)).ToSkia());
    }
}
