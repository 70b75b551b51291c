/*
 * Assembles the word search as a tree of objects and wires its scripts together. Build makes the
 * answer boxes, then the blur, the board and the canvas, and its helpers return whole subtrees
 * while passing inner pieces out for the scripts added afterwards. The letter cells, name cells
 * and lines are not built here but handed over as factory methods, to be called when one is
 * needed. The one blur is shared by the board, the power-up tutorials and the letter cells, and
 * the one line parent by the game and the demonstration.
 */
using Sorvik_Tavi;
using TVM.Generic;

namespace Tavimo.Scenes;

/// <summary>
/// The word search: the object's name, the answer boxes, the grid and the list of words, from the top down.
/// </summary>
public static partial class WordSearchBuilder
{
    /// <summary>
    /// Sets the height of the name row as well as its square tiles, so the two grow together.
    /// </summary>
    private const float NameCellSize = 56;

    /// <summary>
    /// Returns the root with the boxes and the canvas under it. The mode script is handed out
    /// unattached, holding references into this tree, so it belongs to this one word search.
    /// </summary>
    public static GameObject Build(out SorvikModeScript mode)
    {
        // The boxes come first: they have to be listening when the puzzle is built.
        var boxes = AnswerBoxesBuilder.BuildForWordSearch().Inactive();
        // Only the power-ups' tutorial shows it: the mode hides it when it ends, and leaves it hidden when it starts.
        var blur = GridBoard.Plate("Blur", Theme.Cream.WithAlpha(0.7f)).Inactive()
            .With(new TVMIgnoreActivationClass { IgnoreActivatingObjectByDefault = true });
        // The board is what pops in and what the mode knows as the grid's parent; the card inside
        // it holds the contents.
        var board = GridBoard.Build(out var card).With(BoardPop());
        // Lines, letters and hands are stretched with the same margin, so a position in one group
        // means the same spot in the others. The blur is added last, after all three.
        card.Child(Kit.Group("Lines").Stretched(GridBoard.Margin), out var lines)
            .Child(Kit.Group("Letters").Stretched(GridBoard.Margin)
                .With(new Image())
                .With(new AutoGridLayout { m_IsColumn = true, Spacing = new Vector2(2) }), out var letters)
            .Child(Kit.Group("Hands").Stretched(GridBoard.Margin).Child(IntroHand(), out var hand))
            .Child(blur);

        // The out variables filled here feed the scripts below, so these children have to be made
        // first.
        var canvas = GridBoard.Canvas("WordSearchCanvas")
            .Child(NameRow(), out var nameRow)
            .Child(Kit.Group("Swipe").Child(SwipeLabel(out var swipeLabel)))
            .Child(WordBox(), out var wordBox)
            .Child(board)
            .Children(PowerUps(blur, out var buttons))
            .Child(Demonstration(lines), out var demonstration)
            .Child(LetterDisplay(), out var letterDisplay);

        // Holds one language for each value of the enum, in the order of their values. Further
        // down, the grid script has to be added before GridToCSV_Tavi, which takes it from the out
        // variable.
        canvas.With(new SorvikLanguageFactory_Tavi
        {
            SorvikLanguageFactory = [.. Enum.GetValues<SelectedLanguageEnum>().Select(SorvikLanguageClass.Load)],
        })
            .With(new SorvikLetterSprites_Tavi())
            .With(new SorvikGrid_Tavi { levelGridParent = letters, Card = card.Get<BoardCard>() }, out var grid)
            .With(new GridToCSV_Tavi { sorvikGrid = grid })
            .With(new SorvikSolutions_Tavi
            {
                wordsDisplayBoxText = wordBox.Get<TextMesh>(),
                wordUpdateLabelText = swipeLabel
            })
            .With(new SorvikAnimationScript_Tavi())
            .With(new SorvikGamePlay_Tavi
            {
                lineConnectorParent = lines,
                lineConnectorPrefab = Line,
                ObjectNameCells = nameRow.Get<SorvikObjectNameCells_Tavi>(),
            })
            .With(new SorvikTutorial_Tavi { m_TutorialHand = hand })
            .With(new SorvikGameManager_Tavi
            {
                m_LetterTextPrefab = () => Cell(blur),
                LettersHorizontalLayOut = boxes.FindChild("WordCells")!.Get<WordBoxScript>(),
                powerBtns = buttons,
                Demonstration = demonstration.Get<SorvikTutorial>(),
            });

        // The blur is listed beside the canvas although it lies within it, so that the mode
        // handles it in its own right.
        mode = new SorvikModeScript
        {
            m_CurrentGameMode = TavimoModes.sorvik,
            m_CurrentGameModeObjects = [boxes, canvas, blur],
            m_GridParent = board,
            m_LevelGridParent = letters,
            m_LineConnectorParent = lines,
            m_WordCellsParent = boxes.FindChild("WordCells")!,
            m_LettersDisplayObj = letterDisplay,
        };
        return new GameObject("WordSearch").Children(boxes, canvas);
    }

    // Once, as the screen opens; the board lands on the first tone of the letters.
    private static levelGridAnimations BoardPop() => new levelGridAnimations
    {
        startScale = new Vector3(0.6f),
        easingType = Ease.OutBack,
        animDuration = 0.35f,
        AnimationCompletedEvent = () => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ToneSfx_1, 0),
    };

    /// <summary>
    /// Runs anew for each letter cell. The letter, which takes the pointer, is anchored from 4% to
    /// 96% of the cell: 92 of its 100 units, or about 74 after the 0.8 scale. The strip left free
    /// at the edges separates neighbouring letters under a swipe.
    /// </summary>
    private static GameObject Cell(GameObject blur) =>
        new GameObject("Cell").Sized(100, 100).Scaled(0.8f)
            .Child(Glyph("Letter", "", fontSize: 120).Stretched().TakingPointer()
                .Set<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (new(0.04f), new(0.96f))), out var letter)
            .With(new SorvikCell { Letter = letter.Get<TextMesh>() })
            .With(new SorvikCellNeighbour_Tavi())
            .With(new SorvikLetterTouchHandler_Tavi { tutorialBlurImage = blur });

    /// <summary>
    /// Passed as a method, not as an object, to both the game and the demonstration, so each call
    /// gives a fresh line and both draw it equally thick.
    /// </summary>
    private static GameObject Line() => Kit.Group("Line").With(new LineConnector { Thickness = 0.76f });

    // Just above the answer boxes, in either type of rooms.
    private static readonly CustomRectTransform NameRowPlace = new()
    {
        m_Position = new Vector3(0, 24, 0),
        m_Width_Height = new Vector2(GridBoard.Width, NameCellSize),
    };

    /// <summary>
    /// Starts without cells; the script makes them through NewCell and is given the row layout that
    /// spaces them. Both types of rooms get the same place, so moving NameRowPlace moves the row in
    /// both.
    /// </summary>
    private static GameObject NameRow() =>
        new GameObject("ObjectName")
            .With(new SorvikRoomsTransformSettings_Tavi { RoomsTransformSettings = NameRowPlace })
            .With(new SorvikGenmojiTransformSettings_Tavi { GenmojiTransformSettings = NameRowPlace })
            .With(new RowLayout { Spacing = new Vector2(6, 0) }, out var row)
            .With(new SorvikObjectNameCells_Tavi { m_HorizontalLayout = row, NewCell = NameCell });

    /// <summary>
    /// The layers lie on top of each other, and all but the flying letter start switched on, so
    /// whoever receives the cell decides what shows. The flying letter has the font size of the
    /// resting one, 42, so the two match when it arrives.
    /// </summary>
    private static Cells NameCell()
    {
        var cell = new GameObject("NameCell").Sized(NameCellSize, NameCellSize)
            .Child(Kit.Picture("Tile", NameTile(Theme.Cream))
                .With(new SetSprites_TVM { m_SpriteSettingsList = [new(RoomsTypesEnum.GenmojiMode, NameTile(Theme.Sand))] })
                .Child(Glyph("Letter", "", 42), out var letter))
            .Child(Kit.Icon("Lock", "WordSearch/Lock", 38).Tinted(Theme.Slate.WithAlpha(0.7f)), out var padlock)
            .Child(Glyph("Question", "?", 40).Tinted(Theme.Coral), out var question)
            .Child(Glyph("Flying", "", 42).Inactive()
                .With(new TVMMaskingText { EnableCharactersRendering = true }, out var mask), out var flying)
            .With(new SorvikChildTextAnimate { _animTextComponent = flying.Get<TextMesh>(), _maskingText = mask });
        // The flying letter is left out of the result; it is reached through the
        // SorvikChildTextAnimate on the cell.
        return new Cells(cell, padlock, letter.Get<TextMesh>(), question);
    }

    // In emoji-prompt rooms the name's tiles take the prompt card's sand, since their letters fly into it.
    private static Sprite NameTile(Color face) => Shapes.Slab(NameCellSize, NameCellSize, 14, face, lip: 5);

    /// <summary>
    /// The text area is 800 wide on a 200-wide patch and does not wrap, so a long swipe stays on
    /// one line. The explicit type argument makes the out variable a TextMesh instead of a UiText.
    /// </summary>
    private static GameObject SwipeLabel(out TextMesh label) =>
        Kit.Patch("SwipeLabel", 200, 84, 42, Theme.Navy).At(0, 110).Inactive()
            .Child(new GameObject("Letters").Sized(800, 84)
                .With<TextMesh>(new UiText { FontSize = 56, LetterSpacing = 0.08f, Wrap = false }, out label)
                .With(new SetFont_TVM { m_FontSettingsList = SwipeLetters }));

    // The swipe's letters take the warm tones that each type of rooms is dressed in.
    private static readonly List<FontClass> SwipeLetters =
    [
        new(RoomsTypesEnum.DamagedRooms, Font.Default, Theme.Sand),
        new(RoomsTypesEnum.GenmojiMode, Font.Default, Theme.Amber),
    ];

    private static GameObject WordBox() =>
        new GameObject("WordBox").Sized(900, 64).At(0, GridBoard.Bottom - 66)
            .With(new UiText { FontSize = 42, Color = Theme.Slate, LetterSpacing = 0.16f });

    /// <summary>
    /// The object is captured first so that the script added to it can point at its own text.
    /// </summary>
    private static GameObject LetterDisplay() =>
        Glyph("LetterDisplay", "", 42).As(out var label)
            .With(new SorvikLetterDisplay_Tavi { letterDisplay = label.Get<TextMesh>() });

    private static GameObject Glyph(string name, string text, float fontSize) =>
        Kit.Label(name, text, fontSize, 60, 60).Set<TextMesh>(label => label.Wrap = false);
}
