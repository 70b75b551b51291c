/*
 * Draws two landmarks on the Sketch it is handed, each starting with its ground and trees and then
 * building upward. Positions are plain numbers that depend on each other: a part mostly starts at
 * the height where the one below it ends, so changing one height means moving those above. The
 * tower gets its sloping feet from Legs and its shafts from Lattice; the arch is made of boxes
 * with flat shapes laid on their faces.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class Paris
{
    private static readonly Paint Iron = 0xc4814d;

    public static void EiffelTower(Sketch s)
    {
        s.Plot(Lawn).Top().Rect(-4, -0.7, 8, 1.4, Stone).Rect(-0.7, -4, 1.4, 8, Stone).Disc(0, 0, 1.7, Stone);
        s.Tree(-3.2, -1.7).Tree(-1.7, -3.2).Shadow(0, 0, 2);
        // Each slope starts 2.2 from the centre and leans in by 1 while rising 2.3. The outline in
        // Legs narrows from 2.2 to 1.2 either side, so neighbouring slopes share their corners at
        // foot and top.
        Legs(s.Slope((0, -2.2, 0), (1, 0, 0), (0, 1, 2.3)), Iron.Dark(0.5));
        Legs(s.Slope((-2.2, 0, 0), (0, 1, 0), (1, 0, 2.3)), Iron.Dark(0.5));
        Legs(s.Slope((0, 2.2, 0), (1, 0, 0), (0, -1, 2.3)), Iron);
        Legs(s.Slope((2.2, 0, 0), (0, 1, 0), (-1, 0, 2.3)), Iron.Dark());
        // Heights chain from here: 2.2 + 0.3 = 2.5 starts the first shaft, 2.5 + 2 = 4.5 the next
        // platform, and 4.5 + 0.24 = 4.74 the second shaft.
        s.Block(2.2, 2.7, 0.3, Iron);
        Lattice(s, 2.5, 2.1, 1.15, 2, 3).Block(4.5, 1.5, 0.24, Iron);
        Lattice(s, 4.74, 1.05, 0.6, 1.8, 3);
        Lattice(s, 6.54, 0.6, 0.3, 2.2, 4).Block(8.7, 0.56, 0.26, Iron).Taper(8.96, 0.34, 0.04, 0.6, Iron)
            .Rod(0.06, Iron, (0, 0, 9.4), (0, 0, 10));
        s.Tree(-3.1, 3.1).Tree(3.1, -3.1).Sphere(3.1, 3.1, 0.25, 0.36, Pink).Sphere(2.5, 3.4, 0.2, 0.28, Green);
    }

    public static void Arch(Sketch s)
    {
        s.Plot(Lawn).Top().Disc(0, 0, 3.8, Steel.Light(0.4)).Ring(0, 0, 3.3, 0.06, White).Disc(0, 0, 2.9, Cream);
        s.Tree(-3.3, -3.3).Tree(3.2, -3.2).Shadow(-2.4, -1.1, 4.8, 2.2);
        // The boxes run from y -1.1 for 2.2, so 1.1 is their front face. The piers end at x -0.95
        // and begin again at 0.95, the same opening that the outline on this face leaves.
        var front = s.Front(1.1);
        s.Box(-2.4, -1.1, 0, 1.45, 2.2, 4, Stone.Dark(0.1)).Box(0.95, -1.1, 0, 1.45, 2.2, 4.4, Stone);
        front.Fill("-2.4 0 -.95 0 -.95 2.5 C -.95 3.8 .95 3.8 .95 2.5 .95 0 2.4 0 2.4 4.4 -2.4 4.4", Stone)
            .Line("-1.05 2.5 C -1.05 3.95 1.05 3.95 1.05 2.5", 0.1, Stone.Dark(0.3))
            .Mirrored(half => half.Rect(1.25, 2.9, 0.9, 0.8, Stone.Dark(0.25)).Rect(0.95, 2.4, 1.45, 0.14, White)
                .Rect(1.2, 0, 1, 0.7, Stone.Dark(0.25))
                .Blob("1.25 .7 Q 1.2 1.6 1.55 1.6 Q 1.7 2.4 1.85 1.6 Q 2.2 1.6 2.15 .7", Stone.Dark(0.3)));
        s.Side(2.4).Fill("-.45 0 -.45 1.6 C -.45 2.3 .45 2.3 .45 1.6 .45 0", Oak.Dark(0.2))
            .Rect(-1.1, 2.4, 2.2, 0.14, Cream).Rect(-0.7, 2.9, 1.4, 0.8, Stone.Dark(0.5));
        s.Box(-2.6, -1.3, 4.3, 5.2, 2.6, 0.25, Stone.Light()).Box(-2.4, -1.1, 4.55, 4.8, 2.2, 0.9, Stone)
            .Box(-2.5, -1.2, 5.45, 5, 2.4, 0.16, Stone).Rod(0.07, Slate, (0, 0, 5.6), (0, 0, 7.6));
        // Seven discs 0.65 apart span 3.9, so starting at -1.95 centres the row.
        front.At(-1.95, 4.9).Repeat(7, 0.65, 0, (disc, _) => disc.Disc(0, 0, 0.18, Stone.Dark(0.35)));
        s.Front().Rect(0, 6.7, 0.45, 0.9, Blue).Rect(0.45, 6.7, 0.45, 0.9, White).Rect(0.9, 6.7, 0.45, 0.9, Red);
        s.Tree(-3.2, 3.2).Tree(3.3, 3.3);
    }

    private static void Legs(Surface face, Paint paint) =>
        face.Fill("-2.2 0 -1.35 0 C -1 .9 1 .9 1.35 0 2.2 0 1.2 1 -1.2 1", paint)
            .Mirrored(half => half.Line("2.1 .04 1.3 .25 1.7 .42 .85 .58 1.3 .8 .4 .92", 0.025, paint.Light(0.45)));

    /// <summary>
    /// Draws a tapering shaft with crossed braces on two of its sides, and returns the same sketch
    /// so that the caller can chain the platform above. There must be at least one bay, as the
    /// bracing divides by that number.
    /// </summary>
    private static Sketch Lattice(Sketch s, double z, double side, double top, double height, int bays)
    {
        s.Taper(z, side, top, height, Iron);
        foreach (var view in (Sketch[])[s, s.OnLeft(0, 0)])
        {
            view.Rod(0.05, Iron.Light(0.45), Zigzag(1)).Rod(0.05, Iron.Light(0.45), Zigzag(-1));
        }

        return s;

        (double, double, double)[] Zigzag(int first) =>
        [
            .. Enumerable.Range(0, bays + 1).Select(bay =>
            {
                // The cast keeps the fraction from being cut to 0. With side 2.1, top 1.15 and 3
                // bays, half goes from 1.05 to 0.575, following the narrowing shaft.
                var half = double.Lerp(side, top, (double)bay / bays) / 2;
                return (half * (bay % 2 == 0 ? first : -first) * 0.9, half, z + height * bay / bays);
            }),
        ];
    }
}
