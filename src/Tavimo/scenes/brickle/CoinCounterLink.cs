using Brickle.Data;
using TVM.Core.Currency;

namespace Tavimo.Scenes;

/// <summary>Keeps the game screen's coin counter in step with what the stacked letters spend.</summary>
public sealed class CoinCounterLink : Component
{
    protected override void OnEnable() => BrickleProgression_Tavi.BalanceChanged += Refresh;

    protected override void OnDisable() => BrickleProgression_Tavi.BalanceChanged -= Refresh;

    private static void Refresh() => Stage.Find<CoinsScript>()?.ShowBalance();
}
