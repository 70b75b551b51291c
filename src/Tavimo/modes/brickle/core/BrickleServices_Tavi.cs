using Tavimo;

namespace Brickle.Services;

/// <summary>The banner area of the stacked-letters screens.</summary>
public static class BrickleServices_Tavi
{
    /// <summary>No banner service is part of this build, so the screen keeps its size.</summary>
    public static void DisplayBannerAd(BannerAdvertisementPlacement placement) { }

    public static void HideBannerAd() =>
        Stage.Find<BrickleCamera>()?.AdjustViewPortForBannerPlacement(BannerAdvertisementPlacement.None);
}
