namespace Tavimo.ContentBuilder.Rooms;

/// <summary>The one view that every room is seen from. The room's back corner lands on pixel (0, 0).</summary>
internal static class Isometric
{
    /// <summary>Pixels for a unit of height.</summary>
    public const float Unit = 44;

    /// <summary>Pixels for a unit that lies square to the eye, such as a ball's radius.</summary>
    public const float Radius = 53.8f;

    public static Vector2 Project(Vector3 p) => new((p.X - p.Y) * 38, ((p.X + p.Y) / 2 - p.Z) * Unit);

    /// <summary>Grows towards the eye; positive for the normal of a surface that can be seen.</summary>
    public static float Nearness(Vector3 p) => p.X + p.Y + p.Z;

    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
