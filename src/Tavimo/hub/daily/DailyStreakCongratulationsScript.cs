using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>Congratulates the player on a completed day; Claim flies the day's coins to the counter.</summary>
public sealed class DailyStreakCongratulationsScript : MultigameJsonPopUp
{
    public required Template m_CoinsPrefabRef;
    public required GameObject m_CoinsParentRef;
    public required GameObject m_ClaimButtonRef;
    public required TextMesh m_AmountLabel;
    public GameObject? m_CoinsGameObjRef;
    public TextMesh? m_CoinsLabel;
    public GameObject? tempCoinsGo;

    public override void InitAwake() { }

    public override void Init() => FindCoinCounter();

    public override void EnablePopUpAnimation() { }

    public override void RewardsPerform() { }

    /// <summary>Claim: a coin flies to the counter, and lands with the payment.</summary>
    public override void PopUpButtonPerfom()
    {
        if (tempCoinsGo is not null)
        {
            return;
        }

        HubSounds.ButtonDown();

        // The pop-up may have opened before the hub put its top bar up, when there was no counter to be found.
        if (m_CoinsGameObjRef is not { ActiveInHierarchy: true })
        {
            FindCoinCounter();
        }

        tempCoinsGo = m_CoinsPrefabRef.Spawn(m_CoinsParentRef);
        var flight = tempCoinsGo.Get<CoinsAnimationScript>();
        flight.StartPosition = m_ClaimButtonRef.Position;
        flight.EndPosition = m_CoinsGameObjRef?.Position ?? m_ClaimButtonRef.Position;
        flight.m_CoinsAnimationAction = CloseButtonPerform;
    }

    /// <summary>Pays the day once, however the pop-up is left.</summary>
    public override void CloseButtonPerform()
    {
        DailyStreak.ClaimReward();
        m_CoinsLabel?.Text = $"{HubWallet.Coins}";
        tempCoinsGo?.SetActive(false);
        GameObject.SetActive(false);
    }

    protected override void OnEnable() => m_AmountLabel.Text = $"+{DailyStreak.RewardWaiting}";

    private void FindCoinCounter()
    {
        m_CoinsGameObjRef = Stage.FindTagged(ZEL_UIController.coinsTagString);
        m_CoinsLabel = m_CoinsGameObjRef?.Children[0].Get<TextMesh>();
    }
}
