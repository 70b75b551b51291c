namespace Tavimo.Scenes;

/// <summary>The house colours and measures.</summary>
public static class Theme
{
    /// <summary>Logical pixels to a world unit in portrait; the kit's shapes have this density.</summary>
    public const float PixelsPerUnit = 192;

    /// <summary>The sorting order of pop-ups, above every screen's own sprites and canvases.</summary>
    public const int PopUpOrder = 200;

    public static readonly Color Navy = Color.Hex("#30598a");
    public static readonly Color Cream = Color.Hex("#fffaf0");
    public static readonly Color Amber = Color.Hex("#ffb84d");
    public static readonly Color Teal = Color.Hex("#4fc3b0");
    public static readonly Color Blue = Color.Hex("#5f8fd9");
    public static readonly Color Coral = Color.Hex("#ef5f6c");
    public static readonly Color Pink = Color.Hex("#fa6693");
    public static readonly Color Violet = Color.Hex("#a58be8");
    public static readonly Color Sky = Color.Hex("#a8dcf5");

    /// <summary>Wells and tracks on a cream card.</summary>
    public static readonly Color Sand = Color.Hex("#f3e7d0");

    /// <summary>Whatever is switched off or out of reach.</summary>
    public static readonly Color Grey = Color.Hex("#b9c4d2");

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Slate = Color.Hex("#6683a6");

    /// <summary>Laid over the screen behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex("#1d3557a6");

    /// <summary>The edge under a raised shape: a deeper tone of its colour, or a soft shadow under cream.</summary>
    public static Color LipOf(Color face)
    {
        if (face == Cream || face == Color.White)
        {
            return Navy.WithAlpha(0.18f);
        }

        face.ToSkia().ToHsl(out var hue, out var saturation, out var lightness);
        var lip = SkiaSharp.SKColor.FromHsl(hue, saturation, lightness - 14);
        return Color.Bytes(lip.Red, lip.Green, lip.Blue);
    }

    /// <summary>Picks a measure for the orientation of this run.</summary>
    public static T Pick<T>(T portrait, T landscape) => Screen.IsLandscape ? landscape : portrait;
}
