using Brickle.Core.Game;
using Brickle.Data;
using TVM.Core.Currency;

namespace Tavimo.Scenes;

/// <summary>Keeps the game screen's coin counter in step with what the stacked letters spend and earn.</summary>
public sealed class CoinCounterLink : Component
{
    protected override void OnEnable() => BrickleProgression_Tavi.BalanceChanged += Refresh;

    // The menu hides the counter, and can pay a daily reward meanwhile.
    protected override void OnFirstFrame() =>
        BrickleGameModeController_Tavi.Instance?.OnGameModeCreated += _ => Refresh();

    protected override void OnDisable() => BrickleProgression_Tavi.BalanceChanged -= Refresh;

    private static void Refresh() => Stage.Find<CoinsScript>()?.ShowBalance();
}
