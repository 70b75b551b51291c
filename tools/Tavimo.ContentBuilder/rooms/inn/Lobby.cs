/*
 * Describes one room as drawing code: a delegate for the fixed background and a list of
 * furnishings, handed together to a Room. Interior lays the floor, walls, window and reception
 * desk. The other methods draw a single object around their own origin, and the lambda in the list
 * moves the sketch into place first, so an object is relocated in the list and reshaped in its
 * method. Order matters within a drawing, because later marks paint over earlier ones.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>Sea-green wallpaper with golden fans, pale marble and a reception desk.</summary>
internal static class Lobby
{
    /// <summary>
    /// The desk's slab fills the last 0.2 up to this height, from 1.9 to 2.1, and the bell and
    /// phone take it as their z, so they stay on the desk when it changes.
    /// </summary>
    private const double DeskTop = 2.1;

    public static Room Room { get; } = new("Lobby", Interior,
    [
        new("Bell", 4, s => Bell(s.At(4.7, 2.6, DeskTop))),
        new("Key", 1, s => Key(s.Front(0.15).At(5.2, 4.4))),
        new("Palm", 2, s => Palm(s.At(1.4, 1.4))),
        new("Bench", 3, s => Bench(s.OnLeft(0.3, 3.3))),
        new("Vase", 6, s => Vase(s.At(1.2, 8.9))),
        new("Phone", 5, s => Phone(s.At(8, 2.6, DeskTop))),
        new("Parrot", 8, s => Parrot(s.At(9.3, 6.6))),
        new("Luggage", 7, s => Luggage(s.At(4.4, 8))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint paper = 0x3aa6a6;
        // Seven tiles a side put the inner corners at multiples of 10 / 7, so the six by six stars
        // sit where four tiles meet. Two tips with a waist of 1 give four points at equal reach,
        // which is a small diamond.
        s.Tiles(0xf7efe2, 0xf1e5d3, 7).Top().At(10 / 7.0, 10 / 7.0).Repeat(6, 10 / 7.0, 0, (row, _) =>
            row.Repeat(6, 0, 10 / 7.0, (dot, _) => dot.Fill(Shape.Star(0, 0, 0.22, 2, 1), paper.Dark())));
        s.Top().Rect(5, 4.2, 3, 5.8, paper.Light(0.1)).Line("5.25 10 5.25 4.45 7.75 4.45 7.75 10", 0.07, Yellow);
        // Odd rows start half a step in and hold nine fans instead of ten, so they nest between
        // their neighbours and stay on the wall: centres run from 0.5 to 9.5, then from 1 to 9.
        s.Walls(paper, White).BothWalls(wall => wall.At(0.5, 2.3).Repeat(5, 0, 0.72, (row, i) =>
            row.At(i % 2 * 0.5, 0).Repeat(10 - i % 2, 1, 0, (fan, _) =>
                fan.Line(Shape.Arc(0, 0, 0.36, 0.4, 0, 180), 0.04, Yellow.Alpha(0.45)))));
        // Trim tints the left wall, so it has to follow the fans and panels. The window comes
        // after it and keeps its plain colours.
        s.BothWalls(wall => wall.Panelling(Cream, 2)).Trim(White);
        s.OnLeft(0, 0).Window(4, 3, 3, 2.2, White, pane => pane.Rect(0, 0, 3, 0.9, Blue.Light(0.2))
            .Disc(2.3, 1.7, 0.3, Yellow).Fill(".4 .5 1.2 .5 1 .3 .6 .3", Red).Fill(".8 .55 .8 1.2 .4 .55", White));
        s.Shadow(3.6, 1.8, 5.8, 1.6).Box(3.6, 1.8, 0, 5.8, 1.6, DeskTop - 0.2, Navy, 0.15);
        // The flutes lie on the desk's front face, at y = 1.8 + 1.6, and must move with it.
        s.Front(3.4).At(4, 0).Repeat(11, 0.5, 0, (flute, _) => flute.Line(0, 0.3, 0, 1.6, 0.05, Gold));
        s.Box(3.45, 1.65, DeskTop - 0.2, 6.1, 1.9, 0.2, Birch, 0.25);
    }

    private static void Bell(Sketch s)
    {
        var bell = s.Shadow(0, 0, 0.65).Cone(0, 0, 0, 0.72, 0.66, 0.18, Ink).Upright(0, 0, 0.25);
        // The dome peaks at about 0.84, so drawing it after the stem hides the stem's lower end at
        // 0.7.
        bell.Line(0, 0.7, 0, 1.1, 0.12, Slate).Line(-0.16, 1.13, 0.16, 1.13, 0.14, Gold);
        bell.Blob("-.72 .05 C -.72 1.1 .72 1.1 .72 .05 C .6 -.42 -.6 -.42 -.72 .05", Gold)
            .Line("-.72 .05 C -.6 -.42 .6 -.42 .72 .05", 0.08, Gold.Dark(0.3))
            .Line("-.48 .25 Q -.42 .55 -.18 .62", 0.08, Cream);
    }

    private static void Key(Surface wall)
    {
        wall.At(1.7, 0).Extrude(Shape.Rect(-2.1, -1.05, 4.2, 2.1, 0.4), 0.15, Walnut, Walnut.Dark(0.35));
        // A dark copy goes first, 0.07 lower, and shows as a thin edge beneath the yellow one.
        foreach (var (shift, paint) in ((double, Paint)[])[(-0.07, Gold.Dark(0.4)), (0, Yellow)])
        {
            wall.At(0, shift).Ring(0.6, 0, 0.52, 0.24, paint).Line(1.15, 0, 3.4, 0, 0.24, paint)
                .Line(1.45, -0.22, 1.45, 0.22, 0.14, paint)
                .Fill("2.5 0 2.5 -.68 2.76 -.68 2.76 -.4 3 -.4 3 -.68 3.28 -.68 3.28 0", paint);
        }
    }

    private static void Palm(Sketch s)
    {
        // The scale of 1.25 applies to the trunk and crown as well as the pot. The upright sheet
        // starts at z = 1 in scaled units, which is the level of the soil.
        var palm = s.Shadow(0, 0, 0.8).At(0, 0, 0, 1.25).Pot(Coral).Upright(0, 0, 1);
        palm.Line("0 0 Q -.25 1.3 0 2.6", 0.28, Oak);
        palm.At(-0.08, 0.35).Repeat(6, 0, 0.36, (ring, _) => ring.Line(-0.11, 0, 0.09, -0.04, 0.05, Walnut));
        palm.At(0, 2.65).Mirrored(half =>
        {
            foreach (var (turn, paint) in ((int, Paint)[])[(-38, Green), (42, Lawn), (2, Lawn.Light(0.2))])
            {
                half.At(0, 0, 1, turn)
                    .Fill("0 0 C .4 .75 1.35 .6 1.6 -.3 1.25 -.02 1.15 -.17 .95 .08 .8 -.08 .62 .1 .45 -.06", paint)
                    .Line("0 0 C .5 .45 1.2 .35 1.55 -.22", 0.035, Pine);
            }

            half.Blob(Shape.Oval(0.16, -0.12, 0.17, 0.18), Walnut);
        });
    }

    private static void Bench(Sketch s)
    {
        s.Shadow(0, 0, 4, 1.6).Legs(0.1, 0, 3.8, 1.5, 1, Walnut.Dark());
        s.Box(0.1, 0, 1, 0.2, 0.15, 1.5, Walnut.Dark()).Box(3.7, 0, 1, 0.2, 0.15, 1.5, Walnut.Dark());
        for (var i = 0; i < 3; i++)
        {
            // Back slats climb by 0.42 and seat slats come forward by 0.47, which leaves gaps of
            // 0.12 and 0.08 between them.
            s.Box(0, 0.15, 1.35 + i * 0.42, 4, 0.1, 0.3, Orange).Box(0, 0.25 + i * 0.47, 1, 4, 0.39, 0.13, Orange);
        }

        foreach (var x in (double[])[0.1, 3.9])
        {
            s.Side(x).Line(".25 1.8 1.2 1.75 Q 1.6 1.7 1.5 1.15", 0.14, Walnut.Dark());
        }
    }

    private static void Vase(Sketch s)
    {
        s.Shadow(0, 0, 0.6).Lathe(0, 0, 0, ".36 0 .4 .15 Q .85 1 .55 1.5 Q .15 1.9 .26 2.15 .42 2.4", Blue);
        s.Top(2.4).Disc(0, 0, 0.3, Navy.Dark());
        s.Upright().Line("-.74 1.05 Q 0 .5 .74 1.05", 0.08, White).Line("-.6 .45 Q 0 0 .6 .45", 0.08, White)
            .Disc(-0.4, 0.58, 0.09, White).Disc(0, 0.5, 0.1, White).Disc(0.4, 0.58, 0.09, White)
            .Mirrored(half => half.Line(".36 1.95 C .95 2.1 .95 1.55 .68 1.4", 0.11, Gold));
    }

    private static void Phone(Sketch s)
    {
        var phone = s.Shadow(0, 0, 0.8).Upright(0, 0, -0.25);
        phone.Line("-.9 .9 Q -1.3 .7 -1.05 .55 Q -1.35 .35 -1.05 .25 Q -1.1 0 -.8 .15", 0.06, Ink);
        phone.Rect(-0.82, -0.08, 1.64, 0.25, Red.Dark(0.4), 0.1).Rect(-0.35, 0.9, 0.7, 0.35, Ink)
            .Blob("-.85 .08 Q -.8 .6 -.42 1.08 .42 1.08 Q .8 .6 .85 .08", Red).Disc(0, 0.55, 0.4, White)
            .Blob("-1.08 .95 C -1.15 1.8 1.15 1.8 1.08 .95 .55 1.02 .5 1.25 Q 0 1.35 -.5 1.25 -.55 1.02", Red);
        phone.At(0, 0.55).Disc(0, 0, 0.1, Red).Around(8, dial => dial.Disc(0, 0.27, 0.06, Ink));
    }

    private static void Parrot(Sketch s)
    {
        s.Shadow(0, 0, 0.6).Cone(0, 0, 0, 0.6, 0.45, 0.16, Gold).Cylinder(0, 0, 0.16, 0.07, 1.5, Walnut);
        var bird = s.Upright(0, 0, 1.7).At(0, 0, 1.1).Line(-0.75, 0, 0.75, 0, 0.14, Oak);
        bird.Leaf(0.2, 0.4, 1.6, 160, Blue, 0.16).Leaf(0.15, 0.4, 1.3, 168, Red, 0.16);
        bird.Line(-0.2, 0.2, -0.22, -0.03, 0.1, Slate).Line(0, 0.2, 0, -0.03, 0.1, Slate)
            .Blob("-.5 1.3 C -.75 .4 -.2 0 .35 .15 Q .55 .9 .2 1.5", Red).Blob(Shape.Oval(-0.18, 1.5, 0.43, 0.42), Red);
        // Three shrinking layers share the shoulder at (-0.1, 1). Drawn largest first, they leave
        // bands of blue, yellow and green.
        bird.Fill("-.1 1 C -.2 .5 .2 .2 .62 0 C .65 .6 .45 1.3 -.1 1", Blue)
            .Fill("-.1 1 Q -.15 .6 .1 .45 Q .35 .4 .56 .6 C .45 1 .25 1.2 -.1 1", Yellow)
            .Fill("-.1 1 Q 0 .6 .48 .85 Q .25 1.22 -.1 1", Green);
        bird.Oval(-0.34, 1.52, 0.2, 0.2, White).Disc(-0.32, 1.56, 0.07, Ink).Disc(-0.58, 1.32, 0.12, Ink)
            .Fill("-.52 1.68 C -.95 1.7 -1 1.3 -.8 1.12 Q -.75 1.38 -.48 1.38", Amber);
    }

    private static void Luggage(Sketch s)
    {
        s.Shadow(0, 0, 2.2, 0.9).Front(0.3).Line(".4 2 .4 3.2 1.2 3.2 1.2 2", 0.09, Slate)
            .Line(0.5, 3.2, 1.1, 3.2, 0.17, Ink);
        // The wheels precede the case, which hides their tops. Ribs at 0.32, 0.64, 0.96 and 1.28
        // divide its width of 1.6 into five equal strips.
        s.Front(0.75).Disc(0.25, 0.15, 0.17, Ink).Disc(1.35, 0.15, 0.17, Ink)
            .Extrude(Shape.Rect(0, 0.2, 1.6, 2.2, 0.28), 0.7, Purple)
            .Repeat(4, 0.32, 0, (rib, _) => rib.Line(0.32, 0.5, 0.32, 2.1, 0.06, Purple.Dark()));
        var bag = s.At(1.1, 1.1).Shadow(0, 0, 2.2, 0.7).Front(0.7);
        bag.Extrude(Shape.Rect(0, 0, 2.2, 1.45, 0.2), 0.7, Amber).Rect(0.35, 0, 0.2, 1.45, Walnut)
            .Rect(1.65, 0, 0.2, 1.45, Walnut).Rect(0.31, 0.9, 0.28, 0.2, Cream).Rect(1.61, 0.9, 0.28, 0.2, Cream)
            .Disc(0.95, 0.85, 0.22, Teal).Rect(1.05, 0.28, 0.45, 0.3, Coral, 0.05);
        // The handle stands at half the bag's depth of 0.7 and starts from its top edge at 1.45.
        s.At(1.1, 1.1).Front(0.35).Line(".75 1.45 C .7 1.95 1.5 1.95 1.45 1.45", 0.13, Walnut);
    }
}
