/*
 * Draws the two monuments of Agra as chains of calls on a Sketch. Both start with the plot and go
 * on from far to near, so that nearer parts cover those behind them. TajMahal and Fort share the
 * small domed Kiosk, and only TajMahal uses Minaret.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class Agra
{
    private static readonly Paint Marble = 0xece6ee;
    private static readonly Paint Recess = 0x8d93bd;

    public static void TajMahal(Sketch s)
    {
        s.Plot(Lawn).Top().Rect(-0.9, 1, 1.8, 3, Stone).Rect(-0.55, 1, 1.1, 2.8, Water);
        // The last At lifts the origin to the top of the 0.5-high plinth, so heights given to tomb
        // count from there while those given to s count from the lawn.
        var tomb = s.At(0, -0.8).Shadow(-3.2, -2.8, 6.4, 5.4).Box(-3.2, -2.8, 0, 6.4, 5.4, 0.5, Marble).At(0, 0, 0.5);
        Minaret(tomb.At(2.85, -2.4));
        tomb.Block(0, 3.7, 2.4, Marble)
            .Faces(3.7, wall => wall.Rect(-0.85, 0, 1.7, 2.7, White).Doorway(0, 0, 2.2, Recess).Doorway(0, 0, 1, Navy)
                .Mirrored(half => half.Doorway(1.35, 0.15, 0.9, Recess).Doorway(1.35, 1.3, 0.9, Recess)));
        // The roof is at 2.4, the height of the block. The two kiosks level with the dome come
        // before it and the nearest comes after, so that it stands in front.
        Kiosk(tomb.At(1.3, -1.3, 2.4), Marble);
        Kiosk(tomb.At(-1.3, 1.3, 2.4), Marble);
        tomb.Cylinder(0, 0, 2.4, 1, 1, Marble).Dome(0, 0, 3.3, 1.3, Marble);
        Kiosk(tomb.At(1.3, 1.3, 2.4), Marble);
        Minaret(tomb.At(-2.85, 2.25));
        Minaret(tomb.At(2.9, 2.25, 0, 0.85));
        // These trees use s because they stand on the lawn, on both sides of the path, which
        // reaches 0.9 either way from the middle.
        foreach (var (x, y) in ((double, double)[])[(-1.4, 2.6), (1.4, 2.6), (-1.4, 3.5), (1.4, 3.5)])
        {
            s.Lathe(x, y, 0, ".12 0 .24 .3 .18 .7 .01 1.15", Pine);
        }
    }

    public static void Fort(Sketch s)
    {
        s.Plot(Lawn).Top().Rect(-0.8, 0, 1.6, 4, Stone);
        s.Tree(-2.8, -3).Tree(3.1, -3).Shadow(-3.4, -1.6, 6.8, 2.6);
        s.Box(-1.6, -1.8, 0, 3.2, 2.4, 3.9, Clay).Box(-1.7, -1.9, 3.9, 3.4, 2.6, 0.2, Clay.Light());
        // The box runs from y -1.8 for 2.4, so its front is at 0.6. Five arches 0.5 apart from -1
        // end at 1, which centres the row.
        s.Front(0.6).Rect(-1, 0, 2, 2.9, Cream).Doorway(0, 0, 2.7, Clay.Dark(0.3)).Doorway(0, 0, 2, Ink)
            .At(-1, 3.1).Repeat(5, 0.5, 0, (wall, _) => wall.Doorway(0, 0, 0.55, Cream));
        Kiosk(s.At(-1, -0.5, 4.1), Clay);
        Kiosk(s.At(1, -0.5, 4.1), Clay);
        foreach (var tower in (Sketch[])[s.At(-2.5, 0.5), s.At(2.6, 0.1)])
        {
            // Each part starts where the last one ends: 1.6, then 1.6 + 0.14 = 1.74, then 3.04,
            // then 3.34, where the kiosk stands. Changing one height means shifting all that
            // follow.
            tower.Cone(0, 0, 0, 1.1, 1, 1.6, Clay).Cylinder(0, 0, 1.6, 1.04, 0.14, Cream)
                .Cylinder(0, 0, 1.74, 0.98, 1.3, Clay).Cylinder(0, 0, 3.04, 1.12, 0.3, Clay);
            // The point (0.7, 0.7) is about 0.99 from the axis, so the arches stand just at the
            // face of the 0.98-radius drum, on the corner between the two visible sides.
            tower.Upright(0.7, 0.7).Doorway(0, 2.05, 0.7, Ink).Mirrored(half => half.Doorway(0.7, 2.2, 0.6, Ink));
            Kiosk(tower.At(0, 0, 3.34, 1.5), Clay);
        }

        s.Tree(-2.8, 3.2).Sphere(2, 3.2, 0.25, 0.36, Green).Sphere(2.8, 3.1, 0.25, 0.32, Pink);
    }

    private static void Kiosk(Sketch s, Paint paint) =>
        s.Block(0, 0.66, 0.62, paint).Faces(0.66, wall => wall.Doorway(0, 0, 0.55, Slate))
            .Cylinder(0, 0, 0.62, 0.56, 0.06, paint).Dome(0, 0, 0.7, 0.42, Marble);

    private static void Minaret(Sketch s)
    {
        // A storey takes 1.25, a shaft of 1.15 and a gallery of 0.1, and is 0.03 slimmer than the
        // one below. Three of them reach 3.75, just under the dome at 3.8.
        for (var storey = 0; storey < 3; storey++)
        {
            s.Cylinder(0, 0, storey * 1.25, 0.26 - storey * 0.03, 1.15, Marble)
                .Cylinder(0, 0, storey * 1.25 + 1.15, 0.34 - storey * 0.03, 0.1, Recess.Light(0.4));
        }

        s.Dome(0, 0, 3.8, 0.26, Marble);
    }
}
