/*
 * Draws two harbour landmarks on the Sketch it is handed. The opera house is one Sail shape
 * repeated at different scales along two halls, on top of a stepped base. The bridge sets its
 * pieces down from the far side to the near one: rear truss, deck and car, then front truss, with
 * the pylons placed among them. Truss computes its struts from the same two curves that it draws
 * as chords.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class Sydney
{
    public static void OperaHouse(Sketch s)
    {
        s.Harbour().Box(-3.6, -3.2, 0, 7, 5, 0.3, Birch, 0.6)
            .Box(-3.3, -2.9, 0.3, 6.4, 4.3, 0.6, Clay.Light(0.35), 0.5);
        // The upper base runs from y -2.9 for 4.3, which puts its front face at 1.4.
        s.Front(1.4).Rect(-2.6, 0.5, 5, 0.16, Navy);
        foreach (var (y, size) in ((double, double)[])[(-1.4, 1.25), (0.9, 0.95)])
        {
            // The base is 0.3 + 0.6 high, so the halls stand at 0.9.
            var hall = s.Front(y).At(0, 0.9, size);
            Sail(hall.At(-0.9, 0, 0.62).Flipped());
            Sail(hall.At(-1.6, 0, 1.15));
            Sail(hall.At(-0.3, 0, 0.95));
            Sail(hall.At(0.9, 0, 0.7));
        }

        s.Boat(-1.4, 3.1, Coral).Boat(2.4, 3, Navy);
    }

    public static void Bridge(Sketch s)
    {
        s.Harbour().Boat(1.6, -3, Amber);
        Pylon(s.At(-3.35, -0.75));
        Truss(s.Front(-0.6), Slate.Dark(0.2));
        s.Box(-4, -0.6, 1.3, 8, 1.2, 0.22, Steel).Top(1.52).Line(-3.9, 0, 3.9, 0, 0.06, White);
        s.Soft(-0.6, 0.05, 1.52, 0.9, 0.4, 0.35, Coral);
        Pylon(s.At(-3.35, 0.85));
        Pylon(s.At(3.35, -0.75));
        Truss(s.Front(0.6), Slate);
        Pylon(s.At(3.35, 0.85));
        s.Boat(-0.6, 2.9, Coral);
    }

    /// <summary>
    /// The white shell and its grey part share the tip at 2.4 3.3 and the right-hand edge; move
    /// them together, along with the lines that trace them.
    /// </summary>
    private static void Sail(Surface side) =>
        side.Fill("1.2 0 2.15 3 Q 1.9 1.2 2.3 0", Navy.Light(0.15))
            .Fill("-.5 0 Q -.1 2.4 2.4 3.3 Q 1.5 1.8 1.4 0", White)
            .Fill(".9 0 Q 1 2 2.4 3.3 Q 1.5 1.8 1.4 0", Steel.Light(0.4))
            .Line("-.5 0 Q -.1 2.4 2.4 3.3", 0.06, Steel).Line(".3 0 Q .4 2.1 2.4 3.3", 0.03, Steel);

    private static void Pylon(Sketch s) =>
        s.Taper(0, 0.95, 0.7, 3, Stone).Block(3, 0.8, 0.2, Birch)
            .Faces(0.76, wall => wall.Doorway(0, 2.1, 0.55, Walnut));

    private static void Truss(Surface side, Paint paint)
    {
        // Ten panels of 0.58 cover -2.9 to 2.9. The limit sits below 2.9 so that rounding in the
        // repeated addition can't add an eleventh.
        for (var u = -2.9; u < 2.8; u += 0.58)
        {
            // Uprights reach down to the deck at 1.5, except where the lower chord is already
            // beneath it: at -2.9 it is at 0.4, and the upright starts there.
            side.Line(u, Math.Min(1.5, Lower(u)), u, Upper(u), 0.06, paint)
                .Line(u, Lower(u), u + 0.58, Upper(u + 0.58), 0.06, paint);
        }

        // A quadratic curve passes halfway between its ends' height and its control point's, so
        // these peak at 4 and 4.8. That makes them the parabolas of Lower and Upper, and a change
        // to either needs both forms changed.
        side.Line("-2.9 .4 Q 0 7.6 2.9 .4", 0.16, paint).Line("-2.9 2.4 Q 0 7.2 2.9 2.4", 0.14, paint);

        static double Lower(double u) => 4 - 3.6 * u * u / (2.9 * 2.9);
        static double Upper(double u) => 4.8 - 2.4 * u * u / (2.9 * 2.9);
    }
}
