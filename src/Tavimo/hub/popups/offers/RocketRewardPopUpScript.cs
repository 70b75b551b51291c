/*
 * Runs the rocket offer, from its hidden start to the grant on closing. InitAwake shrinks the
 * pop-up to nothing, and EnablePopUpAnimation brings it to the size suited to the current game.
 * Both ways out pass through CloseButtonPerform, which grants the rockets, hides the pop-up and
 * counts the offer.
 */
using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>Offers two rockets, and grants them whichever button closes it.</summary>
public sealed class RocketRewardPopUpScript : MultigameJsonPopUp
{
    private const int RocketsGranted = 2;

    /// <summary>The games under the offer take no input while this is set.</summary>
    public static bool isRocketPopUpActive;

    /// <summary>Shown on every second offer.</summary>
    public required GameObject interstetialAdsNotifierGameObj;

    public override void InitAwake()
    {
        GameObject.LocalScale = Vector3.Zero;
        // The count goes up only on closing, so with a count of 0 the notifier is left alone, and
        // with 1 it is switched on.
        if (int.IsOddInteger(SDKDataHolder.RocketPowerupPopUpActiveCount))
        {
            interstetialAdsNotifierGameObj.SetActive(true);
        }
    }

    public override void Init() { }

    public override void EnablePopUpAnimation()
    {
        switch (SDKIDs.currentGamePlayerisPlaying)
        {
            case GamesList.Sorvik:
                GameObject.TweenScale(0.23f, 0.75f, Ease.OutQuart).After(1);
                break;
            case GamesList.Aerolin or GamesList.Brickle:
                GameObject.TweenScale(1, 0.6f, Ease.OutQuart).After(0.5f);
                break;
            // Other games get no tween, but the scale must still be set here, or the pop-up would
            // stay at zero size.
            default:
                GameObject.LocalScale = Vector3.One;
                break;
        }
    }

    public override void CloseButtonPerform()
    {
        // Saturating, so a very large stock stops at the top of the range instead of wrapping to a
        // negative count.
        SDKDataHolder.RocketCount = Saturating.Add(SDKDataHolder.RocketCount, RocketsGranted);
        GameObject.SetActive(false);
        SDKDataHolder.RocketPowerupPopUpActiveCount++;
    }

    public override void PopUpButtonPerfom() { }

    public override void RewardsPerform()
    {
        SDKIDs.unlockRocketPowerUp = true;
        CloseButtonPerform();
        // Raised last, so listeners already find the power-up unlocked and the rockets added.
        popUpRewardEvent?.Invoke();
    }

    protected override void OnEnable()
    {
        isRocketPopUpActive = true;
        Log.Info($"Rockets owned: {SDKDataHolder.RocketCount}");
    }

    protected override void OnDisable() => isRocketPopUpActive = false;
}
