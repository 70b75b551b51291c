namespace Tavimo;

/// <summary>Flies a bonus word's letters out of the answer boxes.</summary>
public sealed class BonusWordBoxScript : Component
{
    private const float LetterGrowth = 2;
    private const float ArabicWordGrowth = -0.25f;

    /// <summary>The pool slots of the current word's boxes, the bonus word, and where its letters fly to.</summary>
    public static Action<List<int>, string, GameObject>? m_BonusWordBoxAction;

    public void AnimateBonusWordLetters(List<int> slots, string word, GameObject destination)
    {
        if (TavimoLanguageScript.IsArabicActive)
        {
            _ = LetterBoxAnimationSequance(0, word, destination, ArabicWordGrowth);
            return;
        }

        // By the circle's letters, since one of those can be several characters long.
        var letters = Spelling.Spell(word, CircleScript.m_CircleScriptInstance?.m_UniqueLettersString ?? [])
            ?? Spelling.LettersOf(word);
        foreach (var (slot, letter) in slots.Zip(letters))
        {
            _ = LetterBoxAnimationSequance(slot, letter, destination, LetterGrowth);
        }
    }

    protected override void OnEnable() => m_BonusWordBoxAction += AnimateBonusWordLetters;

    protected override void OnDisable() => m_BonusWordBoxAction -= AnimateBonusWordLetters;

    private async Routine LetterBoxAnimationSequance(int slot, string text, GameObject destination, float growth)
    {
        var box = GameObject.Get<WordBoxScript>().lettersObjList[slot].Get<LetterBoxScript>();
        if (box.m_BonusLetterBoxText is not { GameObject: var letter } label)
        {
            return;
        }

        // It may still be on its way with the word before.
        var home = letter.Get<BonusBoxTextScript>();
        home.Reset();
        label.Text = text;
        letter.SetParent(destination);
        await letter.TweenScale(letter.LocalScale.X + growth, 0.5f, Ease.OutBack);
        await letter.TweenLocalPosition(Vector3.Zero, 1, Ease.OutQuad).After(0.25f);
        home.Reset();
    }
}
