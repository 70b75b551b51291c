/*
 * Paints the snowy landscape behind the lodge and joins it to five rooms in one Location. Scenery
 * works from back to front in units that run to 2048 each way, with v growing downwards: glow,
 * peaks, snow, firs and last the flakes, so each layer lies over the ones before it.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Lodge;

/// <summary>A timber lodge in the snow, under peaks at first light.</summary>
internal static class LodgeLocation
{
    public static Location Location { get; } = new(
        "Mountain_Lodge",
        0xdfeafa,
        [0xaebdf0, 0xe6d3ee, 0xdcd9f4, 0xc9d9f5, 0xbcd3f3],
        Scenery,
        [FiresideDen.Room, SkiRoom.Room, Workshop.Room, Greenhouse.Room, Observatory.Room]);

    private static void Scenery(Surface sky)
    {
        sky.Glow(1024, 760, 760, Cream.Alpha(0.45));
        (int U, int V, int Size)[] peaks =
            [(1010, 470, 330), (130, 520, 340), (1900, 500, 360), (560, 300, 450), (1500, 340, 430)];
        foreach (var (u, v, size) in peaks)
        {
            Peak(sky.At(u, v, size));
        }

        // The snow has to follow the peaks, because its edge hides their flat bases. The closest
        // case is the peak at 1010, 470 of size 330: its base falls at 470 + 1.6 * 330 = 998, and
        // the edge dips no lower than about 985.
        sky.Fade("0 930 Q 380 840 760 960 Q 1000 1010 1300 960 Q 1700 850 2048 940 2048 1400 0 1400", 0xeaeefc);
        sky.Fade("0 1560 Q 400 1480 900 1640 Q 1500 1780 2048 1560 2048 2048 0 2048", White.Alpha(0.3));
        (int U, int V, int Size)[] firs =
        [
            (90, 935, 44), (190, 915, 32), (470, 925, 36), (545, 935, 26), (1490, 945, 26), (1570, 935, 38),
            (1850, 925, 34), (1960, 950, 48), (70, 1580, 56), (1980, 1610, 56),
        ];
        foreach (var (u, v, size) in firs)
        {
            // The three tiers shrink as they climb, to scales 1, 0.8 and 0.6.
            sky.At(u, v, size).Rect(-0.12, -0.6, 0.24, 0.6, 0xb3aac4).Repeat(3, 0, -0.7, (tier, i) =>
                tier.At(0, -0.5, 1 - i * 0.2).Fill("-1 0 0 -1.5 1 0", 0x9cc3cb).Fill("0 0 0 -1.5 1 0", 0x8bb3c2));
        }

        sky.Sprinkle(130, 2048, 2048, (flake, i) => flake.Disc(0, 0, 3 + Scatter.Of(i, 5) * 4, White.Alpha(0.6)));
    }

    private static void Peak(Surface sheet) =>
        sheet.Fade("0 0 .3 .36 .42 .42 1.3 1.6 -1.3 1.6 -.5 .55 -.36 .48", 0xb3b8e6)
            .Fade("0 0 .3 .36 .42 .42 1.3 1.6 .3 1.6 .02 .8 .1 .45", 0x9fa6dc)
            .Fill("0 0 .1 .45 -.04 .34 -.14 .47 -.2 .35 -.33 .44", 0xfdf6f8)
            .Fill("0 0 .3 .36 .2 .33 .1 .45", 0xdfdef6);
}
