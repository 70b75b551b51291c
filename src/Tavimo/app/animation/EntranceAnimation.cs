namespace Tavimo;

/// <summary>An entrance from a start value to an end value, played on the first frame and reversible later.</summary>
public abstract class EntranceAnimation : Component
{
    public float m_AnimDuration = 0.75f;
    public Ease m_EaseType = Easing.Default;

    /// <summary>For whoever spawns the object; runs at the end, just before <see cref="Completed"/>.</summary>
    public Action? m_CoinsAnimationAction;
    public Action? Completed;

    public void AnimateToEndPosition()
    {
        JumpToStart();
        TweenTo(end: true).Then(() =>
        {
            m_CoinsAnimationAction?.Invoke();
            Completed?.Invoke();
        });
    }

    /// <summary>Goes back to the start value.</summary>
    public Tween AnimateToInitialPosition(Action? done = null) => TweenTo(end: false).Calling(done);

    protected abstract void JumpToStart();

    protected abstract Tween TweenTo(bool end);

    protected override void OnFirstFrame() => AnimateToEndPosition();
}
