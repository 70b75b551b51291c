namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Small things that many pieces of furniture are made of or carry.</summary>
public static class Props
{
    private static readonly Paint[] Covers =
        [Palette.Coral, Palette.Cream, Palette.Teal, Palette.Amber, Palette.Blue, Palette.Pink, Palette.Navy];

    /// <summary>Four square legs in the corners of a footprint.</summary>
    public static Sketch Legs(this Sketch s, double x, double y, double width, double depth, double height,
        Paint paint, double thickness = 0.2)
    {
        for (var i = 0; i < 4; i++)
        {
            s.Box(x + i % 2 * (width - thickness), y + i / 2 * (depth - thickness), 0, thickness, thickness, height,
                paint);
        }

        return s;
    }

    /// <summary>A row of upright books along x, their spines at y + 0.6.</summary>
    public static Sketch Books(this Sketch s, double x, double y, double z, int count, int seed = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var (left, height) = (x + i * 0.25, 0.58 + Scatter.Of(seed, i) * 0.24);
            var cover = Covers[(seed + i) % Covers.Length];
            s.Box(left, y, z, 0.23, 0.6, height, cover)
                .Front(y + 0.6).Rect(left + 0.03, z + height - 0.22, 0.17, 0.07, cover.Light(0.7));
        }

        return s;
    }

    /// <summary>A flowerpot of soil, one unit high; scale it with <see cref="Sketch.At"/>.</summary>
    public static Sketch Pot(this Sketch s, Paint paint)
    {
        s.Cone(0, 0, 0, 0.4, 0.55, 0.8, paint).Cylinder(0, 0, 0.78, 0.62, 0.22, paint)
            .Top(1).Disc(0, 0, 0.5, Palette.Walnut.Dark(0.4));
        return s;
    }

    /// <summary>A fan of leaves growing from the origin, outer ones first.</summary>
    public static Surface Foliage(this Surface sheet, double length, Paint paint, int pairs = 3)
    {
        for (var i = pairs; i > 0; i--)
        {
            var (lean, reach, tone) = (66.0 * i / pairs, length * (1 - 0.25 * i / pairs), paint.Dark(i % 2 * 0.2));
            sheet.Leaf(0, 0, reach, -lean, tone, 0.24).Leaf(0, 0, reach, lean, tone, 0.24);
        }

        return sheet.Leaf(0, 0, length, 0, paint.Light(0.15), 0.24);
    }

    public static Sketch Cup(this Sketch s, double x, double y, double z, Paint paint)
    {
        s.Upright(x, y, z).Ring(0.27, 0.18, 0.11, 0.06, paint.Dark(0.15));
        s.Cone(x, y, z, 0.15, 0.2, 0.34, paint).Top(z + 0.34).Disc(x, y, 0.15, Palette.Walnut);
        return s;
    }

    /// <summary>A drawer front or cupboard door with a knob at its centre, or shifted from there along u.</summary>
    public static Surface Drawer(this Surface face, double u, double v, double width, double height, Paint paint,
        double knobShift = 0) =>
        face.Rect(u - 0.03, v - 0.03, width + 0.06, height + 0.06, paint.Dark(0.22), 0.07)
            .Rect(u, v, width, height, paint.Light(0.14), 0.05)
            .Disc(u + width / 2 + knobShift, v + height / 2, 0.09, Palette.Gold.Dark(0.12));

    /// <summary>Draws one half of something symmetrical, then the other.</summary>
    public static Surface Mirrored(this Surface sheet, Action<Surface> drawHalf)
    {
        drawHalf(sheet);
        drawHalf(sheet.Flipped());
        return sheet;
    }

    /// <summary>Draws something several times, turned evenly about the origin, like spokes or petals.</summary>
    public static Surface Around(this Surface sheet, int count, Action<Surface> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(sheet.At(0, 0, 1, 360.0 * i / count));
        }

        return sheet;
    }

    /// <summary>Draws something several times, each a step further on, and tells it which copy it is.</summary>
    public static Surface Repeat(this Surface sheet, int count, double stepU, double stepV, Action<Surface, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(sheet.At(i * stepU, i * stepV), i);
        }

        return sheet;
    }

    /// <summary>Scatters small marks over a rectangle that starts at the origin.</summary>
    public static Surface Sprinkle(this Surface sheet, int count, double width, double height,
        Action<Surface, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden ratio never clump.
            draw(sheet.At(i * 0.618034 % 1 * width, (i + Scatter.Of(i)) / count * height), i);
        }

        return sheet;
    }

    /// <summary>A cloud about four units wide on a backdrop, where v runs down.</summary>
    public static Surface Cloud(this Surface sheet, Paint paint) =>
        sheet.Fill("-1.5 0 C -2.2 0 -2.2 -1 -1.4 -1 C -1.4 -2 .1 -2.1 .3 -1.2 C .7 -1.5 1.3 -1.3 1.4 -.9 "
            + "C 2.2 -1 2.2 0 1.5 0", paint);
}
