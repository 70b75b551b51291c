/*
 * Draws a greenhouse interior and eight objects, and offers them as one Room. Interior paints the
 * floor, the glazing, the brickwork and then two beds; the lambdas in Room move the sketch, and
 * each object's method draws from its own origin. Tulips, Spade and Tomatoes start at BedTop
 * within the beds that Interior places, so a bed that moves or shrinks must take its plants and
 * tools along.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>Glass on a low brick wall, with raised beds beside a paved path.</summary>
internal static class Greenhouse
{
    private const double BedTop = 0.6;

    private static readonly Paint Soil = 0x6e4a36;

    public static Room Room { get; } = new("Greenhouse", Interior,
    [
        new("Tulip", 4, s => Tulips(s.At(1.3, 4.3, BedTop))),
        new("Hose", 1, s => Hose(s.Front(0.2).At(4.4, 3.4))),
        new("Spade", 5, s => Spade(s.At(1.2, 9, BedTop))),
        new("Lemon", 2, s => LemonTree(s.At(1.4, 1.4))),
        new("Gnome", 6, s => Gnome(s.At(5.2, 5, 0, 1.15))),
        new("Tomato", 3, s => Tomatoes(s.At(8.1, 1.2, BedTop))),
        new("Rabbit", 8, s => Rabbit(s.At(8.8, 5.3))),
        new("Pumpkin", 7, s => Pumpkin(s.At(6, 8.6))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint glass = 0xcdeee9;
        // Each of the five panes, 2 units wide, brings a post at its own start, so one more at
        // 9.88 closes the wall at 10. The posts run the full height, and the bricks follow to
        // cover their lower part.
        s.Flagstones(0xecd9bb).Walls(glass, White).BothWalls(wall => wall
            .Fill("0 1 0 3 2 4.4 3.6 2.9 5.4 3.9 7.4 2.6 9 3.4 10 2.8 10 1", White.Alpha(0.5))
            .Repeat(5, 2, 0, (pane, _) => pane.Line(0.5, 4.9, 1.1, 5.6, 0.12, White).Rect(0, 0, 0.12, 6, Pine))
            .Rect(9.88, 0, 0.12, 6, Pine).Rect(0, 4.5, 10, 0.1, Pine).Rect(0, 5.85, 10, 0.15, Pine)
            .Bricks(Clay, Cream, 0, 1.5, 1, 0.38).Rect(0, 1.5, 10, 0.15, White)).Trim(Clay.Dark(), 0.1);
        Bed(s.At(6, 0.15), 3.8, 2.2);
        Bed(s.At(0.15, 3.4), 2.2, 6.4);
    }

    /// <summary>
    /// The soil leaves a wooden rim of 0.15 on each side. The area for the clods is another 0.15
    /// in, more than their radius of 0.07, which keeps them off the rim.
    /// </summary>
    private static void Bed(Sketch s, double width, double depth) =>
        s.Shadow(0, 0, width, depth).Box(0, 0, 0, width, depth, BedTop, Oak).Top(BedTop).At(0.15, 0.15)
            .Rect(0, 0, width - 0.3, depth - 0.3, Soil).At(0.15, 0.15)
            .Sprinkle(20, width - 0.6, depth - 0.6, (clod, _) => clod.Disc(0, 0, 0.07, Soil.Light(0.15)));

    private static void Tulips(Sketch s)
    {
        Paint[] petals = [Purple, Yellow, Coral];
        for (var i = 0; i < petals.Length; i++)
        {
            // Each flower stands 1.2 nearer to the eye than the last, so the loop paints from back
            // to front. The bloom starts at 1.4 on a stem of 1.5 and hides its tip.
            s.Upright(0, i * 1.2).At(0, 0, 1.25).Line(0, 0, 0, 1.5, 0.09, Pine).Leaf(0, 0, 1.15, -24, Green, 0.2)
                .Leaf(0, 0, 1, 26, Green, 0.2).At(0, 1.4).Fill("-.25 .4 0 .92 .25 .4", petals[i].Dark())
                .Blob("0 0 C -.5 0 -.45 .55 -.36 .88 Q -.1 .7 0 .48 Q .1 .7 .36 .88 C .45 .55 .5 0 0 0", petals[i]);
        }
    }

    private static void Hose(Surface wall)
    {
        wall.Rect(-0.2, 0.6, 0.4, 0.6, Slate, 0.1);
        // The smaller ovals sit higher, so the tops nearly meet, at 0.95, 0.92 and 0.9, like loops
        // hung from one bracket.
        foreach (var path in (Shape[])[Shape.Oval(0, 0, 0.95, 0.95), Shape.Oval(0, 0.12, 0.72, 0.8),
            Shape.Oval(0, 0.25, 0.48, 0.65), "-.95 0 C -1 -1.3 -.9 -2.3 -.2 -2.2 Q .3 -2.1 .4 -1.7"])
        {
            // The narrow line over the wide dark one leaves a rim of (0.24 - 0.16) / 2 = 0.04 on
            // each side.
            wall.Line(path, 0.24, Pine.Dark(0.3)).Line(path, 0.16, Green);
        }

        // The nozzle sits by the end of the last path. With the step of 0.2 added, the drops start
        // at -0.2, 0 and 0.2 and end at -0.32, 0 and 0.32, which spreads them like a fan.
        wall.At(0.4, -1.75, 1, -30).Fill("-.13 0 .13 0 .2 .55 -.2 .55", Yellow).Rect(-0.17, 0, 0.34, 0.15, Orange)
            .Repeat(3, 0.2, 0, (drop, i) => drop.Line(-0.2, 0.68, -0.32 + i * 0.12, 0.98, 0.08, Blue));
    }

    private static void Spade(Sketch s) =>
        s.Shadow(0, 0, 0.4).Upright().At(0, 0, 1, 5).Line(0, 1, 0, 2.5, 0.17, Walnut)
            .Line("0 2.5 Q -.35 2.6 -.32 3.05 .32 3.05 Q .35 2.6 0 2.5", 0.14, Red)
            .Fill("-.48 1.15 .48 1.15 .48 .45 Q .4 0 0 -.15 Q -.4 0 -.48 .45", Steel)
            .Fill("0 1.15 .48 1.15 .48 .45 Q .4 0 0 -.15", Steel.Dark()).Line(0, 0.8, 0, 1.35, 0.2, Slate);

    private static void LemonTree(Sketch s)
    {
        var tree = s.Shadow(0, 0, 0.8).At(0, 0, 0, 1.2).Pot(Blue).Upright(0, 0, 1).Line(0, 0, 0, 1.6, 0.22, Walnut);
        // The discs reach out to 0.95 + 0.52 = 1.47 and the ball over them to 1.2, so only a
        // scalloped rim shows. The trunk ends at 1.6, inside the ball, whose bottom is at 2.5 -
        // 1.2 = 1.3.
        var crown = tree.At(0, 2.5).Around(9, tuft => tuft.Disc(0, 0.95, 0.52, Pine.Dark(0.12)))
            .Blob(Shape.Oval(0, 0, 1.2, 1.2), Pine).Around(7, sprig => sprig.Leaf(0, 0.9, 0.7, 30, Green));
        foreach (var (u, v, turn) in ((double, double, int)[])[(-0.7, 0.4, 60), (0.4, 0.7, -50), (-0.3, -0.6, 30),
            (0.75, -0.3, -60)])
        {
            crown.At(u, v, 1, turn).Line(-0.42, 0, 0.42, 0, 0.13, 0xffe23f).Oval(0, 0, 0.38, 0.28, 0xffe23f)
                .Line("-.18 .12 Q 0 .2 .18 .12", 0.05, Cream);
        }
    }

    /// <summary>
    /// The order matters: the beard must cover the belt, and the hat comes last to cover the top of
    /// the head.
    /// </summary>
    private static void Gnome(Sketch s) =>
        s.Shadow(0, 0, 0.6).Upright().Mirrored(half => half.Oval(0.27, 0, 0.27, 0.16, Soil)
                .Line(0.42, 0.95, 0.65, 0.55, 0.24, Blue.Dark(0.15)).Disc(0.68, 0.45, 0.13, 0xffcfa8))
            .Blob("-.35 1.2 Q -.65 .5 -.5 .12 .5 .12 Q .65 .5 .35 1.2", Blue).Rect(-0.55, 0.28, 1.1, 0.13, Ink)
            .Fill("-.42 1.4 Q -.55 .7 0 .35 Q .55 .7 .42 1.4", White).Oval(0, 1.35, 0.33, 0.22, 0xffcfa8)
            .Disc(0, 1.2, 0.12, Coral.Light()).Mirrored(half => half.Disc(0.15, 1.34, 0.04, Ink))
            .Blob("-.48 1.42 Q 0 1.55 .48 1.42 Q .25 2 .18 2.65 Q -.25 2.1 -.48 1.42", Red);

    private static void Tomatoes(Sketch s)
    {
        var vine = s.Upright().Line(0, 0, 0, 3.3, 0.1, Birch.Dark()).Line("0 0 C -.5 1 .5 2 0 3", 0.1, Pine);
        // Nodes rise by 0.7, so the highest leaf starts at 2.1 + 0.6 = 2.7, below the stem's end
        // at 3. The fruit follows, to lie over the leaves.
        vine.Repeat(4, 0, 0.7, (node, _) => node.Leaf(0, 0.4, 1.15, -65, Green).Leaf(0, 0.6, 1.15, 65, Pine));
        foreach (var (u, v) in ((double, double)[])[(-0.5, 2.2), (0.55, 1.55), (-0.45, 0.8)])
        {
            vine.At(u, v).Blob(Shape.Oval(0, 0, 0.5, 0.43), 0xee3f32)
                .Fill(Shape.Star(0, 0.3, 0.24, 5, 0.35), Pine.Dark());
        }
    }

    private static void Rabbit(Sketch s)
    {
        Paint fur = 0xb9aeb4;
        // The ears start between 1.25 and 1.45 and go before the head, whose top is at 1.5, so it
        // hides their roots. The last At opens a tilted sheet for the carrot.
        s.Shadow(0, 0, 0.75).Upright().Disc(0.9, 0.3, 0.24, White).Blob(Shape.Oval(0.2, 0.5, 0.7, 0.62), fur)
            .Oval(0.15, -0.05, 0.4, 0.13, White).Line(-0.38, 0.4, -0.45, 0, 0.2, White)
            .Leaf(-0.3, 1.25, 1.15, 22, fur.Dark(0.1), 0.22).Leaf(-0.5, 1.25, 1.2, -4, fur, 0.23)
            .Leaf(-0.5, 1.45, 0.8, -4, Pink, 0.15).Blob(Shape.Oval(-0.48, 1.1, 0.47, 0.4), fur)
            .Oval(-0.72, 0.96, 0.2, 0.15, White).Disc(-0.58, 1.19, 0.07, Ink).Disc(-0.91, 1.06, 0.07, Coral)
            .At(-0.85, 0.05, 1, 15).Leaf(-0.4, 0, 0.45, -70, Green).Fill("-.45 .15 .25 0 -.45 -.15", Orange);
    }

    /// <summary>
    /// The ribs go from the outside in, at 0.62, 0.35 and then the middle. Each overlaps the one
    /// before and is less dark, which makes the pumpkin look round.
    /// </summary>
    private static void Pumpkin(Sketch s) =>
        s.Shadow(0, 0, 1).Upright(0, 0, 0.65)
            .Mirrored(half => half.Blob(Shape.Oval(0.62, 0.05, 0.55, 0.72), Orange.Dark(0.15)))
            .Mirrored(half => half.Blob(Shape.Oval(0.35, 0, 0.48, 0.8), Orange.Dark(0.05)))
            .Blob(Shape.Oval(0, -0.05, 0.38, 0.8), Orange).Line("0 .7 Q -.05 1 .18 1.15", 0.2, Pine.Dark())
            .Leaf(0, 0.75, 0.7, -75, Green, 0.4).Line(".1 .8 C .8 .8 .7 1.3 .5 1.1 Q .5 .85 .95 1", 0.05, Pine);
}
