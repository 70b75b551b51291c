namespace Brickle.Core.UI;

// What an advert service would call, maybe from a thread of its own. The game only takes note, and lets the closing
// and the reward pass through the frame's queue, where anything they lead to has to run.
public sealed partial class BrickleUIViewController_Tavi
{
    public void onInterstitialLoaded(bool isPrecache) => Log.Info("Interstitial loaded");

    public void onInterstitialFailedToLoad() => Log.Info("Interstitial failed");

    public void onInterstitialShowFailed() => Log.Info("Interstitial show failed");

    public void onInterstitialShown() => Log.Info("Interstitial opened");

    public void onInterstitialClosed()
    {
        Log.Info("Interstitial closed");
        ToMainThread();
    }

    public void onInterstitialClicked() => Log.Info("Interstitial clicked");

    public void onInterstitialExpired() => Log.Info("Interstitial expired");

    public void onRewardedVideoLoaded(bool isPrecache) => Log.Info("Video loaded");

    public void onRewardedVideoFailedToLoad() => Log.Info("Video failed");

    public void onRewardedVideoShowFailed() => Log.Info("Video show failed");

    public void onRewardedVideoShown() => Log.Info("Video shown");

    public void onRewardedVideoClicked() => Log.Info("Video clicked");

    public void onRewardedVideoClosed(bool finished)
    {
        Log.Info("Video closed");
        ToMainThread();
    }

    public void onRewardedVideoFinished(double amount, string name)
    {
        Log.Info($"Reward: {amount} {name}");
        ToMainThread();
    }

    public void onRewardedVideoExpired() => Log.Info("Video expired");

    private static void ToMainThread() => Tavimo.EngineMainThread.wkr?.AddJob(static () => { });
}
