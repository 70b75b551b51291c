/*
 * Extends Sketch and Surface with the pieces that the monuments are built from. Most methods
 * return the sketch or wall they were given, not the shifted one they drew on, so a chain goes on
 * in the caller's own coordinates. Only the front and the side of a block are drawn, as the other
 * walls face away.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

/// <summary>What the monuments share: their plots, trees, domes and windows.</summary>
internal static class Grounds
{
    public static readonly Paint Stone = 0xf0dcb8;
    public static readonly Paint Sand = 0xf5d491;
    public static readonly Paint Water = 0x62b8ee;

    /// <summary>
    /// The top of the plot lies at -0.5 + 0.5 = 0, so monuments stand at height 0.
    /// </summary>
    public static Sketch Plot(this Sketch s, Paint paint) => s.Box(-4, -4, -0.5, 8, 8, 0.5, paint, radius: 0.7);

    /// <summary>A box with a square base, from the middle of that base.</summary>
    public static Sketch Block(this Sketch s, double z, double side, double height, Paint paint) =>
        s.Box(-side / 2, -side / 2, z, side, side, height, paint);

    /// <summary>A pyramid or a hipped roof, cut off where its side has narrowed to <paramref name="top"/>.</summary>
    public static Sketch Taper(this Sketch s, double z, double side, double top, double height, Paint paint)
    {
        var (low, high) = ((float)side / 2, (float)top / 2);
        // Across, the face is in real units; upwards it runs from 0 to 1, and the slope's second
        // direction stretches that to the full height. A top of 0 makes the face a triangle.
        var face = new Shape([new(-low, 0), new(low, 0), new(high, 1), new(-high, 1)]);
        // With side 1.7, top 1.35 and height 1.8, this face starts 0.85 from the middle and leans
        // in to 0.675 at the top.
        s.Slope((0, low, z), (1, 0, 0), (0, high - low, height)).Fill(face, paint.Light(0.08));
        s.Slope((low, 0, z), (0, 1, 0), (high - low, 0, height)).Fill(face, paint.Dark());
        s.Top(z + height).Rect(-high, -high, top, top, paint.Light());
        return s;
    }

    /// <summary>Draws on both visible faces of a square block, with u from the middle of each.</summary>
    public static Sketch Faces(this Sketch s, double side, Action<Surface> draw)
    {
        draw(s.Front(side / 2));
        draw(s.Side(side / 2));
        return s;
    }

    /// <summary>A pointed arch standing on (u, v).</summary>
    public static Surface Doorway(this Surface wall, double u, double v, double height, Paint paint)
    {
        // The outline is one unit high and 0.6 wide, and height scales both, so an arch 2.2 high
        // is 1.32 wide.
        wall.At(u, v, height).Fill("-.3 0 -.3 .58 Q -.3 .82 0 1 Q .3 .82 .3 .58 .3 0", paint);
        return wall;
    }

    public static Sketch Dome(this Sketch s, double x, double y, double z, double radius, Paint paint)
    {
        // The base is .8 of the unit to each side, and .8 * 1.22 is about 0.98, so radius
        // describes the foot while the sides bulge past it. The gold finial is drawn first and
        // starts at 1.5, below the tip at 1.72, so the dome hides its lower end.
        s.Upright(x, y, z).At(0, 0, radius * 1.22)
            .Line(0, 1.5, 0, 2.15, 0.08, Gold).Disc(0, 1.88, 0.09, Gold)
            .Blob("-.8 0 C -1.35 .8 -.6 1.25 0 1.72 C .6 1.25 1.35 .8 .8 0 Q 0 -.5 -.8 0", paint);
        return s;
    }

    public static Sketch Tree(this Sketch s, double x, double y, Paint? leaves = null)
    {
        var paint = leaves ?? Green;
        return s.Shadow(x, y, 0.5).Cylinder(x, y, 0, 0.1, 0.7, Walnut)
            .Sphere(x + 0.22, y - 0.22, 0.95, 0.42, paint.Dark(0.1))
            .Sphere(x - 0.22, y + 0.22, 0.95, 0.44, paint)
            .Sphere(x, y, 1.35, 0.46, paint.Light(0.1));
    }

    public static Sketch Palm(this Sketch s, double x, double y)
    {
        var palm = s.Shadow(x, y, 0.4).Upright(x, y).Line("0 0 Q -.1 1 .2 1.9", 0.2, Oak);
        // The most drooping leaves come first and the upright ones last, on top. They grow from
        // (.2, 1.9), where the trunk's line ends.
        foreach (var lean in (int[])[-115, 115, -70, 70, -25, 25])
        {
            palm.Leaf(0.2, 1.9, 1.1, lean, Green);
        }

        return s;
    }

    public static Sketch Boat(this Sketch s, double x, double y, Paint hull)
    {
        s.Top().Oval(x, y, 0.6, 0.6, White.Alpha(0.3));
        s.Upright(x, y).Fill("-.65 .28 .65 .28 .4 -.08 -.45 -.08", hull)
            .Fill("-.04 .36 -.04 1.5 -.6 .36", White).Fill(".06 .36 .06 1.25 .52 .36", Cream);
        return s;
    }

    public static Sketch Harbour(this Sketch s)
    {
        // The field starts at -3.5 and is 6.4 wide; with a ripple's length of 0.6 that ends at
        // 3.5, so the ripples stay on the water.
        s.Plot(Water).Top().At(-3.5, -3.5)
            .Sprinkle(22, 6.4, 7, (w, _) => w.Line(0, 0, 0.6, 0, 0.07, White.Alpha(0.55)));
        return s;
    }
}
