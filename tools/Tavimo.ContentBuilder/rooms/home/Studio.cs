/*
 * Builds the studio as a Room: Interior paints the two differently finished walls, the dusk
 * window, the rug and the records, and the listed items are drawn by one method each in local
 * coordinates. Several methods take an upright or sloping surface from the sketch and draw flat
 * shapes on it, while others stack solids whose heights must add up. Both rely on painting order,
 * with hidden ends drawn first and details last.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>A loft for music and painting, with bare brick and dark boards.</summary>
internal static class Studio
{
    public static Room Room { get; } = new("Studio", Interior,
    [
        new("Piano", 2, s => Piano(s.OnLeft(0.2, 2.7))),
        new("Drum", 8, s => Drum(s.At(8.6, 8.6))),
        new("Easel", 4, s => Easel(s.At(7.6, 1.7))),
        new("Globe", 3, s => Globe(s.At(4.5, 1.4))),
        new("Guitar", 5, s => Guitar(s.At(1.4, 8.8))),
        new("Cactus", 1, s => Cactus(s.At(1.2, 1.1, 0, 1.2))),
        new("Camera", 7, s => Camera(s.At(8.9, 5.5))),
        new("Speaker", 6, s => Speaker(s.At(4.2, 8.5))),
    ]);

    private static void Interior(Sketch s)
    {
        s.OnLeft(0, 0).Planks(0xc4936b, 15);
        // The walls are finished separately, brick on the side and panelling on the front, so
        // nothing here goes through BothWalls.
        s.Walls(0x6f9cc4, Cream).Side().Bricks(0xe3917a, 0xf3cdb8, 0, Shell.Height);
        s.Front().Panelling(0x5583b0, 2.1, 8);
        // The skyline follows the sun so that the buildings hide its lower part. The last path
        // point returns to the sill, closing the silhouette.
        s.Trim(Cream).Window(2.9, 3.1, 3.6, 2.2, Cream, dusk => dusk.Rect(0, 0, 3.6, 2.2, 0xffc9a0)
            .Rect(0, 1.3, 3.6, 0.9, 0xfbb5a8).Disc(2.6, 0.7, 0.45, Cream)
            .Fill("0 0 0 .7 .5 .7 .5 1.1 1 1.1 1 .5 1.5 .5 1.9 .85 2.3 .45 3.1 .45 3.1 .9 3.6 .9 3.6 0", Purple));
        s.Top().Rect(3.4, 3.3, 4.4, 4.2, Cream, 0.1).Rect(3.6, 3.5, 4, 3.8, Pine.Light(0.2));
        s.Top().At(5.6, 5.4).Fill(Shape.Star(0, 0, 1.7, 12, 0.75), Cream).Disc(0, 0, 1.05, Amber).Disc(0, 0, 0.5, Clay);
        // Records hang at 3.7, 5.15 and 6.6; the middle one has the teal label.
        for (var i = 0; i < 3; i++)
        {
            s.Side().At(3.7 + i * 1.45, 4.9).Disc(0, 0, 0.58, Ink).Ring(0, 0, 0.4, 0.03, Slate)
                .Disc(0, 0, 0.2, i == 1 ? Teal : Yellow).Disc(0, 0, 0.04, Ink);
        }
    }

    private static void Piano(Sketch s)
    {
        Paint lacquer = 0x474d6b;
        s.Shadow(0, 0, 4, 1.9).Box(0, 0, 0, 4, 1.1, 3.2, lacquer).Box(-0.06, 0, 3.2, 4.12, 1.2, 0.15, lacquer);
        s.Front(1.1).Rect(0.25, 2.1, 3.5, 0.9, lacquer.Dark(0.4), 0.08);
        s.Box(1.6, 1.1, 0.1, 0.18, 0.4, 0.07, Gold).Box(2.2, 1.1, 0.1, 0.18, 0.4, 0.07, Gold);
        s.Box(0.05, 1.75, 0, 0.22, 0.22, 1.4, lacquer).Box(3.73, 1.75, 0, 0.22, 0.22, 1.4, lacquer);
        s.Box(0, 1.1, 1.35, 4, 1, 0.25, lacquer).Box(0.2, 1.1, 1.6, 3.6, 0.95, 0.1, White);
        // Thirteen lines divide a 3.6 wide keyboard into 14 white keys of about 0.257. A black key
        // straddles each line except where key % 7 is 0 or 3, that is 3, 7 and 10, which gives the
        // usual groups of two and three.
        for (var key = 1; key < 14; key++)
        {
            var x = 0.2 + key * 3.6 / 14;
            s.Top(1.7).Line(x, 1.15, x, 2.03, 0.025, Steel);
            if (key % 7 is not (0 or 3))
            {
                s.Top(1.72).Rect(x - 0.08, 1.12, 0.16, 0.55, Ink);
            }
        }

        // This end block is drawn after the keys to close off the keyboard's right side.
        s.Box(3.8, 1.1, 1.6, 0.2, 1, 0.2, lacquer);
        // The sheet is drawn before the surface is flipped, so just the notes are mirrored.
        var score = s.Front(1.2).At(2, 2.15).Rect(-0.7, 0, 1.4, 0.9, Cream).Flipped();
        score.Disc(-0.25, 0.25, 0.11, Ink).Disc(0.2, 0.25, 0.11, Ink);
        score.Line("-.16 .25 -.16 .7 .29 .7 .29 .25", 0.05, Ink);
    }

    private static void Drum(Sketch s)
    {
        s.Shadow(0, 0, 0.9).Cylinder(0, 0, 0, 0.92, 0.16, Gold).Cylinder(0, 0, 0.16, 0.88, 0.85, Red);
        // The cord zigzags through nine points at the drum's own radius of 0.88. Even points are
        // at height 1 and odd ones at 0.2, with angles running from -0.73 to 2.31 radians, so the
        // far side is left out. The upper rim, drawn next, covers the top ends.
        s.Rod(0.06, Cream, [.. Enumerable.Range(0, 9).Select(i =>
            (0.88 * Math.Cos(i * 0.38 - 0.73), 0.88 * Math.Sin(i * 0.38 - 0.73), i % 2 == 0 ? 1 : 0.2))]);
        s.Cylinder(0, 0, 1, 0.92, 0.16, Gold).Top(1.16).Disc(0, 0, 0.8, Cream);
        var sticks = s.Upright(0, 0, 1.16);
        foreach (var half in (Surface[])[sticks, sticks.Flipped()])
        {
            half.Line(0.2, 0.05, 1.1, 0.75, 0.1, Walnut).Disc(0.2, 0.05, 0.13, Coral);
        }
    }

    private static void Easel(Sketch s)
    {
        s.Shadow(1, -0.4, 1).Rod(0.16, Walnut, (1, -1.3, 0), (1, -0.5, 3.9));
        // The front frame leans back 0.19 for each unit of height, so at 4.2 its depth is about
        // 0.3 - 0.8 = -0.5, matching the top of the rear leg. Changing the slope parts them.
        var lean = s.Slope((0, 0.3, 0), (1, 0, 0), (0, -0.19, 1));
        lean.Line("0 0 .85 4.2 1.15 4.2 2 0", 0.18, Birch).Line(0.2, 0.9, 1.8, 0.9, 0.13, Birch);
        lean.Extrude(Shape.Rect(-0.15, 1.75, 2.3, 1.95), 0.08, White, White).Rect(0, 1.9, 2, 1.65, Sky);
        // The hills are painted over the sky and sun, and their outline keeps to the picture's
        // edges, 0 to 2 across and 1.9 at the bottom.
        lean.Disc(1.5, 3.1, 0.27, Yellow).Fill("0 1.9 0 2.4 Q .6 3.1 1.3 2.3 Q 1.7 2.7 2 2.5 2 1.9", Green);
        lean.Disc(0.5, 2.25, 0.1, Coral).Disc(0.95, 2.12, 0.1, White).Disc(1.55, 2.2, 0.1, Coral);
        s.Box(-0.25, -0.05, 1.6, 2.5, 0.32, 0.14, Oak).Cylinder(1.9, 0.12, 1.74, 0.11, 0.22, Coral);
    }

    private static void Globe(Sketch s)
    {
        s.Shadow(0, 0, 0.6).Lathe(0, 0, 0, ".6 0 .55 .12 Q .1 .25 .12 .6 .19 .8 .1 1 .1 1.3", Walnut.Dark(0.2));
        // The globe is drawn with radius 1, then scaled by 0.95 and tilted by 18 degrees, so the
        // axis, ring and land turn together.
        var earth = s.Upright(0, 0, 2.35).At(0, 0, 0.95, -18);
        // The axis runs to 1.25 each way and is drawn before the ball, which hides all but 0.25 at
        // either pole.
        earth.Line(Shape.Arc(0, 0, 1.17, 1.17, -100, 100), 0.13, Gold).Line(0, -1.25, 0, 1.25, 0.09, Gold);
        earth.Blob(Shape.Oval(0, 0, 1, 1), 0x4fb0ea);
        earth.Fill("-.85 .45 Q -.6 .85 -.2 .85 Q 0 .6 -.25 .45 Q -.5 .3 -.4 .08 Q .1 0 -.1 -.35 Q -.3 -.5 -.35 -.82 "
            + "Q -.55 -.5 -.6 -.05 Q -.85 .15 -.85 .45", Lawn);
        earth.Fill(".25 .65 Q .5 .85 .75 .6 Q 1 .3 .92 .05 .75 .05 Q .75 -.5 .5 -.6 Q .35 -.35 .4 -.12 "
            + "Q .05 0 .2 .3 Q .45 .4 .25 .65", Lawn);
    }

    private static void Guitar(Sketch s)
    {
        s.Shadow(0, 0, 0.7).Rod(0.1, Ink, (-0.35, 0.55, 0), (0, 0, 0.45), (0.55, -0.35, 0));
        var guitar = s.Upright(0, 0, 0.2).At(0, 0, 1.05, -7);
        // One outline serves the offset dark copy that suggests thickness, the front and the cream
        // edging, so the three cannot drift apart.
        Shape body = "0 0 C 1 0 .95 .8 .58 1.1 C .4 1.3 .85 2 0 2 C -.85 2 -.4 1.3 -.58 1.1 C -.95 .8 -1 0 0 0";
        guitar.At(0.14, 0.06).Fill(body, Walnut.Dark(0.2));
        guitar.Blob(body, Amber).Line(body, 0.04, Cream).Rect(-0.12, 1.4, 0.24, 1.95, Walnut.Dark(0.4));
        guitar.Disc(0, 1.25, 0.29, Clay).Disc(0, 1.25, 0.22, Ink).Rect(-0.3, 0.5, 0.6, 0.15, Walnut.Dark(), 0.05);
        // The pegs are 0.5 wide and the headstock 0.36, and the headstock is drawn over them, so
        // 0.07 sticks out on both sides.
        for (var peg = 0; peg < 3; peg++)
        {
            guitar.Line(-0.25, 3.38 + peg * 0.16, 0.25, 3.38 + peg * 0.16, 0.08, Cream);
        }

        guitar.Rect(-0.18, 3.25, 0.36, 0.6, Walnut, 0.08).Line("-.06 .58 -.06 3.4", 0.02, Cream);
        guitar.Line(".06 .58 .06 3.4", 0.02, Cream);
    }

    private static void Cactus(Sketch s)
    {
        var cactus = s.Shadow(0, 0, 0.6).Pot(Yellow).Upright(0, 0, 1);
        // The arms start at the middle line and are covered there by the trunk, drawn next.
        cactus.Line("0 .9 Q -.75 .8 -.75 1.3 -.75 1.8", 0.42, Pine).Line("0 1.3 Q .75 1.2 .75 1.7 .75 2.2", 0.42, Pine);
        cactus.Rect(-0.34, -0.1, 0.68, 3, Green, 0.34).Line(0.13, 0.1, 0.13, 2.6, 0.05, Pine);
        cactus.Line(-0.13, 0.1, -0.13, 2.6, 0.05, Lawn).Fill(Shape.Star(0.1, 2.9, 0.28, 6, 0.6), Pink);
        // Spines climb in steps of 0.35 and alternate sides by mirroring the odd ones: i = 3 goes
        // on the flipped side, from height 1.35 to 1.43.
        for (var i = 0; i < 7; i++)
        {
            (i % 2 == 0 ? cactus : cactus.Flipped()).Line(0.24, 0.3 + i * 0.35, 0.42, 0.38 + i * 0.35, 0.035, Cream);
        }

        cactus.Line(-0.87, 1.5, -1.05, 1.58, 0.035, Cream).Line(0.87, 1.9, 1.05, 1.98, 0.035, Cream);
        cactus.Disc(0.1, 2.9, 0.09, Yellow);
    }

    private static void Camera(Sketch s)
    {
        s.Shadow(0, 0, 0.7);
        // The three legs meet at 0, 0, 1.7. The thicker upper section starts at half of x, y and
        // height, which is the midpoint of the same line, so the two stay aligned wherever the
        // foot is put.
        foreach (var (x, y) in ((double, double)[])[(-0.6, -0.5), (0.8, -0.2), (-0.1, 0.8)])
        {
            s.Rod(0.08, Steel, (x, y, 0), (0, 0, 1.7)).Rod(0.14, Ink, (x / 2, y / 2, 0.85), (0, 0, 1.7));
        }

        s.Cylinder(0, 0, 1.6, 0.18, 0.25, Ink).Box(-0.8, -0.25, 1.85, 1.6, 0.5, 0.7, Ink, 0.12);
        s.Box(-0.8, -0.25, 2.55, 1.6, 0.5, 0.28, White, 0.12).Cylinder(-0.55, 0, 2.83, 0.12, 0.1, Red);
        s.Box(-0.25, -0.2, 2.83, 0.5, 0.4, 0.2, Steel).Front(0.25).Rect(0.38, 2.6, 0.28, 0.17, Amber);
        // The lens face is at 0.6 and extends 0.35 back, ending at 0.25, the front of the camera
        // body.
        s.Front(0.6).Extrude(Shape.Oval(0, 2.3, 0.42, 0.42), 0.35, Slate, White).Disc(0, 2.3, 0.33, Ink)
            .Disc(0, 2.3, 0.22, Blue).Disc(-0.08, 2.39, 0.07, White);
    }

    private static void Speaker(Sketch s)
    {
        s.Shadow(0, 0, 1.35, 1.1).Box(0, 0, 0, 1.35, 1.1, 2.15, Teal.Dark(0.15), 0.08);
        var grille = s.Front(1.1).Rect(0.1, 0.12, 1.15, 1.92, Ink, 0.1);
        // Rings are given as fractions of a radius of 1 and scaled by size, so both drivers share
        // the same proportions. The first is 0.48 in radius, with its slate ring at about 0.4;
        // 0.675 is half the cabinet's width.
        foreach (var (height, size) in ((double, double)[])[(0.72, 0.48), (1.6, 0.29)])
        {
            grille.At(0.675, height, size).Disc(0, 0, 1, Steel).Disc(0, 0, 0.84, Slate).Disc(0, 0, 0.56, Ink)
                .Disc(0, 0, 0.32, Amber);
        }
    }
}
