namespace Tavimo;

/// <summary>The power-up that reveals one letter of the word.</summary>
public sealed class HintPowerUpScript : RevealingPowerUp
{
    public static Action? m_HintPowerUpAction;

    /// <summary>To be raised after free hints have been granted.</summary>
    public static Action? m_HintPowerUpCountUpdateAction;

    public HintPowerUpScript() =>
        (m_CurrentPowerUpType, m_CointRequiredToUseThisPowerUp) =
            (PowerUpType.Hint, TavimoVariables.HintPowerup_CostOfPerConsumption);

    protected override int FreeUses
    {
        get => TavimoPlayerPerfs.AvailableHintsValue;
        set => TavimoPlayerPerfs.AvailableHintsValue = value;
    }

    protected override int LettersRevealed => 1;

    /// <summary>Presses the button on behalf of another object.</summary>
    public void ButtonMethod(GameObject sender)
    {
        Log.Info($"Hint asked for by {sender.Name}");
        PowerUpButtonMethod(GameObject);
        Reset();
    }

    public void HintPowerupMethod(ConsumptionType payment) => PayAndReveal(payment, m_HintPowerUpAction);

    public override void DeInIt()
    {
        base.DeInIt();
        m_HintPowerUpCountUpdateAction -= GetAndSetConsumptionType;
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Hints granted while the price tag shows are free from the next press, not only once the screen is rebuilt.
        m_HintPowerUpCountUpdateAction += GetAndSetConsumptionType;
    }

    protected override void Use(ConsumptionType payment) => HintPowerupMethod(payment);
}
