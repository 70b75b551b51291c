namespace Tavimo;

/// <summary>A coin that flies between two points of the world, starting on its first frame.</summary>
public sealed class CoinsAnimationScript : Component
{
    /// <summary>Runs when the coin has landed.</summary>
    public Action? m_CoinsAnimationAction;
    public Vector3 StartPosition;
    public Vector3 EndPosition;
    public float AnimDuration = 0.75f;

    public void CoinsAnimation(Vector3 start, Vector3 end)
    {
        GameObject.Position = start;
        GameObject.TweenPosition(end, AnimDuration).Then(() => m_CoinsAnimationAction?.Invoke());
    }

    protected override void OnFirstFrame() => CoinsAnimation(StartPosition, EndPosition);
}
