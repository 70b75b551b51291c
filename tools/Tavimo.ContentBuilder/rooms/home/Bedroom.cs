/*
 * Builds the bedroom as a Room made of an Interior callback, for the walls, floor and fixed
 * decoration, and a list of named, numbered items. Each item's lambda moves the sketch or wall
 * surface to the item's place and hands it to a drawing method, which works in local coordinates
 * from there. An item is therefore moved, turned or scaled in the list, and reshaped in its
 * method. Within a method the order of calls matters, because later shapes are painted over
 * earlier ones.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>A child's room: starry lilac walls, a soft carpet and toys.</summary>
internal static class Bedroom
{
    /// <summary>
    /// The initialiser runs once and the same Room is returned on every read. The numbers 1 to 8
    /// are each used once and do not follow the list order, so neither can be worked out from the
    /// other when an item is added.
    /// </summary>
    public static Room Room { get; } = new("Bedroom", Interior,
    [
        new("Bed", 3, s => Bed(s.At(3.1, 0.2))),
        new("Kite", 1, s => Kite(s.Front(0.1).At(7.9, 4.4, 1, -18))),
        new("Desk", 4, s => Desk(s.OnLeft(0.15, 6.2))),
        new("Chair", 5, s => Chair(s.At(2.7, 7.1))),
        new("Teddy", 6, s => Teddy(s.At(8.6, 1.9, 0, 1.2))),
        new("Train", 8, s => Train(s.At(5.1, 8.2, 0, 1.05))),
        new("Closet", 2, s => Closet(s.OnLeft(0.15, 1.7))),
        new("Ball", 7, s => Ball(s.At(8.9, 5.5))),
    ]);

    private static void Interior(Sketch s)
    {
        Paint lilac = 0xc3b8ee;
        // The pattern sits in a callback so that both walls get the same stars and panelling from
        // one set of numbers.
        s.Floor(0xf9ddc4).Walls(lilac, White).BothWalls(wall =>
        {
            // Integer division and remainder turn i into three rows of eight, with the middle row
            // shifted by about half a step. For i = 9 the column is 1 and the row is 1, giving x =
            // 0.6 + 1.17 + 0.58 = 2.35 and height 2.9 + 1.2 = 4.1.
            for (var i = 0; i < 24; i++)
            {
                wall.Fill(Shape.Star(0.6 + i % 8 * 1.17 + i / 8 % 2 * 0.58, 2.9 + i / 8 * 1.2, 0.17), Cream.Alpha(0.8));
            }

            wall.Panelling(0xf3effc, 2);
        }).Trim(White);
        s.Top().Rect(4.4, 5.7, 5.1, 3.9, 0xb3e0e4, 1.2).Line(Shape.Rect(4.7, 6, 4.5, 3.3, 0.95), 0.07, White);
        // The moon is a yellow disc partly covered by a smaller one in the sky's own navy, which
        // leaves a crescent. The covering disc must stay navy and come second. Coordinates here
        // start at the window's corner and fit its 2.6 by 2 size.
        s.OnLeft(0, 0).Window(6.3, 3.2, 2.6, 2, White, night => night.Rect(0, 0, 2.6, 2, Navy)
            .Disc(0.65, 1.5, 0.34, Yellow).Disc(0.8, 1.58, 0.28, Navy).Fill(Shape.Star(1.9, 1.55, 0.16), Cream)
            .Fill(Shape.Star(0.6, 0.55, 0.13), Cream).Fill(Shape.Star(2.1, 0.6, 0.12), Cream));
        Paint[] flags = [Coral, Yellow, Teal, White];
        for (var i = 0; i < 7; i++)
        {
            // A parabola hangs the string of flags: the middle one (i = 3) gets 0 and stays at
            // 4.95, while the end ones get 9 * 0.05 = 0.45 and sit at 5.4. The tilt runs from -27
            // to 27 degrees to follow the curve.
            var sag = (i - 3) * (i - 3) * 0.05;
            s.Front().At(2.2 + i * 0.62, 4.95 + sag, 1, (i - 3) * 9).Fill("-.3 0 .3 0 0 -.65", flags[i % flags.Length]);
        }
    }

    private static void Bed(Sketch s)
    {
        s.Shadow(0, 0, 3.1, 5).Front(0.2).Extrude("0 0 3.1 0 3.1 2.1 Q 1.55 3.3 0 2.1", 0.2, Oak)
            .Fill(Shape.Star(1.55, 2.15, 0.3), Cream);
        s.Box(0.05, 0.2, 0.35, 3, 4.6, 0.4, Oak).Soft(0.1, 0.2, 0.7, 2.9, 4.5, 0.55, White);
        // The coral cover starts at 0.55 and is 0.85 high, so its top is at 1.4, the height at
        // which the dots below are drawn. Change the two together.
        s.Soft(0.55, 0.35, 1.2, 2, 1.1, 0.45, Yellow, 0.22).Soft(0, 1.75, 0.55, 3.15, 3, 0.85, Coral, 0.22);
        s.Side(3.17).Extrude("1.7 .6 2.3 .6 2.3 1.42 1.7 1.42", 3.15, Pink);
        // Nine dots in a three by three grid; i = 5 is column 2, row 1, at 2.45, 3.42.
        for (var i = 0; i < 9; i++)
        {
            s.Top(1.4).Disc(0.65 + i % 3 * 0.9, 2.7 + i / 3 * 0.72, 0.15, Cream);
        }

        // The footboard comes after the bedding so that it overlaps the foot of the cover.
        s.Front(4.95).Extrude("0 0 .3 0 .3 .35 2.8 .35 2.8 0 3.1 0 3.1 1.2 Q 1.55 1.9 0 1.2", 0.2, Oak);
    }

    private static void Kite(Surface wall)
    {
        // The tail begins at -1.3, just inside the sail's lower tip at -1.35, and is drawn first
        // so that the sail hides the join.
        wall.Line("0 -1.3 C -.3 -2 .7 -1.7 .9 -1.95 Q 1.2 -2.3 1.9 -1.7", 0.05, Navy);
        wall.Fill("0 1.15 -.95 .3 0 .3", Coral).Fill("0 1.15 .95 .3 0 .3", Yellow);
        wall.Fill("0 -1.35 -.95 .3 0 .3", Teal).Fill("0 -1.35 .95 .3 0 .3", Blue);
        wall.Line("0 1.15 0 -1.35", 0.05, White).Line("-.95 .3 .95 .3", 0.05, White);
        // Each bow is one outline that crosses itself at the centre, giving two triangles. It is
        // drawn around its own origin so that the 70 degree turn pivots on the tail.
        foreach (var (u, v, paint) in ((double, double, Paint)[])[(0.25, -1.78, Coral), (1.1, -2.07, Amber)])
        {
            wall.At(u, v, 1, 70).Fill("-.26 .17 .26 -.17 .26 .17 -.26 -.17", paint);
        }
    }

    private static void Desk(Sketch s)
    {
        s.Shadow(0, 0, 3.5, 1.6).Legs(0.05, 0.05, 3.4, 1.5, 1.8, White).Box(2.2, 0.05, 0.2, 1.25, 1.5, 1.6, White);
        // Drawers start at 0.32, 0.81 and 1.3. The last ends at 1.68, inside the cabinet, whose
        // top is at 0.2 + 1.6 = 1.8.
        for (var row = 0; row < 3; row++)
        {
            s.Front(1.55).Drawer(2.32, 0.32 + row * 0.49, 1, 0.38, Teal);
        }

        // The desktop's upper face is at 1.8 + 0.17 = 1.97, which the book, pencil pot and lamp
        // base below repeat as a literal.
        s.Box(0, 0, 1.8, 3.55, 1.7, 0.17, Birch);
        s.Top(1.97).Rect(0.9, 0.6, 1.4, 0.9, Blue)
            .Rect(0.96, 0.66, 0.61, 0.78, White).Rect(1.63, 0.66, 0.61, 0.78, White);
        s.Rod(0.08, Coral, (2.9, 0.7, 2.3), (2.8, 0.7, 2.85)).Rod(0.08, Blue, (2.95, 0.7, 2.3), (3.1, 0.65, 2.9));
        s.Cylinder(2.95, 0.7, 1.97, 0.22, 0.45, Amber).Cylinder(0.4, 0.45, 1.97, 0.26, 0.08, Coral);
        s.Rod(0.08, Slate, (0.4, 0.45, 2.05), (0.2, 0.4, 2.7), (0.6, 0.65, 3.05));
        s.Cone(0.65, 0.7, 2.72, 0.34, 0.13, 0.38, Coral);
    }

    private static void Chair(Sketch s)
    {
        s.Shadow(0, 0, 1.25, 1.25).Legs(0, 0, 1.25, 1.25, 1, Amber, 0.17);
        s.Box(0, 0, 1, 0.17, 0.17, 1.3, Amber).Box(1.08, 0, 1, 0.17, 0.17, 1.3, Amber);
        s.Box(0, 0.17, 0.95, 1.28, 1.12, 0.17, Amber).Soft(0.1, 0.25, 1.1, 1.1, 0.98, 0.16, Teal);
        s.Box(0.17, 0.05, 1.5, 0.91, 0.1, 0.18, Amber);
        // The back panel runs from -0.05 to 1.3, a little past both posts (0 to 1.25), and hides
        // their tops at 2.3.
        s.Front(0.2).Extrude("-.05 1.9 1.3 1.9 1.3 2.3 Q .62 2.6 -.05 2.3", 0.18, Amber);
    }

    private static void Teddy(Sketch s)
    {
        Paint fur = 0xbd8150;
        var bear = s.Shadow(0, 0, 0.75).Upright();
        // One side of the bear is described and drawn twice, the second time mirrored about x = 0.
        Surface[] halves = [bear, bear.Flipped()];
        // Arms and ears go before the body and head, which then cover their inner ends.
        foreach (var half in halves)
        {
            half.Line(0.4, 0.95, 0.8, 0.65, 0.36, fur.Dark(0.1));
            half.Disc(0.46, 1.9, 0.23, fur).Disc(0.46, 1.9, 0.12, Birch);
        }

        bear.Blob(Shape.Oval(0, 0.55, 0.58, 0.64), fur).Oval(0, 0.48, 0.34, 0.38, Birch);
        bear.Blob(Shape.Oval(0, 1.5, 0.58, 0.5), fur).Oval(0, 1.34, 0.25, 0.2, Birch).Oval(0, 1.41, 0.09, 0.065, Ink);
        // This second pass needs the finished body and head beneath it. The mouth and bow halves
        // start at x = 0, so they meet their mirror images there.
        foreach (var half in halves)
        {
            half.Blob(Shape.Oval(0.5, 0.08, 0.3, 0.32), fur).Oval(0.52, 0.06, 0.17, 0.19, Birch);
            half.Disc(0.23, 1.6, 0.06, Ink).Line("0 1.4 Q 0 1.2 .12 1.28", 0.03, Ink).Fill("0 1 .33 1.15 .33 .83", Red);
        }

        bear.Disc(0, 0.99, 0.08, Red.Dark());
    }

    private static void Train(Sketch s)
    {
        s.Shadow(0, 0, 3.7, 0.9).Box(0, 0, 0.25, 1.2, 0.9, 0.55, Green);
        s.Box(0.1, 0.2, 0.8, 0.45, 0.5, 0.35, Pink).Box(0.65, 0.2, 0.8, 0.45, 0.5, 0.45, Yellow);
        s.Rod(0.1, Ink, (1.2, 0.6, 0.35), (1.6, 0.6, 0.35)).Box(1.5, 0, 0.25, 2.2, 0.9, 0.2, Navy);
        s.Box(1.5, 0, 0.45, 0.9, 0.9, 1.05, Red).Front(0.9).Rect(1.68, 0.92, 0.54, 0.42, Cream, 0.08);
        s.Side(3.6).Extrude(Shape.Oval(0.45, 0.8, 0.4, 0.4), 1.2, Blue).Disc(0.45, 0.8, 0.17, Yellow);
        s.Box(1.4, -0.08, 1.5, 1.1, 1.06, 0.13, Yellow).Cone(3.2, 0.45, 1.15, 0.13, 0.25, 0.55, Red);
        s.Top(1.7).Disc(3.2, 0.45, 0.16, Ink);
        (double, double)[] wheels = [(0.25, 0.24), (0.95, 0.24), (1.95, 0.4), (2.75, 0.26), (3.35, 0.26)];
        // Each wheel is centred at a height equal to its radius, so every size touches the ground:
        // the one with radius 0.4 spans heights 0 to 0.8.
        foreach (var (x, r) in wheels)
        {
            s.Front(1).Extrude(Shape.Oval(x, r, r, r), 0.1, Ink).Disc(x, r, r * 0.55, Yellow);
        }
    }

    private static void Closet(Sketch s)
    {
        s.Shadow(0, 0, 2.9, 1.4).Legs(0.05, 0.05, 2.8, 1.3, 0.3, Oak).Box(0, 0, 0.3, 2.9, 1.4, 4.2, Teal);
        var front = s.Front(1.4).Drawer(0.18, 0.48, 2.54, 0.55, Teal).Drawer(0.18, 1.2, 1.2, 3.1, Teal, 0.42);
        // The navy panel stands for the open half of the closet, so the rail, hanger and dress
        // must follow it.
        front.Rect(1.5, 1.2, 1.25, 3.1, Navy).Line(1.55, 4, 2.7, 4, 0.06, Steel);
        front.Line("1.8 3.6 2.12 3.8 2.44 3.6", 0.05, Cream).Line("2.12 3.8 2.12 4", 0.05, Cream);
        // The space ending the first string keeps 3.1 and 2.7 apart; without it the path would
        // read 3.12.7.
        front.Fill("1.85 3.65 1.55 3.25 1.75 3.1 1.88 3.25 1.9 2.9 1.6 1.9 2.65 1.9 2.34 2.9 2.36 3.25 2.5 3.1 "
            + "2.7 3.25 2.4 3.65 Q 2.12 3.4 1.85 3.65", Pink).Rect(1.88, 2.82, 0.48, 0.13, White);
        front.Rect(0.36, 3, 0.84, 1.1, Teal.Dark(0.1), 0.1).Rect(0.36, 1.4, 0.84, 1.1, Teal.Dark(0.1), 0.1);
        s.Box(-0.08, 0, 4.5, 3.06, 1.5, 0.2, White);
    }

    private static void Ball(Sketch s)
    {
        // The ball is drawn as a circle of radius 1, then scaled by 0.8 and tilted as a whole. The
        // coloured panels share the poles 0, 1 and 0, -1, so they stay joined if the scale or tilt
        // changes.
        var ball = s.Shadow(0, 0, 0.6).Upright(0, 0, 0.7).At(0, 0, 0.8, -25);
        ball.Blob(Shape.Oval(0, 0, 1, 1), White);
        ball.Blob("0 1 C -1.33 .96 -1.33 -.96 0 -1 C -.8 -.7 -.8 .7 0 1", Coral);
        ball.Blob("0 1 C 1.33 .96 1.33 -.96 0 -1 C .8 -.7 .8 .7 0 1", Blue);
        ball.Blob("0 1 C -.35 .6 -.35 -.6 0 -1 C .35 -.6 .35 .6 0 1", Amber).Oval(0, 0.88, 0.2, 0.11, White);
    }
}
