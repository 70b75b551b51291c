/*
 * Decides how the next use of a power-up is paid for, keeps the button's badges in step, and takes
 * the payment. Init has to come first, as it supplies the model that the rest reads.
 * UpdateButtonMethodRendering looks at the stack and then at the coins, and TryPay runs it again
 * before charging. Free and ThridPartyUse are set from outside; the update leaves them alone, and
 * each lasts for one payment.
 */
using Brickle.Core.Game;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>A power-up button's terms: it shows how the next use is paid for, and takes that payment.</summary>
public sealed class BricklePoweupupCurrencyMethodRenderingController_Tavi : Component
{
    private const int LargestDigit = 9;

    public required Image m_QuantityRenderer;
    public required TextMesh m_TextCost;

    // The badges, of which at most one shows.
    public required GameObject m_LockedRenderer;
    public required GameObject m_CurrencyMethodRenderer;
    public required GameObject m_QuantityMethodRenderer;
    public required GameObject m_VideoMethodRenderer;

    /// <summary>The rocket is never locked, and never costs coins.</summary>
    public bool isThisRocketPowerUp;

    /// <summary>Where its tooltip goes: 0 left, 1 in the middle, 2 right.</summary>
    public int powerupButtonNum;

    public bool Locked { get; private set; }

    /// <summary>
    /// Null until Init has run, although its type does not say so.
    /// </summary>
    public PowerupDataModel PowerupModel { get; private set; } = null!;

    public PowerupConsumptionMode ConsumptionMode { get; set; }

    public void Init(PowerupDataModel model, out bool unlocksAtThisLevel)
    {
        // The index counts from zero and UnlockLevel from one. With UnlockLevel 5, index 3 is
        // level 4 and locked, while index 4 is level 5: unlocked, and reported as unlocking now.
        var level = BrickleProgression_Tavi.CurrentLevelIndex + 1;
        PowerupModel = model;
        m_TextCost.Text = $"{model.Cost}";
        Locked = !isThisRocketPowerUp && level < model.UnlockLevel;
        unlocksAtThisLevel = !isThisRocketPowerUp && level == model.UnlockLevel;
        UpdateButtonMethodRendering();
    }

    public void UpdateButtonMethodRendering()
    {
        GameObject.Get<Button>().Interactable = !Locked;
        m_LockedRenderer.SetActive(Locked);
        // When this is false the mode is left as it was and all three payment badges are hidden.
        var priced = isThisRocketPowerUp
            || (!Locked && SDKIDs.currentSelectedButtonType == HintButtonsTypeEnum.NormalVersion);
        if (priced && ConsumptionMode is not (PowerupConsumptionMode.Free or PowerupConsumptionMode.ThridPartyUse))
        {
            // The stack goes before the coins. With none in stock and a cost of 50, a balance of
            // 80 gives Currency and one of 30 gives Rewarded. The rocket stays on Quantity even
            // when its stack is empty.
            ConsumptionMode = isThisRocketPowerUp || PowerupModel.Quantity > 0 ? PowerupConsumptionMode.Quantity
                : BrickleProgression_Tavi.Balance >= PowerupModel.Cost ? PowerupConsumptionMode.Currency
                : PowerupConsumptionMode.Rewarded;
        }

        m_QuantityMethodRenderer.SetActive(priced && ConsumptionMode == PowerupConsumptionMode.Quantity);
        m_CurrencyMethodRenderer.SetActive(priced && ConsumptionMode == PowerupConsumptionMode.Currency);
        m_VideoMethodRenderer.SetActive(priced && ConsumptionMode == PowerupConsumptionMode.Rewarded);
        // There is room for one digit, so a stack of 14 shows as 9; the stored quantity is not
        // changed.
        m_QuantityRenderer.Sprite =
            BrickleSpriteCollection.Digits.Fetch(Math.Clamp(PowerupModel.Quantity, 0, LargestDigit));
    }

    /// <summary>Pays for one use. The way to pay is chosen now, as the wallet may have changed meanwhile.</summary>
    public bool TryPay()
    {
        UpdateButtonMethodRendering();
        switch (ConsumptionMode)
        {
            case PowerupConsumptionMode.Free:
                ConsumptionMode = PowerupConsumptionMode.Quantity;
                return true;
            case PowerupConsumptionMode.Quantity when PowerupModel.Quantity > 0:
                PowerupModel.Quantity--;
                PowerupModel.Save();
                return true;
            case PowerupConsumptionMode.Currency:
                return BrickleProgression_Tavi.TryWithdrawCoins(PowerupModel.Cost);
            case PowerupConsumptionMode.ThridPartyUse:
                BrickleGameModeMain_Tavi.checkForReShuffling = true;
                // The mode has to leave ThridPartyUse before the update, which would otherwise
                // keep it. Quantity is only a starting point, from which the update chooses
                // afresh.
                ConsumptionMode = PowerupConsumptionMode.Quantity;
                UpdateButtonMethodRendering();
                return true;
            // A rocket with an empty stack fails the guard on Quantity and ends up here, where it
            // is granted at no charge. An ordinary power-up in Rewarded mode ends up here too, and
            // is refused.
            default:
                return isThisRocketPowerUp;
        }
    }
}
