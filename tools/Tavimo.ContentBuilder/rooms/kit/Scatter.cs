namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Irregularity that comes out the same on every run.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends only on the two given.</summary>
    public static double Of(int a, int b = 0)
    {
        var bits = unchecked((uint)(a * 374761393 + b * 668265263 + 1013904223));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        return (bits ^ (bits >> 16)) % 10007 / 10007.0;
    }
}
