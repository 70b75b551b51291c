/*
 * Draws the bathroom: a fixed shell and eight parts that can be shown one by one. The Room
 * property decides where each part stands by moving the sketch, and the drawing methods work from
 * that origin, so a part is moved there and not in its method. Within a method, later calls cover
 * earlier ones, so shapes go from back to front. Many heights are sums of the pieces below them,
 * so changing one piece means changing those stacked on it.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>Sea-blue tiles below blush walls, and a bath full of bubbles.</summary>
internal static class Bathroom
{
    private static readonly Paint Water = 0x6cc8ee;

    /// <summary>
    /// The list order is the order of revealing, and the number is the layer. The bath is revealed
    /// first but lies fourth, the mirror is lowest at 1, and the duck is on top at 8. Mirror and
    /// basin share the position 5.25, which keeps the one centred above the other.
    /// </summary>
    public static Room Room { get; } = new("Bathroom", Interior,
    [
        new("Bath", 4, s => Bath(s.OnLeft(0.4, 4.9))),
        new("Duck", 8, s => Duck(s.At(7.3, 8.7, 0, 1.15))),
        new("Towel", 2, s => Towel(s.OnLeft(0, 7.1, 0.7))),
        new("Mirror", 1, s => Mirror(s.Front(0.1).At(5.25, 4.35))),
        new("Toilet", 6, s => Toilet(s.At(7.8, 0.15, 0, 1.1))),
        new("Shower", 3, s => Shower(s.At(0.1, 0.1))),
        new("Basket", 7, s => Basket(s.At(8.8, 5.7))),
        new("Basin", 5, s => Basin(s.At(5.25, 0.95))),
    ]);

    private static void Interior(Sketch s)
    {
        s.Tiles(0xcfe9ee, 0xa9d5e2, 10).Walls(0xffd9d2, White);
        // The white rail starts at 2.8, where the wall tiles end.
        s.BothWalls(wall => wall.Bricks(0x58b4d1, 0xb9e4ee, 0, 2.8, 0.714, 0.7, 0).Rect(0, 2.8, 10, 0.18, White));
        s.Trim(White, 0.2);
        // The window bars reach 0.85, a little past the pane's 0.82, so they meet the frame
        // without a gap.
        s.Side(0.08).At(5.1, 4.45).Extrude(Shape.Oval(0, 0, 1, 1), 0.08, White, White).Disc(0, 0, 0.82, Sky)
            .Line(-0.85, 0, 0.85, 0, 0.08, White).Line(0, -0.85, 0, 0.85, 0.08, White);
        s.Box(3.5, 4.9, 0, 2, 3.2, 0.06, Pink, 0.5).Top(0.06).Line(Shape.Rect(3.75, 5.15, 1.5, 2.7, 0.3), 0.08, White);
        // The shelf's top is at 4.2 + 0.12 = 4.32, where the bottle and the pot stand. The bottle
        // is 0.55 high, so its cap starts at 4.87.
        s.Box(7.7, 0, 4.2, 1.9, 0.55, 0.12, Oak).Cylinder(8.1, 0.3, 4.32, 0.17, 0.55, Purple);
        s.Cylinder(8.1, 0.3, 4.87, 0.08, 0.15, White).At(9, 0.3, 4.32, 0.42).Pot(White).Upright(0, 0, 1)
            .Foliage(1.5, Green, 2);
    }

    private static void Bath(Sketch s)
    {
        s.Shadow(0.1, 0.1, 4.4, 2).Sphere(3.8, 0.4, 0.2, 0.2, Gold);
        s.Sphere(0.7, 1.85, 0.2, 0.2, Gold).Sphere(3.8, 1.85, 0.2, 0.2, Gold);
        s.Soft(0.15, 0.1, 0.2, 4.3, 2, 1.35, Coral.Light(0.15), 0.6);
        s.Box(0.15, 0.1, 0.85, 4.3, 2, 0.6, Coral.Light(0.15), 0.8);
        // The rim rests on the tub at 0.85 + 0.6 = 1.45 and ends at 1.63, the height used for the
        // water and the foot of the tap.
        s.Box(0, 0, 1.45, 4.6, 2.25, 0.18, White, 0.95);
        // The water shares two edges with the dark hollow and is inset by 0.25 on the other two,
        // where the dark strip reads as the tub's inner wall.
        s.Top(1.63).Rect(0.25, 0.25, 4.1, 1.75, White.Dark(0.22), 0.8).Rect(0.5, 0.5, 3.85, 1.5, Water, 0.72);
        s.Front(1.1).Line(".12 1.63 .12 2.3 C .12 2.8 .8 2.8 .8 2.3", 0.17, Gold);
        // The bubbles advance evenly from x 2.5 to 3.9; only their depth and size come from
        // Scatter.
        for (var i = 0; i < 11; i++)
        {
            s.Sphere(2.5 + i * 0.14, 0.7 + Scatter.Of(i) * 0.9, 1.72, 0.18 + Scatter.Of(i, 1) * 0.16, White);
        }

        s.Sphere(2.2, 1, 2.5, 0.13, White).Sphere(1.7, 1.3, 1.7, 0.14, White);
    }

    private static void Duck(Sketch s)
    {
        var duck = s.Shadow(0, 0, 0.7).Upright();
        duck.Blob("-.95 .95 Q -.6 .65 -.1 .8 C 1.1 1.1 1.1 -.12 .2 -.12 -.2 -.12 Q -1 -.1 -.95 .95", Yellow);
        // The beak is painted before the head, which covers its base between 0.7 and 0.8.
        duck.Fill(".7 1.35 Q .95 1.25 1.15 1.3 Q 1.15 .98 .7 1.02", Orange);
        duck.Blob(Shape.Oval(0.35, 1.25, 0.45, 0.45), Yellow);
        duck.Fill("-.55 .52 Q -.1 .5 .15 .6 C .5 .4 .2 .1 -.1 .14 Q -.45 .18 -.55 .52", Amber);
        duck.Disc(0.52, 1.37, 0.075, Ink).Disc(0.54, 1.4, 0.025, White).Disc(0.42, 1.13, 0.09, Orange.Alpha(0.4));
    }

    private static void Towel(Sketch s)
    {
        // The rail leaves the wall, runs along it at a distance of 0.25 and returns.
        s.Rod(0.11, Gold.Dark(0.15), (0, 0, 4.4), (0, 0.25, 4.4), (2.3, 0.25, 4.4), (2.3, 0, 4.4));
        // The darker back half hangs lower, to 2.3, so it shows beneath the front half, which ends
        // at 2.75.
        s.Front(0.18).Rect(0.35, 2.3, 1.6, 2.1, Teal.Dark(0.3), 0.08);
        var cloth = s.Front(0.35).Extrude(Shape.Rect(0.35, 2.75, 1.6, 1.75, 0.08), 0.14, Teal, Teal);
        cloth.Rect(0.35, 3, 1.6, 0.2, White).Rect(0.35, 3.3, 1.6, 0.08, White);
        // Nine threads, from 0.42 to 1.86, hang from the hem; the next would fall outside the
        // cloth, which ends at 1.95.
        for (var u = 0.42; u < 1.95; u += 0.18)
        {
            cloth.Line(u, 2.75, u, 2.6, 0.05, White);
        }
    }

    /// <summary>
    /// Everything is centred on the origin. The glass is 0.05 smaller than the dark oval behind it,
    /// which leaves a thin shaded edge inside the gold.
    /// </summary>
    private static void Mirror(Surface wall)
    {
        wall.Extrude(Shape.Oval(0, 0, 1.05, 1.3), 0.1, Gold).Oval(0, 0, 0.9, 1.15, Gold.Dark(0.2));
        wall.Blob(Shape.Oval(0, 0, 0.85, 1.1), 0xcdeefa).Disc(0, 1.32, 0.16, Gold);
        wall.Line(-0.5, -0.05, 0.15, 0.75, 0.17, White).Line(-0.35, -0.4, 0.42, 0.52, 0.07, White);
        wall.Fill(Shape.Star(0.35, -0.45, 0.24, 4, 0.3), White);
    }

    private static void Toilet(Sketch s)
    {
        var china = White.Dark(0.05);
        s.Shadow(0.3, 0, 0.9, 1.8).Box(0.35, 0.1, 0, 0.8, 1.3, 1.1, china, 0.25);
        // The cistern ends at 1.1 + 1.35 = 2.45, where its lid starts, and the button sits on the
        // lid at 2.6.
        s.Box(0, 0, 1.1, 1.5, 0.6, 1.35, china, 0.15).Box(-0.06, 0, 2.45, 1.62, 0.68, 0.15, china, 0.15);
        s.Cylinder(0.75, 0.33, 2.6, 0.14, 0.06, Gold).Lathe(0.75, 1.4, 0, ".48 0 .4 .35 Q .72 .6 .72 1.05", china);
        s.Front(0.74).Extrude(Shape.Oval(0.75, 1.72, 0.6, 0.62), 0.08, Oak, Birch);
        s.Top(1.17).Extrude(Shape.Oval(0.75, 1.42, 0.74, 0.8), 0.1, Oak).Oval(0.75, 1.44, 0.48, 0.54, White.Dark(0.15))
            .Oval(0.83, 1.54, 0.33, 0.37, Water);
    }

    private static void Shower(Sketch s)
    {
        s.Shadow(0, 0, 3, 3).Box(0, 0, 0, 3, 3, 0.3, White, 0.15);
        s.Top(0.3).Rect(0.2, 0.2, 2.6, 2.6, Sky, 0.2).Oval(1.6, 1.5, 1, 0.9, Water).Disc(1.6, 1.5, 0.16, Slate);
        s.Side(1.6).Line(".05 2.3 .05 5 C .05 5.8 1.4 5.8 1.4 5.1", 0.16, Slate);
        s.Sphere(1.3, 0.1, 2.3, 0.15, Coral).Sphere(1.9, 0.1, 2.3, 0.15, Blue);
        for (var jet = -3; jet <= 3; jet++)
        {
            // Odd jets start 0.4 lower, so that the drops of neighbouring jets are staggered. The
            // bit test also gives 1 for negative odd numbers, where jet % 2 would give -1. Even
            // jets have five drops, odd ones four.
            for (var fall = 0.2 + (jet & 1) * 0.4; fall < 3.7; fall += 0.85)
            {
                // The spray widens as it falls: the outermost jet is 0.58 from the middle at a
                // fall of 0.6 and 0.89 at 3.15.
                var spread = jet * (0.17 + fall * 0.04);
                s.Upright(1.6, 1.4, 4.6).Line(spread, -fall, spread + jet * 0.02, -fall - 0.48, 0.075,
                    fall < 1.4 ? Water.Dark(0.2) : White);
            }
        }

        // Drawn after the water and the pipe, so the shower head covers the pipe's end.
        s.Lathe(1.6, 1.4, 4.7, ".62 0 .62 .1 Q .5 .38 .12 .45", Steel.Dark(0.2));
    }

    private static void Basket(Sketch s)
    {
        s.Shadow(0, 0, 0.8).Cone(0, 0, 0, 0.68, 0.88, 1.25, Oak.Light(0.15));
        for (var row = 0; row < 4; row++)
        {
            // The radius grows with each row, from 0.69 to 0.825, to follow the basket's widening
            // side.
            var (weave, radius) = (s.Top(0.16 + row * 0.27), 0.69 + row * 0.045);
            // Odd rows start 16 degrees later, half the step of 32, so the strands alternate like
            // bricks.
            for (var angle = -38 + row % 2 * 16; angle < 120; angle += 32)
            {
                weave.Line(Shape.Arc(0, 0, radius, radius, angle, angle + 15), 0.1, Walnut.Light(0.15));
            }
        }

        s.Top(1.25).Disc(0, 0, 0.85, Walnut).Ring(0, 0, 0.86, 0.16, Birch);
        s.Soft(-0.6, -0.5, 1.2, 1.2, 1, 0.25, Blue).Soft(-0.55, -0.45, 1.42, 1.1, 0.9, 0.22, Pink);
        s.Upright(0, 0, 1.25).Line("-1.05 0 C -1.05 1.55 1.05 1.55 1.05 0", 0.15, Oak);
    }

    private static void Basin(Sketch s)
    {
        var china = White.Dark(0.05);
        s.Shadow(0, 0, 0.6).Lathe(0, 0, 0, ".48 0 Q .25 .3 .28 1.4 Q .9 1.5 .92 2", china);
        // Bowl, water and taps all use the height 2.12, so change them together.
        s.Top(2.12).Extrude("-1.05 -.9 1.05 -.9 1.05 0 C 1.05 1.35 -1.05 1.35 -1.05 0", 0.2, china);
        s.Top(2.12).Oval(0, 0.17, 0.8, 0.62, White.Dark(0.22)).Oval(0.1, 0.28, 0.62, 0.46, Water);
        s.Cylinder(-0.45, -0.65, 2.12, 0.11, 0.2, Coral);
        // The spout rises between the two taps, at their depth of -0.65, and bends forward to end
        // above the middle of the bowl.
        s.Side().Line("-.65 2.12 -.65 2.55 C -.65 2.95 0 2.95 0 2.55", 0.15, Gold);
        s.Cylinder(0.45, -0.65, 2.12, 0.11, 0.2, Blue);
    }
}
