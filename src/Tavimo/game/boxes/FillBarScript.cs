/*
 * Animates an image's fill, tagging each tween with this component so that the next call can
 * cancel it.
 */
namespace Tavimo;

/// <summary>One bar of the strip under the answer boxes.</summary>
public sealed class FillBarScript : Component
{
    public required Image m_FillingBarImageRef;

    public void AnimateFillBar(float end, float seconds, Action? done)
    {
        Tween.Kill(this);
        m_FillingBarImageRef.TweenFill(end, seconds, Ease.InSine).WithId(this).Then(done);
    }

    public void ResetFillBarToStart()
    {
        // A tween still running would overwrite the zero.
        Tween.Kill(this);
        m_FillingBarImageRef.FillAmount = 0;
    }
}
