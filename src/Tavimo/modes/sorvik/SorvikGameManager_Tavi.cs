using Sorvik_Tavi;

namespace Tavimo;

/// <summary>Starts each word search, and carries out its power-ups. Its siblings do the rest.</summary>
public sealed class SorvikGameManager_Tavi : Component
{
    public required Template m_LetterTextPrefab;
    public required Button[] powerBtns;
    public required SorvikTutorial Demonstration;

    public static SorvikGameManager_Tavi? m_SorvikGameManagerInstance { get; private set; }

    private SorvikGrid_Tavi Grid => GameObject.Get<SorvikGrid_Tavi>();

    private SorvikGamePlay_Tavi Play => GameObject.Get<SorvikGamePlay_Tavi>();

    private SorvikSolutions_Tavi Solutions => GameObject.Get<SorvikSolutions_Tavi>();

    private SorvikTutorial_Tavi Tutorial => GameObject.Get<SorvikTutorial_Tavi>();

    /// <summary>Builds the puzzle of the saved room part. One that cannot be built leaves the board empty.</summary>
    public void StartMethod()
    {
        var level = SorvikLevelManager_Tavi.Get(TavimoPlayerPerfs.CurrentRoomPartIndexValue);
        try
        {
            Grid.GenerateLevelGrid(level, m_LetterTextPrefab);
        }
        catch (PuzzleException fault)
        {
            var number = LevelsDataHolder.LevelsDataInstance.CurrentLevel!.m_LevelIndex;
            Log.Error($"Level {number}, part {level.ObjectName} makes no word search: {fault.Message}.");
            return;
        }

        Solutions.SplitWordPositionAndOrientationMethod(level);
        Play.Init();
        Tutorial.ActivateIntroTutorial();
        Play.ObjectNameCells.ActivateObjectNameCells(level.PlainName);
    }

    /// <summary>Has the answer boxes frame each word and show its first letter.</summary>
    public void SpawnLetterBoxesHintChars() =>
        WordBoxScript.WordBoxAddTextToIndexAction?.Invoke(
            SorvikSolutions_Tavi.GetAndSetWordCharToLetterBox(Solutions.m_SolutionStrings));

    /// <summary>Performs a power-up. False if there was nothing for it to do, and then it costs nothing.</summary>
    public bool Hint(HintType_Sorvik_Tavi type) => type switch
    {
        HintType_Sorvik_Tavi.Hint => Play.IsPlayable && Tutorial.RevealTheWordOnGrid(),
        HintType_Sorvik_Tavi.Wind => Wind(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public bool Wind()
    {
        if (Play.IsPlayable)
        {
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ShuffleSfx, 0);
            Grid.lettersToClearWithWind.ForEach(cell => _ = cell.BlowAway(delay: 0.04f * cell.Index.Y));
        }

        return Play.IsPlayable;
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

    protected override void OnEnable() => WordBoxScript.WordBoxsDoneAnimationAction += SpawnLetterBoxesHintChars;

    protected override void OnDisable() => WordBoxScript.WordBoxsDoneAnimationAction -= SpawnLetterBoxesHintChars;
}
