namespace Tavimo;

/// <summary>Slides a UI element in, from one anchored position to another.</summary>
public sealed class RectTransformAnimationScript : EntranceAnimation
{
    public Vector3 m_StartPosition;
    public Vector3 m_EndPosition;

    protected override void JumpToStart() => GameObject.Rect.AnchoredPosition = m_StartPosition.XY();

    protected override Tween TweenTo(bool end) =>
        GameObject.TweenAnchored((end ? m_EndPosition : m_StartPosition).XY(), m_AnimDuration, m_EaseType);
}
