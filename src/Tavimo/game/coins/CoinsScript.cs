using Tavimo;

namespace TVM.Core.Currency;

/// <summary>
/// The game screen's coin balance and its counter. Pay a reward with <c>GrantCoins</c>, in the same frame that
/// records it as claimed: both then reach the save file together, however soon the game is closed.
/// </summary>
public sealed class CoinsScript : Component
{
    private const int CoinsInAFlight = 7;
    private const float FlightSeconds = 1;
    private const float SecondsBetweenCoins = 0.05f;
    private const float ScatterSeconds = 0.25f;
    private const float ScatterPixels = 90;

    /// <summary>The counter. A pop-up that pays coins may put it under itself, to show it above its dimming.</summary>
    public required GameObject m_CoinsGameObj;
    public required TextMesh m_CoinsTextLabel;

    /// <summary>The coin on the counter, which the others fly to.</summary>
    public required GameObject CounterIcon;

    /// <summary>A hidden coin. Each flight is made of copies of it, so flights can overlap.</summary>
    public required GameObject m_CoinsObjRef;

    private GameObject? coinsGameObjDefTransform;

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

    /// <summary>Saves a reward now; the counter shows it when the coins have flown in from the source.</summary>
    public void GrantCoins(int amount, GameObject source, Action? arrived = null, int delay = 0) =>
        GrantCoins(amount, FlyIn(source, useScreenSpace: true, delay)).Then(arrived);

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

    private async Routine FlyIn(GameObject source, bool useScreenSpace, int delay)
    {
        await Wait.Milliseconds(delay);
        var sky = m_CoinsObjRef.Parent!;
        if (useScreenSpace)
        {
            SetObjToScreenSpacePosition(source);
        }
        else
        {
            SetCoinsGameObjTransformToCustomParent(source);
            m_CoinsObjRef.SetParent(sky);
        }

        await Routine.All(Enumerable.Range(0, CoinsInAFlight).Select(index => FlyOneCoin(sky, index)));
        TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2("CoinsAdded", 0);
        _ = CounterIcon.PunchScale(new Vector3(0.3f), 0.3f, swings: 1);
    }

    // The coins spring apart into a ring and leave it one by one; the last arrives when the flight's time is up.
    private async Routine FlyOneCoin(GameObject sky, int index)
    {
        var size = m_CoinsObjRef.Rect.Size;
        var coin = new GameObject("FlyingCoin").Sized(size.X, size.Y)
            .With(new Image { Sprite = m_CoinsObjRef.Get<Image>().Sprite, BlocksPointer = false });
        sky.Child(coin);
        coin.LocalPosition = m_CoinsObjRef.LocalPosition;

        var (sin, cos) = MathF.SinCos(index * MathF.Tau / CoinsInAFlight);
        var ring = coin.LocalPosition + new Vector3(sin, cos, 0) * ScatterPixels;
        await coin.TweenLocalPosition(ring, ScatterSeconds, Ease.OutQuart);

        var seconds = FlightSeconds - ScatterSeconds - (CoinsInAFlight - 1) * SecondsBetweenCoins;
        var counter = coin.ScreenToWorld(CounterIcon.ScreenPosition).WithZ();
        await coin.TweenPosition(counter, seconds, Ease.InOutSine).After(index * SecondsBetweenCoins);
        coin.Destroy();
    }
}
