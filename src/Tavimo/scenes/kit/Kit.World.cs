namespace Tavimo.Scenes;

// The pieces that stand in the world, measured in world units and sorted by their own order.
public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static GameObject WorldSprite(string name, Sprite? sprite, int order) =>
        new GameObject(name).With(new SpriteView { Sprite = sprite, SortingOrder = order });

    /// <summary>A packaged picture of a given width.</summary>
    public static GameObject WorldIcon(string name, string path, float width, int order) =>
        WorldSprite(name, Art(path), order).Set<SpriteView>(view => view.Size *= width / view.Size.X);

    public static GameObject WorldLabel(string name, string text, float fontSize, float width, float height, int order) =>
        new GameObject(name).With(new WorldText
        {
            Text = text,
            FontSize = fontSize,
            Size = new Vector2(width, height),
            Color = Theme.Navy,
            SortingOrder = order,
            RightToLeft = TavimoLanguageScript.IsArabicActive,
        });

    /// <summary>A canvas that moves with its parent. Its children measure in portrait pixels.</summary>
    public static GameObject WorldCanvas(string name, float width, float height, int order) =>
        new GameObject(name).Sized(width, height).Scaled(1 / Theme.PixelsPerUnit)
            .With(new Canvas { Mode = CanvasMode.World, SortingOrder = order });

    /// <summary>A round sprite button with a collider and the child "Icon". It takes two sorting orders.</summary>
    public static GameObject RoundButton(string name, Color color, string icon, int order, float size = 0.64f) =>
        WorldSprite(name, Shapes.Disc(size * Theme.PixelsPerUnit, color, lip: 8), order)
            .With(new BoxCollider { Size = new Vector2(size * 1.1f) })
            .Child(WorldIcon("Icon", icon, size * 0.64f, order + 1));

    /// <summary>A count on the shoulder of a round button, in the child "Count". It takes two sorting orders.</summary>
    public static GameObject Badge(int order) =>
        WorldSprite("Badge", Shapes.Disc(52, Theme.Coral), order).At(0.25f, 0.25f)
            .Child(WorldLabel("Count", "", 0.17f, 0.22f, 0.22f, order + 1).Tinted(Color.White));
}
