/*
 * Draws a five-storey pagoda and a gate on the Sketch it is handed. The pagoda comes from one loop
 * in which position, width and roof all follow from the storey number. The gate is stacked by
 * hand, each part resting at the height where the one under it ends, so a change to a lower part
 * has to be carried upward.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class Tokyo
{
    public static void Pagoda(Sketch s)
    {
        s.Plot(Lawn).Top().Rect(-0.6, 0, 1.2, 4, Stone);
        s.At(0, 0, 0, 1.3).Tree(2.2, -2.2, Pink).Tree(-2.3, 1.6, Pink);
        s.Shadow(-1.8, -1.8, 3.6, 3.6).Block(0, 3.6, 0.4, Steel);
        for (var storey = 0; storey < 5; storey++)
        {
            // Storeys stand 1.5 apart on the 0.4 base, each 0.22 narrower: the top one starts at
            // 6.4 and is 1.42 wide.
            var (floor, side) = (s.At(0, 0, 0.4 + storey * 1.5), 2.3 - storey * 0.22);
            // A lower roof ends at 1.2 + 0.32 = 1.52, just past the next floor at 1.5, and its top
            // is narrower than that storey, so no gap shows. The last roof closes almost to a
            // point at 6.4 + 1.2 + 0.9 = 8.5, and the spire starts inside it at 8.4.
            floor.Block(0, side, 1.2, Red)
                .Faces(side, wall => wall.Rect(-0.2, 0, 0.4, 0.6, Gold)
                    .Mirrored(h => h.Rect(0.32, 0.1, 0.32, 0.45, Cream)))
                .Block(1.12, side + 1.05, 0.08, Gold)
                .Taper(1.2, side + 1.15, storey < 4 ? side - 0.3 : 0.1, storey < 4 ? 0.32 : 0.9, Slate);
        }

        s.Rod(0.09, Gold, (0, 0, 8.4), (0, 0, 9.8)).Sphere(0, 0, 9.85, 0.11, Gold);
        // The four rings rise from 8.75 to 9.47 and shrink from 0.28 to 0.16.
        s.Upright(0, 0, 8.75).Repeat(4, 0, 0.24, (ring, i) => ring.Oval(0, 0, 0.28 - i * 0.04, 0.07, Gold));
        s.Tree(3.1, 2, Pink);
    }

    public static void Gate(Sketch s)
    {
        // Slabs 0.9 long every 1.1 leave gaps of 0.2.
        s.Plot(Lawn).Top().At(-0.9, -3.8).Repeat(7, 0, 1.1, (path, _) => path.Rect(0, 0, 1.8, 0.9, Stone, 0.2));
        s.At(0, 0, 0, 1.7).Tree(-1.6, -1.5, Pine).Tree(1.6, -1.6, Pink);
        foreach (var x in (double[])[-2, 2])
        {
            s.Shadow(x, 0.3, 0.5).Cylinder(x, 0.3, 0, 0.42, 0.7, Ink).Cylinder(x, 0.3, 0.7, 0.32, 3.2, Red);
        }

        // The columns end at 0.7 + 3.2 = 3.9, where this beam lies, and its top at 4.34 carries
        // the short posts. Those end at 5.14, just inside the sagging beam drawn next.
        s.Box(-2.9, 0.12, 3.9, 5.8, 0.36, 0.44, Red).Cylinder(-2, 0.3, 4.34, 0.3, 0.8, Red)
            .Box(-0.35, 0.2, 4.34, 0.7, 0.25, 0.9, Gold).Cylinder(2, 0.3, 4.34, 0.3, 0.8, Red);
        s.Front(0.6).Extrude("-3.1 5.2 Q 0 4.85 3.1 5.2 3.3 5.7 Q 0 5.3 -3.3 5.7", 0.6, Red);
        s.Front(0.7).Extrude("-3.5 5.7 Q 0 5.2 3.5 5.7 3.75 6.1 Q 0 5.45 -3.75 6.1", 0.8, Slate);
        foreach (var lantern in (Sketch[])[s.At(-1.9, 3), s.At(1.9, 3)])
        {
            lantern.Shadow(0, 0, 0.4).Block(0, 0.6, 0.2, Steel).Block(0.2, 0.26, 0.6, Steel)
                .Block(0.8, 0.5, 0.45, Yellow).Taper(1.25, 0.9, 0.1, 0.45, Steel);
        }
    }
}
