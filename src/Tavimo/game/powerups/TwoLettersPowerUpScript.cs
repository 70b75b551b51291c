namespace Tavimo;

/// <summary>The power-up that reveals two letters of the word. It needs a <see cref="CanvasGroup"/>.</summary>
public sealed class TwoLettersPowerUpScript : RevealingPowerUp
{
    private const float DimmedAlpha = 0.5f;
    private const float FadeSeconds = 0.75f;

    public static Action? m_TwoLettersPowerUpAction;

    /// <summary>To be raised after free double hints have been granted.</summary>
    public static Action? m_TwoLettersPowerUpCountUpdateAction;

    /// <summary>Says whether two letters are left to reveal.</summary>
    public static Action<bool>? m_TwoLettersPowerUpActivationAction;

    private Tween? _fade;

    public TwoLettersPowerUpScript() =>
        (m_CurrentPowerUpType, m_CointRequiredToUseThisPowerUp) =
            (PowerUpType.TwoLettersHint, TavimoVariables.DoubleHintPowerup_CostOfPerConsumption);

    protected override int FreeUses
    {
        get => TavimoPlayerPerfs.AvailableDoubleHintsValue;
        set => TavimoPlayerPerfs.AvailableDoubleHintsValue = value;
    }

    protected override int LettersRevealed => 2;

    public void TwoLettersPowerupMethod(ConsumptionType payment) => PayAndReveal(payment, m_TwoLettersPowerUpAction);

    /// <summary>A dimmed button cannot be hit.</summary>
    public void ActivateOrDeactivateButton(bool active)
    {
        GameObject.Get<Collider>().Enabled = active;
        _fade?.Kill();
        _fade = GameObject.Get<CanvasGroup>()
            .TweenAlpha(active ? 1 : DimmedAlpha, FadeSeconds, active ? Ease.InSine : Ease.OutSine);
    }

    public override void DeInIt()
    {
        base.DeInIt();
        m_TwoLettersPowerUpCountUpdateAction -= GetAndSetConsumptionType;
        m_TwoLettersPowerUpActivationAction -= ActivateOrDeactivateButton;
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Double hints granted under the price tag are free from the next press, not only once the screen is rebuilt.
        m_TwoLettersPowerUpCountUpdateAction += GetAndSetConsumptionType;
        m_TwoLettersPowerUpActivationAction += ActivateOrDeactivateButton;
    }

    protected override void Use(ConsumptionType payment) => TwoLettersPowerupMethod(payment);
}
