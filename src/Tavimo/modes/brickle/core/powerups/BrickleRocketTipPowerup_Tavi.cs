/*
 * Completes when the game view's static close event fires, not when performed; UnInit must
 * unsubscribe, or that event would keep holding this instance.
 */
using Brickle.Core.UI;

namespace Brickle.Core.Game.Powerup;

/// <summary>The rocket tip. It changes nothing in the level.</summary>
public sealed class BrickleRocketTipPowerup_Tavi : BricklePowerup_Tavi
{
    public override void Init(BrickleGameModeMain_Tavi game) =>
        BrickleGameView_Tavi.CloseRocketButtonEvent += OnComplete;

    public override void Perform() { }

    public override void UnInit()
    {
        BrickleGameView_Tavi.CloseRocketButtonEvent -= OnComplete;
        Log.Info("Completed the rocket Hint!");
    }
}
