/*
 * Draws the workshop: Interior paints the shell, pegboard and workbench, and Room places the tools
 * and larger props on top. The saw, hammer and wrench are drawn flat on the left wall's pegboard,
 * the drill stands on the bench and the rest stand on the floor. Each drawing method works around
 * its own origin, so its place, scale and turn are set in Room alone. Calls paint in order, with
 * later shapes over earlier ones.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>Olive block walls, a pegboard and a long workbench on a concrete floor.</summary>
internal static class Workshop
{
    /// <summary>
    /// The bench top is 0.28 thick and reaches up to this height, where the drill stands. Its
    /// underside is at 1.52, so the 1.6 tall legs run slightly into it and leave no gap.
    /// </summary>
    private const double BenchTop = 1.8;

    public static Room Room { get; } = new("Workshop", Interior,
    [
        new("Saw", 1, s => Saw(s.Side(0.15).At(7.3, 4.7))),
        new("Anvil", 6, s => Anvil(s.At(7.8, 3.2))),
        new("Hammer", 2, s => Hammer(s.Side(0.15).At(3.6, 4.1, 1, -10))),
        new("Paint", 8, s => PaintTin(s.At(8.8, 7))),
        new("Ladder", 4, s => Ladder(s.At(3.5, 0.1))),
        new("Drill", 5, s => Drill(s.At(1.1, 6.6, BenchTop))),
        new("Wrench", 3, s => Wrench(s.Side(0.15).At(1.6, 4.1, 1, 12))),
        new("Bicycle", 7, s => Bicycle(s.At(5.2, 8.2, 0, 1.15))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint olive = 0xa9bb74;
        s.Tiles(0xd2cfc9, 0xc9c6c1, 3).Top().At(0, 9.45).Rect(0, 0, 10, 0.55, Yellow)
            .Repeat(10, 1, 0, (stripe, _) => stripe.Fill(".1 0 .5 0 .9 .55 .5 .55", Slate));
        s.Walls(olive, Steel).BothWalls(wall => wall.Bricks(olive, olive.Dark(0.15), 0, 6, 2, 0.85)).Trim(Slate);
        // The two firs are 1.3 apart, half the pane's width, and are painted after the snow so
        // that their trunkless bases stand in it.
        s.Window(6.6, 3.2, 2.6, 1.9, Slate, pane => pane.Rect(0, 0, 2.6, 0.45, White)
            .Repeat(2, 1.3, 0, (fir, _) => fir.Fill(".25 .3 .65 1.5 1.05 .3", Pine)));
        // Seventeen holes on a step of 0.51 run from 0.9 to 9.06, and six rows run from 2.8 to
        // 5.3, which keeps them at least 0.4 inside the board's edges.
        s.Side(0.1).Extrude(Shape.Rect(0.5, 2.4, 9, 3.3, 0.1), 0.1, Oak, 0xf0d9ac).At(0.9, 2.8)
            .Repeat(6, 0, 0.5, (row, _) => row.Repeat(17, 0.51, 0, (hole, _) => hole.Disc(0, 0, 0.04, Oak)));
        s.Shadow(0, 0.6, 2, 7.8).Legs(0.2, 0.8, 1.7, 7.5, 1.6, Walnut, 0.3).Box(0.2, 0.9, 0.2, 1.7, 2.8, 1.3, Red);
        // These fronts lie on the face of the red cabinet, at 0.2 + 1.7 = 1.9. The highest ends at
        // 0.28 + 0.8 + 0.33 = 1.41, below the cabinet's top at 1.5.
        s.Side(1.9).Repeat(3, 0, 0.4, (drawer, _) =>
            drawer.Rect(1, 0.28, 2.6, 0.33, Red.Dark(0.05)).Line(1.8, 0.45, 2.8, 0.45, 0.07, Steel));
        s.Box(0.1, 0.6, BenchTop - 0.28, 2, 7.9, 0.28, Oak);
    }

    private static void Saw(Surface wall)
    {
        // Each tooth rises 0.028 for 0.22 along, the same slope as the blade's lower edge, which
        // climbs 0.32 over 2.5. The blade is painted afterwards and covers the roots of the teeth.
        wall.Repeat(11, 0.22, 0.028, (tooth, _) => tooth.Fill("-.8 -.5 -.72 -.76 -.56 -.46", Slate))
            .Fill("-.8 .5 1.7 .35 1.7 -.2 -.8 -.52", Slate).Fill("-.8 .44 1.64 .3 1.64 -.13 -.8 -.43", Steel);
        wall.Line("-.8 .35 -1.6 .35 Q -1.45 0 -1.7 -.4 -.8 -.35 -.8 .35", 0.28, Red).Disc(-0.78, 0.15, 0.06, Gold)
            .Disc(-0.78, -0.15, 0.06, Gold);
    }

    private static void Anvil(Sketch s)
    {
        s.Shadow(0, 0, 1).Cone(0, 0, 0, 1, 0.9, 0.8, Walnut).Top(0.8).Disc(0, 0, 0.8, Birch).Ring(0, 0, 0.6, 0.04, Oak);
        // The space that ends the first piece of text is needed: it keeps 1.3 and -1.15 apart when
        // the pieces are joined.
        Shape iron = "-.75 0 .75 0 .75 .18 Q .25 .3 .3 .65 Q 1.2 .65 1.75 1.2 .7 1.2 .7 1.3 -1.15 1.3 "
            + "-1.15 1 Q -.35 .85 -.35 .55 Q -.35 .3 -.75 .18";
        // The outline is painted twice for depth, first dark and shifted, then in grey. Moves add
        // up, so the second one cancels the first and returns to the origin before the top face is
        // drawn.
        s.Upright(0, 0, 0.62).At(0.1, 0.14).Fill(iron, Ink).At(-0.1, -0.14).Blob(iron, Slate)
            .Fill("-1.15 1.3 .7 1.3 .85 1.52 -1 1.52", Steel).Fill(".7 1.2 1.75 1.2 .83 1.38", Steel.Dark(0.15));
    }

    /// <summary>
    /// The head is drawn after the handle and covers its upper end.
    /// </summary>
    private static void Hammer(Surface wall) =>
        wall.Line(0, -1.2, 0, 0.9, 0.24, Walnut).Line(0, -1.2, 0, -0.4, 0.32, Ink)
            .Extrude("-.8 .62 -.5 .62 -.45 .72 .25 .72 Q .6 .8 .9 .45 Q .8 1.2 .1 1.2 -.45 1.15 -.5 1.25 -.8 1.25",
                0.15, Slate, Slate);

    private static void PaintTin(Sketch s)
    {
        s.Shadow(0, 0, 0.7).Top().Fill(".2 .3 C 1.3 .2 1.2 1 .7 1.1 C .9 1.9 -.4 1.9 -.3 1.3 Q -.8 .7 .2 .3", Purple);
        s.Cylinder(0, 0, 0, 0.65, 1.2, White).Top(1.2).Ring(0, 0, 0.62, 0.08, Steel).Disc(0, 0, 0.56, Purple);
        // This frame has its origin at the tin's rim, so the drips run into negative heights.
        var tin = s.Upright(0, 0, 1.2);
        tin.Line(-0.45, -0.3, -0.45, -0.75, 0.18, Purple).Line(-0.2, -0.35, -0.2, -1.1, 0.2, Purple)
            .Line(0.1, -0.35, 0.1, -0.65, 0.22, Purple).Line("-.78 -.15 Q 0 -1.7 .78 -.15", 0.05, Slate);
        // The metal band is drawn last because it hides the gap between the bristles, which end at
        // 0.45, and the handle, which starts at 0.6.
        tin.At(0.1, 0, 1, -25).Rect(-0.27, 0, 0.54, 0.45, Birch).Rect(-0.27, -0.05, 0.54, 0.2, Purple)
            .Line(0, 0.6, 0, 1.3, 0.17, Blue).Rect(-0.29, 0.42, 0.58, 0.22, Slate, 0.04);
    }

    /// <summary>
    /// The ladder leans back 0.29 for each unit of height. Over its 5.3 length that is 1.54 of the
    /// 1.6 it stands out at the foot, so the top comes to rest almost at the wall. A longer ladder
    /// needs a gentler lean or a foot further out.
    /// </summary>
    private static void Ladder(Sketch s) =>
        s.Shadow(0, 0.9, 1.4, 0.7).Slope((0, 1.6, 0), (1, 0, 0), (0, -0.29, 1))
            .Extrude(Shape.Rect(0, 0, 0.16, 5.3), 0.2, Orange)
            .Repeat(7, 0, 0.7, (rung, _) => rung.Extrude(Shape.Rect(0.16, 0.5, 1.1, 0.14), 0.2, White))
            .Extrude(Shape.Rect(1.26, 0, 0.16, 5.3), 0.2, Orange);

    /// <summary>
    /// The body is painted over the top of the grip and the back of the chuck, so neither needs an
    /// exact joint.
    /// </summary>
    private static void Drill(Sketch s) =>
        s.Shadow(0, 0, 0.55).Upright(0, 0, -0.1).Line(0.9, 1.25, 1.75, 1.25, 0.1, Slate)
            .Repeat(3, 0.17, 0, (twist, _) => twist.Line(1.28, 1.2, 1.35, 1.3, 0.04, White))
            .Fill(".7 1.02 1.15 1.12 1.15 1.38 .7 1.48", Ink).Rect(0, 0.7, 0.3, 0.3, Red, 0.08)
            .Fill("-.45 .2 .02 .2 .15 1 -.35 1", Ink).Rect(-0.6, 0, 1.05, 0.34, Teal.Dark(0.3), 0.1)
            .Blob(Shape.Rect(-0.75, 0.92, 1.5, 0.66, 0.25), Teal.Dark(0.15))
            .Repeat(3, 0.16, 0, (vent, _) => vent.Line(-0.5, 1.13, -0.5, 1.38, 0.06, Ink));

    private static void Wrench(Surface wall) =>
        wall.Line(0, -0.7, 0, 0.5, 0.3, Blue.Dark(0.1)).Ring(0, -1, 0.26, 0.18, Blue.Dark(0.1))
            .Extrude("-.2 1.35 C -.8 1.1 -.6 .35 0 .35 C .6 .35 .8 1.1 .2 1.35 .2 .85 0 .75 -.2 .85", 0.1, Blue,
                Blue.Dark(0.1))
            .Line(0, -0.5, 0, 0.25, 0.08, Sky);

    private static void Bicycle(Sketch s)
    {
        var bike = s.Shadow(-1.9, -0.2, 3.9, 0.3).Front();
        // The hubs fall at -1.3 and 1.3, where the frame and fork end. The tyre is drawn after the
        // spokes and covers their tips.
        bike.At(-1.3, 0.85).Repeat(2, 2.6, 0, (wheel, _) =>
            wheel.Around(12, spoke => spoke.Line(0, 0, 0, 0.75, 0.025, Slate)).Ring(0, 0, 0.8, 0.17, Ink)
                .Ring(0, 0, 0.68, 0.05, White));
        bike.Line("-1.3 .85 -.1 .8 .9 1.95 -.55 1.9 -1.3 .85", 0.14, Red).Line(-0.1, 0.8, -0.65, 2.25, 0.14, Red)
            .Line(1.3, 0.85, 0.8, 2.45, 0.14, Red).Disc(-0.1, 0.8, 0.22, Slate).Line("-.1 .8 .1 .45 .35 .45", 0.09, Ink)
            .Fill("-1.05 2.45 -.2 2.35 -.6 2.15 -1 2.2", Walnut.Dark());
        // The bicycle is a flat side view, so the handlebar is a rod in space that crosses its
        // plane. It passes through 0.8, 2.45, the top of the fork.
        s.Rod(0.12, Ink, (0.5, -0.55, 2.5), (0.8, -0.4, 2.45), (0.8, 0.4, 2.45), (0.5, 0.55, 2.5));
    }
}
