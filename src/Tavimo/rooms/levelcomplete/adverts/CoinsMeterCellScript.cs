namespace TVM.ADS.RewardedVideoAds;

/// <summary>One multiplier of the <see cref="CoinsMeter"/>.</summary>
public sealed class CoinsMeterCellScript : Component
{
    public required TextMesh mCellText;

    /// <summary>The picture beside the reward, and what it shows while the pin is on this cell.</summary>
    public required Image m_CoinsImageRef;
    public required Sprite m_CoinsSpriteRef;

    public int m_CellValue
    {
        get;
        set
        {
            field = value;
            mCellText.Text = $"x{value}";
        }
    }

    public void Touch()
    {
        CoinsMeter.m_CurrentCellValue = m_CellValue;
        m_CoinsImageRef.Sprite = m_CoinsSpriteRef;
    }
}
