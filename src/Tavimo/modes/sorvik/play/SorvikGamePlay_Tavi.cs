using Sorvik_Tavi;

namespace Tavimo;

/// <summary>
/// Plays one word search: a press starts a line, a release judges it, and the last match ends the part.
/// </summary>
public sealed partial class SorvikGamePlay_Tavi : Component
{
    /// <summary>Raised first thing at a puzzle's end.</summary>
    public static Action? LevelCompleteAction;

    public required GameObject lineConnectorParent;
    public required Template lineConnectorPrefab;
    public required SorvikObjectNameCells_Tavi ObjectNameCells;

    private int lineColorNum;

    public static SorvikGamePlay_Tavi Instance { get; private set; } = null!;

    public PuzzlePhase Phase { get; private set; }

    public bool IsPlayable => Phase is PuzzlePhase.Searching or PuzzlePhase.Guessing;

    /// <summary>The puzzles completed since the game screen opened.</summary>
    public int correctAnswersCount { get; private set; }

    private SorvikGrid_Tavi Grid => GameObject.Get<SorvikGrid_Tavi>();

    private SorvikSolutions_Tavi Solutions => GameObject.Get<SorvikSolutions_Tavi>();

    private SorvikTutorial_Tavi Tutorial => GameObject.Get<SorvikTutorial_Tavi>();

    public static int GetColorIndexNum(int current) => (current + 1) % SorvikConstantVariables.LineColors.Length;

    public static void NextGameModeMethod() => GameManager.GM_Instance.ActivateNextGameMode();

    /// <summary>Counts the current part as solved, without its reveal.</summary>
    public static void IncrementAndSaveRoomPartIndex() =>
        SavedPlace.Save(GameManager.GM_Instance.Level, TavimoPlayerPerfs.CurrentRoomPartIndexValue + 1, word: 0);

    /// <summary>Begins play on the grid that has just been built.</summary>
    public void Init()
    {
        (Phase, lineColorNum, _currentLine, startingDirection) = (PuzzlePhase.Searching, 0, null, DirectionsEnum.None);
        selectedLetters.Clear();
    }

    public void GenerateNewLine()
    {
        _currentLine = SpawnLine();

        // Swipes leave the last colour to the highlights.
        lineColorNum = lineColorNum + 1 >= SorvikConstantVariables.LineColors.Length - 1 ? 0 : lineColorNum + 1;
    }

    /// <summary>A line that points a word out, in the next colour.</summary>
    public LineConnector HighlightIntroTutorialWord(IEnumerable<SorvikCell> cells)
    {
        var line = SpawnLine();
        line.Hollow = true;
        line.Connect(cells.Select(cell => cell.GameObject));
        lineColorNum = GetColorIndexNum(lineColorNum);
        return line;
    }

    /// <summary>Hands the solved part to the room.</summary>
    public void GoToNextLevel()
    {
        LevelCompleteAction?.Invoke();
        correctAnswersCount++;
        if (PlaysPrompts)
        {
            RevealInPrompt();
        }
        else
        {
            ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction?.Invoke(correctAnswersCount);
            GameManager.GM_Instance.CompleteCurrentPart();
        }

        Solutions.ClearWords();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDisable() => Phase = PuzzlePhase.None;

    protected override void OnPointer()
    {
        if (IsPlayable && Pointer.Pressed)
        {
            Tutorial.DeHighlightTheWordOnGrid();
            GenerateNewLine();
        }
        else if (IsPlayable && Pointer.Released)
        {
            if (_currentLine is { } line)
            {
                Judge(line);
            }

            Grid.ResetTouchHandlers();
            GameObject.Get<SorvikGameManager_Tavi>().ClearHintPowerUp();
        }
    }

    private LineConnector SpawnLine()
    {
        var line = lineConnectorPrefab.Spawn(lineConnectorParent).Get<LineConnector>();
        line.Color = SorvikConstantVariables.LineColors[lineColorNum];
        return line;
    }

    private void Judge(LineConnector line)
    {
        var cells = selectedLetters.ToArray();
        var match = Solutions.CheckForSolutions(cells.Select(Grid.NumberOf));
        EndSwipe();
        if (match == LineMatch.Nothing)
        {
            line.GameObject.Destroy();
            Tutorial.ResumeIntro();
            return;
        }

        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_CorrectWordSfx, 0);
        Tutorial.CompleteIntro();
        var hasGuess = Grid.m_CurrentLevelObjectMode == ObjectMode.GuessTheWord;
        _ = match switch
        {
            LineMatch.Word => null,
            LineMatch.LastWord when hasGuess => BeginGuess(),
            LineMatch.ObjectName when hasGuess => AcceptGuess(cells),
            _ => EndSearch(cells),
        };
    }

    private Routine EndSearch(SorvikCell[] lastWord)
    {
        ObjectNameCells.DeactivateActivatedCells();
        return EndPuzzle(lastWord);
    }

    // No line is taken from here on, so a puzzle cannot end twice.
    private async Routine EndPuzzle(SorvikCell[] lastWord)
    {
        Phase = PuzzlePhase.Ending;
        if (!PlaysPrompts)
        {
            // Solved with its last line, so closing the game while the letters gather keeps the part.
            GameManager.GM_Instance.SolveCurrentPart();
        }

        await Grid.ResetAllLettersInTheGrid(lastWord);
        ObjectNameCells.DeactivateActivatedCells();
        CallAfter(0, GoToNextLevel);
    }
}
