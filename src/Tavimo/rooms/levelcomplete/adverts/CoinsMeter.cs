using Tavimo;

namespace TVM.ADS.RewardedVideoAds;

/// <summary>A pin that swings over an arc of multipliers; where it is stopped decides a video's reward.</summary>
public sealed class CoinsMeter : Component
{
    /// <summary>The pin swings this many radians from the right, at one a second, and back.</summary>
    public const float Swing = 3;

    /// <summary>Seven, along the arc.</summary>
    public required List<GameObject> m_MeterCellsGameObj;
    public required GameObject m_MeterPinGameObj;
    public required TextMesh m_RewardingVideoText;

    private GameObject? _touched;

    public static bool m_StopTheMeterPin { get; private set; }

    /// <summary>The multiplier of the cell that the pin touched last.</summary>
    public static int m_CurrentCellValue { get; internal set; }

    /// <summary>The reward at the moment the pin was stopped.</summary>
    public static int m_finalRewarededCoins { get; private set; }

    private static int Reward => m_CurrentCellValue * TavimoVariables.levelCompleteRewardingAdsCoinsValue;

    public static Vector2 PointAt(float angle) => new(MathF.Cos(angle) * 330, MathF.Sin(angle) * 160);

    public static void StopThePin() => (m_StopTheMeterPin, m_finalRewarededCoins) = (true, Reward);

    protected override void OnWake()
    {
        int[] values = TavimoVariables.CurrentRewardingAdsMeter switch
        {
            TVMRewardingAdsMeterType.OneXToFiveX => [1, 3, 4, 5],
            TVMRewardingAdsMeterType.OneXToFourX => [1, 2, 3, 4],
            _ => [2, 3, 4, 5],
        };
        foreach (var (cell, value) in m_MeterCellsGameObj.Zip(values.Concat(Enumerable.Reverse(values).Skip(1))))
        {
            cell.Get<CoinsMeterCellScript>().m_CellValue = value;
        }
    }

    protected override void OnEnable()
    {
        m_StopTheMeterPin = false;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (m_StopTheMeterPin)
        {
            return;
        }

        var pin = PointAt(Swing - Math.Abs((float)(Clock.UnscaledTime % (2 * Swing)) - Swing));
        m_MeterPinGameObj.Rect.AnchoredPosition = pin;
        var nearest = m_MeterCellsGameObj.MinBy(cell => Vector2.DistanceSquared(cell.Rect.AnchoredPosition, pin))!;
        if (nearest != _touched)
        {
            _touched = nearest;
            nearest.Get<CoinsMeterCellScript>().Touch();
            m_RewardingVideoText.Text = $"+{Reward}";
        }
    }
}
