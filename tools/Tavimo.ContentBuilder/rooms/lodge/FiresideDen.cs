/*
 * Draws a den from a fixed interior and eight objects, and offers it as one Room. The Room holds
 * Interior and a lambda for each object; the lambda moves the sketch to the object's place, and
 * the object's method draws from that local origin. Fire and Antlers get an upright sheet instead
 * of a sketch, as they belong to the front of the chimney. Objects meet the interior mostly
 * through matching numbers, so whoever moves the chimney must move these two as well.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>Log walls, a stone chimney and a tartan rug.</summary>
internal static class FiresideDen
{
    /// <summary>
    /// Interior builds the sideboard up to this height, with a body of 1.55 and a slab of 0.15, and
    /// the radio and candle stand on it.
    /// </summary>
    private const double SideboardTop = 1.7;

    private static readonly Paint Stone = 0xa9aebc;

    public static Room Room { get; } = new("Fireside_Den", Interior,
    [
        new("Fire", 1, s => Fire(s.Front(1.25).At(5.3, 0.3))),
        new("Logs", 5, s => Firewood(s.At(7.9, 0.3))),
        new("Dog", 8, s => Dog(s.At(8.3, 5.6, 0, 1.15))),
        new("Rocker", 6, s => Rocker(s.OnLeft(1.2, 7.2))),
        new("Radio", 4, s => Radio(s.OnLeft(0.4, 3.3, SideboardTop))),
        new("Chess", 7, s => Chess(s.At(6.2, 8))),
        new("Candle", 3, s => Candle(s.At(0.9, 1.7, SideboardTop))),
        new("Antlers", 2, s => Antlers(s.Front(1).At(5.3, 4))),
    ]);

    private static void Interior(Sketch s)
    {
        s.OnLeft(0, 0).Planks(0xa9744e, 8).Walls(Oak, Birch).BothWalls(wall => wall.Logs(0xdca063)).Trim(Walnut, 0.2);
        // Both sets of stripes are translucent, so their colour is laid twice where they cross and
        // looks stronger there, which makes the check.
        s.Top().At(4, 3.2).Rect(0, 0, 5.4, 6.2, Pine.Dark(0.1), 0.1)
            .Repeat(4, 1.3, 0, (warp, _) => warp.Rect(0.5, 0, 0.5, 6.2, Lawn.Alpha(0.25)))
            .Repeat(5, 0, 1.2, (weft, _) => weft.Rect(0, 0.45, 5.4, 0.5, Lawn.Alpha(0.25)));
        s.OnLeft(0, 0).Window(6.6, 3.1, 2.4, 2, Cream, pane => pane.Fill("0 0 0 .5 .9 1.6 1.5 .8 1.9 1.2 2.4 .6 2.4 0",
            Purple.Light()).Fill(".53 1.15 .9 1.6 1.24 1.15 .9 1", White).Rect(0, 0, 2.4, 0.3, White));
        s.Shadow(0, 0.9, 1.5, 4.9).Box(0.1, 0.9, 0, 1.4, 4.8, SideboardTop - 0.15, Red.Dark(0.15))
            .Box(0, 0.8, SideboardTop - 0.15, 1.6, 5, 0.15, Cream.Dark(0.08)).Side(1.5)
            .Repeat(3, 1.55, 0, (door, _) => door.Drawer(1.1, 0.25, 1.3, 1.05, Red.Dark(0.25)));
        s.Box(3.2, 0, 0, 4.2, 2, 0.25, Stone.Dark()).Box(3.4, 0, 0.25, 3.8, 1.2, 2.7, Stone);
        // The stones lie on sheets at the depth of the box fronts, y = 1.2 here and 0.8 above the
        // mantel. The dark opening must follow them to cover them. It spans 4.1 to 6.5, and Fire
        // and Antlers are placed at its middle, 5.3.
        Masonry(s.Front(1.2).At(3.4, 0.25), 3.8, 5);
        s.Front(1.2).Fill("4.1 .25 4.1 1.7 C 4.1 2.9 6.5 2.9 6.5 1.7 6.5 .25", Ink.Dark(0.1));
        s.Box(3.2, 0, 2.95, 4.2, 1.4, 0.28, Walnut).Box(3.6, 0, 3.23, 3.4, 0.8, 2.77, Stone.Dark(0.35));
        Masonry(s.Front(0.8).At(3.6, 3.26), 3.4, 5, 0.45);
    }

    /// <summary>
    /// Rows alternate between 3 and 4 stones, so the upright joints inside them do not line up. A
    /// stone starts 0.04 above its row and is 0.46 high, so five rows end at 4 * 0.54 + 0.5 = 2.66,
    /// just within the lower box of 2.7.
    /// </summary>
    private static void Masonry(Surface face, double width, int rows, double soot = 0) =>
        face.Repeat(rows, 0, 0.54, (course, row) =>
        {
            var count = 3 + row % 2;
            course.Repeat(count, width / count, 0, (stone, i) => stone.Rect(
                0.04, 0.04, width / count - 0.08, 0.46, Stone.Light(0.1 + Scatter.Of(row, i) * 0.25).Dark(soot), 0.16));
        });

    private static void Fire(Surface hearth)
    {
        Shape flame = "0 0 C -1.1 0 -1 .8 -.7 1.3 Q -.6 .95 -.4 .9 Q -.5 1.5 .05 2.05 Q .05 1.5 .4 1.1 "
            + "Q .55 1.25 .6 1.55 C 1.1 .9 1.1 0 0 0";
        // Each At scales the sheet before it, so the innermost flame is 0.72 * 0.55, about 0.4 of
        // the outer one. All three grow from the same base point, which the logs then cover.
        hearth.Glow(0, 0.9, 1.6, Amber.Alpha(0.6)).At(0, 0.15).Fill(flame, 0xf4622e).At(0, 0, 0.72).Fill(flame, Amber)
            .At(0, 0, 0.55).Fill(flame, Yellow.Light(0.5));
        hearth.Line(-0.8, 0.25, 0.8, 0, 0.26, Walnut.Dark()).Line(-0.8, 0, 0.8, 0.25, 0.26, Walnut);
    }

    private static void Firewood(Sketch s)
    {
        var ends = s.Shadow(0, 0, 2, 1.9).Front(1.9);
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 3, 2 and 1 logs. Each starts half a step of 0.66 further in and 0.57
            // higher, about 0.66 * sin 60°, so a log rests in the dip between two others. The
            // radius of 0.34 is just over half a step, so neighbours touch.
            ends.At(0.33 + row * 0.33, 0.33 + row * 0.57).Repeat(3 - row, 0.66, 0, (log, _) =>
                log.Extrude(Shape.Oval(0, 0, 0.34, 0.34), 1.8, Walnut.Dark(0.3)).Disc(0, 0, 0.28, Cream.Dark(0.08))
                    .Ring(0, 0, 0.16, 0.035, Oak).Disc(0, 0, 0.04, Oak));
        }
    }

    private static void Dog(Sketch s)
    {
        var dog = s.Shadow(0, 0, 0.7).Upright().Line(".5 .1 Q 1.15 .15 1.05 .85", 0.19, Clay);
        dog.Mirrored(half => half.Oval(0.45, 0.22, 0.28, 0.34, Clay).Oval(0.58, -0.05, 0.2, 0.11, White))
            .Blob("-.35 1.3 Q -.62 .5 -.4 -.05 .4 -.05 Q .62 .5 .35 1.3", Cream)
            .Mirrored(half => half.Line(0.2, 0.5, 0.2, -0.08, 0.24, White).Oval(0.22, -0.15, 0.18, 0.12, White))
            .Line("-.35 1.05 Q 0 .8 .35 1.05", 0.13, Red).Disc(0, 0.8, 0.1, Gold)
            .Blob(Shape.Oval(0, 1.55, 0.52, 0.5), Clay.Light(0.15)).Fill("-.06 2.04 .06 2.04 .18 1.4 -.18 1.4", White)
            .Rect(-0.09, 0.98, 0.18, 0.3, Coral, 0.09).Oval(0, 1.33, 0.32, 0.21, White).Oval(0, 1.42, 0.13, 0.09, Ink)
            .Mirrored(half => half.Oval(0.23, 1.65, 0.065, 0.08, Ink).Line("0 1.38 Q .02 1.17 .2 1.27", 0.035, Ink)
                .Fill(".3 1.98 C .8 2.05 .95 1.2 .68 1.1 C .45 1.1 .45 1.6 .3 1.98", Walnut.Dark(0.3)));
    }

    private static void Rocker(Sketch s)
    {
        s.Shadow(0, -0.2, 1.8, 2.2);
        // This flank is the far one, so it goes before the back and the seat; the near one at 1.8
        // goes last.
        Flank(s.Side());
        // The back leans by 0.25 for each unit of height, like the rear post in Flank, which goes
        // from .2 1.1 to -.3 3.1.
        s.Slope((0, 0.2, 1.1), (1, 0, 0), (0, -0.25, 1))
            .Repeat(4, 0.36, 0, (spindle, _) => spindle.Line(0.36, 0, 0.36, 1.9, 0.11, Cream))
            .Extrude("0 1.7 1.8 1.7 1.8 2.05 Q .9 2.5 0 2.05", 0.1, Navy);
        s.Box(0, 0.1, 1, 1.8, 1.6, 0.14, Navy).Soft(0.12, 0.3, 1.1, 1.56, 1.35, 0.28, Yellow);
        Flank(s.Side(1.8));

        static void Flank(Surface side) =>
            side.Line(".1 .15 .2 1.1 -.3 3.1", 0.16, Navy).Line("1.6 .15 1.5 1.85", 0.16, Navy)
                .Line(0, 1.9, 1.7, 1.85, 0.18, Navy.Light(0.15)).Line("-.8 .6 Q .8 -.5 2.4 .55", 0.19, Navy);
    }

    private static void Radio(Sketch s)
    {
        // OnLeft swaps x and y, so the width of 2.1 runs from y = 3.3 to 5.4, within the slab's
        // 0.8 to 5.8. The aerial starts at 1.3, below the case top of 1.4, and is drawn first so
        // that the case hides its foot.
        s.Shadow(0, 0, 2.1, 0.8).Rod(0.06, Slate, (0.4, 0.3, 1.3), (1.3, 0.3, 2.7)).Sphere(1.3, 0.3, 2.7, 0.08, Ink);
        s.Front(0.8).Extrude(Shape.Rect(0, 0, 2.1, 1.4, 0.3), 0.75, Teal).Disc(1.45, 0.7, 0.52, Cream)
            .Disc(1.45, 0.7, 0.42, Ink).Ring(1.45, 0.7, 0.22, 0.05, Steel).Rect(0.15, 0.78, 0.7, 0.38, Cream, 0.07)
            .Line(0.42, 0.82, 0.42, 1.12, 0.05, Red).Disc(0.3, 0.42, 0.14, Ink).Disc(0.68, 0.42, 0.14, Ink);
    }

    private static void Chess(Sketch s)
    {
        s.Shadow(-1.2, -1.2, 2.4, 2.4).Legs(-1.1, -1.1, 2.2, 2.2, 0.7, Walnut.Dark());
        var board = s.Box(-1.3, -1.3, 0.7, 2.6, 2.6, 0.18, Walnut).Top(0.88).At(-1.14, -1.14, 0.38);
        for (var i = 0; i < 36; i++)
        {
            // i / 6 is the column and i % 6 the row. As 6 * column is even, i / 6 + i is even just
            // when column plus row is: 6 gives 7, Walnut, and 7 gives 8, Birch.
            board.Rect(i / 6, i % 6, 1, 1, (i / 6 + i) % 2 == 0 ? Birch : Walnut);
        }

        Piece(s.Upright(-0.2, -0.6, 0.88), Ink).Fill("-.15 .7 -.27 1.1 .27 1.1 .15 .7", Ink)
            .Line(0, 1.1, 0, 1.42, 0.08, Ink).Line(-0.12, 1.29, 0.12, 1.29, 0.08, Ink);
        Piece(s.Upright(0.95, -0.6, 0.88).At(0, 0, 0.75), Ink).Disc(0, 0.88, 0.22, Ink);
        Piece(s.Upright(-0.6, 0.6, 0.88), White)
            .Fill("-.2 .7 -.28 1.12 -.13 1.12 -.13 1 -.06 1 -.06 1.12 .06 1.12 .06 1 .13 1 .13 1.12 .28 1.12 .2 .7",
                White);
        Piece(s.Upright(0.95, 0.6, 0.88).At(0, 0, 0.75), White).Disc(0, 0.88, 0.22, White);

        static Surface Piece(Surface sheet, Paint paint) =>
            sheet.Blob("-.3 0 Q 0 -.22 .3 0 Q .1 .25 .11 .7 -.11 .7 Q -.1 .25 -.3 0", paint)
                .Line(-0.18, 0.68, 0.18, 0.68, 0.08, paint);
    }

    private static void Candle(Sketch s)
    {
        // The glow comes first so that it lies behind the candle. The wax ends at 0.14 + 1.3 =
        // 1.44, so the sheet for wick and flame starts at 1.45.
        s.Upright(0, 0, 1.9).Glow(0, 0, 1.1, Cream.Alpha(0.7)).Ring(0.68, -1.65, 0.2, 0.08, Gold.Dark());
        s.Cone(0, 0, 0, 0.4, 0.55, 0.14, Gold).Cylinder(0, 0, 0.14, 0.26, 1.3, White);
        s.Upright(0, 0, 1.45).Line(0, 0, 0, 0.2, 0.05, Ink).Line(-0.15, -0.2, -0.15, -0.5, 0.1, Cream.Dark(0.12))
            .Fill("0 .14 C -.4 .2 -.2 .6 0 .95 C .2 .6 .4 .2 0 .14", 0xf4622e)
            .Fill("0 .18 C -.2 .22 -.1 .45 0 .64 C .1 .45 .2 .22 0 .18", Yellow);
    }

    private static void Antlers(Surface wall)
    {
        // The plaque's face is at y = 1 and its body reaches 0.15 back, just short of the upper
        // chimney front at 0.8.
        wall.Extrude("-.45 .45 .45 .45 Q .55 -.3 0 -.6 Q -.55 -.3 -.45 .45", 0.15, Walnut, Oak);
        wall.Mirrored(half => half.Line(".08 .05 C .9 .2 1.5 .6 1.4 1.75", 0.17, Cream)
            .Line(".45 .17 Q .5 .6 .3 .9", 0.13, Cream).Line(".95 .45 Q .95 1 .7 1.4", 0.13, Cream)
            .Line("1.15 .68 Q 1.65 .75 1.8 1.2", 0.13, Cream)).Disc(0, 0.02, 0.2, Cream);
    }
}
