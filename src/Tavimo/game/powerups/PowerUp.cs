using Tavimo;
using TVM.Core.Currency;

namespace TVM.Core.PowerUps;

/// <summary>
/// A sprite button beside the letter circle. It hears of presses through the pointer's ray, and slides off the screen
/// and back with the level, between the two places of its <see cref="SpritePlacement"/>.
/// </summary>
public abstract class PowerUp : Component
{
    private const float SlideSeconds = 0.75f;
    private const float Squeeze = 0.1f;
    private const float SqueezeSeconds = 0.25f;
    private const int OutOfCoinsMilliseconds = 2000;

    /// <summary>How the next use is paid.</summary>
    public ConsumptionType m_PowerUpConsumption;
    public int m_CointRequiredToUseThisPowerUp;

    /// <summary>The badge that shows the free uses left.</summary>
    public GameObject? m_PowerUpAvailableCountObjRef;
    public WorldText? m_PowerUpAvailableTextLabel;
    public GameObject? m_PricetagObjRef;
    public WorldText? m_PriceTagTextLabel;

    private readonly TavimoAnimationScript animations = new();
    private string? m_CurrentPowerUpName;
    private Vector3 m_PowerUpObjDefScale;
    private SpritePlacement? spritePlacementScrRef;
    private bool checkOnce;

    public enum PowerUpType
    {
        Shuffle,
        Hint,
        TwoLettersHint,
        FreeCoins,
    }

    public PowerUpType m_CurrentPowerUpType { get; protected init; }

    /// <summary>A tutorial, a swipe or a closed input gate keeps every power-up from acting.</summary>
    protected static bool PlayerIsOccupied =>
        Tutorial.Tutorial.AnyIsRunning
        || LineScriptManager.IsPlayerDrawingTheLine
        || PlayerInputScript.m_PlayerInputInstance?.EnablePlayerInteraction() == false;

    /// <summary>Set-up on the first frame.</summary>
    public virtual void Init()
    {
        (m_CurrentPowerUpName, m_PowerUpObjDefScale) = (GameObject.Name, GameObject.LocalScale);
        spritePlacementScrRef = GameObject.Find<SpritePlacement>();
    }

    /// <summary>Told of whatever lies under the held pointer.</summary>
    public abstract void PowerUpButtonMethod(GameObject hit);

    /// <summary>Takes back the subscriptions that were made when the button was switched on.</summary>
    public virtual void DeInIt()
    {
        Raycast2DScript.m_RayCastHitAction -= PowerUpButtonMethod;
        MouseInput.MouseUpAction -= Reset;
        GameManager.m_WMLevelCompleteAction -= AnimateBackToDefPos;
        GameManager.m_WMLevelResumeAction -= AnimateToEndPos;
    }

    /// <summary>Lets the next press through.</summary>
    public virtual void Reset() => checkOnce = false;

    public virtual void AnimateBackToDefPos() => SlideTo(spritePlacementScrRef?.DefaultPosition);

    public virtual void AnimateToEndPos() => SlideTo(spritePlacementScrRef?.Pos);

    public virtual Tween ButtonDownMethod(Action? done = null)
    {
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
        return animations.ScaleObjUsingAnimation(
            GameObject, m_PowerUpObjDefScale.X - Squeeze, SqueezeSeconds, Ease.InQuart, done);
    }

    public virtual Tween ButtonUPMethod(Action? done = null) =>
        animations.ScaleObjUsingAnimation(GameObject, m_PowerUpObjDefScale.X, SqueezeSeconds, Ease.OutQuart, done);

    protected override void OnEnable()
    {
        Raycast2DScript.m_RayCastHitAction += PowerUpButtonMethod;
        MouseInput.MouseUpAction += Reset;
        GameManager.m_WMLevelCompleteAction += AnimateBackToDefPos;
        GameManager.m_WMLevelResumeAction += AnimateToEndPos;

        // Back with its mode. It heard of no level while it was away, so it makes its entrance afresh.
        if (spritePlacementScrRef is { } placement)
        {
            GameObject.Position = placement.DefaultPosition;
            AnimateToEndPos();
        }
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnDisable()
    {
        Reset();
        DeInIt();
    }

    /// <summary>If the hit is on this button, and the first of its press, squeezes the button and then acts.</summary>
    protected void TakePress(GameObject hit, Action act)
    {
        if (hit.Name == m_CurrentPowerUpName && !checkOnce)
        {
            checkOnce = true;
            _ = Press(act);
        }
    }

    /// <summary>Takes the price of one use, or tells the player that there are too few coins.</summary>
    protected bool PayCoins()
    {
        var coins = CoinsScript.coinsScrInstance;
        if (coins.TotalNumberOfCoinsPlayerCollected < m_CointRequiredToUseThisPowerUp)
        {
            var text = TavimoLanguageScript.Instance.GetTextAccordingToLanguage("RUN_OUT_OF_COINS_TXT");
            GameManager.m_WMTextLabelAction?.Invoke(text, OutOfCoinsMilliseconds);
            return false;
        }

        coins.ConsumeCoins(m_CointRequiredToUseThisPowerUp);
        return true;
    }

    private async Routine Press(Action act)
    {
        await ButtonDownMethod();
        await ButtonUPMethod();

        // The circle may have made way for another mode during the squeeze.
        if (IsRunning)
        {
            Log.Info($"Power-up: {m_CurrentPowerUpType}");
            act();
        }
    }

    private void SlideTo(Vector3? place)
    {
        if (place is { } target)
        {
            Tween.Kill(this);
            animations.MoveObjUsingAnimation(GameObject, target, SlideSeconds, Ease.InOutQuint).WithId(this);
        }
    }
}
