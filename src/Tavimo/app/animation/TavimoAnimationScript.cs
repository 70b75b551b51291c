/*
 * Wraps the tween calls of a GameObject so that one call starts a tween, hangs an optional
 * callback on its end and returns the same tween. The methods go through Calling, which passes the
 * callback to Then and hands the tween back, so a caller can use the callback, the returned tween
 * or both. The class keeps no state of its own.
 */
namespace Tavimo;

/// <summary>Starts tweens of scale and position. Each can be awaited, or given a callback for its end.</summary>
public class TavimoAnimationScript
{
    /// <summary>
    /// Unlike the Vector3 overload, this one needs an object.
    /// </summary>
    public virtual Tween ScaleObjUsingAnimation(
        GameObject node, float scale, float seconds, Ease ease, Action? done = null) =>
        node.TweenScale(scale, seconds, ease).Calling(done);

    /// <summary>A missing object starts nothing, and the callback never runs.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(node))]
    public Tween? ScaleObjUsingAnimation(
        GameObject? node, Vector3 scale, float seconds, Ease ease, Action? done = null) =>
        node?.TweenScale(scale, seconds, ease).Calling(done);

    public virtual Tween MoveObjInXDirUsingAnimation(
        GameObject node, float x, float seconds, Ease ease, Action? done = null) =>
        node.TweenX(x, seconds, ease).Calling(done);

    public virtual Tween MoveObjInYDirUsingAnimation(
        GameObject node, float y, float seconds, Ease ease, Action? done = null) =>
        node.TweenY(y, seconds, ease).Calling(done);

    public virtual Tween MoveObjUsingAnimation(
        GameObject node, Vector3 position, float seconds, Ease ease, Action? done = null) =>
        node.TweenPosition(position, seconds, ease).Calling(done);

    /// <summary>
    /// The target is local to the parent, where MoveObjUsingAnimation takes a point of the world.
    /// </summary>
    public Tween MoveObjUsingAnimation_Local(
        GameObject node, Vector3 position, float seconds, Ease ease, Action? done = null) =>
        node.TweenLocalPosition(position, seconds, ease).Calling(done);

    public Tween MoveObjInYDirUsingAnimation_Local(
        GameObject node, float y, float seconds, Ease ease, Action? done = null) =>
        node.TweenLocalY(y, seconds, ease).Calling(done);

    /// <summary>
    /// Z is dropped, as an anchored position has two axes.
    /// </summary>
    public Tween MoveRectObjUsingAnimation(
        GameObject node, Vector3 anchoredPosition, float seconds, Ease ease, Action? done = null) =>
        node.TweenAnchored(anchoredPosition.XY(), seconds, ease).Calling(done);
}
