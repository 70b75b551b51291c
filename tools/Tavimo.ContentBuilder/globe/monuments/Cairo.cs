/*
 * Draws the two monuments of Cairo on sand plots, using the shared shapes of Grounds. Pyramids
 * calls Pyramid three times with different sizes, and Citadel stacks blocks, domes and two
 * minarets. Parts are placed from far to near, with the palms last.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class Cairo
{
    public static void Pyramids(Sketch s)
    {
        s.Plot(Sand).Top().Oval(2.5, 2.6, 1.25, 1.1, Lawn).Oval(2.6, 2.7, 0.85, 0.7, Water);
        // The sun is drawn before the pyramids, so they can cover it.
        s.Upright(-3, -3, 4.2).Glow(2.2, 0, 1.6, Yellow.Alpha(0.6)).Disc(2.2, 0, 0.85, Amber);
        Pyramid(s.At(-1.2, -1.2), 5.2, 9);
        Pyramid(s.At(2.7, -1.9), 2.3, 4);
        Pyramid(s.At(-1.9, 2.6), 2.5, 4);
        s.Palm(3.5, 1.2).Palm(1.1, 3.5);
    }

    public static void Citadel(Sketch s)
    {
        Paint lead = 0x8fb8d8;
        s.Plot(Sand).Shadow(-2.6, -2.6, 5.2, 5.2).Block(0, 5.2, 1, Birch).Block(1, 4, 2, Stone)
            .Faces(5.2, wall => wall.Doorway(0, 0, 0.85, Walnut))
            .Faces(4, wall => wall.At(-1.4, 1.3)
                .Repeat(5, 0.7, 0, (w, _) => w.Doorway(0, 0, 0.7, Navy).Disc(0, 1.15, 0.12, Navy)))
            .Block(3, 2.4, 0.8, Stone).Cylinder(0, 0, 3.8, 1.05, 0.4, Stone).Dome(0, 0, 4.1, 1.15, lead)
            .Dome(1.45, 0, 3.05, 0.6, lead).Dome(0, 1.45, 3.05, 0.6, lead).Dome(1.55, 1.55, 3.05, 0.42, lead);
        // The minarets stand on the lower block, whose top is at 1, outside the upper block that
        // reaches only 2 from the middle. Their parts add up to 7, so the tips are at 8.
        foreach (var minaret in (Sketch[])[s.At(2.25, -2.2, 1), s.At(-2.2, 2.25, 1)])
        {
            minaret.Cylinder(0, 0, 0, 0.26, 3.2, Stone).Cylinder(0, 0, 3.2, 0.4, 0.16, Birch)
                .Cylinder(0, 0, 3.36, 0.21, 1.4, Stone).Cylinder(0, 0, 4.76, 0.34, 0.14, Birch)
                .Cylinder(0, 0, 4.9, 0.18, 0.7, Stone).Cone(0, 0, 5.6, 0.22, 0.01, 1.4, lead);
        }

        s.Palm(3.4, 1.4).Palm(1.4, 3.4);
    }

    private static void Pyramid(Sketch s, double side, int courses)
    {
        s.Shadow(-side / 2, -side / 2, side, side);
        // A side of 5.2 in 9 courses gives an inset of about 0.58 and a rise of about 0.51. The
        // whole height is 0.88 of the side, however many courses there are.
        var (inset, rise) = (side / courses, side * 0.88 / courses);
        for (var course = 0; course < courses; course++)
        {
            var paint = course == courses - 1 ? Cream : Gold.Mix(Orange, course % 2 == 0 ? 0.3 : 0.12);
            // The top of one course is the base of the next, and the last narrows to 0, which
            // closes the pyramid in a point. That course is the cream cap; the others alternate
            // between two golds.
            s.Taper(course * rise, side - course * inset, side - (course + 1) * inset, rise, paint);
        }
    }
}
