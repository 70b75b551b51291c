namespace Tavimo;

/// <summary>Glides the camera up or down to the origin, at a steady speed, when its scene starts.</summary>
public sealed class CameraTransitionScript : Component
{
    private const float StopDistance = 0.1f;
    private static readonly Vector3 RestingPlace = new(0, 0, -10);

    /// <summary>Its value at 0.5 is the share of the way covered each second; without a curve, half.</summary>
    public Curve? m_AnimCurve;
    public Action? OnCompleteAction;

    private readonly TVMObjectMovment _movement = new();
    private float m_Direction;
    private bool activateAnimation;

    protected override void OnFirstFrame() => (m_Direction, activateAnimation) = (-GameObject.Position.Y, true);

    protected override void OnFrame()
    {
        if (!activateAnimation)
        {
            return;
        }

        _movement.MoveGameObjIn_Y_Axis(GameObject, m_Direction, 0.5f, m_AnimCurve);

        // Signed, so that a fast glide cannot step over the origin and fly on.
        var wayLeft = -GameObject.Position.Y * Math.Sign(m_Direction);
        if (wayLeft <= StopDistance)
        {
            (GameObject.Position, activateAnimation) = (RestingPlace, false);
            OnCompleteAction?.Invoke();
        }
    }
}
