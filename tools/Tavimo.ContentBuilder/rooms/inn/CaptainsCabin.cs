/*
 * Draws a ship's cabin room and its eight items. Room ties Interior to the item lambdas, which fix
 * each item's place, and for the chest and cannon its scale, before a method draws it around a
 * local origin. The bottle and the compass rest on the desk that Interior builds, linked to it
 * through DeskTop. Solid objects are assembled from the back forwards, because a later shape
 * covers an earlier one.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>Mahogany ribs, navy boards and brass portholes, like the stern of a ship.</summary>
internal static class CaptainsCabin
{
    /// <summary>
    /// Height of the desk's upper face. The slab starts at DeskTop - 0.15, which meets the apron's
    /// top at 1 + 0.45. The apron, legs and drawers use literal heights, so a change here must be
    /// carried over to them.
    /// </summary>
    private const double DeskTop = 1.6;

    private static readonly Paint Mahogany = 0x9c5238;
    private static readonly Paint Parchment = 0xf7e2b0;

    public static Room Room { get; } = new("Captains_Cabin", Interior,
    [
        new("Map", 1, s => Map(s.Front(0.1).At(3, 3.25))),
        new("Bunk", 2, s => Bunk(s.OnLeft(0.15, 0.3))),
        new("Wheel", 6, s => Wheel(s.At(1.7, 8.5))),
        new("Chest", 8, s => Chest(s.At(4.8, 7.6, 0, 1.1))),
        new("Flag", 5, s => Flag(s.At(9.6, 0.6))),
        new("Bottle", 3, s => Bottle(s.At(4.7, 2.2, DeskTop))),
        new("Cannon", 7, s => Cannon(s.At(8.4, 5.5, 0, 1.15))),
        new("Compass", 4, s => Compass(s.At(6.9, 2.3, DeskTop))),
    ]);

    private static void Interior(Sketch s)
    {
        s.Planks(0xe0b07a, 16);
        // Seven seams 0.55 apart run from 2.4 to 5.7, where the top beam begins. The two corner
        // braces are near reflections of each other across a wall 10 wide, written out separately.
        s.Walls(Navy, Mahogany).BothWalls(wall => wall
            .Repeat(7, 0, 0.55, (seam, _) => seam.Rect(0, 2.4, 10, 0.04, Navy.Dark()))
            .Panelling(Mahogany, 2.2, 5).Rect(0, 2.1, 10, 0.1, Gold).Rect(0, 5.7, 10, 0.3, Mahogany)
            .Fill("0 0 .35 0 .35 4.8 Q .4 5.6 1.3 5.7 0 5.7", Mahogany)
            .Fill("10 0 9.7 0 9.7 4.8 Q 9.6 5.6 8.7 5.7 10 5.7", Mahogany)).Trim(Mahogany.Dark());
        // The blue arc spans 190 to 350 degrees, a little under a half turn, so the horizon lies
        // about 0.1 below the middle of the glass.
        s.Side(0.1).At(6.1, 4.3)
            .Repeat(2, 2.1, 0, (port, _) => port.Extrude(Shape.Oval(0, 0, 0.8, 0.8), 0.1, Gold, Gold)
            .Disc(0, 0, 0.57, Sky).Fill(Shape.Arc(0, 0, 0.57, 0.57, 190, 350), Blue)
            .Around(8, rivet => rivet.Disc(0, 0.69, 0.045, Walnut)));
        s.Shadow(3.8, 1.3, 4, 1.8).Legs(3.9, 1.4, 3.8, 1.6, 1.3, Mahogany.Dark(), 0.28)
            .Box(3.9, 1.4, 1, 3.8, 1.6, 0.45, Mahogany).Box(3.7, 1.2, DeskTop - 0.15, 4.2, 2, 0.15, Oak);
        s.Front(3).Drawer(4.3, 1.08, 1.3, 0.25, Mahogany).Drawer(6, 1.08, 1.3, 0.25, Mahogany);
    }

    private static void Map(Surface wall)
    {
        wall.Fill("0 0 1 .08 1.2 0 3.6 0 3.52 1 3.6 2.3 2.2 2.22 2 2.3 0 2.3 .08 1.2", Parchment)
            .Rect(0.2, 0.2, 3.2, 1.9, Sky.Dark(0.05));
        // The land goes down before the trail. The trail climbs 0.06 a step while a sine sways it:
        // step 0 is at (1, 0.85) and step 1 at (1.32, 1.08), heading for the cross at (2.75, 1.2).
        wall.Fill(".4 1 C .2 2.1 1.3 2.1 1.5 1.6 C 1.7 1.2 1.1 1.1 1.2 .6 C 1 .2 .5 .4 .4 1", Lawn)
            .Fill("2 .7 C 1.8 1.2 2.4 1.2 2.3 1.7 C 2.8 2.2 3.4 1.6 3.2 .9 C 3 .2 2.2 .3 2 .7", Lawn)
            .Fill(".55 1.2 .8 1.7 1.05 1.2", Walnut)
            .Repeat(5, 0.32, 0, (step, i) => step.Disc(1, 0.85 + Math.Sin(i * 1.3) * 0.18 + i * 0.06, 0.06, Red));
        wall.At(2.75, 1.2).Mirrored(half => half.Line(-0.22, -0.22, 0.22, 0.22, 0.12, Red));
    }

    private static void Bunk(Sketch s)
    {
        // These two posts go first, then both berths, and the outer posts and the ladder last, so
        // that the bedding passes behind them.
        s.Shadow(0, 0, 4.4, 2).Box(0, 0, 0, 0.2, 0.2, 4.2, Oak).Box(4.2, 0, 0, 0.2, 0.2, 4.2, Oak);
        foreach (var (z, blanket) in ((double, Paint)[])[(0.4, Teal), (3, Red)])
        {
            s.Box(0, 0.2, z + 0.7, 0.15, 1.6, 0.25, Oak).Box(0.1, 0.1, z, 4.2, 1.85, 0.35, Oak)
                .Soft(0.2, 0.15, z + 0.33, 4, 1.75, 0.3, White, 0.12).Soft(0.35, 0.4, z + 0.6, 0.9, 1.3, 0.28, Cream)
                .Soft(1.5, 0.12, z + 0.33, 2.7, 1.82, 0.38, blanket, 0.12);
        }

        s.Box(0, 1.8, 0, 0.2, 0.2, 4.2, Oak).Box(4.2, 1.8, 0, 0.2, 0.2, 4.2, Oak)
            .Box(4.25, 0.2, 3.7, 0.15, 1.6, 0.25, Oak);
        s.Front(2.1).Line("2.8 0 2.8 3.7", 0.12, Birch).Line("3.7 0 3.7 3.7", 0.12, Birch)
            .Repeat(5, 0, 0.65, (rung, _) => rung.Line(2.8, 0.55, 3.7, 0.55, 0.11, Birch));
    }

    private static void Wheel(Sketch s)
    {
        s.Shadow(-0.6, -0.6, 1.1, 1).Box(-0.6, -0.6, 0, 1.1, 1, 0.2, Walnut).Box(-0.3, -0.35, 0.2, 0.5, 0.5, 2, Walnut);
        // The wheel is drawn dark and shifted first, then in birch at its true place, which leaves
        // a shaded edge. Reversing the pair would put the shade on top.
        foreach (var (shift, paint) in ((double, Paint)[])[(0.07, Walnut.Dark(0.4)), (0, Birch)])
        {
            s.Upright(0, 0.2, 2.1).At(shift, -shift / 2).Ring(0, 0, 0.9, 0.22, paint)
                .Around(8, spoke => spoke.Line(0, 0, 0, 1.3, 0.1, paint).Oval(0, 1.26, 0.1, 0.18, paint));
        }

        s.Upright(0, 0.2, 2.1).Ring(0, 0, 0.9, 0.05, Oak).Blob(Shape.Oval(0, 0, 0.27, 0.27), Gold);
    }

    private static void Chest(Sketch s)
    {
        // The open lid comes first because the box, the coins and the front must cover its lower
        // edge.
        s.Shadow(0, 0, 2.4, 1.5).Side(2.4)
            .Extrude("0 1.1 -.25 2.5 C -1 2.3 -.8 1.1 0 1.1", 2.4, Mahogany);
        // The upward vector spans the whole lid, from 1.1 to 2.5, so a height of 1 here means the
        // full lid, and the red inset's 0.1 and 0.8 are fractions of it.
        s.Slope((0, 0, 1.1), (1, 0, 0), (0, -0.25, 1.4)).Rect(0, 0, 2.4, 1, Gold)
            .Rect(0.14, 0.1, 2.12, 0.8, Red.Dark());
        s.Box(0, 0, 0, 2.4, 1.5, 1.1, Mahogany).Top(1.1).Rect(0, 0, 2.4, 1.5, Gold.Dark(0.3));
        s.Top(1.25).At(0.3, 0.3).Sprinkle(30, 1.9, 1.05, (coin, _) =>
            coin.Disc(0.04, 0.04, 0.2, Gold.Dark()).Disc(0, 0, 0.18, Yellow));
        s.Sphere(0.7, 0.7, 1.45, 0.16, Teal).Sphere(1.8, 0.8, 1.45, 0.15, Coral);
        s.Front(1.5).Rect(0, 0.96, 2.4, 0.14, Gold).Rect(0.2, 0, 0.22, 1, Gold).Rect(1.98, 0, 0.22, 1, Gold)
            .Rect(0.95, 0.45, 0.5, 0.6, Gold, 0.12).Oval(1.2, 0.72, 0.07, 0.13, Ink);
        s.Side(2.4).Rect(0, 0.96, 1.5, 0.14, Gold.Dark()).Ring(0.75, 0.55, 0.2, 0.07, Gold);
    }

    private static void Flag(Sketch s)
    {
        s.Shadow(0, 0, 0.45).Cone(0, 0, 0, 0.42, 0.2, 0.3, Gold).Cylinder(0, 0, 0.3, 0.06, 5.3, Birch);
        s.Sphere(0, 0, 5.7, 0.14, Gold).Upright(0, 0, 4).Flipped()
            .Fill("0 0 C .6 -.3 1.2 .4 2 .15 1.6 .9 2 1.6 C 1.2 1.9 .6 1.1 0 1.4", Coral)
            .Ring(0.8, 1.15, 0.1, 0.07, White).Line(0.8, 1.05, 0.8, 0.3, 0.09, White)
            .Line(0.6, 0.88, 1, 0.92, 0.08, White).Line(".42 .52 Q .8 0 1.18 .62", 0.09, White);
    }

    /// <summary>
    /// The space before the closing quote in the outline keeps 1.35 and Q apart when the two
    /// strings join. The note is painted over the green glass, since the body would otherwise hide
    /// it.
    /// </summary>
    private static void Bottle(Sketch s) =>
        s.Shadow(0, 0, 0.45).Upright(0, 0, -0.1).Rect(-0.13, 1.7, 0.26, 0.38, Birch, 0.05)
            .Blob("-.45 .05 Q 0 -.25 .45 .05 .45 .95 Q .45 1.25 .17 1.35 .17 1.8 -.17 1.8 -.17 1.35 "
                + "Q -.45 1.25 -.45 .95", Green)
            .Rect(-0.22, 1.68, 0.44, 0.14, Green.Light(), 0.06).Line(-0.32, 0.25, -0.32, 0.95, 0.06, White.Alpha(0.7))
            .At(0.04, 0.55, 1, -14).Rect(-0.13, -0.45, 0.26, 0.95, Parchment, 0.05).Rect(-0.14, 0, 0.28, 0.1, Red);

    private static void Cannon(Sketch s)
    {
        var gun = s.Shadow(0, 0, 1).Upright();
        gun.Disc(0.3, 0.75, 0.6, Walnut.Dark(0.4)).Fill("-1.3 0 -1.3 .3 -.3 1.05 .6 1.05 .6 .35", Mahogany);
        // The barrel's parts share this origin and its 18 degree turn, so bands, muzzle and
        // highlight stay aligned. The spoked wheel follows later to cover the barrel's underside.
        gun.At(0, 1.25, 1, 18).Line("-.75 .4 Q -.8 .8 -1.1 .75", 0.06, Cream).Disc(-1.25, 0, 0.16, Ink)
            .Blob("-.7 .48 1.4 .3 1.4 -.3 -.7 -.48 C -1.35 -.48 -1.35 .48 -.7 .48", Slate.Dark())
            .Rect(-0.45, -0.48, 0.14, 0.96, Gold, 0.05).Rect(1.2, -0.39, 0.3, 0.78, Slate, 0.1)
            .Oval(1.5, 0, 0.17, 0.39, Slate.Light()).Oval(1.52, 0, 0.11, 0.27, Ink.Dark())
            .Line(-0.1, 0.26, 1, 0.17, 0.07, Steel.Alpha(0.6));
        gun.At(0, 0.45).Around(8, spoke => spoke.Line(0, 0, 0, 0.55, 0.09, Birch)).Ring(0, 0, 0.6, 0.18, Walnut.Dark())
            .Disc(0, 0, 0.15, Gold);
        s.Sphere(0.7, 0.9, 0.2, 0.22, Slate).Sphere(1.05, 0.6, 0.2, 0.22, Slate).Sphere(0.9, 0.77, 0.55, 0.22, Slate);
    }

    private static void Compass(Sketch s)
    {
        var dial = s.Shadow(0, 0, 0.55).Cone(0, 0, 0, 0.42, 0.25, 0.18, Gold.Dark()).Upright(0, 0, 0.9);
        dial.Ring(0, 0.92, 0.15, 0.07, Gold).Blob(Shape.Oval(0, 0, 0.82, 0.82), Gold).Disc(0, 0, 0.67, White)
            .Fill(Shape.Star(0, 0, 0.62, 4, 0.25), Steel).Around(8, tick => tick.Line(0, 0.55, 0, 0.63, 0.04, Navy));
        // Both ends of the needle sit on one turned surface and so stay in line, while the star
        // and ticks, drawn on the unturned dial, keep their positions.
        dial.At(0, 0, 1, -35).Fill("-.15 0 0 .6 .15 0", Red).Fill("-.15 0 0 -.6 .15 0", Navy).Disc(0, 0, 0.07, Gold);
    }
}
