namespace Tavimo.Scenes;

// The frame that every pop-up shares.
public static partial class Kit
{
    private const float BannerHeight = 140;

    /// <summary>
    /// Dims the screen, keeps presses from what lies under it, and springs its dialog in when it opens; one that opens
    /// while another shows waits for its turn.
    /// </summary>
    public static GameObject PopUp(string name, GameObject dialog, int order = Theme.PopUpOrder) =>
        Canvas(name, order)
            // Far larger than the screen, so that it still covers it when a pop-up moves or shrinks itself.
            .Child(Picture("Dim", Sprite.Solid).Sized(6000, 6000).Tinted(Theme.Dim).TakingPointer(), out var dim)
            .Child(dialog)
            .With(new PopIn { Dialog = dialog, Dim = dim.Get<Image>() })
            .With(new PopUpTurn());

    /// <summary>A canvas of pop-ups that belong together; it waits for its turn as one.</summary>
    public static GameObject PopUpGroup(string name, int order = Theme.PopUpOrder) =>
        Canvas(name, order).With(new PopUpTurn());

    /// <summary>
    /// A card with a coloured banner across its top edge; the banner's text is "Banner/Title" and the card's first
    /// label. A dialog too tall for the screen is scaled down.
    /// </summary>
    public static GameObject Dialog(float width, float height, Color accent, string title = "") =>
        Card("Dialog", width, height, radius: 64)
            .Scaled(Math.Min(1, (Screen.Height - 60) / (height + BannerHeight)))
            .Child(Picture("Banner", Shapes.Slab(width - 220, BannerHeight, BannerHeight / 2, accent))
                .Pinned(Anchor.Top)
                .Child(Label("Title", title, 66, width - 300, BannerHeight - 24).Embossed(accent)));

    /// <summary>For the top right corner of a dialog.</summary>
    public static GameObject CloseButton(Action? clicked = null) =>
        IconButton("CloseButton", "Icons/Close", Theme.Coral, clicked, size: 96).Pinned(Anchor.TopRight, -26, -26);

    /// <summary>A large white icon on a disc, to head a dialog.</summary>
    public static GameObject Emblem(string icon, Color color, float size = 220) =>
        Picture("Emblem", Shapes.Disc(size * 1.22f, color.WithAlpha(0.2f)))
            .Child(Picture("Disc", Shapes.Disc(size, color)))
            .Child(Icon("Icon", icon, size * 0.64f));

    /// <summary>A dialog's running text.</summary>
    public static GameObject Paragraph(string text, float width, float height) =>
        Label("Description", text, 48, width, height);
}
