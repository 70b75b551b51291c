namespace Tavimo;

/// <summary>The word game's way to rewarded videos.</summary>
public static class TavimoServices
{
    /// <summary>None is connected by default: requests are then only logged, and neither callback ever runs.</summary>
    public static IRewardedVideoService? RewardedVideo { get; set; }

    public static Action? OnRewardedVideoAdComplete { get; set; }

    public static void DisplayRewardedVideoAd(string placement, Action onComplete, Action? onError = null)
    {
        Log.Info($"Rewarded video requested for '{placement}'");
        RewardedVideo?.Show(placement, onComplete, onError);
    }
}
