using Sorvik_Tavi;

namespace Tavimo;

/// <summary>Starts each word search, and carries out its power-ups. Its siblings do the rest.</summary>
public sealed class SorvikGameManager_Tavi : Component
{
    public required Template m_LetterTextPrefab;

    /// <summary>The row of answer boxes, whose spacing follows the grid's size.</summary>
    public required WordBoxScript LettersHorizontalLayOut;
    public required Button[] powerBtns;
    public required SorvikTutorial Demonstration;

    public static SorvikGameManager_Tavi? m_SorvikGameManagerInstance { get; private set; }

    /// <summary>A hint has blocked the grid's letters, until the next press or release frees them.</summary>
    public bool m_IsHintPowerUpActive { get; private set; }

    private SorvikGrid_Tavi Grid => GameObject.Get<SorvikGrid_Tavi>();

    private SorvikGamePlay_Tavi Play => GameObject.Get<SorvikGamePlay_Tavi>();

    private SorvikSolutions_Tavi Solutions => GameObject.Get<SorvikSolutions_Tavi>();

    private SorvikTutorial_Tavi Tutorial => GameObject.Get<SorvikTutorial_Tavi>();

    /// <summary>Builds the puzzle of the saved room part. One that cannot be built leaves the board empty.</summary>
    public void StartMethod()
    {
        Solutions.ResetMethod();
        var part = TavimoPlayerPerfs.CurrentRoomPartIndexValue;
        try
        {
            Grid.GenerateLevelGrid(part, m_LetterTextPrefab, LettersHorizontalLayOut);
        }
        catch (PuzzleException fault)
        {
            // No words are listed for a grid that is not there.
            Solutions.ClearWords();
            var (number, name) = (LevelsDataHolder.LevelsDataInstance.CurrentLevel!.m_LevelIndex,
                SorvikLevelManager_Tavi.Get(part).ObjectName);
            Log.Error($"Level {number}, part {name} makes no word search: {fault.Message}.");
            return;
        }

        SorvikSolutions_Tavi.SpawnRequiredNumberOfWordBoxes(Solutions.m_SolutionStrings);
        Play.Init();
        Tutorial.ActivateIntroTutorial();
        Play.ObjectNameCells.ActivateObjectNameCells(Solutions.m_CurrentObjectName);
    }

    /// <summary>Has the answer boxes frame each word and show its first letter.</summary>
    public void SpawnLetterBoxesHintChars() =>
        WordBoxScript.WordBoxAddTextToIndexAction?.Invoke(
            SorvikSolutions_Tavi.GetAndSetWordCharToLetterBox(Solutions.m_SolutionStrings));

    /// <summary>Performs a power-up. False if there was nothing for it to do, and then it costs nothing.</summary>
    public bool Hint(HintType_Sorvik_Tavi type) => type switch
    {
        HintType_Sorvik_Tavi.Hint => Play.IsPlayable && RevealAWord(),
        HintType_Sorvik_Tavi.Wind => Wind(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public bool Wind()
    {
        if (Play.IsPlayable)
        {
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ShuffleSfx, 0);
            // The text of each letter goes off; it tumbles away first, column by column, so that the player sees
            // which letters the wind took. A letter already gone stays off.
            Grid.lettersToClearWithWind.Where(cell => cell.Letter.Enabled).ToList()
                .ForEach(cell => _ = cell.BlowAway(delay: 0.04f * cell.Index.Y));
        }

        return Play.IsPlayable;
    }

    /// <summary>Frees the letters that a hint has blocked, at the press or release after it.</summary>
    public void ClearHintPowerUp()
    {
        if (m_IsHintPowerUpActive)
        {
            Grid.EnableAllLettersSelection();
            m_IsHintPowerUpActive = false;
        }
    }

    public void EnOrDisPowerBtnsInteraction(bool interactable) =>
        Array.ForEach(powerBtns, button => button.Interactable = interactable);

    /// <summary>Has a finger trace a word: the second one before the first level is done, and else the first.</summary>
    public void ShowTutorial()
    {
        var tutorLetters = Grid.Puzzle.Words;
        var second = SorvikServices_Tavi.GetCurrentLevelNumber(SorvikServices_Tavi.Language) == 0;
        var word = tutorLetters[second && tutorLetters.Count > 1 ? 1 : 0];
        Demonstration.Transforms = Grid.CellsAt(word.m_GridCellOccupiedList).ConvertAll(cell => cell.GameObject);
        Demonstration.GameObject.SetActive(true);
    }

    protected override void OnWake() => m_SorvikGameManagerInstance = this;

    private bool RevealAWord()
    {
        // Only a line that is drawn blocks the letters; a word already pointed out leaves the grid as it is.
        var drawn = Tutorial.RevealTheWordOnGrid();
        m_IsHintPowerUpActive |= drawn;
        return drawn;
    }

    protected override void OnEnable() => WordBoxScript.WordBoxsDoneAnimationAction += SpawnLetterBoxesHintChars;

    protected override void OnDisable() => WordBoxScript.WordBoxsDoneAnimationAction -= SpawnLetterBoxesHintChars;
}
