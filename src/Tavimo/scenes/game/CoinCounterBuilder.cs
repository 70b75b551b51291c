using TVM.Core.Currency;

namespace Tavimo.Scenes;

/// <summary>
/// The coin counter at the right of the top bar. The root carries the <see cref="CoinsScript"/>; the counter's centre
/// is its coin, where the flying coin lands.
/// </summary>
public static class CoinCounterBuilder
{
    private const int Order = 12;

    public static GameObject Build() =>
        Kit.Canvas("Coins", Order)
            .Child(new GameObject("CoinCounter").Sized(66, 66).Pinned(Anchor.TopRight, -225, -90)
                .Child(Kit.Pill("Plate", 230).At(70, 0))
                .Child(Kit.Icon("Icon", "Icons/Coin", 66).At(0, -1), out var icon)
                .Child(Kit.Label("Balance", "", 44, 126, 64).At(102, 0), out var label)
                .Child(Kit.Icon("Coin", "Icons/Coin", 72).Inactive(), out var coin), out var counter)
            .With(new CoinsScript
            {
                m_CoinsGameObj = counter,
                m_CoinsTextLabel = label.Get<TextMesh>(),
                CounterIcon = icon,
                m_CoinsObjRef = coin,
            });
}
