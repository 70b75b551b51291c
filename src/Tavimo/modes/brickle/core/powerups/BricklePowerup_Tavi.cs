namespace Brickle.Core.Game.Powerup;

/// <summary>One use of a power-up. It has been paid for by the time it is made.</summary>
public abstract class BricklePowerup_Tavi
{
    public delegate void BricklePowerupEvent(BricklePowerup_Tavi powerup);

    public event BricklePowerupEvent? OnPowerupComplete;

    public virtual void Init(BrickleGameModeMain_Tavi game) { }

    public abstract void Perform();

    /// <summary>What the rocket button calls in place of <see cref="Perform"/>.</summary>
    public virtual void RocketPowerUpPerform() { }

    public virtual void OnComplete() => BroadcasePowerupEvent(OnPowerupComplete);

    public virtual void UnInit() { }

    protected void BroadcasePowerupEvent(BricklePowerupEvent? evnt) => evnt?.Invoke(this);
}
