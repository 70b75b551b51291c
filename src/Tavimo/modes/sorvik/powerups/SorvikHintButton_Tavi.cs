/*
 * Shows a power-up's state and carries out its use, with counts, coins and tutorial flags read
 * afresh from the saved values of the current language. The first frame stores the resting scale
 * and draws the badge and icons. A press goes one of three ways: with no tutorial active it
 * squeezes the button and then spends a free use or coins, during this button's own tutorial it
 * uses the power-up without charge, and during another's it does nothing more than sound. Both
 * kinds of use end in AfterUse, which redraws from what was just saved.
 */
using static Tavimo.SorvikServices_Tavi;

namespace Tavimo;

/// <summary>A power-up's button. It has some free uses, and after those each costs its price in coins.</summary>
public sealed class SorvikHintButton_Tavi : Component
{
    private const float SqueezeSeconds = 0.2f;

    public required HintType_Sorvik_Tavi Type;
    public required SorvikPowerTutorial_Tavi Tutorial;

    /// <summary>The free uses that are left. Its parent is the badge under it.</summary>
    public required TextMesh LeftText;

    public required TextMesh CoinsText;
    public required GameObject CoinIcon;
    public required GameObject AdsIcon;
    public required GameObject FreeIcon;
    public required GameObject LockIcon;
    public bool DisableAfterUsage;
    public bool setTheTutorialAtLeftBorder;
    public float distanceFromBorder;
    public int initialCount = 5;
    public int price;
    public int unlockLevel;

    private Vector3 defaultScaleUpValue;

    // How far a press squeezes the button.
    private Vector3 defaultScaleDownValue => defaultScaleUpValue - new Vector3(0.1f, 0.1f, 0);

    private SorvikGameManager_Tavi GameManager => GameObject.FindInParents<SorvikGameManager_Tavi>()!;

    /// <summary>
    /// Falls back to initialCount until a count has been saved for this language and type.
    /// </summary>
    private int FreeUses => GetHintChapterNumber(Language, Type, initialCount);

    /// <summary>The button was pressed.</summary>
    public void RemoveHint()
    {
        if (SDKIDs.ActivateOrDeactivateGameSfx)
        {
            AudioController.instance.ButtonDownSfx.Play();
        }

        if (SorvikPowerTutorial_Tavi.ActiveInstance is null)
        {
            _ = SqueezeAndUse();
        }
        else if (SorvikPowerTutorial_Tavi.ActiveInstance == Tutorial)
        {
            Tutorial.GameObject.SetActive(false);
            // Saved before AfterUse, because UpdateAppearance hides the free icon only once the
            // tutorial counts as completed.
            SetSorvikPowerTutorialCompleted(Language, Type, true);
            GameManager.Hint(Type);
            AfterUse();
        }
    }

    public void UpdateAppearance()
    {
        var locked = GetCurrentLevelNumber(Language) < unlockLevel;
        var forSale = !locked && FreeUses <= 0;
        var affordable = SDKDataHolder.GetPlayerCoins(Language) >= price;
        ShowCount(locked || forSale ? "" : $"{FreeUses}");
        CoinsText.Text = $"{price}";
        CoinIcon.SetActive(forSale && affordable);
        AdsIcon.SetActive(forSale && !affordable);
        // The &= can only switch the button off, so a redraw does not undo a disabling by
        // AfterUse.
        GameObject.Get<Button>().Interactable &= !locked;
        // While an unlocked power-up still awaits its tutorial, both icons stay as they are, since
        // ShowTutorial shows the one and fades the other.
        if (locked || GetSorvikPowerTutorialCompleted(Language, Type))
        {
            FreeIcon.SetActive(false);
            LockIcon.SetActive(locked);
        }
    }

    /// <summary>Draws the player to the button, for a first use that costs nothing.</summary>
    public void ShowTutorial()
    {
        var overlay = Tutorial.GameObject;
        // Half the width by which the canvas exceeds the overlay: 1000 and 600 give 200, so a
        // distance of 20 puts X at -180 for the left border and 220 for the right.
        var inset = (GameObject.FindInParents<Canvas>()!.GameObject.Rect.Size.X - overlay.Rect.Size.X) / 2;
        overlay.Rect.AnchoredX = distanceFromBorder + (setTheTutorialAtLeftBorder ? -inset : inset);
        overlay.SetActive(true);
        GameObject.TweenScale(0.6f, 0.8f, Ease.InOutBack).Loop(3, LoopType.Yoyo).WithId(GameObject.Name)
            .Then(() => GameObject.TweenScale(0.8f, 0.4f, Ease.OutBack));
        ShowCount("");
        CoinIcon.SetActive(false);
        FreeIcon.SetActive(true);
        _ = SorvikPowerTutorial_Tavi.Fade(this, seconds: 1, progress => LockIcon.Get<Image>().Alpha = 1 - progress);
    }

    protected override void OnFirstFrame()
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(Enum.IsDefined(Type), true, nameof(Type));
        // Must be taken before a squeeze, which shrinks from this scale and returns to it.
        defaultScaleUpValue = GameObject.LocalScale;

        // From the start, so that after a restart the badge shows the uses really left.
        UpdateAppearance();
    }

    private async Routine SqueezeAndUse()
    {
        await GameObject.TweenScale(defaultScaleDownValue, SqueezeSeconds, Ease.InSine);
        await GameObject.TweenScale(defaultScaleUpValue, SqueezeSeconds, Ease.OutSine);
        // Read after the animation, so the charge rests on the values at the moment of use. Hint
        // runs only when the use can be paid for, and nothing is deducted unless it returns true.
        // With 1 free use left, 0 is saved and the next use costs the price; coins equal to the
        // price are enough.
        var (free, coins) = (FreeUses, SDKDataHolder.GetPlayerCoins(Language));
        if (free > 0 && GameManager.Hint(Type))
        {
            SaveHintProgress(Language, Type, free - 1);
        }
        else if (free <= 0 && coins >= price && GameManager.Hint(Type))
        {
            SDKDataHolder.SetPlayerCoins(Language, coins - price);
        }

        AfterUse();
    }

    private void AfterUse()
    {
        UpdateAppearance();
        GameObject.Get<Button>().Interactable &= !DisableAfterUsage;
    }

    private void ShowCount(string count)
    {
        LeftText.Text = count;
        LeftText.GameObject.Parent!.SetActive(count != "");
    }
}
