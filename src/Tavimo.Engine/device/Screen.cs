namespace Tavimo.Engine;

/// <summary>The logical screen. It keeps its size for the whole run, whatever happens to the window.</summary>
public static class Screen
{
    private const int LongSide = 1920;
    private const int ShortSide = 1080;

    public static bool IsLandscape => Device.Platform.Landscape;

    public static int Width => IsLandscape ? LongSide : ShortSide;

    public static int Height => IsLandscape ? ShortSide : LongSide;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole pixels of a window that the screen covers, centred between the letterbox bars.</summary>
    public static Box AreaIn(float width, float height)
    {
        var window = new Vector2(width, height);
        var size = Vector2.Round(Size * Math.Min(width / Width, height / Height));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Box(corner, corner + size);
    }

    /// <summary>The screen point under a point of a window, which counts from its top left corner.</summary>
    public static Vector2 FromWindow(Vector2 point, float width, float height)
    {
        var area = AreaIn(width, height);
        var fraction = (point - area.Min) / area.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Size;
    }
}
