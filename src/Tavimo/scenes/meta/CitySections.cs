/*
 * Builds a scrolling column of city sections, each a header over a two-column grid of level
 * buttons. Build gives the reader the JSON texts, the list to fill and the Section and Level
 * factories. A section keeps two headers in one place, and a click on either swaps them and shows
 * or hides the levels.
 */
namespace Tavimo.Scenes;

/// <summary>The list of cities that open to show their levels.</summary>
public static class CitySections
{
    private const float HeaderHeight = 170;
    private const float Gap = 20;

    private static readonly Vector2 TileGap = new(Gap, 30);

    /// <summary>
    /// Worked out at each read, as is TileSize, so both follow the orientation.
    /// </summary>
    private static float Width => Theme.Pick(980, 1400);

    /// <summary>
    /// Two tiles and the gap fill the width exactly: 480 + 20 + 480 = 980 in portrait, 690 + 20 +
    /// 690 = 1400 in landscape.
    /// </summary>
    private static Vector2 TileSize => new((Width - Gap) / 2, Theme.Pick(500, 330));

    public static GameObject Build(out ExpandableScrollViewScript reader)
    {
        var list = new GameObject("Sections").Sized(Width, 0)
            .With(new ColumnLayout { Spacing = new Vector2(0, 12), Padding = new Edges(30), FitHeight = true });
        // The item height is one grid row with the gap below it: 530 in portrait, 360 in
        // landscape.
        reader = new ExpandableScrollViewScript
        {
            Meta2dJson = MetaKit.Text(MetaFiles.CitiesPath),
            Meata3dJson = MetaKit.Text(MetaFiles.ModelsPath),
            ContentGameObjRef = list,
            cityPrefab = Section,
            lvlBtnPrefab = Level,
            itemContentLayOutElementHeight = TileSize.Y + TileGap.Y,
        };
        return MetaKit.Window("CitySections").Scrolling(list);
    }

    /// <summary>
    /// Starts closed, with the cream header showing. A header's name tells the state it stands for,
    /// and its arrow child the opposite: "Shrink" is seen while closed and holds the arrow
    /// "Expand".
    /// </summary>
    private static GameObject Section()
    {
        var section = new GameObject("Section").Sized(Width, HeaderHeight + Gap)
            .With(new ColumnLayout { Alignment = Anchor.Top, FitHeight = true })
            .Child(new GameObject("Header").Sized(Width, HeaderHeight + Gap)
                .Child(Header("Shrink", "Expand", Theme.Cream), out var shrunk)
                .Child(Header("Expand", "Collapse", Theme.Teal).Inactive(), out var expanded))
            .Child(new GameObject("ItemContent").Sized(Width, 0).Inactive()
                .Child(new GameObject("Lvls").Sized(Width, 0).Pinned(Anchor.Top, 0, -10)
                    .Set<UiRect>(rect => rect.Pivot = Anchor.Top)
                    .With(new GridLayout { Columns = 2, CellSize = TileSize, Spacing = TileGap, FitHeight = true })),
                out var levels);
        // OnClick adds to the handler, so the sound given in Header still plays.
        shrunk.OnClick(() => Open(true));
        expanded.OnClick(() => Open(false)).FindChild("CityNameText")!.Embossed(Theme.Teal);
        return section;

        // Arranged at once, so that the list never shows a frame with the sections overlapping.
        void Open(bool open)
        {
            // The three switches come before Arrange, which has to measure the section in its new
            // state.
            shrunk.SetActive(!open);
            expanded.SetActive(open);
            levels.SetActive(open);
            section.Get<LayoutGroup>().Arrange();
        }
    }

    /// <summary>
    /// The city image and the arrow have no sprite yet, so their sizes are set here instead of
    /// taken from a picture.
    /// </summary>
    private static GameObject Header(string name, string arrow, Color color) =>
        Kit.Button(name, Shapes.Slab(Width, HeaderHeight, 48, color), HubSounds.ButtonDown)
            .Child(Kit.Patch("Sky", 146, 146, 38, MetaKit.Daylight).Pinned(Anchor.Left, 85))
            .Child(Kit.Picture("CityImage", null).Sized(136, 136).Pinned(Anchor.Left, 85))
            .Child(Kit.Label("CityNameText", "", 58, Width - 340, 100).At(24, 0).Aligned(TextAlignment.Left))
            .Child(Kit.Picture(arrow, null).Sized(68, 68).Pinned(Anchor.Right, -80)
                .Tinted(color == Theme.Cream ? Theme.Slate : Color.White));

    /// <summary>
    /// Portrait sets the picture above the text, landscape beside it. In landscape the picture
    /// spans -331 to -29 and the text 1 to 311, inside a tile that reaches 345 either way.
    /// </summary>
    private static GameObject Level()
    {
        var textWidth = Theme.Pick(TileSize.X - 40, 310);
        return Kit.Button("Level", Shapes.Slab(TileSize.X, TileSize.Y, 48, Theme.Cream), MetaKit.Play)
            .Child(Kit.Patch("Sky", Theme.Pick(TileSize.X - 28, 302), Theme.Pick(346, 302), 38, MetaKit.Daylight)
                .At(Theme.Pick(0, -180), Theme.Pick(63, 0))
                .Child(Kit.Picture("Icon", null).Sized(Theme.Pick(330, 286), Theme.Pick(330, 286)), out var icon))
            .Child(Kit.Label("Title", "", 44, textWidth, 64)
                .At(Theme.Pick(0, 156), Theme.Pick(-152, 32)), out var title)
            .Child(Kit.Label("Description", "", 30, textWidth, 44).At(Theme.Pick(0, 156), Theme.Pick(-206, -28))
                .Tinted(Theme.Slate), out var description)
            .With(new LevelFace(icon.Get<Image>(), title.Get<TextMesh>(), description.Get<TextMesh>()));
    }
}
