/*
 * Draws the fixed parts of a room on a square floor whose two walls stand on the planes x = 0 and
 * y = 0. Sketch methods place whole parts, and Surface methods paint patterns on a wall whose u
 * runs along its length and v up from the floor. Calls build up in layers: floor, walls, patterns,
 * then Trim, whose tint falls on whatever the left wall already shows. Irregular tones come from
 * Scatter, so a room looks the same on every run.
 */
namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Floors, walls and windows. A room lays a floor, raises its walls, decorates them and adds trim.</summary>
public static class Shell
{
    /// <summary>
    /// Both the floor's side and the length of either wall. Wall thickness lies outside this range,
    /// at negative x and y, so 0 is always the painted face.
    /// </summary>
    public const double Size = 10;
    public const double Height = 6;
    private const double Thickness = 0.28;
    private const double Slab = 0.35;

    public static Sketch Floor(this Sketch s, Paint paint)
    {
        // The outline reaches 0.28 under both walls, and the slab hangs below z = 0, where
        // furniture stands.
        s.Top().Extrude(Shape.Rect(-Thickness, -Thickness, Size + Thickness, Size + Thickness), Slab, paint.Dark(0.14),
            paint);
        return s;
    }

    /// <summary>A floor of boards that run along x.</summary>
    public static Sketch Planks(this Sketch s, Paint paint, int rows = 12) => s.Courses(paint, rows, 4.2, 0.02, 0);

    public static Sketch Flagstones(this Sketch s, Paint paint) => s.Courses(paint, 7, 2, 0.05, 0.25);

    /// <summary>A chequered floor; two close colours give plain tiles.</summary>
    public static Sketch Tiles(this Sketch s, Paint first, Paint second, int count = 8)
    {
        // The first colour covers the whole floor, so only squares whose row and column add up to
        // an odd number are drawn: 24 of 49 for a count of 7.
        var (floor, step) = (s.Floor(first).Top(), Size / count);
        for (var i = 0; i < count * count; i++)
        {
            if ((i / count + i % count) % 2 == 1)
            {
                floor.Rect(i / count * step, i % count * step, step, step, second);
            }
        }

        return s;
    }

    /// <summary>Raises both walls, painted, with a rim along their cut edges.</summary>
    public static Sketch Walls(this Sketch s, Paint paint, Paint rim)
    {
        // The box forms the back wall entirely in the rim colour. The last rectangle then paints
        // over its front face, so only its cut edges keep the rim. The left wall is put together
        // from its inner face, top and end.
        s.Box(-Thickness, -Thickness, 0, Size + Thickness, Thickness, Height, rim);
        s.Side().Rect(0, 0, Size, Height, paint);
        s.Top(Height).Rect(-Thickness, -0.1, Thickness, Size + 0.1, rim.Light());
        s.Front(Size).Rect(-Thickness, 0, Thickness, Height, rim.Dark(0.06));
        s.Front().Rect(0, 0, Size, Height, paint);
        return s;
    }

    /// <summary>Draws the same thing on both walls: u runs from the corner, v up from the floor.</summary>
    public static Sketch BothWalls(this Sketch s, Action<Surface> draw)
    {
        // The callback runs twice with the same coordinates, so a pattern mirrors itself about the
        // corner.
        draw(s.Side());
        draw(s.Front());
        return s;
    }

    /// <summary>Shades the left wall and the corners, and fits skirting. Call it after the walls' patterns.</summary>
    public static Sketch Trim(this Sketch s, Paint skirting, double height = 0.35)
    {
        Paint shade = 0x3c2a6e;
        s.Side().Rect(0, 0, Size, Height, shade.Alpha(0.1));
        // The three bands overlap along the walls. The nearest 0.25 gets all three layers, about 9
        // percent in total, and the shade thins out to nothing at 0.7. The outline's literal 10
        // has to match Size.
        foreach (var reach in (double[])[0.25, 0.45, 0.7])
        {
            s.Top().Fill(new Shape([new(0, 0), new(10, 0), new(10, (float)reach), new((float)reach),
                new((float)reach, 10), new(0, 10)]), shade.Alpha(0.03));
        }

        // The left strip starts at 0.08, where the back one ends, so the two do not overlap in the
        // corner.
        return s.Box(0, 0, 0, Size, 0.08, height, skirting).Box(0, 0.08, 0, 0.08, Size - 0.08, height, skirting);
    }

    public static Surface Stripes(this Surface wall, Paint paint, int count = 10, double from = 0, double to = Height)
    {
        for (var i = 0; i < count; i++)
        {
            // A stripe fills the middle half of its slot: with ten stripes, the first runs from
            // 0.25 to 0.75.
            wall.Rect((i + 0.25) * Size / count, from, Size / count / 2, to - from, paint);
        }

        return wall;
    }

    public static Surface Panelling(this Surface wall, Paint paint, double height = 2.2, int count = 7)
    {
        wall.Rect(0, 0, Size, height, paint).Rect(0, height - 0.16, Size, 0.16, paint.Light(0.35));
        for (var i = 0; i < count; i++)
        {
            // Each panel is centred in its slot, with 0.14 of the slot free on either side. It
            // runs from 0.6 up to 0.45 below the top, so the height must exceed 1.05.
            wall.Rect((i + 0.14) * Size / count, 0.6, Size / count * 0.72, height - 1.05, paint.Dark(0.09), 0.05);
        }

        return wall;
    }

    public static Surface Logs(this Surface wall, Paint paint, int count = 8)
    {
        var step = Height / count;
        for (var i = 0; i < count; i++)
        {
            // Layers over the base tone make a log look round: a dark foot, a darker seam over
            // that and a light band above the middle. Odd logs are slightly darker, so neighbours
            // stay distinct.
            wall.Rect(0, i * step, Size, step, paint.Dark(i % 2 * 0.05))
                .Rect(0, i * step, Size, step * 0.24, paint.Dark(0.2))
                .Rect(0, i * step, Size, step * 0.07, paint.Dark(0.45))
                .Rect(0, (i + 0.66) * step, Size, step * 0.18, paint.Light(0.16));
        }

        return wall;
    }

    /// <summary>Bricks or wall tiles between two heights; every other row is shifted by a share of a brick.</summary>
    public static Surface Bricks(this Surface wall, Paint paint, Paint mortar, double from, double to,
        double width = 1.25, double height = 0.5, double shift = 0.5)
    {
        // The row count is rounded and the height then stretched to fit. A span of 2.2 with bricks
        // of 0.5 gives 4 rows of 0.55.
        var rows = (int)Math.Round((to - from) / height);
        var step = (to - from) / rows;
        wall.Rect(0, from, Size, to - from, mortar);
        for (var row = 0; row < rows; row++)
        {
            // Shifted rows start left of the wall and are cut at 0, so by default their first
            // brick is 0.625 wide. Stopping 0.1 short of the far end avoids a sliver. The mortar
            // shows through the 0.025 left free around each brick.
            for (var u = -(row % 2) * shift * width; u < Size - 0.1; u += width)
            {
                var (left, right) = (Math.Max(u, 0), Math.Min(u + width, Size));
                var tone = paint.Light(Scatter.Of(row, (int)(u * 7)) * 0.16);
                wall.Rect(left + 0.025, from + row * step + 0.025, right - left - 0.05, step - 0.05, tone);
            }
        }

        return wall;
    }

    /// <summary>A window with a sill in the wall at y = 0; <see cref="Sketch.OnLeft"/> gives the other wall.</summary>
    public static Sketch Window(this Sketch s, double x, double z, double width, double height, Paint frame,
        Action<Surface>? view = null)
    {
        // The pane lies 0.08 in front of the wall, and its origin is the opening's lower left
        // corner. The frame is as deep as that gap and 0.15 larger all round, so the sky leaves a
        // border of it visible.
        var pane = s.Front(0.08).At(x, z);
        s.Box(x - 0.3, 0, z - 0.28, width + 0.6, 0.3, 0.14, frame);
        pane.Extrude(Shape.Rect(-0.15, -0.15, width + 0.3, height + 0.3), 0.08, frame);
        pane.Rect(0, 0, width, height, Palette.Sky);
        if (view is null)
        {
            pane.Rect(0, 0, width, height * 0.3, Palette.Sky.Light(0.35))
                .Fill(Shape.Arc(width * 0.33, 0, width * 0.33, height * 0.3, 0, 180), Palette.Lawn.Light())
                .Fill(Shape.Arc(width * 0.72, 0, width * 0.28, height * 0.2, 0, 180), Palette.Lawn)
                .Rect(width * 0.58, height * 0.68, width * 0.3, 0.22, Palette.White, 0.11)
                .Disc(width * 0.7, height * 0.68 + 0.22, 0.17, Palette.White);
        }

        // A custom view replaces the default hills and cloud but still gets the sky behind it. The
        // glazing bars come last so that they cross the view.
        view?.Invoke(pane);
        pane.Rect(width / 2 - 0.05, 0, 0.1, height, frame).Rect(0, height * 0.55, width, 0.09, frame);
        return s;
    }

    /// <summary>A rail and two tied-back curtains for the window of the same place and size.</summary>
    public static Sketch Curtains(this Sketch s, double x, double z, double width, double height, Paint paint)
    {
        var top = z + height + 0.4;
        foreach (var (edge, way) in ((double, double)[])[(x - 0.55, 1), (x + width + 0.55, -1)])
        {
            // The v step is a third of the drop, so outlines drawn 3 units long hang from the rail
            // to 0.5 below the opening at any window height. The sign of the u step mirrors the
            // second curtain.
            s.Slope((edge, 0.25, top), (way, 0, 0), (0, 0, -(height + 0.9) / 3))
                .Fill("0 0 1.05 0 Q 1 1.3 .45 2 Q .65 2.5 .65 3 0 3", paint)
                .Fill(".25 0 .48 0 Q .45 1.3 .24 2 .34 3 .16 3 .14 2", paint.Dark(0.14))
                .Fill(".7 0 .86 0 Q .8 1.3 .36 2 Q .68 1.2 .7 0", paint.Dark(0.14))
                .Rect(-0.02, 1.92, 0.53, 0.15, Palette.Cream, 0.06);
        }

        return s.Rod(0.11, Palette.Walnut, (x - 0.7, 0.25, top), (x + width + 0.7, 0.25, top));
    }

    /// <summary>The patch of ground that the room stands on, with the room's shadow.</summary>
    internal static void Ground(Sketch s, Paint paint) =>
        s.Box(-0.6, -0.6, -Slab - 0.42, 11.35, 11.35, 0.42, paint, 0.45).At(0, 0, -Slab).Shadow(-0.3, -0.3, 10.3, 10.3);

    private static Sketch Courses(this Sketch s, Paint paint, int rows, double length, double gap, double radius)
    {
        // The darker floor underneath shows through as the joints between the pieces.
        var (floor, step) = (s.Floor(paint.Dark(0.16)).Top(), Size / rows);
        for (var row = 0; row < rows; row++)
        {
            // Each row starts 0.38 of a length further back than the last, wrapping at 1, so
            // joints do not line up: boards of 4.2 start at 0, -1.6, -3.19 and -0.59. Stopping two
            // gaps short of the edge keeps the last piece's width above zero.
            for (var x = -(row * 0.38 % 1) * length; x < Size - gap * 2; x += length)
            {
                var (left, right) = (Math.Max(x, 0), Math.Min(x + length, Size));
                var tone = paint.Light(Scatter.Of(row, (int)(x * 7)) * 0.16);
                floor.Rect(left + gap, row * step + gap, right - left - gap * 2, step - gap * 2, tone, radius);
            }
        }

        return s;
    }
}
