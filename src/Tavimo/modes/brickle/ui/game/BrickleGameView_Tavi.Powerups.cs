/*
 * Handles presses on the power-up buttons and offers one free use of a power-up that unlocks at
 * this level. InitPowerups has to run before OnTransitionComplete, which reads the unlocked button
 * it finds, fills the lookup from button to power-up type and, if there is something to offer,
 * puts up the mask, tooltip and pointer. A press then goes through
 * ProcessPowerupMethodConsumption, which takes payment, raises the matching event and, for a
 * player's press, takes the offer down and redraws the bar. The consumption mode held by each
 * button carries the free offer between these steps.
 */
using Brickle.Core.Game;
using Brickle.Core.Game.Powerup;
using Brickle.Data;
using Brickle.UI;
using Tavimo;

namespace Brickle.Core.UI;

// The power-up bar: paying for a press, and the free first use of a power-up that has just unlocked.
public sealed partial class BrickleGameView_Tavi
{
    public const string OfferSortingLayer = "ui_1";

    private const int MaskOrder = 98;
    private const float MaskOpacity = 0.6f;

    public required BricklePoweupupCurrencyMethodRenderingController_Tavi m_PoweupupMethodRenderingControllerHint;
    public required BricklePoweupupCurrencyMethodRenderingController_Tavi m_PoweupupMethodRenderingControllerTip;
    public required BricklePoweupupCurrencyMethodRenderingController_Tavi m_PoweupupMethodRenderingControllerRocketTip;
    public required BricklePoweupupCurrencyMethodRenderingController_Tavi m_PoweupupMethodRenderingControllerShuffle;

    /// <summary>
    /// Until this is set, presses are dropped before payment. The lookup is filled in the same
    /// call, so a paid press can find its event.
    /// </summary>
    private bool hasFadedIn;

    /// <summary>Which power-up each button pays for. The buttons are entered once the view has faded in.</summary>
    public Dictionary<BricklePoweupupCurrencyMethodRenderingController_Tavi, Type> PowerupEventLookup { get; } = [];

    // Each is raised after its power-up has been paid for.
    public event BrickleUIViewEvent? OnPowerupButtonHintPress;

    public event BrickleUIViewEvent? OnPowerupButtonTipPress;

    public event BrickleUIViewEvent? OnPowerupButtonRocketTipPress;

    public event BrickleUIViewEvent? OnPowerupButtonShufflePress;

    /// <summary>The button whose power-up unlocks at this level.</summary>
    public BricklePoweupupCurrencyMethodRenderingController_Tavi? UnlockedPowerup { get; private set; }

    /// <summary>Shown, with the tooltip, while the free use is on offer.</summary>
    public BricklePointerView? PointerView { get; private set; }

    public BrickleTooltipView? TooltipView { get; private set; }

    /// <summary>
    /// Built afresh at each read, so the models are those current at that moment. The order decides
    /// which button InitPowerups keeps.
    /// </summary>
    private (BricklePoweupupCurrencyMethodRenderingController_Tavi Button, PowerupDataModel Model)[] Powerups =>
    [
        (m_PoweupupMethodRenderingControllerHint, BrickleProgression_Tavi.PowerupHintModel),
        (m_PoweupupMethodRenderingControllerTip, BrickleProgression_Tavi.PowerupTipModel),
        (m_PoweupupMethodRenderingControllerRocketTip, BrickleProgression_Tavi.PowerupRocketTipModel),
        (m_PoweupupMethodRenderingControllerShuffle, BrickleProgression_Tavi.PowerupShuffleModel),
    ];

    public void UIEvent_OnPowerupButtonHintPress()
    {
        // In the other hint modes a press only writes to the log, and nothing is paid.
        if (SDKIDs.currentSelectedButtonType != HintButtonsTypeEnum.NormalVersion)
        {
            Log.Info("NewHintSystem");
        }
        else if (!ViewController.isBrickleViewInstanceActive)
        {
            ProcessPowerupMethodConsumption(m_PoweupupMethodRenderingControllerHint);
        }
    }

    public void UIEvent_OnPowerupButtonTipPress()
    {
        // Ignored from the creation of a view on this canvas until the flag is cleared, by a
        // shuffle for instance. The rocket tip has no such wait.
        if (!ViewController.isBrickleViewInstanceActive)
        {
            ProcessPowerupMethodConsumption(m_PoweupupMethodRenderingControllerTip);
        }
    }

    public void UIEvent_OnPowerupButtonRocketTipPress() =>
        ProcessPowerupMethodConsumption(m_PoweupupMethodRenderingControllerRocketTip);

    /// <summary>Whatever it pays, a shuffle opens the hint and tip buttons.</summary>
    public void UIEvent_OnPowerupButtonShufflePress() => PressShuffle(byTheGame: false);

    /// <summary>The game's own press of Shuffle, for a stack that has reached the marker.</summary>
    public void ShuffleForTheGame() => PressShuffle(byTheGame: true);

    private void InitPowerups()
    {
        foreach (var (button, model) in Powerups)
        {
            button.Init(model, out var unlocksNow);
            // A button that does not unlock now leaves the earlier find in place; if two unlock
            // together, the later in the list wins.
            UnlockedPowerup = unlocksNow ? button : UnlockedPowerup;
        }
    }

    private void OnTransitionComplete()
    {
        hasFadedIn = true;
        PowerupEventLookup[m_PoweupupMethodRenderingControllerHint] = typeof(BrickleHintPowerup_Tavi);
        PowerupEventLookup[m_PoweupupMethodRenderingControllerTip] = typeof(BrickleTipPowerup_Tavi);
        PowerupEventLookup[m_PoweupupMethodRenderingControllerRocketTip] = typeof(BrickleRocketTipPowerup_Tavi);
        PowerupEventLookup[m_PoweupupMethodRenderingControllerShuffle] = typeof(BrickleShufflePowerup_Tavi);
        // The lookup is already complete here, so leaving early skips only the offer and the
        // buttons still work.
        if (UnlockedPowerup is not { } offered || IsLevelOver)
        {
            return;
        }

        var button = offered.GameObject;
        // Board input stays off until CloseFreeOffer turns it on again.
        BrickleInput_Tavi.Current?.Enabled = false;
        BrickleUIMask.Create(OfferSortingLayer, MaskOrder, MaskOpacity);
        // A canvas of its own lifts the button to order 99, just above the mask at 98, so it alone
        // of the bar stands out. CloseFreeOffer removes it.
        button.Add(new Canvas { SortingLayer = OfferSortingLayer, SortingOrder = MaskOrder + 1 });
        TooltipView = BrickleTooltipView.Create(button.Rect.AnchoredPosition, offered.powerupButtonNum);
        PointerView = BricklePointerView.Create(button.Position);
        offered.ConsumptionMode = PowerupConsumptionMode.Free;
        offered.UpdateButtonMethodRendering();
    }

    /// <summary>
    /// Also runs when no offer is up, after any player's press that gets past the first check, so
    /// each step has to cope with nothing being there.
    /// </summary>
    private void CloseFreeOffer()
    {
        PointerView?.Close();
        TooltipView?.Close();
        (PointerView, TooltipView) = (null, null);
        BrickleUIMask.Disable();
        UnlockedPowerup?.GameObject.Find<Canvas>()?.DestroyComponent();
        BrickleInput_Tavi.Current?.Enabled = true;
    }

    private void PressShuffle(bool byTheGame)
    {
        ProcessPowerupMethodConsumption(m_PoweupupMethodRenderingControllerShuffle, byTheGame);
        // Cleared last, so the flag ends up false even if the press was dropped or a handler of
        // the shuffle event created a view on this canvas.
        ViewController.isBrickleViewInstanceActive = false;
    }

    /// <summary>
    /// The event is raised before the offer is closed, so its handlers still find the pointer and
    /// tooltip in place. The byTheGame argument matters only while manualSuffle is set.
    /// </summary>
    private void ProcessPowerupMethodConsumption(
        BricklePoweupupCurrencyMethodRenderingController_Tavi button, bool byTheGame = false)
    {
        if (!hasFadedIn || IsLevelOver)
        {
            return;
        }

        if (BrickleGameModeMain_Tavi.manualSuffle)
        {
            // Free, as every press is once the stack has reached the marker; each one looks at the stack again.
            var offered = button.ConsumptionMode == PowerupConsumptionMode.Free;
            // This overwrites the mode, so whether the button was on free offer has to be read
            // before it.
            button.ConsumptionMode = PowerupConsumptionMode.ThridPartyUse;
            if (button.TryPay())
            {
                BroadcastPowerupConsumptionEvent(button);
            }

            if (byTheGame)
            {
                // The game's own shuffle leaves a free offer standing, for the player to take.
                if (offered)
                {
                    button.ConsumptionMode = PowerupConsumptionMode.Free;
                    button.UpdateButtonMethodRendering();
                }

                // Leaving here keeps the mask, pointer and tooltip up and the board input as it
                // was, and skips the redraw of the balance and the bar.
                return;
            }
        }
        else if (button.TryPay())
        {
            BroadcastPowerupConsumptionEvent(button);
        }

        // Reached whether or not TryPay succeeded.
        CloseFreeOffer();
        UpdateBalanceRenderer();
        Array.ForEach(Powerups, powerup => powerup.Button.UpdateButtonMethodRendering());
    }

    /// <summary>Raises the event of the power-up that the button has just paid for.</summary>
    private void BroadcastPowerupConsumptionEvent(BricklePoweupupCurrencyMethodRenderingController_Tavi button)
    {
        // The type picks the event: the tip button maps to BrickleTipPowerup_Tavi and so to
        // OnPowerupButtonTipPress. The result is null for a button missing from the lookup, but
        // also for an event without subscribers, and both end in the same log line with the
        // payment already made.
        var use = PowerupEventLookup.GetValueOrDefault(button) switch
        {
            { } type when type == typeof(BrickleHintPowerup_Tavi) => OnPowerupButtonHintPress,
            { } type when type == typeof(BrickleTipPowerup_Tavi) => OnPowerupButtonTipPress,
            { } type when type == typeof(BrickleShufflePowerup_Tavi) => OnPowerupButtonShufflePress,
            { } type when type == typeof(BrickleRocketTipPowerup_Tavi) => OnPowerupButtonRocketTipPress,
            _ => null,
        };
        if (use is null)
        {
            Log.Info("[error] no powerupEvent found");
        }
        else
        {
            BroadcastUIViewEvent(use);
        }
    }
}
