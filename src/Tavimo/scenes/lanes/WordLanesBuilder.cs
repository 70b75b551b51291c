/*
 * Assembles the word lanes screen as a tree of objects and wires its components to one another.
 * Build makes the card and its tile layout first, because the grid generator and the game play
 * take references to them, and hands the finished canvas to the mode object. Cell and ClueWord are
 * passed on as factories, so tiles and clue boxes are not made here.
 */
namespace Tavimo.Scenes;

/// <summary>Word lanes: a row of clues above a card of letter tiles.</summary>
public static class WordLanesBuilder
{
    private const float Tile = 150;
    private const float Gap = 14;
    private const float ClueBox = 84;

    // A tile is tinted with pure colours. The glaze over it softens them, and leaves it sandy when the tint is white.
    private static readonly Color TileColor = new(0.92f, 0.83f, 0.65f);
    private static readonly Color Glaze = new(0.98f, 0.98f, 0.98f, 0.5f);

    /// <summary>
    /// Returns the canvas inactive, as GridBoard.Canvas makes it. The mode gets both the canvas and
    /// the "Lanes" group inside it, which holds the clues and the board.
    /// </summary>
    public static GameObject Build(out WordLaneModeScript mode)
    {
        // The wider margin takes 44 from each side of the largest grid: in portrait, 700 by 640
        // leaves 656 by 596 for tiles.
        var board = GridBoard.Build(out var card, margin: 22);
        card.Child(new GameObject("Tiles")
            .With(new GridLayout { CellSize = new Vector2(Tile), Spacing = new Vector2(Gap) }, out var layout));
        var language = LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer;

        var canvas = GridBoard.Canvas("WordLanes")
            .Child(Kit.Group("Lanes").Child(Clues(), out var clues).Child(board), out var lanes)
            .With(new WordLanesGameManager_Tavi())
            .With(new WordLanesRoomManager_Tavi())
            .With(new WordLanesGridGenerator_Tavi
            {
                CellTemplate = Cell,
                m_WordCellTransform = layout.GameObject,
                m_GridLayoutGroup = layout,
                Card = card.Get<BoardCard>(),
            })
            .With(new WordLanesGamePlay_Tavi { Board = card, Clues = clues.Get<WordLanesClues>() })
            .With(new WordLanesLevelData_Tavi
            {
                m_LevelsDataBaseScriptableObjects = WordLanesLevelDataBase_Tavi.Load(language),
            });
        // Made last, since it needs the canvas and the out variable that the canvas expression
        // fills.
        mode = new WordLaneModeScript
        {
            m_CurrentGameMode = TavimoModes.WordLanes,
            m_CurrentGameModeObjects = [canvas],
            gameModeObj = lanes,
        };
        return canvas;
    }

    // The collider is well inside the tile, so that cutting a corner picks up no neighbour.
    private static GameObject Cell() =>
        new GameObject("Tile").Sized(Tile, Tile)
            .Child(Kit.Picture("Face", Shapes.Slab(Tile, Tile - 6, 34, TileColor, lip: 8)).At(0, 3)
                .Child(Kit.Picture("Glaze", Shapes.Slab(Tile, Tile - 6, 34, Glaze, lip: 0))), out var face)
            .Child(Kit.Label("Letter", "", 88, Tile, Tile).At(0, 3), out var letter)
            .With(new BoxCollider { Size = new Vector2(Tile * 0.62f) }, out var collider)
            .With(new WordLanesLetterCell_Tavi
            {
                buttonRef = collider,
                imageRef = face.Get<Image>(),
                letterTxtComp = letter.Get<TextMesh>(),
            });

    /// <summary>
    /// Starts with no width; the row layout fits it to the words it holds.
    /// </summary>
    private static GameObject Clues() =>
        new GameObject("Clues").Sized(0, ClueBox).At(0, -80)
            .With(new RowLayout { Spacing = new Vector2(36, 0), FitWidth = true })
            .With(new WordLanesClues { BuildWord = ClueWord, WidestRow = 1010 });

    /// <summary>
    /// Lays the boxes out around the word's middle. Each takes 84 + 8 = 92, so three letters make a
    /// word 276 wide with boxes at -92, 0 and 92, and four put them at -138, -46, 46 and 138. The
    /// division must stay in floating point, or words of even length would sit off centre.
    /// </summary>
    private static GameObject ClueWord(int place, int length)
    {
        const float Pitch = ClueBox + 8;
        // The remainder starts the colours over when there are more words than colours.
        var frame = SorvikConstantVariables.LineColors[place % SorvikConstantVariables.LineColors.Length];
        return new GameObject("Word").Sized(Pitch * length, ClueBox).Children(Enumerable.Range(0, length).Select(i =>
            Kit.Picture("Box", Shapes.Slab(ClueBox, ClueBox, 18, Theme.Cream, lip: 7))
                .At(Pitch * (i - (length - 1) / 2f), 0)
                .Child(Kit.Picture("Frame", Shapes.Rounded(18, stroke: 6)).Sized(ClueBox, ClueBox).Tinted(frame))
                .Child(Kit.Label("Letter", "", 54, ClueBox, ClueBox))));
    }
}
