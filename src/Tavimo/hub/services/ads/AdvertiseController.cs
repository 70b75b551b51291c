/*
 * Stands between the games and an ad network: the event methods pass a network's news on to static
 * callbacks, and the Show and Hide methods switch the placeholder that a screen lends through
 * currentAdsGameObjRef. DecodingWaterFallMethod stores the chosen network in SDKIDs, and that
 * choice decides whether the placeholder is shown. The two Check methods send a message to the
 * scene's GameController when their ready flag is set. Since the callbacks are static, subscribers
 * outlive a scene unless they remove themselves.
 */
namespace Tavimo;

/// <summary>The games' way to advertising. No network is connected, so nothing calls its entry points.</summary>
public sealed partial class AdvertiseController : HubSingleton<AdvertiseController>
{
    /// <summary>The only scene that also wants to hear when no video is available.</summary>
    private const string SceneWatchingAvailability = "scene";

    public static Action<bool>? onRewardedAdCompleted;
    public static Action<bool>? onRewardedAdAvailable;
    public static Action? onInterstitialAdClosed;
    public static Action? onInterstitialAdAvailable;
    public static Action? MediationInterstitialAdsClosedEvent;
    public static Action? MediationInterstitialAdsFailedEvent;
    public static Action? MediationRewardedAdClosedEvent;
    public static Action? MediationRewardedAdFailedEvent;
    public static Action? MediationRewardedAdRewardedEvent;
    public static Action? nonIntrusiveAdsEvent;
    public static Action? ImageAdFailedEvent;
    public static bool isAudioAdPlaying;

    /// <summary>Stands where an advert would be drawn beside the play area.</summary>
    public GameObject? currentAdsGameObjRef;

    public bool AdAvailable;
    public bool isPalmAdReady;

    /// <summary>
    /// Start_Io is the one network that leaves the placeholder alone; with it selected, both Show
    /// methods do nothing.
    /// </summary>
    private static bool NeedsPlaceholder => SDKIDs.curntSelNonIntrusiveAdsNetwork != NonIntrusiveAdNetworks.Start_Io;

    /// <summary>A level has begun. With no network there is nothing to request.</summary>
    public void NonIntrusiveMethod() { }

    public void ShowNonIntrusiveAds()
    {
        if (NeedsPlaceholder)
        {
            currentAdsGameObjRef?.SetActive(true);
        }
    }

    public void ShowNonIntrusiveAds(GameObject ParentGobj)
    {
        // The placeholder moves to its new parent before it is switched on, so it does not appear
        // at its old place first.
        if (NeedsPlaceholder)
        {
            currentAdsGameObjRef?.SetParent(ParentGobj);
            ShowNonIntrusiveAds();
        }
    }

    /// <summary>
    /// Does not look at the selected network, so a placeholder that was shown before a switch to
    /// Start_Io can still be hidden.
    /// </summary>
    public void HideNonIntrusiveAds() => currentAdsGameObjRef?.SetActive(false);

    /// <summary>Selects the network at this place of the waterfall.</summary>
    public void DecodingWaterFallMethod(int currentAdNetworkAdValue)
    {
        // An index outside the waterfall gives null, which fails to parse just like an unknown
        // name, and the selection stays as it was.
        var name = SDKIDs.currentSelectedwaterfall.ElementAtOrDefault(currentAdNetworkAdValue);
        if (!Enum.TryParse<NonIntrusiveAdNetworks>(name, ignoreCase: true, out var network))
        {
            return;
        }

        if (network is NonIntrusiveAdNetworks.Start_Io or NonIntrusiveAdNetworks.Anzu or NonIntrusiveAdNetworks.AdInMo)
        {
            SDKIDs.curntSelNonIntrusiveAdsNetwork = network;
        }
        else if (network is NonIntrusiveAdNetworks.Admix)
        {
            // Admix is logged but not selected, so the previous network remains in force.
            Log.Info($"The waterfall has reached {name}");
        }
    }

    public void CheckAdIsReady() => TellGame(AdAvailable, "IsAdReady");

    public void CheckPalmAdIsReady() => TellGame(isPalmAdReady, "IsPalmUpAdReadyMethod");

    public void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Global.DebugMethod($"RewardedVideoAvailabilityChangedEvent:  {available}");
        if (available)
        {
            onRewardedAdAvailable?.Invoke(true);
        }
        else
        {
            // Good news goes out in every scene, while bad news passes through a method that
            // filters by scene.
            RewardedVideoUnAvailabilityChangedEvent();
        }
    }

    public void RewardedVideoUnAvailabilityChangedEvent()
    {
        if (Scene.Current == SceneWatchingAvailability)
        {
            onRewardedAdAvailable?.Invoke(false);
        }
    }

    public void InterstitialAdClosedEvent() => onInterstitialAdClosed?.Invoke();

    public void InterstitialAdReadyEvent()
    {
        // Subscribers run before the flag is set, so a handler that reads AdAvailable sees its
        // earlier value.
        onInterstitialAdAvailable?.Invoke();
        AdAvailable = true;
    }

    public void RewardedVideoAdStartedEvent() => Global.DebugMethod(nameof(RewardedVideoAdStartedEvent));

    public void RewardedVideoAdEndedEvent() => Global.DebugMethod(nameof(RewardedVideoAdEndedEvent));

    public void BannerAdLoadedEvent() => Global.DebugMethod(nameof(BannerAdLoadedEvent));

    public void BannerAdClickedEvent() => Global.DebugMethod(nameof(BannerAdClickedEvent));

    public void BannerAdScreenPresentedEvent() => Global.DebugMethod(nameof(BannerAdScreenPresentedEvent));

    public void BannerAdScreenDismissedEvent() => Global.DebugMethod(nameof(BannerAdScreenDismissedEvent));

    public void BannerAdLeftApplicationEvent() => Global.DebugMethod(nameof(BannerAdLeftApplicationEvent));

    /// <summary>
    /// Paired with OnDisable: without the removal, the static event would keep this object
    /// referenced and call it again after each new enabling.
    /// </summary>
    protected override void OnEnable() => nonIntrusiveAdsEvent += NonIntrusiveMethod;

    protected override void OnDisable() => nonIntrusiveAdsEvent -= NonIntrusiveMethod;

    private static void TellGame(bool ready, string message)
    {
        // Silence means not ready: the game gets no message for false, nor is there an error when
        // the scene has no GameController.
        if (ready)
        {
            Stage.Find("GameController")?.SendMessage(message);
        }
    }
}
