using Tavimo;

namespace TVM.Core.Currency;

/// <summary>
/// The game screen's coin balance and its counter. Pay a reward with <c>GrantCoins</c>, in the same frame that
/// records it as claimed: both then reach the save file together, however soon the game is closed.
/// </summary>
public sealed class CoinsScript : Component
{
    private const float FlightSeconds = 1;

    /// <summary>The counter. A pop-up that pays coins may put it under itself, to show it above its dimming.</summary>
    public required GameObject m_CoinsGameObj;
    public required TextMesh m_CoinsTextLabel;

    /// <summary>The coin drawn on the counter.</summary>
    public required GameObject CounterIcon;

    /// <summary>The coin that flies into the counter; hidden between flights.</summary>
    public required GameObject m_CoinsObjRef;

    private GameObject? coinsGameObjDefTransform;
    private Tween? _flight;

    /// <summary>Saved already, but not on the counter yet. Long, so that it wraps round for no balance.</summary>
    private long _inFlight;

    public static CoinsScript coinsScrInstance { get; private set; } = null!;

    /// <summary>The saved balance: the hub's wallet inside the hub, the word game's own outside it.</summary>
    public int TotalNumberOfCoinsPlayerCollected
    {
        get => TavimoVariables.IsThisGameInMasterProject
            ? SDKDataHolder.GetPlayerCoins(Language)
            : TavimoPlayerPerfs.TotalNumberOfCoinsPlayerEarned;
        private set
        {
            if (TavimoVariables.IsThisGameInMasterProject)
            {
                SDKDataHolder.SetPlayerCoins(Language, value);
            }
            else
            {
                TavimoPlayerPerfs.TotalNumberOfCoinsPlayerEarned = value;
            }

            ShowBalance();
        }
    }

    private static string Language =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString();

    /// <summary>Never refuses, so compare the balance with the price first. Returns what is left.</summary>
    public int ConsumeCoins(int amount) =>
        TotalNumberOfCoinsPlayerCollected = Saturating.Subtract(TotalNumberOfCoinsPlayerCollected, amount);

    /// <summary>Pays and shows a reward at once, without a flight.</summary>
    public void SetCoinRewards(int amount) =>
        TotalNumberOfCoinsPlayerCollected = Saturating.Add(TotalNumberOfCoinsPlayerCollected, amount);

    /// <summary>
    /// Saves a reward now; the counter shows it when the coins have flown in from the source. Without screen space
    /// the coin sets out from the source's own place on its canvas.
    /// </summary>
    public void GrantCoins(
        int amount, GameObject source, Action? arrived = null, int delay = 0, bool useScreenSpace = true) =>
        GrantCoins(amount, FlyIn(source, useScreenSpace, delay)).Then(arrived);

    /// <summary>The same for a caller that has a flight of its own.</summary>
    public async Routine GrantCoins(int amount, Routine flight)
    {
        _inFlight += amount;
        SetCoinRewards(amount);
        await flight;
        _inFlight -= amount;
        ShowBalance();
    }

    /// <summary>The flight alone, after a delay in milliseconds. It pays nothing.</summary>
    public void ActivateAndAnimateCoins(GameObject source, bool useScreenSpace, Action? arrived, int delay) =>
        FlyIn(source, useScreenSpace, delay).Then(arrived);

    public void SetCoinsTextLabel(int value) => m_CoinsTextLabel.Text = $"{value}";

    public void SetCoinsGameObjToDefTransform() => m_CoinsGameObj.SetParent(coinsGameObjDefTransform);

    public void SetCoinsGameObjTransformToCustomParent(GameObject parent)
    {
        m_CoinsObjRef.SetParent(parent);
        m_CoinsObjRef.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void SetObjToScreenSpacePosition(GameObject source) =>
        TVMTransformScript.SetObjTrasformUsingScreenSpaceCanvas(m_CoinsObjRef, source);

    protected override void OnWake() => (coinsScrInstance, coinsGameObjDefTransform) = (this, m_CoinsGameObj.Parent);

    protected override void OnFirstFrame() => ShowBalance();

    // Coins that are spent while still in the air must not show as a debt.
    public void ShowBalance()
    {
        var balance = TotalNumberOfCoinsPlayerCollected;
        SetCoinsTextLabel((int)Math.Clamp(Math.Max(balance - _inFlight, Math.Min(balance, 0)), int.MinValue, int.MaxValue));
    }

    // One coin: a flight that starts while another is in the air lands the earlier one at once, callback and all.
    private async Routine FlyIn(GameObject source, bool useScreenSpace, int delay)
    {
        await Wait.Milliseconds(delay);
        _flight?.Complete();
        m_CoinsObjRef.SetActive(true);
        if (useScreenSpace)
        {
            SetObjToScreenSpacePosition(source);
        }
        else
        {
            SetCoinsGameObjTransformToCustomParent(source);
        }

        m_CoinsObjRef.SetParent(m_CoinsGameObj);
        var flight = _flight = m_CoinsObjRef.TweenAnchored(Vector2.Zero, FlightSeconds, Ease.OutQuart);
        await flight;
        if (_flight == flight)
        {
            m_CoinsObjRef.SetActive(false);
            _flight = null;
        }
    }
}
