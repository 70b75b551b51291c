/*
 * Puts the object at its start scale and tweens it to the end scale, with callbacks and the
 * first-frame start left to EntranceAnimation.
 */
namespace Tavimo;

/// <summary>Scales its object in.</summary>
public sealed class ScaleAnimationScript : EntranceAnimation
{
    public Vector3 m_StartScale;
    public Vector3 m_EndScale = Vector3.One;

    protected override void JumpToStart() => GameObject.LocalScale = m_StartScale;

    protected override Tween TweenTo(bool end) =>
        GameObject.TweenScale(end ? m_EndScale : m_StartScale, m_AnimDuration, m_EaseType);
}
