/*
 * Builds the world objects of the letter board: a mode root, a masked opening that holds the grid,
 * the tray, and a marker along the top. Main and Intro both go through Board and differ in name
 * and mode component, which receives the marker and tray that Board hands out. BrickleLayout gives
 * the heights, and layout.Pixel turns table pixels into world units. The grid gets Block as a
 * function, not as a finished object.
 */
using Brickle.Core.Game;

namespace Tavimo.Scenes;

/// <summary>The templates of the two game modes: a tray with a shelf, and the grid that stands on it.</summary>
public static class BrickleBoard
{
    /// <summary>
    /// The tray is one below ViewOrder, the blocks one above it and their letters two above. Keep
    /// that sequence, or the letters vanish behind their blocks.
    /// </summary>
    private const int BlockOrder = BrickleRoot.ViewOrder + 1;
    private const float Rim = 16;
    private const float TrayWidth = BrickleLayout.BoardWidth + 2 * Rim;

    public static GameObject Main(BrickleLayout layout) =>
        Board("brk_gamemode (main)", layout, out var marker, out var tray)
            .With(new BrickleGameModeMain_Tavi { collider1 = marker, m_Tray = tray });

    public static GameObject Intro(BrickleLayout layout) =>
        Board("brk_gamemode (intro)", layout, out var marker, out var tray)
            .With(new BrickleGameModeIntro_Tavi { collider1 = marker, m_Tray = tray });

    /// <summary>A block that is one unit square.</summary>
    public static GameObject Block() =>
        Kit.WorldSprite("cell", BricklePictures.Block, BlockOrder)
            .With(new BoxCollider())
            .Child(Kit.WorldSprite("char", null, BlockOrder + 1), out var letter)
            .With(new BrickleGridCell_Tavi
            {
                m_CharRenderer = letter.Get<SpriteView>(),
                m_SpriteSelected = BricklePictures.SelectedBlock,
                m_SpritePotential = BricklePictures.HintedBlock,
            });

    private static GameObject Board(string name, BrickleLayout layout, out SpriteView marker, out GameObject tray) =>
        new GameObject(name)
            .With(new BrickleInput_Tavi())
            .Child(layout.Place(Opening(layout), BrickleLayout.Floor).Child(Grid(layout)))
            .Child(layout.Place(Tray(layout), BrickleLayout.Floor).Inactive(), out tray)
            .Child(layout.Place(new GameObject("top marker"), layout.Ceiling + Rim / 2).With(
                new SpriteView
                {
                    Sprite = Sprite.Solid,
                    Size = new Vector2(BrickleLayout.BoardWidth, 6) * layout.Pixel,
                    SortingOrder = BlockOrder,
                    Enabled = false,
                },
                out marker));

    // The blocks drop in from high above, and show only once they are inside the tray. A shake stays within it.
    private static GameObject Opening(BrickleLayout layout)
    {
        var height = layout.BoardHeight + 2 * Rim;
        var opening = new GameObject("opening").Sized((TrayWidth + 2 * Rim) * layout.Pixel, height * layout.Pixel);
        // Sets the pivot one rim above the lower edge, so that the opening, placed at Floor,
        // reaches 16 pixels below the floor and 16 above the ceiling. For a board 576 high, height
        // is 608 and the pivot about 0.026.
        opening.Rect.Pivot = new Vector2(0.5f, Rim / height);
        return opening.With(new Mask());
    }

    private static GameObject Grid(BrickleLayout layout) =>
        new GameObject("grid")
            .With(new BrickleGrid_Tavi
            {
                m_CellPrefab = Block,
                m_PivotVertical = 0,
                m_Area = new Vector2(BrickleLayout.BoardWidth, layout.BoardHeight) * layout.Pixel,
            })
            .Child(new GameObject("selected cells").With(new BrickleSelectedGridCells_Tavi()));

    /// <summary>
    /// Zero is the floor here. The well runs from -16 to BoardHeight + 16, the same heights as the
    /// opening, and the shelf is lowered by half of its 22 so that its upper edge meets the floor.
    /// </summary>
    private static GameObject Tray(BrickleLayout layout) =>
        Kit.WorldCanvas("tray", 0, 0, BrickleRoot.ViewOrder - 1).Scaled(layout.Pixel)
            .Child(Kit.Patch("well", TrayWidth, layout.BoardHeight + 2 * Rim, 40, Theme.Blue.WithAlpha(0.38f))
                .At(0, layout.BoardHeight / 2))
            .Child(Kit.Picture("shelf", Shapes.Slab(TrayWidth + 2 * Rim, 22, 11, BricklePictures.Wood, lip: 8))
                .At(0, -11));
}
