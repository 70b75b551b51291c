namespace Tavimo;

// The letter circle's play: choosing a word, judging a swipe and going on.
public sealed partial class GameManager
{
    private const float TutorialCheckSeconds = 1.5f;

    public required WordBar m_WordFillingBarRef;

    private readonly Streak _streak = new();
    private string playerWord = "";
    private string m_LastSelectedWord = "";
    private CircleWord? _word;

    /// <summary>The last word solved ended its room part, which has moved the saved place on already.</summary>
    private bool enableSavingThePartValue;

    public static string m_CurrentSelectedWord { get; private set; } = "";

    /// <summary>The current part's bonus words, as they are shown.</summary>
    public static List<string> m_CurrentBonusWord { get; private set; } = [];

    /// <summary>True from a correct word until the next one is chosen.</summary>
    public bool m_FoundCorrectWord { get; private set; }

    /// <summary>The word on the circle, or null while it has none.</summary>
    public CircleWord? CurrentWord => _word;

    public string m_currentSelectedIndianLanguageWord { get; set; } = "";

    public string m_lastSelectedIndianLanguageWord { get; set; } = "";

    /// <summary>Tells the circle how the next word differs from this one, and whether it can change in place.</summary>
    public bool SkipResettingLetters => _word?.DescribeChangeTo(m_CircleScriptRef) ?? false;

    public void WordFormedByPlayerMethod(string word) => playerWord = word;

    public void ChooseTheWordFromTheList(int wordIndex, int partIndex, int subWordIndex)
    {
        if (m_CurrentGameMode != TavimoModes.Default)
        {
            return;
        }

        var part = m_RoomDataList[partIndex];
        var circleGoesOn = subWordIndex + 1 < part.Words.Count
            || ModeOf(m_RoomDataList.ElementAtOrDefault(partIndex + 1)) == TavimoModes.Default;
        _word = new CircleWord(part, subWordIndex, circleGoesOn ? m_WordsList.ElementAtOrDefault(wordIndex + 1) : null);
        m_FoundCorrectWord = false;
        if (part.m_IsThisRoomPartRepeatingMultipleTimes)
        {
            m_WordFillingBarRef.Show(subWordIndex, part.Words.Count);
        }

        if (TavimoLanguageScript.IsTeluguLanguageActive)
        {
            m_lastSelectedIndianLanguageWord = m_currentSelectedIndianLanguageWord;
            m_currentSelectedIndianLanguageWord = m_WordsList_Indian[partIndex];
        }

        (m_CurrentSelectedWord, m_CurrentBonusWord) = (_word.Shown, part.m_UpperCaseBonusWords);
        m_CurrentSelectedWordAction?.Invoke(m_CurrentSelectedWord);
        _word.HandTo(m_CircleScriptRef, m_LastSelectedWord);
        if (CircleScript.CircleAnimDone)
        {
            CircleScript.CircleLettersAction?.Invoke();
        }
        else
        {
            m_CircleScriptRef.InvokeSpawnWordMethod();
        }

        CheckForSkipSpawningLetters();
        m_WordBoxScriptRef.m_TotalNumberOfLetterBox = _word.BoxCount;
        WordBoxScript.WordBoxLetters?.Invoke(_word.BoxCount);
        CallAfter(TutorialCheckSeconds, CheckAndActivateTutorials);
        EnableTopButtons(true);
    }

    public void CheckForSkipSpawningLetters() =>
        m_CircleScriptRef.m_SkipSpawningLetters = _word is { NextWordKeepsTheLetters: true };

    public void CheckForTheCorrectAnswer()
    {
        var swiped = playerWord;
        playerWord = "";
        if (swiped != "" && _word is not null && !m_FoundCorrectWord && Judge(_word, currentWordIndex, swiped, _streak))
        {
            AcceptWord(_word);
        }
    }

    /// <summary>Whether a swipe solves the word. It also deals with bonus words, streak and sound.</summary>
    public bool Judge(CircleWord word, int wordIndex, string swiped, Streak streak)
    {
        m_BonusWordsScriptRef.CheckForBonusWord(wordIndex, swiped, BoxesInUse, out var countsAsNormal);
        if (BonusTutorial.IsBonusTutorialActive)
        {
            return false;
        }

        if (!countsAsNormal && !word.IsSolvedBy(swiped))
        {
            streak.Miss(swiped);
            return false;
        }

        WordFillBarScript.m_WordBoxScriptInstance?.DisableActivatedFillBars();
        streak.Hit();
        EndIntroTutorial();
        return true;
    }

    /// <summary>Counts one more word of a part on the word bar.</summary>
    public void SetWordBarValue(int partIndex, Action? done = null)
    {
        m_WordFillingBarRef.Count(currentSubWordIndex + 1, m_RoomDataList[partIndex].Words.Count);
        done?.Invoke();
    }

    /// <summary>Follows a correct word at once, or the reveal if that word ended its part.</summary>
    public void RevealNextWord() => RevealNextWordAsync(0);

    /// <summary>The same body; the delay is not waited for, so the next word always follows within the call.</summary>
    public void RevealNextWordAsync(int delay)
    {
        IncrementWordIndex();
        ChooseNextWord();
    }

    public void IncrementWordIndex()
    {
        if (!enableSavingThePartValue)
        {
            SavedPlace.Save(Level, currentRoomPartIndex, currentSubWordIndex + 1);
        }

        enableSavingThePartValue = false;
    }

    public void ChooseNextWord()
    {
        if (CurrentPart is null)
        {
            FinishLevel();
        }
        else if (CurrentPart == _startedPart)
        {
            ChooseCurrentWord();
        }
        else
        {
            StartCurrentPart();
        }
    }

    private List<int> BoxesInUse =>
        m_WordBoxScriptRef.m_LetterBoxPositionsClass[m_WordBoxScriptRef.m_CurrentLetterBoxPositionsIndex]
            .m_LetterBoxIndexValuesToEnable;

    // A new level's first word waits until the circle has slid back in.
    private void ChooseCurrentWord()
    {
        if (!_levelIsSlidingIn && _circleIsOn && CurrentPart is not null)
        {
            ChooseTheWordFromTheList(currentWordIndex, currentRoomPartIndex, currentSubWordIndex);
        }
    }

    private void AcceptWord(CircleWord word)
    {
        m_FoundCorrectWord = true;
        m_LastSelectedWord = word.Joined;
        m_WMCorrectAnswerAction?.Invoke();
        m_RoomManagerScriptRef.setOnce = false;
        if (word.Part.m_IsThisRoomPartRepeatingMultipleTimes)
        {
            SetWordBarValue(currentRoomPartIndex, word.EndsThePart ? m_WordFillingBarRef.Hide : null);
        }

        if (word.EndsThePart)
        {
            m_CircleScriptRef.m_SkipSpawningLetters = false;
            enableSavingThePartValue = true;
            CompleteCurrentPart();
        }
        else
        {
            m_WMRevelNextWordAction?.Invoke();
        }
    }
}
