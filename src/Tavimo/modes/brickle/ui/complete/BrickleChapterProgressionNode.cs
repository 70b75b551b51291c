using Brickle.Animation;

namespace Brickle.Core.UI;

/// <summary>One level of a chapter: its number, and a fill that shows whether it has been played.</summary>
public sealed class BrickleChapterProgressionNode : Component
{
    public required Image m_ProgressFill;
    public required Image m_Number;

    public void Init(float progress, Sprite? number)
    {
        m_ProgressFill.FillAmount = progress;
        m_Number.Sprite = number;
    }

    /// <summary>Waits for the row to grow in, then fills.</summary>
    public void AnimateProgress(float from, float to, float duration)
    {
        m_ProgressFill.FillAmount = from;
        m_ProgressFill.TweenFill(to, duration, Ease.OutQuad)
            .After(BrickleAnimationVariables.ChapterProgressionNodeShowAnimDuration);
    }
}
