namespace Tavimo;

/// <summary>
/// The five-star rating dialog. Either answer hides it and runs <see cref="RateUsPopUpCloseAction"/>.
/// </summary>
public sealed class RateUsPopup : Component
{
    public const string TemplatePath = "PopupPrefab/CanvasRateusPopup";
    public const string EntranceClip = "ShowMeWithAlpha";
    public const string StarsClip = "StarsAnimation";
    public const int Stars = 5;

    private const int MostStarsForFeedback = 3;

    public static Action? RateUsPopUpCloseAction;

    public required TweenClips m_StarAnimation;

    public int StarRating { get; private set; }

    private GameObject PanelYourRating => GameObject.FindChild("PanelRateUs/Panel")!;

    public void ActivateStarsAnimation() => m_StarAnimation.Play(StarsClip);

    public void ButtonApplyRatting(int StarIndex)
    {
        CancelCalls();
        m_StarAnimation.Stop(StarsClip);
        for (var star = 1; star <= Stars; star++)
        {
            var filled = PanelYourRating.FindChild($"StartContainer/Star{star}/Filled")!;
            filled.SetActive(StarIndex >= star);
            filled.LocalScale = StarIndex >= star ? new Vector3(0.85f, 0.85f, 0) : Vector3.Zero;
        }

        StarRating = StarIndex;
        PanelYourRating.FindChild("ButtonSubmit")!.Get<Button>().Interactable = StarIndex > 0;
    }

    public void ButtonRateUsYes()
    {
        // Between levels three stars still asks what is wrong: a middling rating tells us more in a mail than in the
        // store. This dialog alone answers here, since it also hands play back; the stars' own submit is the hub's.
        RatingLinks.Open(pleased: StarRating > MostStarsForFeedback);
        ButtonRateUsNo();
    }

    public void ButtonRateUsNo()
    {
        GameObject.SetActive(false);
        RateUsPopUpCloseAction?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        m_StarAnimation.Play(EntranceClip);
        CallAfter(1.25f, ActivateStarsAnimation);
    }
}
