/*
 * Draws an outdoor room and its eight items as layered vector shapes. Room bundles Interior, which
 * paints the setting, with one lambda for each item; the lambda moves the sketch to the item's
 * place and passes it to a method that draws around a local origin. Later shapes cover earlier
 * ones, so the order of calls inside a method matters as much as the coordinates.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>The open air: a striped beach hut, a white deck and sand down to the water.</summary>
internal static class BeachDeck
{
    /// <summary>
    /// Height of the deck's upper face. Interior builds its boxes up to it and starts the palings
    /// and posts there, while the grill, hammock and parasol are placed at it, so they rise and
    /// fall together.
    /// </summary>
    private const double Deck = 0.35;

    private static readonly Paint Sand = 0xfbe3a8;

    public static Room Room { get; } = new("Beach_Deck", Interior,
    [
        new("Crab", 8, s => Crab(s.At(8.3, 8.1))),
        new("Shell", 7, s => Scallop(s.At(5, 9.1))),
        new("Gull", 1, s => Gull(s.Upright(3.4, 0, 2.75))),
        new("Castle", 5, s => Castle(s.At(5.5, 5.5, 0, 1.08))),
        new("Bucket", 6, s => Bucket(s.At(9, 4.9))),
        new("Grill", 2, s => Grill(s.At(1.6, 1.6, Deck))),
        new("Hammock", 4, s => Hammock(s.OnLeft(1.5, 3.9, Deck))),
        new("Parasol", 3, s => Parasol(s.At(8, 1.6, Deck))),
    ]);

    private static void Interior(Sketch s)
    {
        var beach = s.Floor(Sand).Top();
        beach.At(3.2, 3.2).Sprinkle(60, 6.5, 6.5, (grain, _) => grain.Disc(0, 0, 0.05, Sand.Dark(0.2)));
        beach.Fill("10 5.9 Q 9.3 6.5 9.4 7.6 Q 9.5 9.3 7.7 9.3 Q 6.6 9.3 6.1 10 10 10", White)
            .Fill("10 6.4 Q 9.55 7 9.65 7.8 Q 9.7 9.6 7.8 9.55 Q 7 9.5 6.6 10 10 10", 0x5fcbe6);
        // Calls after At use the moved origin, so the ring and its four bands are centred 6.4
        // along and 4.3 up the hut wall.
        s.Box(-0.28, -0.28, 0, 0.28, 10.28, 6, White).Side().Rect(-0.28, 0, 10.28, 6, White)
            .Stripes(0x7cc6ee, 7).Rect(-0.28, 5.6, 10.28, 0.4, Blue).At(6.4, 4.3)
            .Ring(0, 0, 0.65, 0.42, Coral)
            .Around(4, band => band.Line(Shape.Arc(0, 0, 0.65, 0.65, 42, 48), 0.4, Cream));
        s.Box(0, -0.28, 0, 10, 3.28, Deck, Oak).Box(0, 3, 0, 3, 7, Deck, Oak);
        // The 17.0 forces a fractional pitch of about 0.588, where whole-number division would
        // give 0. Boards 0 to 4 end by x 2.91, inside the side arm that is 3 wide, so they run the
        // full depth; the others stop at y 3.
        s.Top(Deck).Repeat(17, 10 / 17.0, 0, (board, i) =>
            board.Rect(0.03, -0.28, 0.53, i < 5 ? 10.28 : 3.28, Birch.Dark(Scatter.Of(i) * 0.1)));
        s.Front().Repeat(16, 0.6, 0, (paling, _) => paling.Rect(0.4, Deck, 0.17, 1.6, White.Dark(0.05)));
        s.Box(0, -0.2, 1.9, 10, 0.25, 0.18, White).Box(3.2, -0.2, Deck, 0.4, 0.4, 2.4, White)
            .Box(9.7, -0.2, Deck, 0.25, 0.25, 5.5, White);
        Paint[] pennants = [Coral, Yellow, Teal, Purple];
        // The pennants follow the cord, whose lowest point is 5.2 at x 4.9, where pennant 5 hangs
        // straight. Pennant 0 sits at 5.2 + 25 * 0.018 = 5.65, the cord's height there. Change the
        // curve and this formula together.
        s.Front().Line("0 5.8 Q 4.9 4.6 9.8 5.8", 0.05, Slate).Repeat(11, 0.85, 0, (pennant, i) =>
            pennant.At(0.65, 5.2 + Math.Pow(i - 5, 2) * 0.018, 1, (i - 5) * 2.4)
                .Fill("-.3 0 .3 0 0 -.65", pennants[i % 4]));
    }

    /// <summary>
    /// One half is described and mirrored. The body and mouth straddle the axis, so they come
    /// afterwards, and the body hides the inner ends of the legs and eye stalks.
    /// </summary>
    private static void Crab(Sketch s) =>
        s.Shadow(0, 0, 0.7).Upright().Mirrored(half => half
                .Repeat(3, -0.08, -0.13, (leg, _) => leg.Line(".5 .45 .95 .42 1.1 .15", 0.09, Red.Dark(0.15)))
                .Line(".5 .55 Q .9 .65 .9 1", 0.12, Red).Line(0.22, 0.6, 0.25, 0.95, 0.08, Red)
                .Blob(".9 .85 C .5 .95 .55 1.4 .8 1.52 .9 1.15 1.08 1.48 C 1.3 1.3 1.25 .9 .9 .85", Red)
                .Disc(0.25, 1, 0.14, White).Disc(0.24, 1, 0.07, Ink))
            .Blob(Shape.Oval(0, 0.38, 0.68, 0.42), Red).Line("-.18 .38 Q 0 .2 .18 .38", 0.05, Ink);

    private static void Scallop(Sketch s)
    {
        var shell = s.Shadow(0, 0, 0.55).Upright().At(0, 0, 1.1, 8);
        shell.Rect(-0.32, -0.14, 0.64, 0.3, Pink.Dark(0.25), 0.08);
        // Ribs go from the outside in, so the middle one ends up on top. Rib 3 is turned 51
        // degrees, shrunk to 0.85 and, being odd, lightened.
        foreach (var rib in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            Shape lobe = "0 0 -.17 1 C -.17 1.25 .17 1.25 .17 1 0 0";
            shell.At(0, -0.05, 1 - Math.Abs(rib) * 0.05, rib * 17).Fill(lobe, Pink.Light(Math.Abs(rib) % 2 * 0.45))
                .Line(lobe, 0.04, Pink.Dark(0.35));
        }
    }

    private static void Gull(Surface bird) =>
        bird.Line("-.1 .5 -.1 0 -.25 0", 0.07, Orange).Line(".12 .5 .12 0 0 0", 0.07, Orange)
            .Fill("-.65 1.55 -1.2 1.38 -.65 1.32", Amber).Disc(-0.98, 1.38, 0.04, Red)
            .Blob("-.7 1.4 C -.75 1.9 -.1 1.9 -.08 1.4 Q 0 1.05 1.1 .85 C .6 .2 -.9 .15 -.7 1.4", White)
            .Fill(".7 .95 1.35 .85 .75 .6", Ink)
            .Fill("-.25 .95 Q .1 1.3 .95 .88 .8 .6 Q -.1 .42 -.25 .95", Steel.Dark())
            .Disc(-0.48, 1.53, 0.06, Ink);

    private static void Castle(Sketch s)
    {
        Paint wet = 0xeeae4e;
        s.Shadow(-1.1, -1.1, 2.3, 2.3).Box(-0.9, -0.9, 0, 1.8, 1.8, 0.9, wet);
        s.Cylinder(0, 0, 0.9, 0.48, 1, wet).Cone(0, 0, 1.9, 0.58, 0.02, 0.75, wet.Dark(0.12));
        s.Upright(0, 0, 2.6).Line(0, 0, 0, 0.6, 0.05, Walnut).Fill("0 .62 .6 .44 0 .26", Coral)
            .Rect(-0.09, -1.65, 0.18, 0.35, Walnut, 0.09);
        s.Front(0.9).Fill("-.1 0 -.1 .4 Q .2 .9 .5 .4 .5 0", Walnut);
        s.Box(0.6, 0, 0.9, 0.3, 0.3, 0.22, wet).Box(0, 0.6, 0.9, 0.3, 0.3, 0.22, wet)
            .Box(0.6, 0.6, 0.9, 0.3, 0.3, 0.22, wet);
        foreach (var (x, y, height) in ((double, double, double)[])[(-1, 0.9, 1.4), (0.9, -1, 1.4)])
        {
            var tower = s.At(x, y).Cone(0, 0, 0, 0.48, 0.38, height, wet);
            tower.Top(height).Disc(0, 0, 0.24, wet.Dark());
            for (var i = 0; i < 4; i++)
            {
                // The remainder and the whole-number quotient of i walk a two by two grid. Blocks
                // start at -0.33 or 0.11 and are 0.22 wide, leaving a gap of the same width.
                tower.Box(-0.33 + i % 2 * 0.44, -0.33 + i / 2 * 0.44, height, 0.22, 0.22, 0.2, wet);
            }
        }
    }

    private static void Bucket(Sketch s)
    {
        s.Shadow(0, 0, 0.55).Cone(0, 0, 0, 0.45, 0.6, 1.05, Blue).Cylinder(0, 0, 1.02, 0.65, 0.1, Blue.Light());
        s.Top(1.12).Disc(0, 0, 0.54, Navy);
        s.Upright().Line("-.76 1.1 C -.8 2.25 .8 2.25 .76 1.1", 0.09, Coral).Fill(Shape.Star(0, 0.2, 0.28), Yellow);
    }

    private static void Grill(Sketch s)
    {
        s.Shadow(0, 0, 0.8).Upright().Mirrored(half => half.Line(0.35, 1.3, 0.75, -0.1, 0.11, Slate))
            .Line(0, 1, 0, -0.45, 0.11, Slate).Disc(0.75, 0, 0.22, Ink).Disc(0.75, 0, 0.08, Steel)
            .Blob(Shape.Arc(0, 1.9, 1.15, 1.1, 180, 360), Ink.Light(0.1));
        var grate = s.Top(1.9).Disc(0, 0, 0.95, Steel).Disc(0, 0, 0.85, Ink).Glow(0, 0, 0.85, Orange);
        for (var i = -3; i <= 3; i++)
        {
            // Half the length of a bar lying i * 0.24 from the centre of a circle, 0.0576 being
            // 0.24 squared: 0.87 in the middle, 0.48 at i = 3. At i = 4 the root would be of a
            // negative number and give NaN.
            var reach = Math.Sqrt(0.75 - i * i * 0.0576);
            grate.Line(-reach, i * 0.24, reach, i * 0.24, 0.04, Steel);
        }

        s.Top(1.98).Repeat(3, 0.4, 0, (sausage, _) => sausage.Line("-.4 -.35 Q -.3 0 -.4 .35", 0.2, Red.Dark(0.2)));
        s.Upright(0, 0, 2.5).Repeat(2, 0.5, 0.1, (smoke, _) =>
            smoke.Line("-.25 0 C -.6 .35 .1 .55 -.25 .95", 0.11, Slate.Alpha(0.4)));
    }

    private static void Hammock(Sketch s)
    {
        s.Shadow(0.8, -0.5, 4, 1).Cylinder(0, 0, 0, 0.15, 2.9, Walnut);
        Paint[] stripes = [Coral.Dark(), Yellow, Coral, Cream, Coral, Yellow, Coral];
        for (var i = 0; i < stripes.Length; i++)
        {
            // The 3 is the middle index of seven stripes, so offsets run from -0.72 to 0.72;
            // another stripe count needs another middle. Along the cloth, step 8 raises the height
            // from 0.85 to 1.85 and cuts the offset to 0.42 of its value, which gathers the ends
            // towards the ropes.
            var y = (i - 3) * 0.24;
            (double, double, double)[] cloth = [.. Enumerable.Range(-8, 17).Select(step =>
                (2.8 + step * 0.23, y * (1 - step * step / 110.0), 0.85 + step * step / 64.0))];
            s.Rod(0.04, Walnut, (0, 0, 2.7), cloth[0]).Rod(0.04, Walnut, (5.6, 0, 2.7), cloth[^1]);
            s.Rod(0.26, stripes[i], cloth);
        }

        s.Cylinder(5.6, 0, 0, 0.15, 2.9, Walnut);
    }

    private static void Parasol(Sketch s)
    {
        s.Shadow(0, 0, 1.2).Cone(0, 0, 0, 0.5, 0.35, 0.25, Slate).Cylinder(0, 0, 0.25, 0.07, 3.3, Walnut);
        // The panels share a peak at 0 1.45. Cream overlaps the orange on each half, and the
        // middle panel, which crosses the axis, is drawn once at the end to close the gap.
        s.Upright(0, 0, 3.2).At(0, 0, 1, 6).Line(0, 1, 0, 1.7, 0.12, Walnut)
            .Mirrored(half => half.Fill("0 1.45 Q 1.7 1.4 2.1 .05 Q 1.75 .1 1.5 -.25 0 0", Orange)
                .Fill("0 1.45 Q 1.3 1.2 1.5 -.25 Q 1 -.05 .55 -.42 0 0", Cream))
            .Fill("0 1.45 Q .5 1 .55 -.42 Q 0 -.15 -.55 -.42 Q -.5 1 0 1.45", Orange);
    }
}
