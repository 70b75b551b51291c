/*
 * Draws the attic and the eight props that stand in it. Room pairs Interior, which paints the
 * fixed shell, with one callback per prop; each callback moves the sketch to the prop's place and
 * hands it to a method that draws around its own origin. The two halves share positions only
 * through numbers, so moving the desk, perch or window in Interior means moving the laptop,
 * lantern, owl or moon in Room as well. Within a method the order of calls is the order of
 * painting, from back to front.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>An attic at night, with a brass telescope at a great round window.</summary>
internal static class Observatory
{
    /// <summary>
    /// Interior hangs the 0.2 thick desk top below this height, and the laptop and lantern stand on
    /// it. The legs are a fixed 1.5 tall, which meets the underside only while this stays 1.7.
    /// </summary>
    private const double DeskTop = 1.7;

    /// <summary>
    /// Static initializers run in the order they are written, so this colour is set before Room is
    /// built.
    /// </summary>
    private static readonly Paint Night = 0x232858;

    public static Room Room { get; } = new("Observatory", Interior,
    [
        new("Moon", 1, s => Moon(s.Front().At(4.9, 4.1))),
        new("Owl", 3, s => Owl(s.Upright(0.6, 2.4, 3.1))),
        new("Books", 7, s => BookPile(s.At(4.6, 8.2))),
        new("Robot", 8, s => Robot(s.At(8, 6))),
        new("Planet", 2, s => Planet(s.Upright(0.9, 7.6, 4.9))),
        new("Laptop", 4, s => Laptop(s.OnLeft(0.6, 4.2, DeskTop))),
        new("Rocket", 6, s => Rocket(s.At(8.9, 1.6))),
        new("Lantern", 5, s => Lantern(s.At(1.3, 8.2, DeskTop))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint dusk = 0x554c9e;
        s.Floor(0x8f86c6).Top().At(5, 5).Disc(0, 0, 4.6, 0x9f97d2).Ring(0, 0, 4.3, 0.05, Cream)
            .Ring(0, 0, 3, 0.04, Cream).Around(12, hour => hour.Line(0, 3.9, 0, 4.3, 0.05, Cream));
        // The index gives the stars three sizes in turn, 0.08, 0.12 and 0.16. Their field starts
        // at height 1.6, just over the panelling.
        s.Walls(dusk, Steel).BothWalls(wall => wall.At(0.3, 1.6).Sprinkle(26, 9.4, 4.1, (star, i) =>
            star.Fill(Shape.Star(0, 0, 0.08 + i % 3 * 0.04, 4, 0.4), Cream.Alpha(0.6))))
            .BothWalls(wall => wall.Panelling(dusk.Dark(0.2), 1.5, 9)).Trim(Gold.Dark(0.2), 0.2);
        // The stars are scattered over a square of 2.6 centred on the pane. Its corners are 1.3 *
        // 1.41 = 1.84 from the centre, so even a star of radius 0.045 there stays inside the glass
        // of radius 1.95.
        s.Front(0.1).At(4.6, 3.7).Extrude(Shape.Oval(0, 0, 2.15, 2.15), 0.1, Gold, Gold).Disc(0, 0, 1.95, Night)
            .At(-1.3, -1.3).Sprinkle(10, 2.6, 2.6, (star, _) => star.Disc(0, 0, 0.045, White));
        // The bracket ends at the point where the crossbar is centred, and Room places the owl at
        // the same 0.6, 2.4, 3.1, so its feet rest on the bar.
        s.Rod(0.14, Oak, (0, 2.4, 2.5), (0.6, 2.4, 3.1)).Upright(0.6, 2.4, 3.1).Line(-0.6, 0, 0.6, 0, 0.14, Oak);
        s.Shadow(0.2, 3.7, 2, 5.4).Legs(0.3, 3.9, 1.8, 5.1, 1.5, Walnut)
            .Box(0.1, 3.7, DeskTop - 0.2, 2.2, 5.5, 0.2, Oak);
        Telescope(s.Shadow(3.6, 3.1, 0.9).Upright(3.6, 3.1).At(0, 0, 1.2));
    }

    /// <summary>
    /// The tripod is drawn upright, then the tube in a frame turned 32 degrees about its pivot at
    /// 0, 1.9. The tube's sections overlap by 0.1 to 0.2 along its length, which keeps gaps from
    /// showing between them.
    /// </summary>
    private static void Telescope(Surface sheet) =>
        sheet.Mirrored(half => half.Line(0, 1.7, 0.7, 0, 0.12, Walnut)).Line(0, 1.7, 0, -0.35, 0.12, Oak)
            .At(0, 1.9, 1, 32).Rect(-1.15, -0.1, 0.5, 0.2, Ink).Rect(-0.8, -0.19, 0.8, 0.38, Gold.Dark(0.15))
            .Rect(-0.2, -0.27, 1.4, 0.54, Gold).Rect(-0.2, 0.08, 1.4, 0.09, Cream)
            .Rect(1.1, -0.34, 0.3, 0.68, Walnut, 0.06)
            .Disc(0, -0.22, 0.15, Ink);

    /// <summary>
    /// The glow reaches 1.5 from a point about 0.4 off the window's centre, so it ends at about
    /// 1.91, just within the glass of radius 1.95. A larger moon or a shift would spill on to the
    /// frame.
    /// </summary>
    private static void Moon(Surface pane) =>
        pane.Glow(-0.2, 0, 1.5, Cream.Alpha(0.25))
            .Fill(".3 1.15 C -1.7 1.2 -1.7 -1.4 .2 -1.2 Q .7 -1.1 1 -.6 C -.3 -1 -.8 .5 .3 1.15", Yellow.Light(0.3))
            .Disc(-0.75, 0.15, 0.14, Gold).Disc(-0.45, -0.65, 0.17, Gold).Disc(-0.5, 0.68, 0.08, Gold);

    /// <summary>
    /// In these paths a letter governs only the points it needs, and further pairs are straight
    /// corners. Here C takes three pairs, up to -.62 1.5, and the next five draw the ears and the
    /// crown between them.
    /// </summary>
    private static void Owl(Surface bird) =>
        bird.Blob("0 .05 C -.9 .05 -.75 1.1 -.62 1.5 -.68 1.95 -.3 1.72 .3 1.72 .68 1.95 .62 1.5 "
                + "C .75 1.1 .9 .05 0 .05", Oak)
            .Oval(0, 0.55, 0.4, 0.45, Cream).Mirrored(half => half.Leaf(0.58, 1.1, 1, 180, Walnut, 0.24)
                .Disc(0.28, 1.3, 0.31, Cream).Disc(0.27, 1.3, 0.2, Amber).Disc(0.27, 1.3, 0.12, Ink)
                .Line(".07 .7 .16 .6 .25 .7", 0.04, Oak).Oval(0.2, 0.03, 0.14, 0.09, Orange))
            .Line("-.09 .45 0 .35 .09 .45", 0.04, Oak).Fill("-.11 1.15 .11 1.15 0 .88", Orange);

    private static void BookPile(Sketch s)
    {
        s.Shadow(0, -0.5, 1.9, 1.5);
        Paint[] covers = [Red, Teal, Amber, Blue];
        for (var i = 0; i < covers.Length; i++)
        {
            // Each book is 0.4 thick and starts at i * 0.4, so the pile has no gaps, while the
            // remainders nudge it sideways and forwards. Building from the bottom up lets each
            // book cover the star on the one below.
            var book = s.At(i % 2 * 0.18, -0.5 + i % 3 * 0.08, i * 0.4).Box(0, 0, 0, 1.8, 1.3, 0.4, covers[i]);
            book.Side(1.8).Rect(0, 0.07, 1.2, 0.26, Cream).Line(0.05, 0.2, 1.1, 0.2, 0.025, Birch);
            book.Front(1.3).Rect(0.2, 0, 0.1, 0.4, Cream).Rect(1.5, 0, 0.1, 0.4, Cream)
                .Rect(0.6, 0.14, 0.6, 0.12, Cream);
            book.Top(0.4).Fill(Shape.Star(0.9, 0.65, 0.4), Yellow);
        }
    }

    private static void Robot(Sketch s)
    {
        // The raised arm comes first so that the body covers its shoulder; the other arm is drawn
        // after the body and passes in front.
        s.Shadow(0, 0, 1.3, 1).Rod(0.2, Slate, (0, 0.5, 1.5), (-0.5, 0.5, 1.5), (-0.7, 0.5, 2.1))
            .Sphere(-0.7, 0.5, 2.2, 0.17, Red);
        // The parts overlap a little in height to hide the joints: the legs end at 0.7 but the
        // body starts at 0.65, and the neck ends at 1.95 inside a head that starts at 1.88.
        s.Box(0.1, 0.2, 0, 0.42, 0.85, 0.2, Red).Box(0.15, 0.3, 0.2, 0.3, 0.35, 0.5, Slate)
            .Box(0.78, 0.2, 0, 0.42, 0.85, 0.2, Red).Box(0.83, 0.3, 0.2, 0.3, 0.35, 0.5, Slate)
            .Box(0, 0, 0.65, 1.3, 0.9, 1.1, Teal, 0.1).Cylinder(0.65, 0.45, 1.75, 0.2, 0.15, Slate)
            .Box(0.1, 0.05, 1.88, 1.1, 0.8, 0.85, Steel.Light(0.4), 0.1)
            .Rod(0.06, Ink, (0.65, 0.45, 2.73), (0.65, 0.45, 3.15)).Sphere(0.65, 0.45, 3.2, 0.12, Red)
            .Rod(0.2, Slate, (1.35, 0.45, 1.5), (1.7, 0.45, 1.2), (1.7, 0.6, 0.8)).Sphere(1.7, 0.6, 0.7, 0.17, Red);
        // The chest panel and the face share one plane at the body's front, 0.9, though the head's
        // own front is at 0.05 + 0.8 = 0.85.
        s.Front(0.9).Rect(0.2, 0.9, 0.9, 0.6, Cream, 0.08).Disc(0.42, 1.2, 0.12, Red).Disc(0.85, 1.2, 0.12, Blue)
            .Rect(0.22, 2.25, 0.86, 0.38, Ink, 0.15).Disc(0.44, 2.44, 0.11, Yellow).Disc(0.86, 2.44, 0.11, Yellow)
            .Line(0.45, 2.08, 0.85, 2.08, 0.07, Ink);
    }

    /// <summary>
    /// One half of the ring is drawn before the ball and the other after it, so it seems to pass
    /// behind and then in front. The cord comes before the 18 degree turn and is not tilted with
    /// the planet.
    /// </summary>
    private static void Planet(Surface sheet) =>
        sheet.Line("0 .6 0 1.3 -.3 1.5", 0.04, Steel).At(0, 0, 1, 18)
            .Line(Shape.Arc(0, 0, 1.25, 0.34, 0, 180), 0.17, Sky)
            .Blob(Shape.Oval(0, 0, 0.75, 0.75), Orange).Line("-.6 .38 Q 0 .2 .6 .38", 0.1, Yellow)
            .Line("-.68 .1 Q 0 -.1 .68 .1", 0.07, Clay).Line(Shape.Arc(0, 0, 1.25, 0.34, 180, 360), 0.17, Sky);

    private static void Laptop(Sketch s)
    {
        // The screen is drawn before the base because it stands behind it. Its upward axis moves
        // back 0.2 for each unit of height, and it starts at the base's rear upper edge.
        s.Shadow(0, 0, 2, 1.4).Slope((0, 0.1, 0.1), (1, 0, 0), (0, -0.2, 1))
            .Extrude(Shape.Rect(0, 0, 2, 1.4, 0.1), 0.06, Steel.Light()).Rect(0.1, 0.12, 1.8, 1.18, Navy)
            .Line("1.7 .35 1.3 .8 .9 .55 .35 1.05", 0.07, Teal.Light());
        // The keys are 0.2 by 0.18 on steps of 0.25 and 0.24. The last row ends at 0.27 + 0.48 +
        // 0.18 = 0.93, clear of the touchpad at 1.05.
        s.Box(0, 0.1, 0, 2, 1.35, 0.1, Steel, 0.1).Top(0.1).Rect(0.7, 1.05, 0.6, 0.3, Steel.Dark(0.15))
            .Repeat(3, 0, 0.24, (row, _) => row.Repeat(7, 0.25, 0, (key, _) => key.Rect(0.15, 0.27, 0.2, 0.18, Ink)));
    }

    /// <summary>
    /// The hull is painted over the inner edges of the side fins, and the middle fin comes last
    /// because it faces the viewer.
    /// </summary>
    private static void Rocket(Sketch s) =>
        s.Shadow(0, 0, 0.9).Upright().Fill("-.42 .15 .42 .15 .3 .7 -.3 .7", Slate)
            .Mirrored(half => half.Fill(".55 1.7 Q 1.25 1.1 1.1 -.1 Q .85 .55 .4 .7", Red))
            .Blob("-.45 .55 C -.9 1.8 -.75 3.2 0 4.2 C .75 3.2 .9 1.8 .45 .55", White)
            .Blob("-.5 3.25 Q -.32 3.78 0 4.2 Q .32 3.78 .5 3.25 Q 0 3.05 -.5 3.25", Red)
            .Disc(0, 2.4, 0.4, Slate).Disc(0, 2.4, 0.29, Sky).Line(0, 1.3, 0, -0.15, 0.15, Red.Dark(0.15));

    /// <summary>
    /// The base and cap come last, to cover the ends of the frame, the glass and the handle.
    /// </summary>
    private static void Lantern(Sketch s) =>
        s.Shadow(0, 0, 0.5).Upright().Glow(0, 0.75, 1.3, Yellow.Alpha(0.45))
            .Line("-.35 1.35 C -.55 2.2 .55 2.2 .35 1.35", 0.07, Gold)
            .Blob("-.3 .25 Q -.6 .75 -.28 1.25 .28 1.25 Q .6 .75 .3 .25", Yellow.Light(0.5))
            .Fill("0 .35 C -.3 .4 -.15 .7 0 1 C .15 .7 .3 .4 0 .35", Orange)
            .Mirrored(half => half.Line(".42 .2 Q .72 .75 .4 1.3", 0.09, Red))
            .Blob("-.55 -.05 Q 0 -.3 .55 -.05 .42 .3 -.42 .3", Red).Blob("-.5 1.2 .5 1.2 .18 1.55 -.18 1.55", Red);
}
