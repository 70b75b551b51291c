namespace Tavimo;

/// <summary>Collects the letters that the pointer is dragged over, and judges them as a word on release.</summary>
public sealed class WordLanesGamePlay_Tavi : Component
{
    /// <summary>How near the pointer has to come to a cell's collider, in world units.</summary>
    private const float Reach = 0.1f;

    /// <summary>The card that the cells lie on. Anything above it keeps the pointer from them.</summary>
    public required GameObject Board;

    public required WordLanesClues Clues;

    private readonly List<WordLanesLetterCell_Tavi> selectedCells = [];
    private int correctAnswersCount;

    /// <summary>The words that are still to be found.</summary>
    public List<string> currentLevelWords { get; private set; } = [];

    public string currentPlayerWord { get; private set; } = "";

    private WordLanesRoomManager_Tavi roomManager => GameObject.Get<WordLanesRoomManager_Tavi>();

    /// <summary>Hides the board and hands back to the game manager.</summary>
    public static void GameProgressionMethod()
    {
        WordLaneModeScript.m_WordLaneModeInstance.DisableGameMode(shown: false);
        GameManager.GM_Instance.ActivateNextGameMode();
    }

    public void GetAndSetLevelData(LanesLevelData level)
    {
        (currentLevelWords, correctAnswersCount) = ([.. roomManager.PartOf(level).m_LevelWords], 0);
        Clues.Show(currentLevelWords);
    }

    protected override void OnEnable()
    {
        WordLanesGameManager_Tavi.m_CompletedReadingLevelDataAction += GetAndSetLevelData;
        WordLanesGameManager_Tavi.m_ResetAction += ClearSelection;
    }

    protected override void OnDisable()
    {
        WordLanesGameManager_Tavi.m_CompletedReadingLevelDataAction -= GetAndSetLevelData;
        WordLanesGameManager_Tavi.m_ResetAction -= ClearSelection;
    }

    protected override void OnPointer()
    {
        if (Pointer.Held && CellUnderPointer() is { IsButtonSelected: false } cell)
        {
            cell.ButtonClickMethod(out var letter);
            selectedCells.Add(cell);
            currentPlayerWord += letter;
            LetterTones.Play(selectedCells.Count);
        }
        else if (Pointer.Released && selectedCells.Count > 0)
        {
            Judge();
            ClearSelection();
        }
    }

    private WordLanesLetterCell_Tavi? CellUnderPointer()
    {
        var point = Pointer.WorldPosition;
        return Pointer.UiUnderneath?.IsWithin(Board) != true
            ? null
            : Physics.Overlapping(Box.Around(point, new Vector2(2 * Reach)))
                .Where(hit => Vector2.Distance(point, Vector2.Clamp(point, hit.Bounds.Min, hit.Bounds.Max)) <= Reach)
                .Select(hit => hit.GameObject.Find<WordLanesLetterCell_Tavi>())
                .FirstOrDefault(cell => cell is not null);
    }

    private void Judge()
    {
        // A word counts once, even if the letters that are left could spell it again.
        if (!currentLevelWords.Remove(currentPlayerWord))
        {
            selectedCells.ForEach(cell => cell.WrongAnswerCellMethod());
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_WrongWordSfx, 0);
            return;
        }

        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_CorrectWordSfx, 0);
        correctAnswersCount++;
        ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction?.Invoke(correctAnswersCount);
        selectedCells.ForEach(cell => cell.RightAnswerCellMethod());
        Clues.Reveal(currentPlayerWord);
        if (currentLevelWords.Count == 0)
        {
            roomManager.UnlockRoomObject();
        }
    }

    private void ClearSelection()
    {
        selectedCells.Clear();
        currentPlayerWord = "";
    }
}
