namespace Tavimo;

/// <summary>The tutorial that traces a first bonus word. No other word counts until one has been found.</summary>
public sealed class BonusTutorial : TracingTutorial
{
    /// <summary>Sends the hand along points that are local to the given parent.</summary>
    public static Action<GameObject, List<Vector3>>? BonusTutorialHandAction;

    /// <summary>Hides the hand when a swipe begins, and shows it again when that ends.</summary>
    public static Action<bool>? BonusTutorialEoDAction;
    public static Action? BonusTutorialDeactivationAction;

    public static BonusTutorial? BonusTutorialInstance { get; private set; }

    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsBonusTutorialActive { get; set; }

    /// <summary>
    /// The part's first bonus word that is still to be found and can be swiped on the present letters. Without one
    /// the tutorial could never end, so it must not begin.
    /// </summary>
    public static string? WordToTeach =>
        GameManager.m_CurrentBonusWord.Find(word =>
            !BonusWordsScript.WasFound(word)
            && Spelling.Spell(word, CircleScript.m_CircleScriptInstance?.LettersToShow() ?? []) is not null);

    public override void Init()
    {
        base.Init();
        BonusTutorialInstance = this;
    }

    public override void SetTutorialBannerMethod(GameObject banner)
    {
        WriteBanner("BONUS_TUTORIAL_TXT", $"'{WordToTeach}'");
        DropIn(banner);
    }

    public void DeactivateMethod()
    {
        TavimoPlayerPerfs.IsPlayerDoneWithBonusTutorial = 1;
        PutHandAway();
        m_TutorialParentObj.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsBonusTutorialActive = true;
        BonusTutorialHandAction += AnimateHand;
        BonusTutorialEoDAction += ActivateOrDeactivateTutorial;
        BonusTutorialDeactivationAction += DeactivateMethod;
    }

    protected override void OnDisable()
    {
        // Cleared however the lesson goes off, so no flag is left refusing words and buttons with no lesson to end it.
        IsBonusTutorialActive = false;
        BonusTutorialHandAction -= AnimateHand;
        BonusTutorialEoDAction -= ActivateOrDeactivateTutorial;
        BonusTutorialDeactivationAction -= DeactivateMethod;
    }
}
