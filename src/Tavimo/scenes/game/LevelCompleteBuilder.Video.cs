/*
 * Builds the video offer of the level-complete screen: seven coloured multiplier cells, a pin, and
 * a button with a reward label and a coin. VideoOffer makes the button first because each cell
 * needs the Image of the button's coin, then hands the cells, the pin and the reward label to a
 * CoinsMeter. The offer starts switched off, and its labels start empty.
 */
using TVM.ADS.RewardedVideoAds;

namespace Tavimo.Scenes;

// The offer to multiply a few coins by watching a video: a button under an arc of multipliers.
public static partial class LevelCompleteBuilder
{
    private static GameObject VideoOffer(out GameObject button)
    {
        button = Kit.Button("VideoButton", Shapes.Slab(440, 124, 62, Theme.Amber)).At(0, -50)
            .Child(Kit.Icon("Play", "Icons/Play", 76).At(-140, 0))
            .Child(Kit.Label("Reward", "", 68, 170, 100).Embossed(Theme.Amber), out var reward)
            .Child(Kit.Picture("CoinPlate", Shapes.Disc(92, Theme.Cream)).At(152, 0))
            .Child(Kit.Icon("Coin", "Icons/Coin", 76).At(152, 0), out var coin);

        Color[] colors = [Theme.Blue, Theme.Teal, Theme.Pink, Theme.Coral, Theme.Pink, Theme.Teal, Theme.Blue];
        // In radians, mirrored about a quarter turn just as the colours are; the gaps narrow
        // towards the middle: 0.6, 0.54, then about 0.43. Zip stops at the shorter array, so a new
        // cell needs an entry in both.
        float[] angles = [0, 0.6f, 1.14f, MathF.PI / 2, MathF.PI - 1.14f, MathF.PI - 0.6f, MathF.PI];
        // Made into a list once, because the same cells become children of the offer and go to the
        // CoinsMeter.
        List<GameObject> cells = [.. angles.Zip(colors, (angle, color) => MeterCell(angle, color, coin.Get<Image>()))];
        return new GameObject("VideoOffer").Sized(0, 0).At(0, Theme.Pick(-155, -120)).Scaled(0.85f).Inactive()
            .Child(Kit.Picture("Pin", Shapes.Disc(132, Theme.Navy)), out var pin)
            .Children(cells)
            .Child(button)
            .With(new CoinsMeter
            {
                m_MeterCellsGameObj = cells,
                m_MeterPinGameObj = pin,
                m_RewardingVideoText = reward.Get<TextMesh>(),
            });
    }

    private static GameObject MeterCell(float angle, Color color, Image coin) =>
        Kit.Picture("Cell", Shapes.Disc(96, color)).At(CoinsMeter.PointAt(angle).X, CoinsMeter.PointAt(angle).Y)
            .Child(Kit.Label("Multiplier", "", 48, 80, 70).Embossed(color), out var label)
            .With(new CoinsMeterCellScript
            {
                mCellText = label.Get<TextMesh>(),
                m_CoinsImageRef = coin,
                m_CoinsSpriteRef = Kit.Art("Icons/Coin"),
            });
}
