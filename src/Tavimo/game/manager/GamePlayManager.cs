/*
 * Works on the indexes and the CircleWord its caller passes in, keeping the last swiped word and
 * the streak between calls. ChooseTheWordFromTheList builds that word, WordFormedByPlayerMethod
 * takes each swipe, and CheckForTheCorrectAnswer judges it. A correct answer either saves and
 * reveals the finished part or asks for the next word.
 */
namespace Tavimo;

/// <summary>The letter circle's word choice and judging, for a caller that keeps its own place in the level.</summary>
public sealed class GamePlayManager : Component
{
    public static Action? m_WMCorrectAnswerAction;
    public static Action? m_WMRevelNextWordAction;
    public static Action<string>? m_CurrentSelectedWordAction;

    private readonly Streak _streak = new();
    private string playerWord = "";

    public static GamePlayManager? gamePlayInstance { get; private set; }

    private static GameManager Game => GameManager.GM_Instance;

    public void WordFormedByPlayerMethod(string word) => playerWord = word;

    public void ChooseTheWordFromTheList(List<RoomClass> parts, int partIndex, int subWordIndex, out CircleWord word)
    {
        // Counts on past the part's end: with three words in this part and index 2, element 3 is
        // the next part's first word. Null after the very last word.
        var next = parts.Skip(partIndex).SelectMany(part => part.Words).ElementAtOrDefault(subWordIndex + 1);
        word = new CircleWord(parts[partIndex], subWordIndex, next?.Text);
        if (word.Part.m_IsThisRoomPartRepeatingMultipleTimes)
        {
            Game.m_WordFillingBarRef.Show(subWordIndex, word.Part.Words.Count);
        }

        m_CurrentSelectedWordAction?.Invoke(word.Shown);
    }

    public void CheckForSkipSpawningLetters(CircleWord word) =>
        Game.m_CircleScriptRef.m_SkipSpawningLetters = word.NextWordKeepsTheLetters;

    public bool SkipResettingLetters(CircleWord word) => word.DescribeChangeTo(Game.m_CircleScriptRef);

    public void SetWordBarValue(CircleWord word, Action? done = null)
    {
        Game.m_WordFillingBarRef.Count(word.Index + 1, word.Part.Words.Count);
        done?.Invoke();
    }

    public void CheckForTheCorrectAnswer(CircleWord word, int wordIndex, int partIndex)
    {
        var swiped = playerWord;
        // Cleared before judging, so a second check without a new swipe stops at the empty word.
        playerWord = "";
        if (swiped == "" || !Game.Judge(word, wordIndex, swiped, _streak))
        {
            return;
        }

        m_WMCorrectAnswerAction?.Invoke();
        if (word.Part.m_IsThisRoomPartRepeatingMultipleTimes)
        {
            SetWordBarValue(word, word.EndsThePart ? Game.m_WordFillingBarRef.Hide : null);
        }

        if (word.EndsThePart)
        {
            // Saved before the reveal starts, so closing during it resumes at the next part. The
            // empty callback starts nothing afterwards.
            SavedPlace.Save(Game.Level, partIndex + 1, word: 0);
            Game.RaiseReveal(word.Part, () => { });
        }
        else
        {
            m_WMRevelNextWordAction?.Invoke();
        }
    }

    protected override void OnWake() => gamePlayInstance = this;
}
