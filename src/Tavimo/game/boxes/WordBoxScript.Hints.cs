using TVM.Strings;

namespace Tavimo;

// The letters that the hint and the double hint reveal.
public sealed partial class WordBoxScript
{
    private const float RevealCheckSeconds = 0.5f;

    private string[] wordLetters = [];
    private RevealedLetters revealed = new([]);

    /// <summary>The letters that are still there for a hint to reveal.</summary>
    public int HiddenLetterCount => revealed.HiddenCount;

    /// <summary>Takes note of the word that the next boxes will stand for.</summary>
    public void SetCombinedPowerUp_LettersRevealedStringLength(string word)
    {
        if (TavimoLanguageScript.IsTeluguLanguageActive
            && GameManager.GM_Instance?.m_currentSelectedIndianLanguageWord is { Length: > 0 } syllables)
        {
            var letters = TVMStringsClass.FindUniqueLetters(syllables.Split('-'));
            wordLetters = Spelling.Spell(word, letters) ?? letters;
        }
        else
        {
            // The game manager holds an Arabic word back to front.
            wordLetters = Spelling.LettersOf(
                TavimoLanguageScript.IsArabicActive ? TVMStringsClass.ReverseTheString(word) : word);
        }
    }

    /// <summary>Forgets the word's hints. There is nothing to reveal until the next word has its boxes.</summary>
    public void ResetHintString()
    {
        revealed = new RevealedLetters([]);
        ResetCurrentWordLetterBoxTextToEmpty();
    }

    public void HintPopUpMethod() => ShowHint(revealed.RevealOne());

    /// <summary>The single box of Arabic has no gaps to leave, so there both letters come from the front.</summary>
    public void TwoLettersPopUpMethod() =>
        ShowHint(HasSingleBox
            ? revealed.HiddenCount >= 2 && revealed.RevealOne() && revealed.RevealOne()
            : revealed.RevealTwo());

    private void StartHints(int boxCount)
    {
        revealed = new RevealedLetters(Mode == TavimoModes.Default ? [.. wordLetters.Take(boxCount)] : []);
        TwoLettersPowerUpScript.m_TwoLettersPowerUpActivationAction?.Invoke(boxCount >= 2);
    }

    private void ShowHint(bool anyRevealed)
    {
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_HintSfx, 0);
        if (anyRevealed)
        {
            ShowLetters();

            // Only a whole word is judged: the letters either side of a gap may spell a bonus word that nobody swiped,
            // and a word that is still being revealed is no miss.
            if (revealed.HiddenCount == 0)
            {
                _ = CheckForCorrectAnswerAfterRevealingTheLetter(revealed.Word, RevealCheckSeconds);
            }

            TwoLettersPowerUpScript.m_TwoLettersPowerUpActivationAction?.Invoke(revealed.HiddenCount >= 2);
        }
    }

    /// <summary>
    /// Has the word judged like a swipe once its last letter is revealed, so that the hint solves it.
    /// </summary>
    private async Routine CheckForCorrectAnswerAfterRevealingTheLetter(string word, float delaySeconds)
    {
        var hints = revealed;
        await Wait.Seconds(delaySeconds).WhileActive(this);

        // A swipe that has begun meanwhile goes first, and if it solves the word there is nothing left to judge.
        await Wait.Until(() => !LineScriptManager.IsPlayerDrawingTheLine).WhileActive(this);
        if (hints == revealed)
        {
            GameManager.m_WMPlayersCurrentWordAction?.Invoke(word);
            GameManager.m_WMCheckForCorrectAnswerAction?.Invoke();
        }
    }
}
