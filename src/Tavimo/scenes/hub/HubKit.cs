namespace Tavimo.Scenes;

/// <summary>The pieces of the hub's screens, whose captions are pictures.</summary>
public static class HubKit
{
    public static string ArtPath(string name) => $"MultiGame/Art/{name}";

    public static Sprite Art(string name) => Kit.Art(ArtPath(name));

    /// <summary>A place for a caption that a language controller fills in.</summary>
    public static GameObject CaptionSlot(string name, float width, float height, Color color) =>
        Kit.Picture(name, null).Sized(width, height).Tinted(color).Set<Image>(image => image.PreserveAspect = true);

    public static GameObject Caption(string name, string path, float width, float height, Color color) =>
        CaptionSlot(name, width, height, color).With(new HubCaption(path));

    /// <summary>Gives the caption slot of a dialog or a button a fixed caption.</summary>
    public static GameObject Captioned(this GameObject node, string path)
    {
        node.CaptionImage().GameObject.Add(new HubCaption(path));
        return node;
    }

    /// <summary>The caption slot of a dialog or a button.</summary>
    public static Image CaptionImage(this GameObject node) =>
        (node.FindChild("Caption") ?? node.FindChild("Banner/Caption"))!.Get<Image>();

    public static GameObject Dialog(float width, float height, Color accent)
    {
        var dialog = Kit.Dialog(width, height, accent);
        dialog.FindChild("Banner")!.Child(CaptionSlot("Caption", width - 300, 100, Color.White));
        return dialog;
    }

    public static GameObject Button(string name, Color color, float width = 460, float height = 128) =>
        Kit.Button(name, Shapes.Slab(width, height, height / 2, color))
            .Child(CaptionSlot("Caption", width - height * 0.6f, height * 0.66f, Color.White));

    public static GameObject FadingWhenIdle(this GameObject button) =>
        button.With(new CanvasGroup()).With(new FadeWhenIdle());

    /// <summary>A large picture on soft rays, to head a dialog.</summary>
    public static GameObject Showpiece(string art, Color color, float size = 300) =>
        Kit.Icon("Rays", ArtPath("Rays"), size * 1.5f).Tinted(color).Child(Kit.Icon("Picture", ArtPath(art), size));
}
