/*
 * Builds the menu as one canvas: a heap of letter blocks, a play button with room for the level
 * number, a back button and a button that loads the main game scene. Build puts the parts together
 * and hands the games button to BrickleMenuView_Tavi, which runs the view. Blocks turns the Heap
 * strings into placed pictures, and Block draws one letter of them.
 */
using Brickle.Core;
using Brickle.Core.UI;

namespace Tavimo.Scenes;

/// <summary>The menu view's template. It covers the screen, and leaves its top edge for the shared bar.</summary>
public static class BrickleMenu
{
    /// <summary>
    /// Above the main canvas's 9 and the tutorial's 15, but below the pop-up canvas's 100.
    /// </summary>
    private const int Order = 30;
    private const float BlockSide = 136;

    /// <summary>The heap under the game's name, from the floor up.</summary>
    private static readonly string[] Heap = ["BRICKLE", " WORDS ", "  FUN  "];

    public static GameObject Build() =>
        Kit.Canvas("view (menu)", Order)
            // The collider keeps presses from the sprite buttons underneath.
            .Child(Kit.Backdrop("backdrop").TakingPointer().With(new BoxCollider { Size = Screen.Size }))
            .Child(Blocks().At(0, Theme.Pick(60, -40)))
            .Child(Kit.Button("button (play level)", Shapes.Slab(600, 160, 80, Theme.Teal, lip: 14))
                .At(0, Theme.Pick(-340, -290))
                .Child(Kit.Label("label", "", 84, 300, 130).At(-90, 0).Embossed(Theme.Teal).Saying("START_GAME_TXT"))
                .Child(Kit.Patch("well", 170, 116, 58, Theme.LipOf(Theme.Teal)).At(190, 0)
                    .Child(BrickleGameScreen.DigitRow("level number", overlap: 42))))
            .Child(Kit.BackButton().Named("button (back)"))
            .Child(Kit.IconButton("button (games)", "Brickle_Art/Menu", Theme.Blue)
                .Pinned(Anchor.TopRight, -92, -92)
                .OnClick(() => Scene.Load(TavimoVariables.MainGameSceneName)), out var games)
            .With(new BrickleMenuView_Tavi { m_BackGameButtonRef = games, m_SettingsButtonX = 224 });

    /// <summary>
    /// Heap rows are seven characters long, so subtracting 3 centres them: columns 0 and 6 land at
    /// x -408 and 408. A row of another length would sit off centre. Spaces only hold a column
    /// open, and just the bottom row, y 0, is lit.
    /// </summary>
    private static GameObject Blocks() =>
        new GameObject("logo").Sized(0, 0)
            .Child(Kit.Picture("shelf", Shapes.Slab(1010, 28, 14, BricklePictures.Wood)).At(0, -BlockSide / 2 - 12))
            .Children(Heap.SelectMany((row, y) => row.Index()
                .Where(place => place.Item != ' ')
                .Select(place => Block(place.Item, y == 0).At((place.Index - 3) * BlockSide, y * BlockSide))));

    private static GameObject Block(char letter, bool lit) =>
        Kit.Picture("block", lit ? BricklePictures.SelectedBlock : BricklePictures.Block).Sized(BlockSide, BlockSide)
            .Child(Kit.Label("letter", $"{letter}", 90, BlockSide, BlockSide).At(0, 6)
                .Tinted(Color.Hex(BrickleVariables_Tavi.GameRenderingCharacterColor)));
}
