/*
 * Moves a ribbon half sideways each frame once GameButton enables it, and reports through
 * reachedDestination when it is at or past its end.
 */
namespace Tavimo;

/// <summary>One half of a poster's ribbon, which slides off to its side.</summary>
public sealed class RibbonMovement : Component
{
    public bool EnableUnWarppingRibbon;
    public bool RightPart;
    public bool LeftPart;
    public required float Speed;
    public required float EndPosition;

    public bool reachedDestination { get; private set; }

    protected override void OnFrame()
    {
        if (!EnableUnWarppingRibbon || reachedDestination)
        {
            return;
        }

        var direction = RightPart ? 1 : LeftPart ? -1 : 0;
        var x = GameObject.LocalPosition.X + direction * Speed * Clock.Delta;
        GameObject.LocalPosition = new Vector3(x, GameObject.LocalPosition.Y, 0);
        // Arrival is tested after the step, so a half may stop past its end: from 598, a step of
        // 12 leaves it at 610 against an EndPosition of 600.
        reachedDestination = RightPart ? x >= EndPosition : LeftPart && x <= EndPosition;
        EnableUnWarppingRibbon = !reachedDestination;
    }
}
