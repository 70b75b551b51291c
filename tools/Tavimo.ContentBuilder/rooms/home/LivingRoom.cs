/*
 * Builds the living room as a Room: Interior paints the walls, floor, window and picture, and
 * every listed item has its own method, called with a sketch or flat surface already set in place.
 * Solid furniture takes a Sketch, while the rug and clock take a Surface because they lie flat on
 * the floor or wall. Methods paint from back to front, so reordering calls changes what is hidden.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>Mint stripes, oak boards and a blue sofa.</summary>
internal static class LivingRoom
{
    /// <summary>
    /// The clock gets a mirrored surface. Its face and hour marks are symmetrical, so the mirroring
    /// shows just in the hands.
    /// </summary>
    public static Room Room { get; } = new("Living_Room", Interior,
    [
        new("Sofa", 4, s => Sofa(s.OnLeft(0.25, 2.5))),
        new("Rug", 1, s => Rug(s.Top().At(5.6, 6.1))),
        new("Lamp", 3, s => Lamp(s.At(1.3, 1.2))),
        new("Cat", 8, s => Cat(s.At(8.9, 4.5, 0, 1.15))),
        new("Table", 7, s => Table(s.OnLeft(4.3, 4.2))),
        new("Plant", 6, s => Plant(s.At(1.3, 8.9, 0, 1.1))),
        new("Clock", 2, s => Clock(s.Side(0.2).At(4.9, 4.4).Flipped())),
        new("Shelf", 5, s => Shelf(s.At(7.1, 0.15))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint mint = 0xb5e3d6;
        s.Planks(0xe6b682).Walls(mint, Cream).BothWalls(wall => wall.Stripes(mint.Light(0.25))).Trim(Cream);
        s.Window(3.1, 2.3, 2.7, 2.6, White).Curtains(3.1, 2.3, 2.7, 2.6, Amber);
        // Sunlight on the floor: two equal slanted patches, the second shifted by 1.4, see-through
        // so that the boards remain visible.
        s.Top().Fill("3.2 .9 4.4 .9 4.9 2.9 3.7 2.9", Cream.Alpha(0.3))
            .Fill("4.6 .9 5.8 .9 6.3 2.9 5.1 2.9", Cream.Alpha(0.3));
        s.Side(0.1).At(7.2, 3.6).Extrude(Shape.Rect(0, 0, 1.7, 1.4), 0.1, Oak).Rect(0.14, 0.14, 1.42, 1.12, Cream)
            .Disc(0.5, 0.92, 0.17, Amber).Fill(".14 .14 .6 .65 .8 .45 1.15 1 1.56 .3 1.56 .14", Coral.Light());
    }

    private static void Sofa(Sketch s)
    {
        s.Shadow(0, 0, 5, 2.3).Legs(0.2, 0.2, 4.6, 1.9, 0.35, Walnut);
        s.Soft(0.1, 0, 0.3, 4.8, 0.6, 2.2, Blue, 0.28).Soft(0, 0.2, 0.3, 0.65, 2.1, 1.45, Blue, 0.28);
        s.Soft(0.55, 0.4, 0.3, 3.9, 1.85, 0.55, Blue, 0.1);
        // The seats are 1.88 wide, so the second starts exactly where the first ends: 0.62 + 1.88
        // = 2.5.
        foreach (var x in (double[])[0.62, 2.5])
        {
            s.Soft(x, 0.7, 0.8, 1.88, 1.65, 0.45, Blue.Light(0.22));
            s.Soft(x, 0.45, 1.2, 1.88, 0.5, 1.25, Blue.Light(0.22), 0.24);
        }

        // The loose cushion is drawn on a tilted plane, given by an origin and two direction
        // vectors, with its outline in a 0 to 1 square.
        s.Slope((0.85, 1.4, 1.25), (1, 0, 0), (0, -0.3, 0.95))
            .Extrude("0 0 Q .5 .1 1 0 Q .9 .5 1 1 Q .5 .9 0 1 Q .1 .5 0 0", 0.2, Amber, Yellow)
            .Disc(0.5, 0.5, 0.08, Orange);
        // The right arm is left until last because the seat cushions reach 4.38, past its edge at
        // 4.35, and it has to cover them.
        s.Soft(4.35, 0.2, 0.3, 0.65, 2.1, 1.45, Blue, 0.28);
    }

    private static void Rug(Surface floor)
    {
        // The coral disc of radius 2.8 covers all but the tips of the 3.05 star, which remain as a
        // fringe.
        floor.Fill(Shape.Star(0, 0, 3.05, 44, 0.9), Cream).Disc(0, 0, 2.8, Coral.Light(0.15));
        floor.Disc(0, 0, 2.45, Cream).Disc(0, 0, 2.28, Coral.Light(0.42));
        // Steps of 24 degrees give 15 diamonds; the step should divide 360 to keep the ring even.
        for (var angle = 0; angle < 360; angle += 24)
        {
            floor.At(0, 0, 1, angle).Fill("1.55 0 1.82 .17 2.1 0 1.82 -.17", Cream);
        }

        floor.Disc(0, 0, 1.35, Coral.Light(0.15)).Fill(Shape.Star(0, 0, 1.1, 8, 0.55), Cream).Disc(0, 0, 0.35, Amber);
    }

    private static void Lamp(Sketch s)
    {
        // The glow goes first so that the lamp stands in front of it.
        s.Shadow(0, 0, 0.6).Upright(0, 0, 3.9).Glow(0, 0, 1.6, Cream.Alpha(0.6));
        s.Cone(0, 0, 0, 0.58, 0.5, 0.16, Slate).Cylinder(0, 0, 0.16, 0.07, 3.3, Ink).Sphere(0, 0, 1.7, 0.13, Gold);
        s.Rod(0.04, Ink, (0.3, -0.1, 3.4), (0.3, -0.1, 2.55)).Sphere(0.3, -0.1, 2.5, 0.07, Gold);
        // The shade is two cones, the upper starting at 3.35 + 0.12 = 3.47 and ending at 4.57,
        // where the cream opening is drawn.
        s.Cone(0, 0, 3.35, 0.9, 0.87, 0.12, Orange).Cone(0, 0, 3.47, 0.87, 0.5, 1.1, Yellow);
        s.Top(4.57).Disc(0, 0, 0.42, Cream);
    }

    private static void Cat(Sketch s)
    {
        var cat = s.Shadow(0, 0, 0.65).Upright();
        var stripe = Orange.Dark(0.35);
        cat.Line(".4 .05 C 1.3 0 .8 .7 1.1 1.05", 0.22, Orange.Dark(0.12)).Disc(1.1, 1.05, 0.115, Cream);
        cat.Blob("-.3 1.2 C -.75 .6 -.8 -.12 -.3 -.12 .3 -.12 C .8 -.12 .75 .6 .3 1.2", Orange);
        cat.Oval(0, 0.6, 0.25, 0.42, Cream);
        // Legs, side stripes and ears are described for one side and mirrored. They precede the
        // head so that it overlaps the base of the ears.
        foreach (var half in (Surface[])[cat, cat.Flipped()])
        {
            half.Line(0.2, 0.45, 0.2, -0.05, 0.22, Orange).Oval(0.2, -0.1, 0.16, 0.11, Cream);
            half.Line(0.45, 0.5, 0.58, 0.45, 0.06, stripe).Line(0.46, 0.28, 0.61, 0.23, 0.06, stripe);
            half.Fill(".1 1.7 .52 2.05 .56 1.45", Orange.Dark(0.1)).Fill(".25 1.68 .46 1.88 .48 1.55", Pink);
        }

        cat.Blob(Shape.Oval(0, 1.35, 0.58, 0.47), Orange).Oval(0, 1.17, 0.25, 0.17, Cream);
        cat.Fill("-.08 1.29 .08 1.29 0 1.18", Coral).Line(0, 1.78, 0, 1.6, 0.06, stripe);
        // Eyes and whiskers need a second mirrored pass because they lie on the head.
        foreach (var half in (Surface[])[cat, cat.Flipped()])
        {
            half.Oval(0.24, 1.41, 0.065, 0.09, Ink).Line(0.16, 1.76, 0.13, 1.64, 0.05, stripe);
            half.Line(0.33, 1.22, 0.76, 1.28, 0.03, White).Line(0.33, 1.15, 0.73, 1.07, 0.03, White);
        }
    }

    private static void Table(Sketch s)
    {
        s.Shadow(0.1, 0.1, 2.7, 1.6).Legs(0.15, 0.15, 2.6, 1.5, 1, Walnut, 0.22);
        s.Box(0.15, 0.15, 0.8, 2.6, 1.5, 0.2, Walnut).Box(0, 0, 1, 2.9, 1.8, 0.18, Oak, 0.25);
        s.Cylinder(0.75, 0.85, 1.18, 0.34, 0.04, Cream).Cup(0.75, 0.85, 1.22, White);
        // The book rests on the tabletop at 1.18: pages 0.16 thick, then a cover from 1.34 to
        // 1.38, where the label is drawn.
        s.Box(1.6, 0.4, 1.18, 0.8, 1.05, 0.16, White).Box(1.57, 0.37, 1.34, 0.86, 1.1, 0.04, Teal.Dark(0.2));
        s.Top(1.38).Rect(1.75, 0.55, 0.5, 0.25, Cream);
    }

    private static void Plant(Sketch s)
    {
        var leaves = s.Shadow(0, 0, 0.55).Pot(Clay).Upright(0, 0, 0.95);
        leaves.Foliage(1.9, Green).Leaf(0, -0.05, 1.05, -32, Lawn).Leaf(0, -0.05, 0.95, 36, Lawn);
    }

    private static void Clock(Surface wall)
    {
        wall.Extrude(Shape.Oval(0, 0, 1.05, 1.05), 0.2, Coral, Coral).Disc(0, 0, 0.86, White);
        // Marks are drawn pointing up and turned 30 degrees per hour. Hours 0, 3, 6 and 9 start at
        // 0.6 instead of 0.7, which makes them longer.
        for (var hour = 0; hour < 12; hour++)
        {
            wall.At(0, 0, 1, hour * 30).Line(0, hour % 3 == 0 ? 0.6 : 0.7, 0, 0.74, 0.06, Navy);
        }

        wall.Line("0 .52 0 0 .38 -.08", 0.09, Ink).Disc(0, 0, 0.1, Coral);
    }

    private static void Shelf(Sketch s)
    {
        s.Shadow(0, 0, 2.6, 1).Box(0, 0, 0, 2.6, 0.1, 3.9, Walnut.Dark()).Box(0, 0, 0, 0.15, 1, 3.9, Walnut);
        int[] books = [8, 5, 7];
        // Boards lie at 0.15, 1.37 and 2.59, and the books stand 0.15 higher, on the board's upper
        // face. The array length sets the number of shelves.
        for (var row = 0; row < books.Length; row++)
        {
            var z = 0.15 + row * 1.22;
            s.Box(0.15, 0.1, z, 2.3, 0.9, 0.15, Oak).Books(0.25, 0.35, z + 0.15, books[row], row * 3);
        }

        // The ball's lowest point, 1.8 - 0.28 = 1.52, is the top of the middle board, in the row
        // with the fewest books.
        s.Sphere(1.95, 0.7, 1.8, 0.28, Teal);
        // The right side and top come after the contents so that they overlap them. The plant's
        // 3.96 is the top's 3.8 + 0.16.
        s.Box(2.45, 0, 0, 0.15, 1, 3.9, Oak.Dark(0.15)).Box(-0.05, 0, 3.8, 2.7, 1.08, 0.16, Oak);
        s.At(0.8, 0.5, 3.96, 0.45).Pot(White).Upright(0, 0, 1).Foliage(1.5, Green, 2);
    }
}
