using Brickle.Animation;

namespace Tavimo;

/// <summary>Moves a block. Each move takes over from the one before, so a block always ends where it belongs.</summary>
public sealed class BrickleCellAnimator : Component
{
    private const float DropHeight = 10;

    /// <summary>Where the block will land; null once it is on its way, there or elsewhere.</summary>
    private Vector3? targetPos;
    private Tween? move;

    public void PerformLevelIntroAnimation()
    {
        if (targetPos is { } place && !IsDestroyed)
        {
            MoveTo(place, BrickleAnimationVariables.CellIntroAnimationDuration);
        }
    }

    public Tween MoveTo(Vector3 localPosition, float seconds, Ease ease = Easing.Default)
    {
        targetPos = null;
        move?.Kill();
        return move = GameObject.TweenLocalPosition(localPosition, seconds, ease);
    }

    // Lifted at once, so that the block is never drawn in its place before it has dropped.
    protected override void OnWake()
    {
        targetPos = GameObject.LocalPosition;
        GameObject.LocalPosition += new Vector3(0, DropHeight, 0);
    }
}
