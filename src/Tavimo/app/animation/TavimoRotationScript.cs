namespace Tavimo;

/// <summary>Spins its object for as long as it is enabled.</summary>
public sealed class TavimoRotationScript : Component
{
    /// <summary>1 for anticlockwise, -1 for clockwise.</summary>
    public float m_Direction = 1;

    /// <summary>In degrees a second.</summary>
    public float m_Speed;

    protected override void OnFrame() =>
        GameObject.LocalAngle = (GameObject.LocalAngle + m_Direction * m_Speed * Clock.Delta) % 360;
}
