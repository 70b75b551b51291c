namespace Tavimo.Scenes;

/// <summary>The pieces that the hub's second and third pages share.</summary>
public static class MetaKit
{
    /// <summary>The room that the page buttons take at the foot of the screen.</summary>
    public const float PageBarHeight = 196;

    /// <summary>The sky behind a monument.</summary>
    public static readonly Color Daylight = Color.Hex("#d5eefb");

    public static string Art(string name) => $"Meta/Art/{name}";

    public static string Text(string path) =>
        Resources.LoadText(path) ?? throw new FileNotFoundException($"There is no file {path}.");

    /// <summary>Every city and level leads on to the word game.</summary>
    public static void Play()
    {
        HubSounds.ButtonDown();
        Scene.Load(TavimoVariables.HomeSceneName);
    }

    /// <summary>Makes a layout the content of a view that scrolls up and down.</summary>
    public static GameObject Scrolling(this GameObject viewport, GameObject content, float cornerRadius = 0) =>
        viewport.With(new Image()).With(new Mask { CornerRadius = cornerRadius })
            .Child(content.Pinned(Anchor.Top).Set<UiRect>(rect => rect.Pivot = Anchor.Top))
            .With(new ScrollView { Content = content.Rect });

    /// <summary>The part of a page between the top bar and the page buttons.</summary>
    public static GameObject Window(string name) =>
        Kit.Group(name).Set<UiRect>(rect =>
        {
            rect.OffsetMin = new Vector2(0, PageBarHeight);
            rect.OffsetMax = new Vector2(0, -HubScreen.TopBarHeight);
        });

    /// <summary>A coloured pill with a white caption, the child "Label".</summary>
    public static GameObject Ribbon(string name, string text, Color color, float width, float height) =>
        Kit.Picture(name, Shapes.Slab(width, height, height / 2, color, lip: height / 12))
            .Child(Kit.Label("Label", text, height * 0.52f, width - height * 0.5f, height * 0.84f).Embossed(color));

    /// <summary>A monument that gains its full colour from the ground up as the image is filled.</summary>
    public static GameObject RisingMonument(Sprite? picture, float size) =>
        Kit.Picture("FillImage", picture).Sized(size, size).Tagged("FillImage")
            .Set<Image>(image => image.FillMode = FillMode.BottomToTop)
            .Child(Kit.Picture("FillImageBg", picture).Stretched().Tagged("FillImageBg")
                .Tinted(Color.White.WithAlpha(0.62f)));
}
