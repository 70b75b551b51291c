namespace TVM.ADS.Banner;

/// <summary>The word game's way to banner adverts. No network is connected, so none is ever shown.</summary>
public static class BannerAdsScript
{
    public static bool IsRecBannerAdsActive { get; set; }

    public static void LoadMRecBannerAds() { }

    /// <summary>Would call back once the banner is on screen.</summary>
    public static void DisplayMRecBannerAds(Action? shown) { }

    public static void HideBannerAds() { }
}
