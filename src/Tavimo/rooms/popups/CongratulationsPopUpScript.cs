using TVM.Core.Currency;
using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>A small reward, paid once for each opening, with a coin that flies into the counter.</summary>
public sealed class CongratulationsPopUpScript : PopUp
{
    public const int Reward = 10;

    private const float FlightSeconds = 0.75f;

    /// <summary>The coin that flies. It rests on its parent's centre.</summary>
    public required GameObject m_CoinsObj;

    /// <summary>Where on the coin counter it lands.</summary>
    public required GameObject m_CoinUIObjRef;

    private GameObject? _coinHome;
    private Tween? _flight;

    private static CoinsScript Coins => CoinsScript.coinsScrInstance;

    public override void CloseButtonMethod() => GameObject.SetActive(false);

    public override void PopupButtonMethod()
    {
        if (_flight is null)
        {
            _ = Claim();
        }
    }

    protected override void OnWake()
    {
        _coinHome = m_CoinsObj.Parent;
        m_popUpCloseButtonObj?.Get<Button>().Clicked += CloseButtonMethod;
        m_PopUpButtonObj?.Get<Button>().Clicked += PopupButtonMethod;
    }

    protected override void OnEnable()
    {
        _flight = null;
        m_CoinsObj.SetParent(_coinHome, keepWorldPlacement: false);
        m_CoinsObj.At(0, 0).Scaled(1).SetActive(true);
        Coins.m_CoinsGameObj.SetParent(GameObject);
    }

    protected override void OnDisable()
    {
        _flight?.Complete();
        Coins.SetCoinsGameObjToDefTransform();
    }

    private async Routine Claim()
    {
        m_CoinsObj.SetParent(m_CoinUIObjRef);
        _ = m_CoinsObj.TweenScale(m_CoinUIObjRef.Rect.Size.X / m_CoinsObj.Rect.Size.X, FlightSeconds, Ease.OutSine);
        _flight = m_CoinsObj.TweenAnchored(Vector2.Zero, FlightSeconds, Ease.OutSine);
        await Coins.GrantCoins(Reward, _flight);
        Tween.Kill(m_CoinsObj);
        m_CoinsObj.SetActive(false);
        CloseButtonMethod();
    }
}
