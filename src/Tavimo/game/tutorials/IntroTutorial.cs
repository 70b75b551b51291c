namespace Tavimo;

/// <summary>The tutorial that traces a new player's first word. The game manager ends it when that is solved.</summary>
public sealed class IntroTutorial : TracingTutorial
{
    /// <summary>Sends the hand along points that are local to the given parent.</summary>
    public static Action<GameObject, List<Vector3>>? IntroTutorialHandAction;

    /// <summary>Hides the hand when a swipe begins, and shows it again when that ends.</summary>
    public static Action<bool>? IntroTutorialEoDAction;
    public static Action? IntroTutorialDeactivationAction;

    public static IntroTutorial? IntroTutorialInstance { get; private set; }

    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsIntroTutorialActive { get; set; }

    public override void Init()
    {
        base.Init();
        IntroTutorialInstance = this;
    }

    public override void SetTutorialBannerMethod(GameObject banner)
    {
        WriteBanner("INTRO_TUTORIAL_TXT", GameManager.GM_Instance.CurrentWord?.Joined ?? "");
        DropIn(banner);
    }

    public void DeactivationMethod() => PutHandAway();

    protected override void OnEnable()
    {
        base.OnEnable();
        IsIntroTutorialActive = true;
        IntroTutorialHandAction += AnimateHand;
        IntroTutorialEoDAction += ActivateOrDeactivateTutorial;
        IntroTutorialDeactivationAction += DeactivationMethod;
    }

    protected override void OnDisable()
    {
        IsIntroTutorialActive = false;
        IntroTutorialHandAction -= AnimateHand;
        IntroTutorialEoDAction -= ActivateOrDeactivateTutorial;
        IntroTutorialDeactivationAction -= DeactivationMethod;
    }
}
