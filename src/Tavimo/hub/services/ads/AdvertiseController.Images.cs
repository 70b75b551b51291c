/*
 * Spawns the strip of picture adverts and slides it from slot to slot.
 * NonIntrusiveImageAdsAnimation starts the chain, and each AnimateImageAds step launches the next
 * one without awaiting it. The methods that hide adverts work on currentImageAdsGameObjRef, so
 * they do nothing until NonIntrusiveImageAdsMethod has filled it.
 */
namespace Tavimo;

// The picture adverts, which take turns by sliding past.
public sealed partial class AdvertiseController
{
    private const int SlideEveryMilliseconds = 4000;
    private const int LastSlot = 2;

    public GameObject? currentImageAdsGameObjRef;
    public float[] imageAdsPosition = [];

    public static GameNames getCurrentGame(GameClass[] GameClassRef, GameNames currentGameRef) =>
        GameClassRef.Any(entry => entry.games == currentGameRef) ? currentGameRef : GameNames.none;

    /// <summary>
    /// Changes X, not Y, and acts for jigsaw alone. The slot must be 0 to 2 because it indexes
    /// three positions; a slot without a child is ignored.
    /// </summary>
    public static void SettingAdsYpos(GameNames currentGame, GameClass gameClassRef, int slot, GameObject parent)
    {
        if (currentGame == GameNames.jigsaw && parent.Children.ElementAtOrDefault(slot) is { } advert)
        {
            float[] places = [gameClassRef.firstAdXpos, gameClassRef.secondAdXpos, gameClassRef.thirdAdXpos];
            advert.Position = advert.Position with { X = places[slot] };
            Log.Info($"Advert slot {slot} is at {advert.Position}");
        }
    }

    public void NonIntrusiveImageAdsMethod()
    {
        currentImageAdsGameObjRef = PopUpManager.Instance?.NonIntrusiveImageAdsWaterFallPrefabRef?.Spawn();
        imageAdsPosition = new float[currentAdsGameObjRef?.Children.Count ?? 0];
    }

    public void DisableNonIntrusiveImageAds() => currentImageAdsGameObjRef?.SetActive(false);

    public void ShowNonIntrusiveImageAdsMethod(NonIntrusiveAdNetworks network) =>
        Log.Info($"NIA:{currentImageAdsGameObjRef?.Find<NonIntrusiveImageAdsWaterFallScript>()} {network}");

    public void ImageAdPlaybackEmptyMethod() =>
        ShowNonIntrusiveImageAdsMethod(SDKIDs.nonIntrusiveImageAdsWaterfall[LastSlot]);

    public void NonIntrusiveImageAdsAnimation(GameNames currentGame, NonIntrusiveImageAdsWaterFallScript script)
    {
        if (script.SettingsOf(currentGame) is { } game)
        {
            _ = AnimateImageAds(SlideEveryMilliseconds, active: 1, goTo: 0, game.secondAdXpos, currentGame, script);
        }
    }

    /// <summary>Slides from one slot to another, then on to the last, for as long as the waterfall shows.</summary>
    public async Routine AnimateImageAds(
        int delayTime, int active, int goTo, float endPosX, GameNames currentGame,
        NonIntrusiveImageAdsWaterFallScript script)
    {
        await Wait.Milliseconds(delayTime).WhileActive(script);
        var waterfall = script.GameObject;
        var next = waterfall.Children.ElementAtOrDefault(goTo);
        if (goTo == LastSlot)
        {
            next?.Find<Visual>()?.Enabled = true;
        }
        else
        {
            script.txt?.Text = SDKIDs.nonIntrusiveImageAdsWaterfall[1 - goTo].ToString();
        }

        Log.Info($"Animatinggg:{waterfall}");
        next?.SetActive(true);
        // The strip itself moves, not the advert, so the target is the slot's X negated: 5 becomes
        // -5. The previous child is hidden only when the slide ends, because it is still passing
        // until then.
        waterfall.TweenX(-endPosX, 1, Ease.OutSine).Then(() => Disable(active));
        if (script.SettingsOf(currentGame) is { } game)
        {
            // The first step shows child 0 and hides child 1; from here on, steps show child 2 and
            // hide child 0. A game without settings ends the chain.
            _ = AnimateImageAds(SlideEveryMilliseconds, active: 0, LastSlot, game.thirdAdXpos, currentGame, script);
        }
    }

    public void Disable(int slot) => currentImageAdsGameObjRef?.Children.ElementAtOrDefault(slot)?.SetActive(false);
}
