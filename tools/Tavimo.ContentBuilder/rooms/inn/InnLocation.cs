/*
 * Assembles the inn location from its rooms and paints its outdoor backdrop. Location passes
 * Scenery on as a delegate, and reading each Room property makes that class run its static
 * initialisers. Scenery works roughly from far to near on a sheet 2048 wide where larger v is
 * lower. It hands Lighthouse and Yacht a surface already moved and scaled, so they build upwards
 * into negative values.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Inn;

/// <summary>A small hotel on a sunny bay.</summary>
internal static class InnLocation
{
    public static Location Location { get; } = new(
        "Seaside_Inn",
        0xf3d48e,
        [0x8fd3f4, 0xc9ecf6, 0xc4efec, 0xe2f3e2, 0xffe9c2],
        Scenery,
        [Lobby.Room, Cafe.Room, Boathouse.Room, BeachDeck.Room, CaptainsCabin.Room]);

    private static void Scenery(Surface sky)
    {
        sky.Glow(570, 320, 300, Cream.Alpha(0.7)).Disc(570, 320, 62, 0xfff6d0);
        foreach (var (u, v, size) in ((int, int, int)[])[(1490, 330, 48), (190, 560, 50), (1860, 540, 44)])
        {
            sky.At(u, v, size).Cloud(White.Alpha(0.65));
        }

        foreach (var (u, v, size) in ((int, int, int)[])[(1370, 240, 24), (1430, 205, 17), (960, 540, 20)])
        {
            sky.At(u, v, size).Line("-1 0 Q -.4 -.6 0 .1 Q .4 -.6 1 0", 0.16, White);
        }

        sky.Fill("0 790 0 715 Q 130 680 250 745 Q 330 750 400 790", 0xabdad4);
        sky.Fade("0 788 2048 788 2048 1330 0 1330", 0x7fd0e6);
        // Opacity falls by 0.009 a wave, from 0.5 to 0.095 at the last of 46; with more than 56
        // waves it would turn negative.
        sky.At(0, 830).Sprinkle(46, 2048, 330, (wave, i) =>
            wave.Line("0 0 Q 14 9 28 0 Q 42 9 56 0", 4, White.Alpha(0.5 - i * 0.009)));
        sky.Fill("1470 800 Q 1500 745 1580 752 Q 1760 690 2048 720 2048 800", 0xa9d9c3);
        Lighthouse(sky.At(1548, 762, 34));
        Yacht(sky.At(505, 850, 36));
        Yacht(sky.At(1850, 930, 44));
        sky.Fade("0 1490 Q 260 1420 560 1520 Q 800 1600 1100 1550 Q 1600 1460 2048 1540 2048 1760 0 1760",
            White.Alpha(0.5));
        // The sand repeats the white curve 40 lower, so a strip of surf stays visible above the
        // beach.
        sky.Fade("0 1530 Q 260 1460 560 1560 Q 800 1640 1100 1590 Q 1600 1500 2048 1580 2048 2048 0 2048", 0xfceac4);
        foreach (var (u, v) in ((int, int)[])[(520, 1950), (1540, 1990), (150, 1570), (1930, 1590)])
        {
            // u doubles as the angle, which gives each starfish its own turn; 520, for instance,
            // acts as 160 degrees.
            sky.At(u, v, 26, u).Fill(Shape.Star(0, 0, 1, 5, 0.42), 0xfacbab);
        }
    }

    /// <summary>
    /// The tower's half width narrows evenly from 0.75 to 0.45 over a height of 3.5, and the
    /// coloured bands follow it: at 0.7 it is 0.75 - 0.06 = 0.69. Reshaping the tower means
    /// recomputing the bands.
    /// </summary>
    private static void Lighthouse(Surface sheet) =>
        sheet.Glow(0, -3.9, 1.6, Cream.Alpha(0.9)).Fill("-.75 0 -.45 -3.5 .45 -3.5 .75 0", White)
            .Fill("-.69 -.7 -.63 -1.4 .63 -1.4 .69 -.7", 0xf3a3a3)
            .Fill("-.57 -2.1 -.51 -2.8 .51 -2.8 .57 -2.1", 0xf3a3a3)
            .Rect(-0.35, -4.2, 0.7, 0.6, 0xffeaa6).Rect(-0.65, -3.65, 1.3, 0.18, 0x9bb5cf)
            .Fill("-.55 -4.2 0 -4.75 .55 -4.2", 0xf3a3a3);

    private static void Yacht(Surface sheet) =>
        sheet.Fill("-1 -.4 1 -.4 .65 0 -.7 0", 0x7ba9d4).Fill("-.05 -.52 -.05 -2.5 Q -.8 -1.6 -.95 -.52", White)
            .Fill(".08 -.52 .08 -2.1 .9 -.52", 0xffdcc4);
}
