/*
 * Decides whether a poster starts out locked, and plays the sequence that takes the lock off.
 * SetUpLock or a request from outside starts TakeLockOff, which ends in UnLockAnimation and then
 * ActivateRibbionsMethod. That last step frees the button and raises the hub's static
 * ActivateRibbions flag, so the hub wraps the posters on its next frame. The finished unlock is
 * saved under the game's unique name.
 */
namespace Tavimo;

// The lock on a poster, and how it comes off.
public sealed partial class GameButton
{
    public required GameObject DefaultLockObject;
    public required GameObject BackGroundGameObj;
    public required GameObject LockGameObj;
    public required GameObject LockUpperPart;
    public required GameObject UnlockedXpImage;
    public required GameObject unlockTextGameObj;
    public required GameObject starGameObj;
    public required TextMesh unlockedXpText;

    /// <summary>Asks for the unlock sequence on the next frame.</summary>
    public bool enableInvokingCoroutine;

    /// <summary>Marks the spotlight's copy, which shows its own ribbons and hand when its lock is off.</summary>
    public bool isThisPosterGameObj;

    /// <summary>
    /// Holds the running or finished sequence. The first caller's delay counts, and later calls
    /// find this filled and do nothing.
    /// </summary>
    private Routine? unlocking;

    /// <summary>
    /// Wrap in GenerateGameButtons also takes the icon's first child for the sheen, so the order of
    /// the children matters.
    /// </summary>
    private GameObject Sheen => IconImage.GameObject.Children[0];

    public void InvokingCorutineMethod()
    {
        ButtonGameObj.Interactable = true;
        UnlockingTheGameForFirstTime(1.2f);
    }

    /// <summary>Both the poster and the hub ask for the sequence; it plays once.</summary>
    public void UnlockingTheGameForFirstTime(float delay) => unlocking ??= TakeLockOff(delay);

    public void UnLockAnimation()
    {
        LockUpperPart.TweenRotation(new Vector3(0, 0, 45), 1, Ease.OutQuint).Then(ActivateRibbionsMethod);
        Sheen.SetActive(false);
        // Saved as the shackle starts to turn, not when it is done, so leaving during that second
        // does not lose the unlock.
        SDKDataHolder.SetDoesPosterUnlockAnimationDone(UniqueName, 1);
    }

    public void ActivateRibbionsMethod()
    {
        GenerateGameButtons.ActivateRibbions = true;
        LockGameObj.SetActive(false);
        DefaultLockObject.SetActive(false);
        ButtonGameObj.Interactable = true;
        // The hub's answer to the flag goes through GameButtons, while the spotlight's copies are
        // kept in a list of their own, so a copy has to dress itself.
        if (isThisPosterGameObj)
        {
            Log.Info("game getting unlocked!");
            isThisPosterGameObj = false;
            ShowRibbons();
            handGamObj.SetActive(!SDKDataHolder.unlockAllGamesByDefault);
        }
    }

    /// <summary>Puts the lock back on.</summary>
    public void ActivateMethod() =>
        Array.ForEach(
            [unlockTextGameObj, starGameObj, BackGroundGameObj, LockGameObj, DefaultLockObject],
            part => part.SetActive(true));

    private void SetUpLock(bool firstUnlock)
    {
        // With a requirement of 3, a player below it sees the lock. One who has reached it sees
        // the sequence if firstUnlock is true, and otherwise no lock. A requirement of 0 or less
        // needs no sequence once the level counts as reached.
        if (Game.IsLevelReached && (XPLevelReqToUnlockThisGame <= 0 || !firstUnlock))
        {
            DefaultLockObject.SetActive(false);
            return;
        }

        Sheen.SetActive(true);
        ButtonGameObj.Interactable = false;
        if (Game.IsLevelReached)
        {
            UnlockingTheGameForFirstTime(1);
        }
    }

    private async Routine TakeLockOff(float delay)
    {
        Log.Info("unlocking game for first time!");
        // The delay is used three times. With 1, the texts fade from second 1, the background goes
        // at 2, the lock flies off from 3 to 4, and its shackle turns until 5. The fades take
        // 0.75, so a shorter delay would hide the background before they end.
        await Wait.Seconds(delay).WhileActive(this);
        _ = UnlockedXpImage.TweenAnchoredX(2562, 0.75f, Ease.OutSine);
        _ = starGameObj.Get<Image>().TweenAlpha(0, 0.75f);
        _ = unlockedXpText.TweenAlpha(0, 0.75f);
        await Wait.Seconds(delay).WhileActive(this);
        BackGroundGameObj.SetActive(false);
        await Wait.Seconds(delay).WhileActive(this);
        _ = LockGameObj.TweenScale(3, 1);
        await LockGameObj.TweenAnchoredX(3398, 1);
        UnLockAnimation();
    }
}
