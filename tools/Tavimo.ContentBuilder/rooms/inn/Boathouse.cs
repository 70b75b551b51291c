/*
 * Draws a boathouse room whose floor opens onto a square of water, plus eight items for it. Room
 * pairs Interior with a lambda for each item; pieces hung on a wall receive a Surface on that
 * wall's plane, while standing pieces receive a Sketch moved to their floor position. The boat and
 * the buoy float inside the water rectangle that Interior paints from 3 to 10, so their positions
 * and that rectangle must move together.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>Red boards and a weathered jetty around a slip of open water.</summary>
internal static class Boathouse
{
    private static readonly Paint Hemp = 0xe8c27e;
    private static readonly Paint Water = 0x4db8dd;

    public static Room Room { get; } = new("Boathouse", Interior,
    [
        new("Boat", 6, s => Boat(s.At(6.6, 5, -0.1))),
        new("Oar", 1, s => Oar(s.Side(0.15).At(4.9, 4.6, 1, -3))),
        new("Net", 2, s => Net(s.Front(0.1).At(1.5, 5.4))),
        new("Rope", 7, s => Rope(s.At(1.5, 7.2))),
        new("Fish", 3, s => Fish(s.Front(0.12).At(7.8, 4.5))),
        new("Barrel", 4, s => Barrel(s.At(1.4, 2.6))),
        new("Buoy", 8, s => Buoy(s.At(5.6, 8.8))),
        new("Anchor", 5, s => Anchor(s.At(8.6, 1.2))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint boards = 0xcf5f55;
        s.OnLeft(0, 0).Planks(0xc2b4a2, 13);
        // Waves start at up to 3.6 + 5.6 = 9.2 and are 0.8 long, so the furthest ends at 10, the
        // edge of the water.
        s.Top().Rect(3, 3, 7, 7, Water).Rect(3, 3, 7, 0.9, Water.Dark(0.12)).At(3.6, 3.9)
            .Sprinkle(22, 5.6, 5.8, (wave, _) => wave.Line("0 0 Q .2 .15 .4 0 Q .6 .15 .8 0", 0.05, Sky));
        // These four strips hang 0.35 below the floor: two show the jetty's thickness along the
        // inner edges of the opening, and two show the water's depth along the outer edges.
        s.Front(3).Rect(3, -0.35, 7, 0.35, Walnut);
        s.Side(3).Rect(3, -0.35, 7, 0.35, Walnut.Dark());
        s.Side(10).Rect(3, -0.35, 7, 0.35, Water.Dark(0.2));
        s.Front(10).Rect(3, -0.35, 7, 0.35, Water.Dark(0.08));
        s.Cylinder(2.65, 9.6, 0, 0.26, 0.75, Walnut);
        // The boards cover the plain wall, so the window and the cream trim have to follow them.
        s.Walls(boards, White).BothWalls(wall => wall.Repeat(14, 10 / 14.0, 0, (board, i) =>
            board.Rect(0, 0, 10 / 14.0, 6, boards.Light(Scatter.Of(i) * 0.12)).Rect(0, 0, 0.05, 6, boards.Dark())));
        s.OnLeft(0, 0).Window(7.3, 1.9, 1.9, 1.3, Cream, pane => pane.Rect(0, 0, 1.9, 0.5, Water));
        s.BothWalls(wall => wall.Rect(0, 5.7, 10, 0.3, Cream).Rect(0, 0, 0.22, 6, Cream)).Trim(Cream);
    }

    private static void Boat(Sketch s)
    {
        Shape hull = "-2.7 -.95 C -1 -1.5 1.6 -1.5 3.1 0 C 1.6 1.5 -1 1.5 -2.7 .95";
        s.Top().At(0.1, 0.1, 0.98).Fill(hull, Navy.Alpha(0.3));
        for (var i = 0; i < 4; i++)
        {
            var strake = i == 3 ? White : Navy.Light(0.1 + i % 2 * 0.1);
            // Layers rise by 0.28 but are 0.34 thick, so neighbours overlap by 0.06 and show no
            // gap. The outline grows from 0.82 to full size, and the last layer lands at 0.28 * 4
            // = 1.12, the height the deck below uses.
            s.Top(0.28 * (i + 1)).At(0, 0, 0.82 + i * 0.06).Extrude(hull, 0.34, strake, Birch);
        }

        var deck = s.Top(1.12);
        deck.At(-0.03, 0, 0.88).Fill(hull, Walnut).At(0.2, 0.27, 0.74).Fill(hull, Oak.Dark(0.15));
        foreach (var x in (double[])[-1.7, 0.3])
        {
            s.Box(x, -1.08, 1, 0.6, 2.2, 0.12, Birch);
        }

        deck.Fill("1.9 -.72 Q 2.5 -.45 2.95 0 Q 2.5 .45 1.9 .72", Birch);
        s.Rod(0.09, Walnut, (2.6, 0, 1.1), (2.6, 0, 2.2)).Front().Fill("2.6 2.2 1.8 1.95 2.6 1.7", Yellow);
    }

    private static void Oar(Surface wall) =>
        wall.Line(-3, -0.08, 1, -0.08, 0.22, Walnut.Dark()).Line(-3, 0, 1, 0, 0.2, Birch)
            .Line(-3, 0, -2.3, 0, 0.26, Navy)
            .Extrude(".7 .1 Q 1.4 .55 3.1 .5 Q 3.35 0 3.1 -.5 Q 1.4 -.55 .7 -.1", 0.1, Oak, Birch)
            .Rect(2.3, -0.48, 0.28, 0.96, Navy).Rect(2.7, -0.49, 0.14, 0.98, Navy).Line(0.7, 0, 2, 0, 0.05, Oak);

    private static void Net(Surface wall)
    {
        const int Meshes = 8;
        // Eight meshes need nine knots in each direction, so the range includes both ends. Each
        // pass of the loop draws one cord down the net and one across it.
        var range = Enumerable.Range(0, Meshes + 1).ToList();
        foreach (var i in range)
        {
            wall.Line(new Shape([.. range.Select(j => Knot(i, j))]), 0.055, Cream);
            wall.Line(new Shape([.. range.Select(j => Knot(j, i))]), 0.055, Cream);
        }

        foreach (var i in range.Where(i => i % 2 == 0))
        {
            wall.Blob(Shape.Oval(Knot(i, Meshes).X, Knot(i, Meshes).Y, 0.2, 0.24), i % 4 == 0 ? Yellow : Teal);
        }

        wall.Disc(0, 0, 0.14, Ink).Disc(4, 0, 0.14, Ink).At(2.7, -2, 1, 20).Fill(Shape.Star(0, 0, 0.45), Amber);

        // It hangs from two pegs, sagging and gathering towards the bottom.
        static Vector2 Knot(int across, int down)
        {
            // The 2f and the cast keep the division fractional. u runs from -1 to 1 and v from 0
            // to 1. The top corners fall at (0, 0) and (4, 0), right on the pegs; the top middle
            // sags to (2, -0.45) and the bottom middle to (2, -3.45).
            var (u, v) = (across * 2f / Meshes - 1, (float)down / Meshes);
            return new(2 + u * (2 - 0.35f * v), -v * 2.5f - (1 - u * u) * (0.45f + 0.5f * v));
        }
    }

    private static void Rope(Sketch s)
    {
        s.Shadow(0, 0, 0.9);
        Strand(s.Top(0.08), ".6 .5 C .9 1.6 -.8 1.2 -.3 2.3");
        for (var turn = 0; turn < 4; turn++)
        {
            var radius = 0.85 - turn * 0.05;
            Strand(s.Top(0.1 + turn * 0.2), Shape.Oval(0, 0, radius, radius));
        }

        Strand(s.Top(0.75), Shape.Oval(0, 0, 0.4, 0.4));

        static void Strand(Surface sheet, Shape path)
        {
            // The same path is stroked twice, and the narrower light stroke leaves 0.04 of dark
            // edge on each side. Every second point then gets a short slanted mark to suggest the
            // twist.
            sheet.Line(path, 0.27, Walnut).Line(path, 0.19, Hemp);
            foreach (var point in path.Points.Where((_, i) => i % 2 == 0))
            {
                sheet.At(point.X, point.Y).Line(-0.08, -0.03, 0.08, 0.03, 0.035, Oak.Dark());
            }
        }
    }

    private static void Fish(Surface wall)
    {
        wall.Extrude(Shape.Oval(0, 0, 1.8, 1), 0.12, Walnut, Cream);
        wall.Fill(".7 0 1.55 .6 Q 1.3 0 1.55 -.6", Navy).Fill("-.5 .4 -.05 .88 .5 .25", Navy)
            .Fill("-.1 -.4 .3 -.75 .45 -.25", Navy).Blob("-1.5 0 C -.9 .8 .3 .65 1 0 C .3 -.65 -.9 -.8 -1.5 0", Water)
            .Line("-.72 .35 Q -.5 0 -.72 -.35", 0.05, Navy).Disc(-1, 0.1, 0.14, White).Disc(-1.02, 0.1, 0.075, Ink)
            .Repeat(3, 0.3, 0, (scale, _) => scale.Line("-.25 .2 Q -.08 0 -.25 -.2", 0.05, White));
    }

    private static void Barrel(Sketch s)
    {
        s.Shadow(0, 0, 0.9).Lathe(0, 0, 0, ".75 0 Q 1.15 1.1 .75 2.2", Oak);
        s.Upright().Line(0, -0.5, 0, 1.7, 0.04, Walnut).Mirrored(half =>
            half.Line(".4 -.46 Q .6 .6 .4 1.72", 0.04, Walnut).Line(".75 -.28 Q 1.1 .8 .75 1.9", 0.04, Walnut));
        // The curved profile is about 0.89 wide at this height and 0.90 at the upper hoop, so a
        // radius of 0.88 hugs both. The arc covers just the half turn that faces the viewer.
        s.Top(0.5).Line(Shape.Arc(0, 0, 0.88, 0.88, -45, 135), 0.17, Slate);
        s.Top(1.65).Line(Shape.Arc(0, 0, 0.88, 0.88, -45, 135), 0.17, Slate);
        s.Top(2.2).Disc(0, 0, 0.64, Oak.Dark(0.15)).Line(-0.58, 0.22, 0.58, 0.22, 0.04, Walnut)
            .Line(-0.58, -0.22, 0.58, -0.22, 0.04, Walnut);
    }

    private static void Buoy(Sketch s)
    {
        s.Top().Ring(0, 0, 0.85, 0.09, White).Ring(0, 0, 1.08, 0.05, White.Alpha(0.6));
        // What is drawn through this turned surface leans; the rings above were drawn without it
        // and stay flat on the water.
        var buoy = s.Upright().At(0, 0, 1, 9);
        buoy.Glow(0, 2.3, 0.7, Yellow.Alpha(0.6)).Blob(Shape.Oval(0, 1.5, 0.17, 0.2), Gold)
            .Mirrored(half => half.Line(0.55, 0.6, 0.22, 2, 0.12, Red).Line(0.45, 1, -0.36, 1.35, 0.07, Red))
            .Rect(-0.34, 1.9, 0.68, 0.16, Red, 0.05).Rect(-0.16, 2.06, 0.32, 0.42, Yellow, 0.14)
            .Blob("-.92 0 C -1 1.2 1 1.2 .92 0 C .7 -.58 -.7 -.58 -.92 0", Red)
            .Fill("-.92 .2 Q 0 -.4 .92 .2 .8 .5 Q 0 .05 -.8 .5", White);
    }

    private static void Anchor(Sketch s)
    {
        var sheet = s.Shadow(0, 0, 0.8).Upright(0, 0, 0.1).At(0, 0, 0.92);
        // The whole shape is drawn twice, dark and shifted by 0.09, then steel in place. Swapping
        // the pair would lay the shade over the anchor.
        foreach (var (shift, paint) in ((double, Paint)[])[(0.09, Ink), (0, Steel)])
        {
            sheet.At(shift, 0).Ring(0, 2.75, 0.28, 0.17, paint).Line(0, 0.1, 0, 2.4, 0.27, paint).Mirrored(half =>
                half.Line(0, 2.05, 0.65, 2.05, 0.22, paint).Line("0 .05 Q .9 .1 1.05 .85", 0.27, paint)
                    .Fill(".68 .8 1.15 1.35 1.38 .65", paint).Fill("0 -.28 .35 0 0 .1", paint));
        }
    }
}
