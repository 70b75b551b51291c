/*
 * Draws the ski room: Interior paints the walls, floor, peg rail, bench and shelf, and Room lists
 * the props with the place where each is drawn. Props are drawn around their own origin, which is
 * the floor point for those that stand and the peg for the scarf and jacket, so those two hang
 * into negative heights. Their places repeat numbers used in Interior, and both have to change
 * together. Painting runs from back to front, so later calls cover earlier ones.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>Frosty walls with a knitted border, a rubber floor and a rail of pegs.</summary>
internal static class SkiRoom
{
    /// <summary>
    /// Upper face of the bench, on which the skates stand. The 0.2 thick seat hangs below it and
    /// meets the legs, a fixed 0.8 tall, only while this is 1.
    /// </summary>
    private const double BenchTop = 1;

    public static Room Room { get; } = new("Ski_Room", Interior,
    [
        new("Skis", 5, s => Skis(s.At(8.6, 1.3))),
        new("Sled", 7, s => Sled(s.At(3.6, 7.4))),
        new("Boots", 8, s => Boots(s.At(8, 5, 0, 1.15))),
        new("Scarf", 2, s => Scarf(s.Side(0.2).At(9, 4.6))),
        new("Locker", 3, s => Locker(s.At(0.3, 0.15))),
        new("Skates", 6, s => Skates(s.At(1.1, 6.7, BenchTop, 1.1))),
        new("Jacket", 1, s => Jacket(s.Side(0.2).At(4, 4.6))),
        new("Trophy", 4, s => Trophy(s.At(5.4, 0.7, 2.6))),
    ]);

    private static void Interior(Sketch s)
    {
        // Thirteen studs on a step of 0.75 run from 0.5 to 0.5 + 12 * 0.75 = 9.5, which leaves the
        // same margin at both ends of the 10 unit floor.
        s.Floor(0x7f93b5).Top().At(0.5, 0.5).Repeat(13, 0.75, 0, (row, _) =>
            row.Repeat(13, 0, 0.75, (stud, _) => stud.Disc(0, 0, 0.16, 0x8fa3c3)));
        // Ten motifs one unit apart, each centred half a unit in, fill the wall's length evenly.
        // Their height of 5.55 is the middle of the red band, which runs from 5.1 to 6.
        s.Walls(0xe4f0fb, Birch).BothWalls(wall => wall.Rect(0, 0, 10, 1.7, Birch).Stripes(Birch.Dark(0.07), 14, 0, 1.7)
            .Rect(0, 5.1, 10, 0.9, Red).Repeat(10, 1, 0, (stitch, _) =>
                stitch.Fill(Shape.Star(0.5, 5.55, 0.33, 8, 0.5), White).Disc(0.5, 5.55, 0.07, Red))).Trim(Oak);
        // The pegs fall at 4, 5.67, 7.33 and 9, and the jacket and scarf hang from the first and
        // the last. The 3.0 matters: 5 / 3 in whole numbers is 1 and would put the last peg at 7.
        s.Box(0, 2.8, 4.45, 0.1, 6.8, 0.3, Oak).Side(0.15)
            .Repeat(4, 5 / 3.0, 0, (peg, _) => peg.Disc(4, 4.6, 0.11, Walnut));
        s.Shadow(0.2, 3.6, 1.5, 5.6).Legs(0.3, 3.8, 1.3, 5.2, 0.8, Walnut, 0.25)
            .Box(0.15, 3.6, BenchTop - 0.2, 1.6, 5.6, 0.2, Oak);
        // The brackets are painted before the shelf that rests on them at 2.45. The shelf is 0.15
        // thick, so its top is at 2.6, the height Room gives the trophy.
        s.Side(4.6).Fill("0 1.7 1 2.45 0 2.45", Walnut);
        s.Side(6.2).Fill("0 1.7 1 2.45 0 2.45", Walnut);
        s.Box(4.2, 0, 2.45, 2.4, 1.3, 0.15, Oak);
    }

    /// <summary>
    /// One pole and one ski are described and mirrored into a pair. The ski has a frame of its own,
    /// turned by 1.5 degrees, so its markings lean with it.
    /// </summary>
    private static void Skis(Sketch s) =>
        s.Shadow(0, 0, 0.8).Upright().Mirrored(half =>
        {
            half.Line(1.1, -0.05, 0.95, 2.7, 0.08, Ink).Line(0.95, 2.4, 0.94, 2.85, 0.16, Ink)
                .Oval(1.08, 0.3, 0.2, 0.07, Orange);
            half.At(0.3, -0.1, 1, -1.5)
                .Fill("-.2 0 .2 0 .17 2 .24 4.3 Q .2 4.7 0 4.9 Q -.2 4.7 -.24 4.3 -.17 2", Orange)
                .Fill("-.23 4 0 4.2 .23 4 .22 3.7 0 3.9 -.22 3.7", White).Rect(-0.19, 0.3, 0.38, 0.14, White)
                .Rect(-0.13, 1.1, 0.26, 0.3, Ink, 0.06).Rect(-0.13, 1.65, 0.26, 0.22, Ink, 0.06);
        });

    private static void Sled(Sketch s)
    {
        s.Shadow(0, 0, 3.8, 1.7);
        // The far runner goes first and the near one second, before the slats that lie across
        // both.
        Runner(s.Front(0.1));
        Runner(s.Front(1.7));
        for (var i = 0; i < 4; i++)
        {
            // Slats 0.37 deep on a step of 0.45 leave gaps of 0.08. They start at 0.75, where the
            // runners' struts end.
            s.Box(0, i * 0.45, 0.75, 3.1, 0.37, 0.1, Birch);
        }

        s.Rod(0.12, Walnut, (4.05, 0.1, 1.15), (4.05, 1.7, 1.15));
        s.Top(0.9).Line("3.8 .4 C 5.6 .6 5.8 1.8 3.8 1.1", 0.06, Cream);

        static void Runner(Surface side) =>
            side.Line(0.6, 0.1, 0.7, 0.75, 0.16, Red.Dark()).Line(2.5, 0.1, 2.4, 0.75, 0.16, Red.Dark())
                .Line("-.2 .08 3.2 .08 C 4.5 .08 4.5 1.4 3.7 1.3 Q 3.35 1.2 3.5 .9", 0.18, Red);
    }

    /// <summary>
    /// The second boot stands lower and to the left, so it is painted over the first as the nearer
    /// one. The index also lightens it: the darkening falls from 0.25 to 0.05.
    /// </summary>
    private static void Boots(Sketch s) =>
        s.Shadow(0, 0, 1.1).Upright(0, 0, 0.15).Repeat(2, -0.75, -0.4, (boot, i) => boot
            .Blob("-.3 1.5 .5 1.5 .5 .8 C .8 .6 1.3 .65 1.25 .1 -.35 .1 Q -.4 .5 -.3 .8", Amber.Dark(0.25 - i * 0.2))
            .Fill("-.38 .16 1.3 .16 1.27 -.05 .3 -.05 .2 .04 .1 -.05 -.38 -.05", Ink)
            .Rect(-0.42, 1.35, 1.04, 0.4, White, 0.2)
            .Repeat(3, 0.03, -0.2, (lace, _) => lace.Line(0.22, 1.12, 0.5, 1.16, 0.07, Red.Dark())));

    private static void Scarf(Surface wall)
    {
        wall.Line(Shape.Oval(0, -0.3, 0.55, 0.38), 0.4, Pine.Dark(0.15));
        // Each pair is a tail's turn in degrees and its number of bands. The cast is needed
        // because a collection expression has no type of its own to loop over.
        foreach (var (turn, length) in ((int, int)[])[(12, 7), (-9, 6)])
        {
            // Bands 0.3 tall on a step of 0.28 overlap slightly, so no wall shows between them.
            // The tassels start where the bands end: 7 bands put them at -1.96.
            wall.At(turn * 0.012, -0.6, 1, turn)
                .Repeat(length, 0, -0.28, (band, i) => band.Rect(-0.3, -0.29, 0.6, 0.3, i % 2 == 0 ? Pine : Yellow))
                .At(-0.24, -0.28 * length).Repeat(4, 0.16, 0, (tassel, _) => tassel.Line(0, 0, 0, -0.25, 0.07, Pine));
        }

        // The knot comes last, to hide where the two tails start at -0.6.
        wall.Rect(-0.4, -0.9, 0.8, 0.5, Pine, 0.2);
    }

    /// <summary>
    /// Doors 1.25 wide on a step of 1.35 fill 0.1 to 2.7 of the 2.8 wide front. Each pass of the
    /// vent loop draws one slot at the top and one at the bottom.
    /// </summary>
    private static void Locker(Sketch s) =>
        s.Shadow(0, 0, 2.8, 1.3).Box(0, 0, 0, 2.8, 1.3, 4.4, Blue).Front(1.3).Repeat(2, 1.35, 0, (door, _) =>
            door.Rect(0.1, 0.25, 1.25, 4, Blue.Dark(0.3), 0.05).Rect(0.15, 0.3, 1.15, 3.9, Blue.Light(0.15), 0.05)
                .Rect(0.5, 2.85, 0.45, 0.25, White, 0.04).Line(1.1, 1.95, 1.1, 2.45, 0.1, White)
                .Ring(1.1, 1.85, 0.1, 0.05, Ink).Rect(0.95, 1.52, 0.3, 0.3, Yellow, 0.05)
                .Repeat(3, 0, 0.2, (vent, _) =>
                    vent.Line(0.4, 3.45, 1.05, 3.45, 0.07, Navy).Line(0.4, 0.6, 1.05, 0.6, 0.07, Navy)));

    /// <summary>
    /// Flipping comes before the move and the repeat, so those offsets are mirrored too, and the
    /// skates point the opposite way to the boots.
    /// </summary>
    private static void Skates(Sketch s) =>
        s.Shadow(0, 0, 0.7).Upright(0, 0, 0.25).Flipped().At(-0.6, 0, 0.9).Repeat(2, 0.85, -0.48, (skate, i) => skate
            .Line("-.45 0 1.1 0 Q 1.4 .05 1.28 .3", 0.1, White).Line(-0.12, 0, -0.12, 0.3, 0.1, Slate)
            .Line(0.8, 0, 0.8, 0.3, 0.1, Slate)
            .Blob("-.3 1.5 .35 1.55 .4 .95 C .7 .7 1.15 .75 1.1 .35 -.33 .35 Q -.4 .7 -.27 .9", Coral.Light(i * 0.2))
            .Line(-0.3, 0.33, 1.08, 0.33, 0.09, Ink)
            .Repeat(4, 0.03, -0.17, (lace, _) => lace.Line(0.12, 1.32, 0.35, 1.37, 0.06, White)));

    private static void Jacket(Surface wall)
    {
        // The hood is painted first, then the sleeves, then the body, which covers the neck and
        // the shoulder seams.
        var coat = wall.Oval(0, -0.15, 0.55, 0.45, Purple.Dark()).Oval(0, -0.22, 0.34, 0.27, Cream);
        coat.Mirrored(half => half.Line(".6 -.7 Q 1.15 -.9 1.2 -1.95", 0.48, Purple.Dark(0.15))
                .Line(1.08, -2.18, 1.34, -2.15, 0.16, Yellow))
            .Rect(-0.8, -2.5, 1.6, 2.1, Purple, 0.28).Rect(-0.8, -1.2, 1.6, 0.25, Yellow)
            .Repeat(2, 0, -0.4, (seam, _) => seam.Line(-0.76, -1.6, 0.76, -1.6, 0.04, Purple.Dark()))
            .Line(0, -0.45, 0, -2.45, 0.08, White).Mirrored(half => half.Line(0.3, -1.75, 0.55, -2.1, 0.08, Ink));
    }

    private static void Trophy(Sketch s)
    {
        s.Box(-0.4, -0.4, 0, 0.8, 0.8, 0.35, Ink).Front(0.4).Rect(-0.25, 0.08, 0.5, 0.18, Gold);
        s.Upright().Mirrored(half => half.Line(".6 1.8 C 1.3 2 1.15 1.1 .45 1.1", 0.11, Gold.Dark(0.15)));
        // The profile lists radius and height in pairs. It ends at 1.6 above a base of 0.35, so
        // the dark disc that hollows out the cup goes at 1.95. The handles are drawn earlier so
        // that the cup covers their inner ends.
        s.Lathe(0, 0, 0.35, ".3 0 .09 .15 .09 .45 Q .55 .6 .58 1.6", Gold).Top(1.95).Disc(0, 0, 0.48, Gold.Dark(0.3));
        s.Upright().Fill(Shape.Star(0, 1.15, 0.25), Cream);
    }
}
