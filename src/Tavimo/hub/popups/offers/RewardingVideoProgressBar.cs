/*
 * Plays one pass of a progress bar for watched videos. The first frame shows the stored count and
 * slides the bar in; when that ends, the count goes up and the fill animates, and then the bar
 * waits and slides out. Count and step live in SDKDataHolder, so progress carries over between
 * bars.
 */
namespace Tavimo;

/// <summary>Slides in after a video, counts it towards the current step, and slides out again.</summary>
public sealed class RewardingVideoProgressBar : Component
{
    private const float HiddenY = 200;

    public required TextMesh m_BarText;
    public required Image m_ProgressBar;
    public required float m_EndPosition;
    public float m_InAnimationDuration = 1;

    private static int LastStep => SDKIDs.RewardingVideoCountArray.Length - 1;

    /// <summary>
    /// Clamped so that a stored index outside the array still gives a valid step. The array needs
    /// at least one entry, since Math.Clamp throws when LastStep is -1.
    /// </summary>
    private static int Step => Math.Clamp(SDKDataHolder.RV_CurrentRewardingVideoArrayIndexValue, 0, LastStep);

    public void BarInOutAnimation(float EndValue, Action? CallBack) =>
        GameObject.TweenAnchoredY(EndValue, m_InAnimationDuration).Then(CallBack);

    public async Routine BarFillingAnimationMethod(Action? BarFillDoneCallBack)
    {
        var size = SDKIDs.RewardingVideoCountArray[Step];
        var count = ++SDKDataHolder.RV_CurrentRewardingVideoCountValue;
        m_BarText.Text = $"{count}/{size}";
        await m_ProgressBar.TweenFill((float)count / size, 1, Ease.OutSine);
        // With a size of 3 and a stored count of 2, the text becomes 3/3, the bar fills, then the
        // step moves on and the count returns to 0. The last step repeats. The reset waits for the
        // animation, and a count already past the size still moves on.
        if (count >= size)
        {
            SDKDataHolder.RV_CurrentRewardingVideoArrayIndexValue = Math.Min(Step + 1, LastStep);
            SDKDataHolder.RV_CurrentRewardingVideoCountValue = 0;
        }

        BarFillDoneCallBack?.Invoke();
    }

    public void BarOutAnimationMethod() => CallAfter(1.5f, () => BarInOutAnimation(HiddenY, null));

    protected override void OnFirstFrame()
    {
        var (count, size) = (SDKDataHolder.RV_CurrentRewardingVideoCountValue, SDKIDs.RewardingVideoCountArray[Step]);
        m_BarText.Text = $"{count}/{size}";
        m_ProgressBar.FillAmount = (float)count / size;
        BarInOutAnimation(m_EndPosition, () => _ = BarFillingAnimationMethod(BarOutAnimationMethod));
    }
}
