namespace Tavimo;

/// <summary>Reports what lies under the pointer, again and again for as long as it is held.</summary>
public sealed class Raycast2DScript : Component
{
    public static Action<GameObject>? m_RayCastHitAction;
    public static Action? m_RayCastNotHitAction;

    /// <summary>What the last cast found.</summary>
    public Collider? m_RayPointHit2D { get; private set; }

    public void RayCast2DMethod()
    {
        m_RayPointHit2D = Physics.TopAt(MouseInput.MousePos);
        if (m_RayPointHit2D is { } hit)
        {
            m_RayCastHitAction?.Invoke(hit.GameObject);
        }
        else
        {
            m_RayCastNotHitAction?.Invoke();
        }
    }

    protected override void OnEnable() => MouseInput.MouseButtonPressAction += RayCast2DMethod;

    protected override void OnDisable() => MouseInput.MouseButtonPressAction -= RayCast2DMethod;
}
