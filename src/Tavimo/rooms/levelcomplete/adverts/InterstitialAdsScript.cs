namespace TVM.ADS.Banner;

/// <summary>The word game's way to full-screen adverts. No network is connected, so each is over at once.</summary>
public sealed class InterstitialAdsScript : Component
{
    public static InterstitialAdsScript InterstitialAdsInstance { get; private set; } = null!;

    public Action? interstitialAdsClosedAction { get; private set; }

    public void DisplayInterstitialAds(Action? closed)
    {
        interstitialAdsClosedAction = closed;
        Log.Info("Interstitial advert requested");
        interstitialAdsClosedAction?.Invoke();
    }

    protected override void OnEnable() => InterstitialAdsInstance = this;
}
