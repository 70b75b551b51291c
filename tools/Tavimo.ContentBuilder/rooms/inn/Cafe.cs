/*
 * Draws a cafe room and its eight items: three on the counter, three on the two tables and two on
 * the floor. Interior builds the furniture up to the two height constants, and the lambdas in Room
 * place items at those same heights. Floor positions are repeated by hand instead: the teapot's
 * 5.2, 3.4 is also the centre of the round table, so moving one means moving the other.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>Peach plaster, a candy-striped awning and a terrazzo floor.</summary>
internal static class Cafe
{
    private const double CounterTop = 1.8;
    private const double TableTop = 1.4;

    private static readonly Paint Crust = 0xe3a050;
    private static readonly Paint Roast = 0x5e3828;

    /// <summary>
    /// Static initialisers run in the order they are written, so the two colours above are set
    /// before this object is built.
    /// </summary>
    public static Room Room { get; } = new("Cafe", Interior,
    [
        new("Pie", 7, s => Pie(s.At(6.3, 8.3, TableTop))),
        new("Menu", 6, s => Menu(s.At(0.9, 9.5))),
        new("Bread", 1, s => Bread(s.At(1.1, 1.2, CounterTop))),
        new("Teapot", 5, s => Teapot(s.At(5.2, 3.4, TableTop))),
        new("Donut", 3, s => Donut(s.At(1.1, 6.3, CounterTop))),
        new("Melon", 8, s => Melon(s.At(8.5, 7.5, TableTop))),
        new("Coffee", 2, s => Coffee(s.At(1.1, 3.9, CounterTop))),
        new("Jukebox", 4, s => Jukebox(s.At(8.5, 1.4))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint[] chips = [White, Coral.Light(0.45), Teal.Dark(0.1), Cream];
        s.Floor(0xa6dccb).Top().At(0.3, 0.3).Sprinkle(150, 9.4, 9.4, (chip, i) =>
            chip.At(0, 0, 0.1 + Scatter.Of(i, 3) * 0.08, i * 50).Fill("-1 -.6 .8 -.9 1 .5 -.3 1", chips[i % 4]));
        s.Walls(0xffcba4, White).BothWalls(wall => wall.Rect(0, 0, 10, 1.9, White)
            .Stripes(0xe9e4e0, 20, 0, 1.9).Rect(0, 1.9, 10, 0.15, Coral)).Trim(Coral);
        s.Window(2.9, 2.8, 3.6, 2.3, Teal, pane => pane.Rect(0, 0, 3.6, 0.9, Blue.Light(0.25))
            .Rect(0, 0, 3.6, 0.25, Yellow.Light()).Rect(2.2, 1.65, 1, 0.25, White, 0.12).Disc(0.7, 1.8, 0.28, Yellow));
        for (var i = 0; i < 10; i++)
        {
            var cloth = i % 2 == 0 ? Coral : White;
            // The last vector has length 1, so a strip 1 long drops from 5.9 to 5.3 while reaching
            // out 0.8, and the scallops on the next line hang from that edge. Ten strips of 0.75
            // make 7.5, the counter's length.
            s.Slope((0, i * 0.75, 5.9), (0, 1, 0), (0.8, 0, -0.6)).Rect(0, 0, 0.75, 1, cloth);
            s.Side(0.8).Fill(Shape.Arc(i * 0.75 + 0.375, 5.3, 0.375, 0.35, 180, 360), cloth.Dark(0.1));
        }

        // The shelf's top is 3.4 + 0.12 = 3.52, the height at which the cups stand.
        s.Side(0.5).Extrude(Shape.Rect(8, 3.4, 1.7, 0.12), 0.5, Walnut);
        s.Cup(0.25, 8.3, 3.52, Teal).Cup(0.25, 8.85, 3.52, White).Cup(0.25, 9.4, 3.52, Yellow);
        // The body stops 0.18 short so that the slab laid on it ends exactly at CounterTop. Both
        // tables divide their height in the same way.
        s.Shadow(0, 0, 2, 7.4).Box(0.08, 0.08, 0, 1.9, 7.3, CounterTop - 0.18, Walnut);
        s.Side(1.98).Repeat(4, 1.8, 0, (panel, _) => panel.Rect(0.3, 0.25, 1.45, 1.1, Oak, 0.1));
        s.Box(0, 0, CounterTop - 0.18, 2.15, 7.5, 0.18, Cream);
        s.Shadow(5.2, 3.4, 0.9).Cone(5.2, 3.4, 0, 0.6, 0.12, 0.25, Slate).Cylinder(5.2, 3.4, 0.2, 0.1, 1.1, Slate);
        s.Cylinder(5.2, 3.4, TableTop - 0.14, 1.2, 0.14, White);
        s.Shadow(5.2, 6.9, 4.1, 2.3).Legs(5.3, 7, 4, 2.2, TableTop - 0.15, Slate, 0.16);
        s.Box(5.1, 6.7, TableTop - 0.15, 4.4, 2.7, 0.15, White, 0.4);
    }

    private static void Pie(Sketch s)
    {
        var top = s.Shadow(0, 0, 0.8).Cone(0, 0, 0, 0.72, 0.92, 0.35, Steel).Top(0.42);
        // Twenty discs of radius 0.15 sit about 0.28 apart, less than their width, so the crimped
        // edge has no gaps.
        top.Around(20, crimp => crimp.Disc(0.9, 0, 0.15, Crust)).Disc(0, 0, 0.88, Crust).Disc(0, 0, 0.78, Red.Dark());
        // Four quarter turns of one strip and one spoke make the whole lattice. The strip's ends
        // lie about 0.79 from the centre, just past the filling's 0.78, so they meet the crust.
        top.Around(4, lattice => lattice.Line(-0.64, 0.46, 0.64, 0.46, 0.13, Crust.Light(0.35))
            .Line(0, 0, 0.8, 0, 0.13, Crust.Light(0.35)));
    }

    private static void Menu(Sketch s)
    {
        s.Shadow(0, -1, 1.9, 1.1).Rod(0.13, Walnut, (1.85, -1, 0), (1.85, -0.45, 2.7));
        // The board leans back 0.2 for each unit of height. Its rear leg is already drawn, so the
        // board covers the part behind it.
        var board = s.Slope((0, 0.15, 0), (1, 0, 0), (0, -0.2, 1));
        board.Extrude("0 0 .18 0 .18 .3 1.72 .3 1.72 0 1.9 0 1.9 2.8 0 2.8", 0.1, Oak).Rect(0.15, 0.45, 1.6, 2.2, Ink);
        board.Disc(0.95, 2.15, 0.3, White).Ring(0.95, 2.15, 0.18, 0.03, Steel)
            .Line(".33 2.45 .33 2.2 .53 2.2 .53 2.45", 0.04, White).Line(0.43, 2.45, 0.43, 1.82, 0.05, White)
            .Fill("1.4 1.8 1.4 2.5 Q 1.6 2.35 1.55 2.1 1.47 2.1 1.47 1.8", White);
        board.Repeat(3, 0, 0.36, (row, i) =>
            row.Line(0.35, 0.75, 1.1 - i % 2 * 0.2, 0.75, 0.08, Cream).Line(1.38, 0.75, 1.55, 0.75, 0.1, Yellow));
    }

    private static void Bread(Sketch s)
    {
        s.Box(-0.8, -0.9, 0, 1.7, 2, 0.1, Oak, 0.2);
        // One outline serves as the crust and, scaled to 0.84 and raised by 0.09, as the crumb, so
        // both follow a change made here.
        Shape slice = "-.5 0 .5 0 .5 .7 C .9 1.35 -.9 1.35 -.5 .7";
        s.At(0, 0, 0.1, 1.1).Front(0.5).Extrude(slice, 1.3, Crust.Dark(0.1)).At(0, 0.09, 0.84).Fill(slice, Cream);
        s.At(0.15, 0.4, 0.1, 1.1).Front(0.6).Extrude(slice, 0.16, Crust.Dark(0.1)).At(0, 0.09, 0.84).Fill(slice, Cream)
            .Disc(-0.15, 0.7, 0.05, Birch).Disc(0.2, 0.4, 0.06, Birch).Disc(-0.2, 0.25, 0.04, Birch);
    }

    private static void Teapot(Sketch s)
    {
        var pot = s.Shadow(0, 0, 0.6).Upright(0, 0, -0.15);
        // Handle and spout come before the body, which then covers the places where they join it.
        pot.Line(".6 1 C 1.4 1.3 1.35 .3 .65 .35", 0.14, Blue.Dark(0.15))
            .Fill("-.6 .25 C -1.2 .3 -1.05 .95 -1.4 1.2 -1.12 1.22 C -.85 1.05 -.95 .75 -.6 .75", Blue)
            .Oval(0, 0.05, 0.48, 0.16, Navy).Blob(Shape.Oval(0, 0.65, 0.8, 0.66), Blue)
            .Blob("-.45 1.17 Q 0 1.65 .45 1.17 Q 0 .98 -.45 1.17", White).Disc(0, 1.48, 0.12, Gold);
        pot.At(0, 0.55).Around(5, petal => petal.Disc(0, 0.17, 0.11, White)).Disc(0, 0, 0.09, Yellow);
    }

    private static void Donut(Sketch s)
    {
        var ring = s.Cone(0, 0, 0, 0.55, 0.78, 0.1, Teal).Upright(0, 0, 0.8);
        ring.Ring(0.05, -0.04, 0.52, 0.6, Crust.Dark(0.12)).Ring(0, 0, 0.52, 0.56, Crust);
        // The icing reaches 0.48 + 0.18 = 0.66 from its centre and the nine drips reach 0.74, both
        // short of the dough's 0.80, so a rim of crust stays visible.
        ring.Ring(0, 0.02, 0.48, 0.36, 0xf77fae).Around(9, drip => drip.Disc(0, 0.58, 0.16, 0xf77fae));
        ring.Around(5, sugar => sugar.Line(-0.05, 0.55, 0.07, 0.61, 0.06, White)
            .Line(0.24, 0.34, 0.3, 0.44, 0.06, Yellow));
    }

    private static void Coffee(Sketch s)
    {
        s.Cone(0, 0, 0, 0.55, 0.78, 0.1, Coral).Upright().Ring(0.72, 0.62, 0.26, 0.13, Coral.Dark(0.15));
        // The profile is 0.85 high and starts 0.1 up, which puts the rim at 0.95, where the
        // coffee's surface and the steam are placed.
        s.Lathe(0, 0, 0.1, ".3 0 Q .56 .25 .58 .85", Coral).Top(0.95).Disc(0, 0, 0.56, White).Disc(0, 0, 0.48, Roast);
        s.Upright(0, 0, 0.95).Fill("0 -.16 C -.5 .1 -.12 .26 0 .1 C .12 .26 .5 .1 0 -.16", Birch)
            .Repeat(3, 0.3, 0, (steam, _) => steam.Line("-.3 .45 C -.55 .7 -.05 .85 -.3 1.15", 0.08, White));
        s.Upright(0, 0, -0.45).Repeat(2, 0.42, -0.04, (bean, i) => bean.At(0.1, 0, 1, 25 - i * 50)
            .Oval(0, 0, 0.19, 0.13, Roast).Line(-0.14, 0, 0.14, 0, 0.03, Birch));
    }

    private static void Melon(Sketch s)
    {
        var fruit = s.Shadow(0, 0, 0.7).Upright(0, 0, 0.6).At(0.1, 0).Blob(Shape.Oval(0, 0, 0.85, 0.7), Green);
        fruit.Line("-.8 .05 Q 0 1 .8 .05", 0.11, Pine.Dark()).Line("-.8 0 Q 0 .35 .8 0", 0.11, Pine.Dark())
            .Line("-.8 -.05 Q 0 -.5 .8 -.05", 0.11, Pine.Dark());
        var slice = fruit.At(-0.4, -0.35, 0.85, -12);
        // Three half discs shrink about one centre, leaving a rind 0.11 thick and a pale band of
        // 0.08. The seeds below turn about that same centre.
        slice.Fill(Shape.Arc(0, 0, 0.95, 0.9, 180, 360), Pine).Fill(Shape.Arc(0, 0, 0.84, 0.79, 180, 360), Cream)
            .Fill(Shape.Arc(0, 0, 0.76, 0.71, 180, 360), Coral);
        foreach (var turn in (int[])[-62, -22, 22, 62])
        {
            slice.At(0, 0, 1, turn).Oval(0, -0.43, 0.04, 0.08, Ink);
        }
    }

    private static void Jukebox(Sketch s)
    {
        var face = s.Shadow(-1.2, -1.2, 2.4, 1.2).Front();
        face.Extrude("-1.2 0 -1.2 2.5 C -1.2 4.1 1.2 4.1 1.2 2.5 1.2 0", 1.15, Red.Dark(0.15));
        Shape tube = "-.95 .25 -.95 2.5 C -.95 3.75 .95 3.75 .95 2.5 .95 .25";
        // Stroking one path twice gives the tube a pale core with 0.09 of amber on each side.
        face.Line(tube, 0.3, Amber).Line(tube, 0.12, Yellow.Light(0.5));
        face.Fill("-.66 2.1 -.66 2.5 C -.66 3.35 .66 3.35 .66 2.5 .66 2.1", Sky).Disc(0, 2.58, 0.42, Ink)
            .Disc(0, 2.58, 0.14, Coral).Rect(-0.66, 1.7, 1.32, 0.32, Cream).Rect(-0.6, 0.3, 1.2, 1.25, Navy, 0.3)
            .Repeat(5, 0.25, 0, (key, _) => key.Disc(-0.5, 1.86, 0.07, Red));
        face.Line("-.12 .7 -.12 1.25 .3 1.33 .3 .78", 0.07, Teal.Light()).Disc(-0.23, 0.68, 0.14, Teal.Light())
            .Disc(0.19, 0.76, 0.14, Teal.Light()).Mirrored(half => half.Rect(0.74, 1.7, 0.44, 0.32, Steel, 0.06));
    }
}
