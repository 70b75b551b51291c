namespace Tavimo.Scenes;

/// <summary>What the word search and word lanes have in common: their place on the screen, and the card.</summary>
public static class GridBoard
{
    public const float Margin = 16;
    private const int Order = 5;
    private const float Radius = 44;
    private const float Top = -170;

    /// <summary>The width of the puzzle's side of the screen.</summary>
    public static float Width => Theme.Pick(1080, 1176);

    /// <summary>The lower edge of the tallest card.</summary>
    public static float Bottom => Top - Largest.Y;

    private static Vector2 Largest => Theme.Pick(new Vector2(700, 640), new Vector2(790, 790));

    /// <summary>A canvas that measures from the middle of a portrait screen, and moves right in landscape.</summary>
    public static GameObject Canvas(string name) =>
        Kit.WorldCanvas(name, Width, 1920, Order)
            .At(Theme.Pick(0, 4.4f), Theme.Pick(0, 3.53f))
            .Scaled(Theme.Pick(1, 1.5f) / Theme.PixelsPerUnit)
            .Inactive();

    /// <summary>A place for the card, which stays hidden until a puzzle gives it a shape.</summary>
    public static GameObject Build(out GameObject card, float margin = Margin) =>
        new GameObject("Board").Sized(Largest.X, Largest.Y).At(0, Top - Largest.Y / 2)
            .Child(new GameObject("Card").Sized(Largest.X, Largest.Y).Inactive()
                .With(new BoardCard { LargestGrid = Largest - new Vector2(2 * margin), Margin = margin })
                .Child(Plate("Lip", Theme.LipOf(Theme.Cream)).At(0, -10))
                .Child(Plate("Face", Theme.Cream).TakingPointer()), out card);

    /// <summary>A rounded area as large as the card.</summary>
    public static GameObject Plate(string name, Color color) => Kit.Patch(name, 0, 0, Radius, color).Stretched();
}
