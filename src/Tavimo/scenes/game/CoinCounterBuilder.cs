using TVM.Core.Currency;

namespace Tavimo.Scenes;

/// <summary>The coin counter at the right of the top bar. The root carries the <see cref="CoinsScript"/>.</summary>
public static class CoinCounterBuilder
{
    private const int Order = 12;

    public static GameObject Build() =>
        Kit.Canvas("Coins", Order)
            .Child(Kit.Pill("CoinCounter", 230).Pinned(Anchor.TopRight, -155, -90)
                .Child(Kit.Icon("Icon", "Icons/Coin", 66).At(-70, -1), out var icon)
                .Child(Kit.Label("Balance", "", 44, 126, 64).At(32, 0), out var label)
                .Child(Kit.Icon("Coin", "Icons/Coin", 72).Inactive(), out var coin), out var counter)
            .With(new CoinsScript
            {
                m_CoinsGameObj = counter,
                m_CoinsTextLabel = label.Get<TextMesh>(),
                CounterIcon = icon,
                m_CoinsObjRef = coin,
            });
}
