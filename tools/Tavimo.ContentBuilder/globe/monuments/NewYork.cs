/*
 * Draws the two monuments of New York. Liberty piles up an island and a pedestal, then paints the
 * statue as flat shapes on one upright surface. EmpireState places two neighbours and then stacks
 * ever narrower blocks, with Tower adding the windows to each. Heights are chained by hand, so a
 * changed height must be carried into every part above it.
 */
using Tavimo.ContentBuilder.Rooms;
using static Tavimo.ContentBuilder.Globe.Grounds;
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Globe;

internal static class NewYork
{
    public static void Liberty(Sketch s)
    {
        Paint copper = 0x5fc7ae;
        s.Harbour().Cylinder(0, 0, 0, 2.9, 0.2, Lawn).Top(0.8).Extrude(Shape.Star(0, 0, 2.5, 8, 0.72), 0.6, Stone);
        // The pedestal's parts meet at 1.2 and 3 and end at 3.25, so the statue's foot at 3.2 is
        // slightly sunk in. The windows lie on an upright plane of side 1.5, close to the sloping
        // wall, which is about 1.53 wide where they begin.
        s.Block(0.8, 2.1, 0.4, Stone).Taper(1.2, 1.7, 1.35, 1.8, Birch).Block(3, 1.65, 0.25, Stone)
            .Faces(1.5, wall => wall.At(-0.42, 2.1).Repeat(3, 0.32, 0, (w, _) => w.Rect(0, 0, 0.2, 0.6, Walnut)));
        var statue = s.Upright(0, 0, 3.2);
        // The raised arm and its sleeve come before the robe, which covers their shoulder ends.
        statue.Line("-.4 3.3 -.8 4.1 -.88 5.1", 0.34, copper).Line("-.4 3.2 -.68 3.85", 0.52, copper)
            .Blob("-.9 0 Q -.55 1.8 -.62 3.3 Q 0 3.85 .62 3.35 Q .7 1.6 .92 0 Q 0 -.4 -.9 0", copper)
            .Line(".5 3.3 Q .1 2.3 -.55 1.9", 0.08, copper.Dark(0.4))
            .Line(".55 2.4 Q .1 1.5 -.62 1.2", 0.08, copper.Dark(0.4))
            .Repeat(3, 0.38, 0, (fold, i) => fold.Line(-0.4, 0, -0.3, 1 + i * 0.25, 0.07, copper.Dark(0.35)));
        statue.At(0.55, 2.25, 1, -14).Rect(0, 0, 0.6, 1, copper.Light(0.35), 0.06)
            .Line("0 .1 .45 0", 0.26, copper.Dark(0.15));
        // Seven rays, 27 degrees apart, fan out from -81 to 81. They are drawn before the head, so
        // that it hides where they start.
        for (var ray = -3; ray <= 3; ray++)
        {
            statue.At(0, 4.1, 1, ray * 27).Fill("-.11 .3 0 .95 .11 .3", copper.Dark(0.15));
        }

        // The torch sits at the end of the arm, near (-.88, 5.1). Its flame tops out at 3.2 + 5.2
        // + 1.05 = 9.45, within the 10 units a monument may rise.
        statue.Blob(Shape.Oval(0, 4, 0.36, 0.44), copper.Light(0.15))
            .Line("-.36 4.14 Q 0 4.48 .36 4.14", 0.13, copper.Dark(0.3))
            .At(-0.88, 5.2).Glow(0, 0.5, 0.9, Yellow.Alpha(0.55)).Rect(-0.3, 0, 0.6, 0.16, copper.Dark(0.2), 0.06)
            .Blob("0 .16 C -.5 .3 -.15 .7 .08 1.05 C .15 .7 .5 .3 0 .16", Amber);
        s.Boat(1.4, 3.4, Coral);
    }

    public static void EmpireState(Sketch s)
    {
        s.Plot(Steel).Top().Rect(-4, 2.2, 8, 1.2, Slate).At(-3.6, 2.8)
            .Repeat(7, 1.1, 0, (r, _) => r.Line(0, 0, 0.5, 0, 0.07, White));
        Tower(s.At(-2.8, 0.9), 0, 1.6, 3, Clay);
        Tower(s.At(1.6, -2.8), 0, 1.7, 3.6, Blue);
        var main = s.At(-0.1, -0.1).Shadow(-1.5, -1.5, 3, 3);
        // Each tier starts at the height where the one below ends: 1.3, 2.6, 6.6 and 7.4. The mast
        // begins at 7.7 and adds 2.2, reaching 9.9 of the 10 units allowed.
        Tower(main, 0, 3, 1.3, Stone);
        Tower(main, 1.3, 2.3, 1.3, Stone);
        Tower(main, 2.6, 1.7, 4, Stone);
        Tower(main, 6.6, 1.25, 0.8, Stone);
        main.Block(7.4, 0.8, 0.3, Stone).Lathe(0, 0, 7.7, ".32 0 .2 .3 .2 .9 .06 1.2 .02 2.2", Steel);
        s.Tree(3.1, 0.9).Soft(0.6, 2.5, 0.1, 1.3, 0.6, 0.35, Yellow).Soft(0.9, 2.55, 0.42, 0.65, 0.5, 0.28, Yellow);
        // The taxi's body runs from y 2.5 for 0.6, so its wheels and window are drawn on the plane
        // at 3.1.
        s.Front(3.1).Disc(0.9, 0.12, 0.15, Ink).Disc(1.6, 0.12, 0.15, Ink).Rect(0.98, 0.44, 0.48, 0.16, Navy);
    }

    private static void Tower(Sketch s, double z, double side, double height, Paint paint)
    {
        // The casts round down, so only whole windows are drawn: a side of 3 gives 7 columns and a
        // height of 1.3 gives 2 floors.
        var (columns, floors) = ((int)(side / 0.38), (int)(height / 0.5));
        // Seven columns start at 0.09 - 7 * 0.18 = -1.17 and the last ends at 1.17, so the row is
        // centred. The remainder test lights a window in a fixed pattern, such as column 3 on
        // floor 0 (9 % 7 = 2), so every build gives the same picture.
        s.Block(z, side, height, paint).Faces(side, wall => wall.At(0.09 - columns * 0.18, z + 0.16)
            .Repeat(columns, 0.36, 0, (column, i) => column.Repeat(floors, 0, 0.48, (window, floor) =>
                window.Rect(0, 0, 0.18, 0.34, (i * 3 + floor * 5) % 7 == 2 ? Yellow : Navy.Light(0.15)))));
    }
}
