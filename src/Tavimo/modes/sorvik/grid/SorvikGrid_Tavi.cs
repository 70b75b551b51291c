using Tavimo;

namespace Sorvik_Tavi;

/// <summary>Builds a puzzle's cells, and is where the rest of the word search finds them.</summary>
public sealed class SorvikGrid_Tavi : Component
{
    /// <summary>Carries the <see cref="AutoGridLayout"/>.</summary>
    public required GameObject levelGridParent;

    /// <summary>The card under the letters.</summary>
    public required BoardCard Card;

    /// <summary>Raised as each placement pass of a puzzle begins, on an empty grid.</summary>
    public static Action? SorvikSolutionsClearAction;

    /// <summary>Raised when a placement pass gives its grid up.</summary>
    public static Action? SorvikGridResetAction;

    private readonly Dictionary<CellIndex, SorvikCell> sorvikGridDictionary = [];

    // Listens to the events above while the grid is enabled.
    private readonly SorvikAddWordToGrid_Tavi addWordToGrid = new();

    // The alternative generator does not draw on the game's seeded numbers.
    private readonly Random rand = Dice.NewGenerator();

    public static SorvikGrid_Tavi sorvikGridInstance { get; private set; } = null!;

    public static List<Sprite?> letterSprites { get; private set; } = [];

    public SorvikAlphabet Alphabet => GameObject.Get<SorvikLanguageFactory_Tavi>().Current;

    public string[] m_CurrentLanaguageLetters => Alphabet.Letters;

    /// <summary>Set by the first build, like the puzzle.</summary>
    public SorvikLevel_Tavi currentLevel { get; private set; } = null!;

    public SorvikPuzzle Puzzle { get; private set; } = null!;

    /// <summary>The letter number that each cell counts as.</summary>
    public int[,] m_LevelGrid { get; private set; } = new int[0, 0];

    public int m_TotalRows => m_LevelGrid.GetLength(0);

    public int m_TotalColumns => m_LevelGrid.GetLength(1);

    public ObjectMode m_CurrentLevelObjectMode => currentLevel.ObjectMode;

    public string GetObjectNameInText => currentLevel.PlainName;

    /// <summary>The letter numbers of the object's name, joined by "-".</summary>
    public string objectNameInNumericString { get; private set; } = "";

    public string GetObjectNameInNumericFormat => objectNameInNumericString;

    /// <summary>Every cell, row by row.</summary>
    public List<SorvikCell> lettersObjectList { get; } = [];

    public List<SorvikCell> lettersToClearWithWind => CellsAt(Puzzle.WindCells);

    /// <summary>The cells that hold the decoy, and later the object's name.</summary>
    public List<SorvikCell> objectNameWordLetters => CellsAt(Puzzle.NameCells);

    /// <summary>The cells that change for the guess.</summary>
    public List<SorvikCell> nonWordLetters => CellsAt(Puzzle.Fillers.Concat(Puzzle.NameCells));

    /// <summary>The first word's cells, if the puzzle was built for the intro tutorial.</summary>
    public List<SorvikCell> currentTutorialWordGridCells { get; private set; } = [];

    private PuzzleMaker Maker
    {
        get
        {
            // A new player's first words read the ordinary way.
            var rules = PuzzleRules.Configured;
            rules = SorvikTutorial_Tavi.IntroIsDue ? rules with { TurnDifficulty = 0 } : rules;
            var random = rules.Generator == GridSolutionTypesEnum.newType ? rand : Dice.Source;
            return new PuzzleMaker(Alphabet, rules, random)
            {
                Placer = addWordToGrid,
                PassStarting = () => SorvikSolutionsClearAction?.Invoke(),
                PassFailed = () => SorvikGridResetAction?.Invoke(),
            };
        }
    }

    private SorvikSolutions_Tavi sorvikSolutions => GameObject.Get<SorvikSolutions_Tavi>();

    private SorvikLetterSprites_Tavi sorvikSprites => GameObject.Get<SorvikLetterSprites_Tavi>();

    /// <summary>Gives the word list the words of a room part of the current level, and builds their puzzle.</summary>
    /// <exception cref="PuzzleException">The part makes no puzzle. The grid is left empty.</exception>
    public void GenerateLevelGrid(int roomPartIndex, Template letterTemplate, WordBoxScript? lettersRow = null)
    {
        LoadLevelSolutions(roomPartIndex, out var level);
        GenerateLevelGrid(level, letterTemplate, lettersRow);
    }

    /// <exception cref="PuzzleException">The part makes no puzzle. The grid is left empty.</exception>
    public void GenerateLevelGrid(SorvikLevel_Tavi level, Template letterTemplate, WordBoxScript? lettersRow = null)
    {
        levelGridParent.DestroyChildren();
        lettersObjectList.Clear();
        sorvikGridDictionary.Clear();
        m_LevelGrid = new int[0, 0];
        sorvikSprites.LoadLetterSprites(out var sprites);
        letterSprites = sprites;

        (currentLevel, Puzzle) = (level, Maker.Make(level));
        objectNameInNumericString = ConvertTheWordToNumericString(level.PlainName);
        m_LevelGrid = Puzzle.Numbers;
        foreach (var index in CellIndex.AllOf(m_LevelGrid))
        {
            AddCell(letterTemplate().Named(index.Name).Get<SorvikCell>(), index);
        }

        // The more letters a side has, the longer the words, so their boxes close up a little.
        lettersRow?.m_Spacing = -Math.Max(m_TotalRows, m_TotalColumns);
        SorvikGridCellNeighbours_Tavi.SetNeighboursToCells(sorvikGridDictionary);
        currentTutorialWordGridCells = SorvikTutorial_Tavi.IntroIsDue ? GetTheWordCellsInTheGrid() : [];
        GridPlacementMenthod();
    }

    public void LoadLevelSolutions(int roomPartIndex, out SorvikLevel_Tavi level)
    {
        level = SorvikLevelManager_Tavi.Get(roomPartIndex);
        sorvikSolutions.SplitWordPositionAndOrientationMethod(level);
    }

    // Spelled in the language's own alphabet, whose letters need not run from A to Z.
    public string ConvertTheWordToNumericString(string word) => SorvikAlphabet.CodeOf(Alphabet.Spell(word));

    public int NumberOf(SorvikCell cell) => m_LevelGrid[cell.Index.X, cell.Index.Y];

    public List<SorvikCell> CellsAt(IEnumerable<CellIndex> places) =>
        [.. places.Select(place => sorvikGridDictionary[place])];

    /// <summary>The first word's cells.</summary>
    public List<SorvikCell> GetTheWordCellsInTheGrid() => CellsAt(Puzzle.Words[0].m_GridCellOccupiedList);

    /// <summary>The cells of the first word that is still to be found; none when all are.</summary>
    public List<SorvikCell> GetTheWordCellsToRevealInTheGrid(IReadOnlyList<bool> found) =>
        CellsAt(Puzzle.Words.Where((_, i) => !found[i]).FirstOrDefault()?.m_GridCellOccupiedList ?? []);

    /// <summary>Writes the object's name over the decoy. The traps only change what their cells show.</summary>
    public void ShowGuessLetters()
    {
        var shown = Maker.DealGuessLetters(Puzzle);
        m_LevelGrid = Puzzle.WithName();
        nonWordLetters.ForEach(cell => cell.Letter.Text = Alphabet[shown[cell.Index.X, cell.Index.Y]]);
    }

    public void DisableNonTutorialWordLetters() =>
        lettersObjectList.ForEach(
            cell => cell.Touch.skipSelectingTheLetter = !currentTutorialWordGridCells.Contains(cell));

    public void EnableAllLettersSelection() =>
        lettersObjectList.ForEach(static cell => cell.Touch.skipSelectingTheLetter = false);

    /// <summary>After a release: no cell counts as taken in a swipe any more.</summary>
    public void ResetTouchHandlers() => lettersObjectList.ForEach(static cell => cell.Touch.EnableDeselection(false));

    public void DisableAllLettersTextComponent(Action? done)
    {
        lettersObjectList.ForEach(static cell => cell.Letter.Enabled = false);
        done?.Invoke();
    }

    /// <summary>
    /// The puzzle's ending: the last word's letters gather in the middle, and all the others shrink away.
    /// </summary>
    public async Routine ResetAllLettersInTheGrid(IReadOnlyList<SorvikCell> selected)
    {
        foreach (var line in GameObject.Get<SorvikGamePlay_Tavi>().lineConnectorParent.Children)
        {
            line.SetActive(false);
        }

        foreach (var cell in lettersObjectList.Except(selected))
        {
            Tween.Kill(cell.GameObject);

            // Stopped at zero, or the ease's overshoot would show the letter upside down.
            _ = Tween.Value(cell.GameObject, cell.GameObject.LocalScale.X, 0, 0.3f, Ease.OutBack,
                scale => cell.GameObject.Scaled(Math.Max(scale, 0)));
        }

        await Routine.All(selected.Select(cell =>
        {
            cell.GameObject.TweenScale(0, 0.1f, Ease.OutSine).After(0.7f);
            return cell.GameObject.TweenLocalPosition(Vector3.Zero, 0.75f, Ease.InBack);
        }));
        Card.Hide();
    }

    protected override void OnWake() => sorvikGridInstance = this;

    protected override void OnEnable()
    {
        SorvikGamePlay_Tavi.LevelCompleteAction += addWordToGrid.LevelCompleteResetMethod;
        SorvikSolutionsClearAction += addWordToGrid.ClearObjectNamesList;
        SorvikGridResetAction += addWordToGrid.ResetWordOccupiedCellData;
        GenmojiManager.GenmojiContinueAction += addWordToGrid.ResetWordOccupiedCellData;
    }

    protected override void OnDisable()
    {
        SorvikGamePlay_Tavi.LevelCompleteAction -= addWordToGrid.LevelCompleteResetMethod;
        SorvikSolutionsClearAction -= addWordToGrid.ClearObjectNamesList;
        SorvikGridResetAction -= addWordToGrid.ResetWordOccupiedCellData;
        GenmojiManager.GenmojiContinueAction -= addWordToGrid.ResetWordOccupiedCellData;
    }

    private void AddCell(SorvikCell cell, CellIndex index)
    {
        cell.Index = index;
        cell.Letter.Text = Alphabet[NumberOf(cell)];
        cell.Letter.Color = SorvikConstantVariables.NotLineCharColor;
        lettersObjectList.Add(cell);
        sorvikGridDictionary[index] = cell;
        levelGridParent.Child(cell.GameObject);
    }

    private void GridPlacementMenthod()
    {
        var layout = levelGridParent.Get<AutoGridLayout>();
        (layout.m_Row, layout.m_Column) = (m_TotalRows, m_TotalColumns);
        Card.Show(m_TotalRows, m_TotalColumns);
        layout.Arrange();
    }
}
