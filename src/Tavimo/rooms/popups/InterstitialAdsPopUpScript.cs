/*
 * Shows the advert of the current type and, on closing, runs the action that lets the game go on.
 * OnEnable locks the close button and starts the advert. An MRec banner is given ActivateTimer to
 * call, after which OnFrame counts down and unlocks the button, whereas a full-screen advert is
 * given CloseButtonMethod and needs no countdown. OnDisable clears the flags and refills the
 * countdown for the next opening.
 */
using TVM.ADS.Banner;
using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>
/// Holds the game between two levels while an advert shows. Its close button can be pressed once a countdown has run.
/// </summary>
public sealed class InterstitialAdsPopUpScript : PopUp
{
    public const float CountdownSeconds = 5;

    /// <summary>How the game goes on; set before the pop-up is opened, and run once when it closes.</summary>
    public static Action? m_InterstitialAdsCloseButtonAction;

    public required GameObject m_CloseButtonCrossImageObjRef;
    public required GameObject m_CloseButtonTimerTextObjRef;

    /// <summary>Where an advert drawn in the game would stand.</summary>
    public required GameObject m_AdInMoObjRef;

    public float timerLeft = CountdownSeconds;
    /// <summary>
    /// OnFrame counts only while this is true, so no time is lost before ActivateTimer is called.
    /// </summary>
    public bool activateTimer;
    public TextMesh? timerTextUiRef;
    public Button? closeButtonRef;
    public GameObject? m_PopUpBgRef;

    public static bool m_InterstitialAdsPopUpIsActive { get; private set; }

    public override void CloseButtonMethod()
    {
        // Both the button and the full-screen advert's callback lead here. OnDisable clears the
        // flag, so a later call stops at this check and the action runs once for each opening.
        if (!m_InterstitialAdsPopUpIsActive)
        {
            return;
        }

        BannerAdsScript.HideBannerAds();
        GameObject.SetActive(false);
        m_InterstitialAdsCloseButtonAction?.Invoke();
    }

    public override void PopupButtonMethod() { }

    public void ActivateAdSpace(ChooseInterstitialAdType type)
    {
        switch (type)
        {
            case ChooseInterstitialAdType.IronSourceMRec:
                BannerAdsScript.DisplayMRecBannerAds(ActivateTimer);
                break;
            case ChooseInterstitialAdType.AdInMo or ChooseInterstitialAdType.IronSourceMRecAndAdInMo:
                m_AdInMoObjRef.SetActive(true);
                break;
            case ChooseInterstitialAdType.IronSourceInterstitialFullScreenAds:
                CallAfter(0.25f, InterstitialAdsMethod);
                break;
        }
    }

    public void ActivateTimer() => activateTimer = true;

    /// <summary>Shows whole seconds, without leading zeros.</summary>
    public void UpdateTimer(float seconds) => timerTextUiRef!.Text = string.Format("{00}", (int)seconds % 60);

    public void InterstitialAdsMethod() =>
        InterstitialAdsScript.InterstitialAdsInstance!.DisplayInterstitialAds(CloseButtonMethod);

    protected override void OnEnable()
    {
        m_PopUpBgRef = GameObject.Children[0];
        m_InterstitialAdsPopUpIsActive = true;
        m_CloseButtonTimerTextObjRef.SetActive(true);
        m_CloseButtonCrossImageObjRef.SetActive(false);
        timerTextUiRef = m_CloseButtonTimerTextObjRef.Get<TextMesh>();
        // The number is cut, not rounded: 5 shows as 5, 4.9 as 4, and the last second reads 0.
        UpdateTimer(timerLeft);

        // Set, not added to, so that each opening closes once.
        closeButtonRef = m_popUpCloseButtonObj!.Get<Button>();
        closeButtonRef.Clicked = CloseButtonMethod;
        closeButtonRef.Interactable = false;
        m_AdInMoObjRef.SetActive(false);
        ActivateAdSpace(TavimoVariables.CurrentInterstitialAdType);
    }

    protected override void OnFrame()
    {
        if (!activateTimer)
        {
            return;
        }

        if (timerLeft > 0)
        {
            timerLeft -= Clock.Delta;
            // A long frame can overshoot: 0.5 left less 1.6 is -1.1, which would show as -1
            // without the limit.
            UpdateTimer(Math.Max(timerLeft, 0));
            return;
        }

        timerLeft = 0;
        activateTimer = false;
        m_CloseButtonTimerTextObjRef.SetActive(false);
        m_CloseButtonCrossImageObjRef.SetActive(true);
        closeButtonRef!.Interactable = true;
    }

    protected override void OnDisable()
    {
        // Keeps a full-screen advert that is still in its 0.25 second delay from starting after
        // the pop-up has closed.
        CancelCalls();
        m_InterstitialAdsPopUpIsActive = activateTimer = false;
        timerLeft = CountdownSeconds;
    }
}
