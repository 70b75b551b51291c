/*
 * Defines the home location: its sky colours, a Scenery callback that paints the view, and the
 * five rooms. Reading Location also reads each room's static Room property.
 */
using static Tavimo.ContentBuilder.Rooms.Palette;

namespace Tavimo.ContentBuilder.Rooms.Home;

/// <summary>A family house among green hills.</summary>
internal static class HomeLocation
{
    public static Location Location { get; } = new(
        "Home_Entrance",
        Lawn,
        [0xa5daf6, 0xc4e7f2, 0xe0f2ec, 0xeeecde, 0xffe3c4],
        Scenery,
        [LivingRoom.Room, Kitchen.Room, Bedroom.Room, Bathroom.Room, Studio.Room]);

    private static void Scenery(Surface sky)
    {
        sky.Glow(1480, 250, 380, White.Alpha(0.3));
        (int U, int V, int Size)[] clouds =
            [(590, 330, 52), (1470, 400, 46), (170, 560, 60), (1850, 260, 62), (300, 170, 34), (1760, 560, 32)];
        // Shapes are drawn in units of the listed size, so one number scales a whole cloud.
        foreach (var (u, v, size) in clouds)
        {
            sky.At(u, v, size).Cloud(White.Alpha(0.62));
        }

        // The nearer hill starts lower and is painted second, overlapping the farther one.
        // Vertical values grow downwards here, unlike on the room walls.
        sky.Fade("0 800 Q 260 690 560 810 Q 1000 960 1440 810 Q 1760 690 2048 790 2048 1080 0 1080", 0xb4e0de);
        sky.Fade("0 900 Q 380 820 760 920 Q 1000 970 1300 920 Q 1700 830 2048 910 2048 1220 0 1220", 0xc3e7c6);
        (int U, int V, int Size)[] trees =
            [(140, 885, 40), (230, 875, 28), (505, 885, 30), (1545, 895, 28), (1800, 885, 42), (1900, 895, 30)];
        // The position is the foot of the trunk. The crown's centre is 1.6 sizes above it, or 64
        // for size 40.
        foreach (var (u, v, size) in trees)
        {
            sky.At(u, v, size).Rect(-0.13, -1, 0.26, 1.1, 0xb9bfa6, 0.1).Oval(0, -1.6, 0.8, 1, 0x9fd5b0)
                .Fill(Shape.Arc(0, -1.6, 0.8, 1, -90, 90), 0x90cca6);
        }
    }
}
