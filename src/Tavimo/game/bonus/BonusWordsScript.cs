namespace Tavimo;

/// <summary>
/// The further words that can be spelled from each word's letters. Each counts once in a saved game, and enough of
/// them fill the bonus bar.
/// </summary>
public sealed class BonusWordsScript : Component
{
    /// <summary>The bar has filled up.</summary>
    public static Action? m_BonusWordsRewardsAction;

    /// <summary>Holds the bar still from a claim until its pop-up closes.</summary>
    public static bool isRewardClaimed;

    /// <summary>Where the letters of a found word fly to.</summary>
    public required GameObject m_BonusButtonObjRef;
    public required Image m_BonusBarFillerImage;
    public required TextMesh m_BonusbarText;

    /// <summary>Explains the player's very first bonus word.</summary>
    public required GameObject m_BounsWordTutorialPopUp;

    private List<BonusWord> m_BonusWordsList = [];

    public static BonusWordsScript m_BonusWordsInstance { get; private set; } = null!;

    private static int BarSize => (int)TavimoVariables.TotalNumberOfBonusWordsRequiredForTheBonusReward;

    public static bool WasFound(string word) => TavimoPlayerPerfs.IsPlayerAlreadyFoundThisBonusWord(word) == word;

    public void AddBonusWordsToTheList(List<string> words, List<RoomClass> parts) =>
        m_BonusWordsList =
        [
            .. parts.SelectMany(part => part.Words.Select(_ => part.m_UpperCaseBonusWords))
                .Select((bonusWords, index) => new BonusWord(index + 1, words[index], bonusWords)),
        ];

    /// <param name="boxes">The answer boxes that show the swiped letters.</param>
    /// <param name="countsAsNormal">In the first levels a bonus word can stand in for the word that is asked.</param>
    public void CheckForBonusWord(int wordIndex, string swiped, List<int> boxes, out bool countsAsNormal)
    {
        countsAsNormal = false;
        var bonusWords = m_BonusWordsList[wordIndex].m_BonusWords;
        if (bonusWords.Count > 0 && WasFound(swiped))
        {
            Say("BONUS_AL_FOUND_TXT");
        }
        else if (bonusWords.Contains(swiped))
        {
            countsAsNormal =
                TavimoVariables.CurrentLevelIndex + 1 < TavimoVariables.ConsiderTheBonusAsNormalWordsUptoThisLevel;
            if (!countsAsNormal)
            {
                Collect(swiped, boxes);
            }
        }
    }

    public void SetAndAnimateBonusBar()
    {
        if (isRewardClaimed)
        {
            return;
        }

        if (m_BonusBarFillerImage.FillAmount >= 1)
        {
            m_BonusBarFillerImage.FillAmount = 0;
        }

        var found = Math.Min(TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound, BarSize);
        var seconds = found == 0 ? 0 : TavimoVariables.BonusBarFillingAnimationDuration;
        m_BonusbarText.Text = $"{found}/{BarSize}";
        Tween.Kill(this);
        m_BonusBarFillerImage.TweenFill((float)found / BarSize, seconds, TavimoVariables.BonusBarAnimationEaseType)
            .WithId(this)
            .Then(found == BarSize ? CheckForTheBonusRewards : null);
    }

    /// <summary>Takes one full bar off the count. Words beyond it go towards the next one.</summary>
    public void ResetBonusBar()
    {
        TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound =
            Math.Max(TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound - BarSize, 0);
        SetAndAnimateBonusBar();
    }

    public void CheckForTheBonusRewards() => m_BonusWordsRewardsAction?.Invoke();

    protected override void OnWake() => m_BonusWordsInstance = this;

    private static void Say(string key) =>
        GameManager.m_WMTextLabelAction?.Invoke(
            TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key), TavimoVariables.BonusTextDisableTimer);

    private static void EndTutorial()
    {
        if (BonusTutorial.IsBonusTutorialActive && TavimoVariables.ActivateBounsTutorial)
        {
            BonusTutorial.BonusTutorialDeactivationAction?.Invoke();
            LineScriptManager.AutomatedLinesDisableAction?.Invoke();
            GameManager.GM_Instance.m_BounsTutorialObj?.SetActive(false);
            TavimoVariables.ActivateBounsTutorial = false;
        }
    }

    private void Collect(string word, List<int> boxes)
    {
        EndTutorial();
        if (TavimoPlayerPerfs.BonusWordTutorialValue != 0)
        {
            Say("BONUS_REWARD_TXT");
        }
        else
        {
            m_BounsWordTutorialPopUp.SetActive(true);
            TavimoPlayerPerfs.BonusWordTutorialValue = 1;
        }

        TavimoPlayerPerfs.SaveFoundedBonusWord(word);
        TavimoPlayerPerfs.SaveFoundedBonusWordToList(word);
        TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound =
            Saturating.Increment(TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound);
        BonusWordBoxScript.m_BonusWordBoxAction?.Invoke(boxes, word, m_BonusButtonObjRef);
    }
}
