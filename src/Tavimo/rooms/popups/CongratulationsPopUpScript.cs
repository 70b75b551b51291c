/*
 * Pays a fixed reward when its button is pressed and closes itself after the coin has flown to the
 * counter. OnWake remembers the coin's parent and wires the buttons once; each opening puts the
 * coin back there and borrows the counter, which OnDisable returns. The _flight tween doubles as
 * the mark of a claim: null means that this opening has not been paid yet.
 */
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

    private readonly TavimoAnimationScript _animations = new();
    private readonly TavimoGameObjScript _objects = new();
    private GameObject? _coinHome;
    private Tween? _flight;

    private static CoinsScript Coins => CoinsScript.coinsScrInstance;

    public override void CloseButtonMethod() => _objects.EnableOrDisableGameObj(GameObject, false);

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
        // Claim leaves the coin under the landing spot, so it must come home before its place and
        // scale are reset.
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
        // Fits the coin to the landing spot's width: a spot 40 wide and a coin 80 wide give 0.5.
        var landingScale = m_CoinUIObjRef.Rect.Size.X / m_CoinsObj.Rect.Size.X;
        _ = _animations.ScaleObjUsingAnimation(m_CoinsObj, landingScale, FlightSeconds, Ease.OutSine);
        // Set before the first await, so that a second press finds it and pays nothing.
        _flight = _animations.MoveRectObjUsingAnimation(m_CoinsObj, Vector3.Zero, FlightSeconds, Ease.OutSine);
        await Coins.GrantCoins(Reward, _flight);
        Tween.Kill(m_CoinsObj);
        _objects.EnableOrDisableGameObj(m_CoinsObj, false);
        CloseButtonMethod();
    }
}
