namespace Tavimo.ContentBuilder.Rooms;

/// <summary>A colour with an opacity. A number such as <c>0x5f8fd9</c> converts to one.</summary>
public readonly record struct Paint(Vector3 Rgb, float Opacity = 1)
{
    public string Hex => $"{Byte(Rgb.X):x2}{Byte(Rgb.Y):x2}{Byte(Rgb.Z):x2}";

    public static implicit operator Paint(int rgb) => new(new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255);

    public Paint Mix(Paint other, double share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)share) };

    public Paint Light(double amount = 0.25) => Mix(0xfffdf6, amount);

    /// <summary>Darker, but also richer and slightly cooler, so that shade never looks muddy.</summary>
    public Paint Dark(double amount = 0.25)
    {
        var richer = Vector3.Lerp(Rgb, Rgb * Rgb, Math.Min((float)amount * 1.25f, 1));
        return this with { Rgb = richer * (Vector3.One - new Vector3(0.44f, 0.45f, 0.36f) * (float)amount) };
    }

    public Paint Alpha(double opacity) => this with { Opacity = (float)opacity };

    /// <summary>The tone of a surface: light on top, plain towards the left, dark towards the right.</summary>
    internal Paint Lit(Vector3 normal)
    {
        var n = Vector3.Normalize(normal);
        var light = 0.24 * n.Z - 0.25 * n.X - 0.02 * n.Y;
        return light > 0 ? Light(light) : Dark(-light);
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
