namespace Tavimo;

/// <summary>Geometry helpers for points on the screen's plane.</summary>
public static class VectorsExtentions
{
    /// <summary>The direction from one point to the other in degrees: 0 is right, 90 is up, -90 is down.</summary>
    public static float FindAngleBetweenTwoPoints(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
}
