/*
 * Builds the kitchen as a Room: Interior draws the shell together with the fixed counter, jar
 * shelf and round table, and the listed items are drawn by their own methods in local coordinates.
 * Some items rest on furniture that Interior draws, so their heights in the list have to agree
 * with numbers there. Worktop and Units are shared by several methods to keep the counter height
 * and cupboard colour the same. Inside a method, later shapes cover earlier ones.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>Butter-yellow walls, a chequered floor and teal cupboards.</summary>
internal static class Kitchen
{
    /// <summary>
    /// Height of the counter's upper face: cupboards 1.9 high plus a slab 0.2 thick. The kettle and
    /// chopping board stand on it. The loaf's 2.18 is this value plus the board's 0.08, written
    /// out, so it must be changed by hand.
    /// </summary>
    private const double Worktop = 2.1;

    /// <summary>
    /// A Paint converted from a number cannot be a const, hence static readonly. Static
    /// initialisers run in textual order, so declared here it is set before Room is built.
    /// </summary>
    private static readonly Paint Units = 0x56b8ae;

    /// <summary>
    /// The cake's height of 1.62 is the top of the table drawn in Interior (1.45 + 0.17), and both
    /// are centred on 6.9, 6.9. Move them together.
    /// </summary>
    public static Room Room { get; } = new("Kitchen", Interior,
    [
        new("Oven", 4, s => Oven(s.At(4.7, 0.1))),
        new("Pan", 1, s => Pan(s.Side(0.15).At(7.2, 4.15, 1, -25))),
        new("Sink", 3, s => Sink(s.OnLeft(0.1, 3.9))),
        new("Cake", 7, s => Cake(s.At(6.9, 6.9, 1.62, 0.95))),
        new("Stool", 8, s => Stool(s.At(5.1, 9))),
        new("Broom", 6, s => Broom(s.At(0.9, 9.1))),
        new("Fridge", 5, s => Fridge(s.At(7.7, 0.1))),
        new("Kettle", 2, s => Kettle(s.At(1.1, 1.1, Worktop, 1.15))),
    ]);

    private static void Interior(Sketch s)
    {
        s.Tiles(0xfdf4e3, 0xf2b9a0).Walls(0xffe6a3, White);
        s.BothWalls(wall => wall.Bricks(White, 0xdfe3e3, 0, 3.1, 0.9, 0.44).Rect(0, 3.1, 10, 0.14, Units)).Trim(White);
        s.OnLeft(0, 0).Window(2.3, 3.7, 2.9, 1.7, White);
        s.Shadow(0, 0, 4.6, 1.8).Shadow(0, 0, 1.8, 3.8);
        // Two boxes form an L; the second starts at 1.75, where the first one's depth ends.
        s.Box(0, 0, 0, 4.6, 1.75, 1.9, Units).Box(0, 1.75, 0, 1.75, 2.1, 1.9, Units);
        s.Front(1.75).Drawer(1.95, 0.25, 1.15, 1.45, Units, 0.35).Drawer(3.3, 0.25, 1.15, 1.45, Units, -0.35);
        for (var row = 0; row < 3; row++)
        {
            s.Side(1.75).Drawer(2, 0.25 + row * 0.52, 1.7, 0.41, Units.Dark());
        }

        // The slab is one L-shaped outline reaching slightly past the cupboards, for example 4.65
        // against 4.6. It is extruded down from the surface, so its 0.2 thickness ends on the
        // cupboard tops.
        s.Top(Worktop).Extrude("0 0 4.65 0 4.65 1.9 1.9 1.9 1.9 3.88 0 3.88", 0.2, Birch);
        s.Box(1.9, 0, 4.2, 2.6, 0.7, 0.13, Oak);
        Paint[] jars = [Coral, Cream, Units];
        // Jars stand at 4.33, the shelf's 4.2 plus 0.13, and get shorter by 0.12: 0.7, 0.58, 0.46.
        // The lid starts at the same computed height, so the expression must match in both calls.
        for (var i = 0; i < jars.Length; i++)
        {
            var jar = s.At(2.4 + i * 0.8, 0.35, 4.33);
            jar.Cylinder(0, 0, 0, 0.25, 0.7 - i * 0.12, jars[i]).Cylinder(0, 0, 0.7 - i * 0.12, 0.2, 0.1, Walnut);
        }

        s.Box(3, 0.6, Worktop, 1.3, 0.9, 0.08, Oak, 0.2).Soft(3.2, 0.8, 2.18, 0.9, 0.5, 0.4, Amber.Dark(0.1));
        s.Shadow(6.9, 6.9, 1.2).Lathe(6.9, 6.9, 0, ".75 0 .7 .1 Q .15 .2 .15 .7 .15 1.5", White.Dark(0.1));
        s.Cylinder(6.9, 6.9, 1.45, 1.5, 0.17, Units);
    }

    private static void Oven(Sketch s)
    {
        s.Shadow(0, 0, 2.3, 1.9).Box(0, 0, 0, 2.3, 1.9, 2.15, Coral, 0.1).Box(0, 0, 2.15, 2.3, 0.2, 0.45, Coral);
        var hob = s.Top(2.15).Rect(0.1, 0.3, 2.1, 1.5, White, 0.1);
        var door = s.Front(1.9).Rect(0.15, 0.2, 2, 1.35, Coral.Dark(0.2), 0.12).Rect(0.32, 0.35, 1.66, 0.85, Ink, 0.1);
        door.Rect(0.42, 0.43, 1.46, 0.68, Orange, 0.08).Glow(1.15, 0.8, 0.5, Yellow);
        door.Fill(Shape.Arc(1.15, 0.58, 0.45, 0.3, 0, 180), Walnut).Line(0.5, 0.56, 1.8, 0.56, 0.05, Ink);
        // One loop places the burners and the knobs. Burners form a two by two grid, so i = 2 is
        // at 0.65, 1.42 and is the orange, lit one; knobs run in a single row 0.47 apart.
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (0.65 + i % 2, 0.68 + i / 2 * 0.74);
            hob.Disc(x, y, 0.33, Ink).Ring(x, y, 0.17, 0.05, i == 2 ? Orange : Steel);
            door.Disc(0.45 + i * 0.47, 1.83, 0.13, White);
        }

        s.Rod(0.11, White, (0.35, 2, 1.42), (1.95, 2, 1.42));
    }

    private static void Pan(Surface wall)
    {
        // The handle starts at 0.6, inside the pan's radius of 0.8, and is drawn first so that the
        // pan covers its end.
        wall.Extrude(Shape.Rect(-0.13, 0.6, 0.26, 1.05, 0.13), 0.1, Red, Coral).Disc(0, 1.48, 0.06, Ink);
        wall.Extrude(Shape.Oval(0, 0, 0.8, 0.8), 0.14, Ink, Slate).Disc(0, 0, 0.68, Ink);
        wall.Fill("-.42 0 C -.5 .45 0 .35 .15 .42 C .55 .4 .35 0 .42 -.15 C .35 -.55 -.4 -.5 -.42 0", White);
        wall.Disc(0, 0, 0.18, Amber);
    }

    private static void Sink(Sketch s)
    {
        s.Shadow(0, 0, 3, 1.7).Box(0, 0, 0, 3, 1.65, 1.9, Units).Box(0, -0.1, 1.9, 3.05, 1.9, 0.2, Birch);
        s.Front(1.65).Drawer(0.2, 0.25, 1.2, 1.1, Units.Dark(), 0.35).Drawer(1.6, 0.25, 1.2, 1.1, Units.Dark(), -0.35);
        s.Top(2.2).Extrude(Shape.Rect(0.3, 0.4, 2.4, 1.35, 0.15), 0.1, White);
        s.Top(2.2).Rect(0.48, 0.56, 2.04, 1.04, Steel, 0.2).Rect(0.72, 0.8, 1.8, 0.8, Sky.Dark(0.15), 0.2);
        s.Cylinder(1, 0.18, 2.1, 0.12, 0.25, Coral).Cylinder(2, 0.18, 2.1, 0.12, 0.25, Blue);
        // The water falls at 1.5, 1.05, directly under the end of the tap, which is drawn on the
        // plane at 1.5 and ends at depth 1.05. It comes first so that the spout overlaps its top.
        s.Rod(0.11, Sky, (1.5, 1.05, 2.9), (1.5, 1.05, 2.2));
        s.Side(1.5).Line(".18 2.1 .18 3 C .18 3.65 1.05 3.65 1.05 3", 0.19, Slate);
        s.Sphere(2.1, 1.2, 2.25, 0.16, White).Sphere(2.25, 1.4, 2.25, 0.12, White).Sphere(1.9, 1.4, 2.25, 0.1, White);
    }

    private static void Cake(Sketch s)
    {
        // Every layer starts where the one below ends: 0.07, 0.37, 0.49, 0.69, 0.83. Changing one
        // thickness means shifting everything above it, including the candles at 1.3.
        s.Shadow(0, 0, 0.95).Cylinder(0, 0, 0, 1.15, 0.07, White).Cylinder(0, 0, 0.07, 0.92, 0.3, Walnut);
        s.Cylinder(0, 0, 0.37, 0.92, 0.12, Cream).Cylinder(0, 0, 0.49, 0.92, 0.2, Walnut);
        // Eight icing drips, from -0.6 to 2.2 radians, cover just the side facing the front and
        // side planes. At distance 0.83 with radius 0.16 they bulge past the cake's 0.92.
        for (var angle = -0.6; angle < 2.3; angle += 0.4)
        {
            s.Sphere(0.83 * Math.Cos(angle), 0.83 * Math.Sin(angle), 0.69, 0.16, Pink);
        }

        s.Cylinder(0, 0, 0.69, 0.94, 0.14, Pink).Cylinder(0, 0, 0.83, 0.56, 0.4, Cream);
        s.Cylinder(0, 0, 1.2, 0.58, 0.1, Pink);
        // The wider step gives five cherries over the same arc.
        for (var angle = -0.6; angle < 2.3; angle += 0.7)
        {
            s.Sphere(0.75 * Math.Cos(angle), 0.75 * Math.Sin(angle), 0.92, 0.11, Red);
        }

        foreach (var (x, y) in ((double, double)[])[(-0.25, 0.2), (0.2, -0.25), (0.15, 0.15)])
        {
            s.Cylinder(x, y, 1.3, 0.055, 0.45, Blue).Upright(x, y, 1.76).Leaf(0, 0, 0.36, 0, Amber, 0.45);
        }
    }

    private static void Stool(Sketch s)
    {
        s.Shadow(0, 0, 0.7);
        // Legs are listed back to front. A negative x + y marks the two rear ones, which get the
        // darker wood. Each leans inwards to 60 percent of its foot position, so -0.6, -0.35 ends
        // at -0.36, -0.21.
        foreach (var (x, y) in ((double, double)[])[(-0.6, -0.35), (0.35, -0.6), (-0.35, 0.6), (0.6, 0.35)])
        {
            s.Rod(0.17, x + y < 0 ? Walnut : Oak, (x, y, 0.05), (x * 0.6, y * 0.6, 1.5));
        }

        s.Rod(0.1, Oak, (-0.3, 0.52, 0.55), (0.52, 0.3, 0.55), (0.3, -0.52, 0.55));
        s.Cylinder(0, 0, 1.4, 0.62, 0.12, Oak).Lathe(0, 0, 1.52, ".62 0 Q .72 .15 .58 .26", Coral);
    }

    private static void Broom(Sketch s)
    {
        var broom = s.Shadow(0.1, 0, 0.6).Upright().At(0.1, 0, 1, 6);
        broom.Line(0, 1.2, 0, 4.1, 0.17, Oak.Dark(0.1)).Line(0, 3.75, 0, 4.1, 0.2, Coral);
        broom.Fill("-.2 1.5 C -.55 1.3 -.55 .6 -.72 0 Q 0 -.25 .72 0 C .55 .6 .55 1.3 .2 1.5", Gold);
        // Straws fan out because the lower spacing is wider than the upper: straw 2 goes from 0.28
        // to 0.48. The coral band drawn next hides their upper ends.
        for (var straw = -2; straw <= 2; straw++)
        {
            broom.Line(straw * 0.14, 0.9, straw * 0.24, -0.02, 0.04, Gold.Dark(0.4));
        }

        broom.Line("-.45 1 Q 0 .88 .45 1", 0.13, Coral).Rect(-0.22, 1.4, 0.44, 0.25, Coral, 0.06);
    }

    private static void Fridge(Sketch s)
    {
        Paint enamel = 0x86c6ee;
        s.Shadow(0, 0, 2.2, 1.9).Box(0, 0, 0, 2.2, 1.65, 4.45, enamel, 0.1);
        s.Front(1.65).Rect(0.08, 0.05, 2.06, 4.3, Navy);
        // The doors sit at 1.85 and are 0.16 thick, so their backs are at 1.69, just clear of the
        // cabinet front at 1.65. The navy panel shows in the gaps around them.
        s.Front(1.85).Extrude(Shape.Rect(0.05, 0.25, 2.1, 2.5, 0.12), 0.16, enamel, enamel.Light(0.5))
            .Extrude(Shape.Rect(0.05, 3, 2.1, 1.4, 0.12), 0.16, enamel, enamel.Light(0.5));
        s.Front(1.9).Line(0.4, 1.6, 0.4, 2.45, 0.13, Slate).Line(0.4, 3.25, 0.4, 3.8, 0.13, Slate);
        s.Front(1.85).Disc(1.6, 3.8, 0.14, Amber).Fill(Shape.Star(1.15, 3.55, 0.2), Coral)
            .At(1, 1.35, 1, 6).Rect(0, 0, 0.8, 0.95, White).Disc(0.4, 0.92, 0.1, Green)
            .Line(0.15, 0.6, 0.65, 0.6, 0.04, Steel).Line(0.15, 0.35, 0.55, 0.35, 0.04, Steel);
    }

    private static void Kettle(Sketch s)
    {
        var side = s.Shadow(0, 0, 0.6).Upright();
        side.Line("-.5 .7 C -.7 1.75 .7 1.75 .5 .7", 0.14, Ink);
        // Handle and spout are drawn before the lathed body so that it hides where they join. The
        // shine and steam use the same surface afterwards, to stay on top.
        side.Fill(".55 .1 Q 1 .2 1.2 .9 .98 .92 Q .85 .55 .5 .55", Red.Dark(0.15));
        s.Lathe(0, 0, 0, ".58 0 Q .72 .45 .33 .82", Red).Cone(0, 0, 0.82, 0.3, 0.22, 0.07, Steel);
        s.Sphere(0, 0, 1, 0.1, Ink);
        side.Line("-.55 .2 Q -.55 .45 -.4 .58", 0.07, White.Alpha(0.7));
        side.Line("1.15 1.1 C 1 1.3 1.4 1.4 1.25 1.65", 0.09, White.Alpha(0.9));
    }
}
