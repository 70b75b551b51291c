namespace Tavimo;

// The guide lines and the moving hand of the first-play tutorials.
public sealed partial class CircleScript
{
    /// <summary>The places of <see cref="m_CurrentActiveLettersObjs"/>, in the same order.</summary>
    public List<Vector3> m_CurrectActiveLettersPositionsInCorrectOrder =>
        BonusWordListGameObjVectors(m_CurrentActiveLettersObjs);

    public void Activate_IntroTut_AutomatedLinesAndHandAnimations()
    {
        if (TavimoVariables.ActivateIntroTutorial
            && TavimoVariables.ActivateIntroTutorialAtLevel == TavimoVariables.CurrentLevelIndex + 1)
        {
            _ = OnceAtRest(() =>
            {
                LineScriptManager.AutomateLinesDrawingAction?.Invoke(m_CurrentActiveLettersObjs);
                IntroTutorial.IntroTutorialHandAction?.Invoke(
                    m_letterParentObjRef, m_CurrectActiveLettersPositionsInCorrectOrder);
            });
        }
    }

    public void Activate_BonusTut_AutomatedLinesAndHandAnimations()
    {
        if (TavimoVariables.ActivateBounsTutorial
            && TavimoVariables.CurrentLevelIndex >= TavimoVariables.ConsiderTheBonusAsNormalWordsUptoThisLevel - 1
            && BonusTutorial.WordToTeach is { } word)
        {
            _ = OnceAtRest(() =>
            {
                var letters = BonusWordList(word);
                LineScriptManager.AutomateLinesDrawingAction?.Invoke(letters);
                BonusTutorial.BonusTutorialHandAction?.Invoke(
                    m_letterParentObjRef, BonusWordListGameObjVectors(letters));
            });
        }
    }

    /// <summary>For each character of the word in turn, every letter that shows it.</summary>
    private List<GameObject> BonusWordList(string word) =>
    [
        .. Spelling.LettersOf(word).SelectMany(character => m_CurrentActiveLettersObjs.Where(
            letter => letter.Get<LetterObjScript>().m_LCurrentString == character)),
    ];

    private List<Vector3> BonusWordListGameObjVectors(List<GameObject> letters) =>
        letters.ConvertAll(letter => m_LetterPositionsList[GetCircleCurrentIndex(letter)]);

    // A change in place can outlast the tutorials' delay, and a guide must join letters that have arrived.
    private async Routine OnceAtRest(Action guide)
    {
        await Wait.Until(() => !m_IsLettersDoneAnimating).WhileActive(this);
        guide();
    }
}
