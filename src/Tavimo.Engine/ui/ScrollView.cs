namespace Tavimo.Engine;

/// <summary>
/// Moves a larger child behind its own rectangle, by dragging or by the wheel. The content glides on after a fling and
/// springs back from beyond its ends. Give the object an <see cref="Image"/> to take the pointer, and a mask.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float Step = 1f / Clock.FramesPerSecond;
    private const float PixelsPerNotch = 160;
    private const float SlowestGlide = 12;
    private const float FastestGlide = 6000;

    /// <summary>The share of a glide's speed that is left after a frame: within the ends, and beyond them.</summary>
    private const float Friction = 0.955f, Braking = 0.55f;

    /// <summary>The share of the way that a spring or a turn of the wheel covers in a frame.</summary>
    private const float Approach = 0.22f;

    private bool _dragging;
    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2 _wheelLeft;

    /// <summary>A child of the view.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>In the view's own units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>From (0, 0) with the content's lower left corner in view to (1, 1) with its upper right one.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, position) = (Range, Content.AnchoredPosition);
            return new Vector2(
                range.Width > 0 ? (range.Max.X - position.X) / range.Width : 0,
                range.Height > 0 ? (range.Max.Y - position.Y) / range.Height : 1);
        }
        set
        {
            StopMovement();
            MoveTo(Range.PointAt(Vector2.One - value));
        }
    }

    /// <summary>
    /// The anchored positions at which the content may rest. Content that fits rests at the top left.
    /// </summary>
    public Box Range
    {
        get
        {
            var (view, content) = (GameObject.Rect.Bounds, Content.Bounds);
            var scale = Content.GameObject.LocalScale.XY();
            var spare = Vector2.Max(content.Size * scale - view.Size, Vector2.Zero);
            var topLeft = view.PointAt(Anchor.TopLeft) - content.PointAt(Anchor.TopLeft) * scale - Content.AnchorPoint;
            return new Box(topLeft with { X = topLeft.X - spare.X }, topLeft with { Y = topLeft.Y + spare.Y });
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 PointerPosition => GameObject.ToLocal(GameObject.ScreenToWorld(Pointer.Position));

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    void IDragTarget.OnDragStart()
    {
        StopMovement();
        (_dragging, _lastPosition) = (true, Content.AnchoredPosition);
        _grip = _lastPosition - PointerPosition;
    }

    void IDragTarget.OnDrag()
    {
        // Beyond an end the content follows less and less, and never by more than half the view.
        var wanted = PointerPosition + _grip;
        var beyond = wanted - Clamped(wanted);
        MoveTo(wanted - beyond + beyond / (new Vector2(2) + 2 * Vector2.Abs(beyond) / GameObject.Rect.Size));
    }

    void IDragTarget.OnDragEnd() => _dragging = false;

    void IWheelTarget.OnWheel(Vector2 notches)
    {
        // A plain wheel also turns a view that only moves sideways.
        var turn = Vertical ? notches : new Vector2(notches.X - notches.Y, 0);
        var position = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
        _wheelLeft = (Clamped(position + _wheelLeft - turn * PixelsPerNotch) - position) * Axes;
    }

    // A press catches a gliding list.
    protected override void OnPointer()
    {
        if (Pointer.Pressed)
        {
            StopMovement();
        }
    }

    protected override void OnLateFrame()
    {
        var position = Content.AnchoredPosition;
        if (_dragging)
        {
            var speed = Vector2.Lerp(Velocity, (position - _lastPosition) / Step, 0.4f);
            Velocity = Vector2.Clamp(speed, new Vector2(-FastestGlide), new Vector2(FastestGlide));
            _lastPosition = position;
            return;
        }

        var rolled = Towards(_wheelLeft);
        _wheelLeft -= rolled;
        position += rolled + Velocity * Step;
        var back = (Clamped(position) - position) * Axes;
        Velocity *= new Vector2(back.X == 0 ? Friction : Braking, back.Y == 0 ? Friction : Braking);
        if (Velocity.Length() < SlowestGlide)
        {
            Velocity = Vector2.Zero;
        }

        MoveTo(Towards(back) == back ? Clamped(position) : position + Towards(back));
    }

    protected override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    /// <summary>
    /// One frame's part of a way; the last half pixel is taken whole, so that the view comes to rest.
    /// </summary>
    private static Vector2 Towards(Vector2 way) => way.Length() < 0.5f ? way : way * Approach;

    private Vector2 Clamped(Vector2 position)
    {
        var range = Range;
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    private void MoveTo(Vector2 position) =>
        Content.AnchoredPosition = new Vector2(
            Horizontal ? position.X : Content.AnchoredX, Vertical ? position.Y : Content.AnchoredY);
}
