using TVM.ADS.Banner;

namespace Tavimo;

/// <summary>Holds the game between two levels while an interstitial shows.</summary>
public sealed class InterstitialAdsPopUpScript : Component
{
    /// <summary>How the game goes on; set before the pop-up is opened.</summary>
    public static Action? m_InterstitialAdsCloseButtonAction;

    public static bool m_InterstitialAdsPopUpIsActive { get; private set; }

    public void InterstitialAdsMethod() =>
        InterstitialAdsScript.InterstitialAdsInstance!.DisplayInterstitialAds(CloseButtonMethod);

    public void CloseButtonMethod()
    {
        GameObject.SetActive(false);
        m_InterstitialAdsCloseButtonAction?.Invoke();
    }

    protected override void OnEnable()
    {
        m_InterstitialAdsPopUpIsActive = true;
        CallAfter(0.25f, InterstitialAdsMethod);
    }

    protected override void OnDisable() => m_InterstitialAdsPopUpIsActive = false;
}
