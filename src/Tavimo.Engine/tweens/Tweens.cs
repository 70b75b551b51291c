/*
 * Turns a getter, a setter and a goal into a Tween that has the game object as its target, so
 * destroying the object stops it and Tween.Kill can find it. TweenFloat and TweenVector do the
 * work for position, scale, alpha and fill, while rotation and the wobble build their own steps.
 * The goal is fixed at the call, but the start value is read only at the first applied step, after
 * any delay.
 */
namespace Tavimo.Engine;

/// <summary>The usual tweens of objects and their looks. Each goes from the present value to the given one.</summary>
public static class Tweens
{
    public static Tween TweenScale(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenScale(new Vector3(to), seconds, ease);

    public static Tween TweenScale(this GameObject node, Vector3 to, float seconds, Ease ease = Easing.Default) =>
        node.TweenVector(() => node.LocalScale, value => node.LocalScale = value, to, seconds, ease);

    public static Tween TweenPosition(this GameObject node, Vector3 to, float seconds, Ease ease = Easing.Default) =>
        node.TweenVector(() => node.Position, value => node.Position = value, to, seconds, ease);

    /// <summary>
    /// Writes back the Y and Z of the moment and replaces only X, so it can run beside TweenY
    /// without either undoing the other.
    /// </summary>
    public static Tween TweenX(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, ease);

    public static Tween TweenY(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, ease);

    public static Tween TweenLocalPosition(this GameObject node, Vector3 to, float seconds, Ease ease = Easing.Default) =>
        node.TweenVector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, ease);

    public static Tween TweenLocalX(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(
            () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds, ease);

    public static Tween TweenLocalY(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(
            () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds, ease);

    public static Tween TweenAnchored(this GameObject node, Vector2 to, float seconds, Ease ease = Easing.Default) =>
        node.TweenVector(
            () => node.Rect.AnchoredPosition.WithZ(), at => node.Rect.AnchoredPosition = at.XY(), to.WithZ(), seconds, ease);

    public static Tween TweenAnchoredX(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(() => node.Rect.AnchoredX, x => node.Rect.AnchoredX = x, to, seconds, ease);

    public static Tween TweenAnchoredY(this GameObject node, float to, float seconds, Ease ease = Easing.Default) =>
        node.TweenFloat(() => node.Rect.AnchoredY, y => node.Rect.AnchoredY = y, to, seconds, ease);

    /// <summary>Turns to local Euler angles: the shortest way, or through every degree between the two values.</summary>
    public static Tween TweenRotation(
        this GameObject node, Vector3 to, float seconds, Ease ease = Easing.Default, bool shortestWay = true) =>
        new(node, seconds, ease, () =>
        {
            var from = node.LocalRotation;
            var turn = to - from;
            if (shortestWay)
            {
                // Takes whole turns off each axis, leaving -180 to 180 degrees. From 350 to 10 the
                // turn is -340; -340 / 360 rounds to -1, so the turn becomes 20 and the tween ends
                // at 370, the same angle as 10.
                turn -= 360 * Vector3.Round(turn / 360);
            }

            return t => node.LocalRotation = from + turn * t;
        });

    public static Tween TweenAlpha(this Visual visual, float to, float seconds, Ease ease = Easing.Default) =>
        visual.GameObject.TweenFloat(() => visual.Alpha, alpha => visual.Alpha = alpha, to, seconds, ease);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds, Ease ease = Easing.Default) =>
        group.GameObject.TweenFloat(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, ease);

    /// <summary>
    /// FillAmount clamps what it is given, so an ease that overshoots is held at 0 or 1 for those
    /// steps.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds, Ease ease = Easing.Default) =>
        image.GameObject.TweenFloat(() => image.FillAmount, fill => image.FillAmount = fill, to, seconds, ease);

    /// <summary>Springs out by <paramref name="strength"/> and wobbles back to the scale it had.</summary>
    public static Tween PunchScale(
        this GameObject node, Vector3 strength, float seconds, int swings = 3, Ease ease = Ease.Linear) =>
        node.Wobble(() => node.LocalScale, value => node.LocalScale = value, strength, seconds, swings, ease);

    public static Tween TweenFloat(
        this GameObject node, Func<float> get, Action<float> set, float to, float seconds, Ease ease = Easing.Default) =>
        new(node, seconds, ease, () =>
        {
            // Read once and kept for all rounds. The interpolation below isn't clamped, which
            // overshooting eases and incremental loops rely on: from 2 to 5, t = 1.5 gives 6.5.
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    public static Tween TweenVector(
        this GameObject node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, Ease ease = Easing.Default) =>
        new(node, seconds, ease, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    // Adds an offset and takes it away again, so that two wobbles at once still end where the object began.
    private static Tween Wobble(
        this GameObject node, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int swings,
        Ease ease) =>
        new(node, seconds, ease, () =>
        {
            var offset = Vector3.Zero;
            return t =>
            {
                // Taking off this tween's own last offset leaves the resting value, including
                // whatever else has changed it since.
                var rest = get() - offset;
                // The sine makes one half wave per swing and 1 - t damps it, so the offset is zero
                // at both ends. With 3 swings, t = 1/6 gives 5/6 of the strength and t = 1/2 gives
                // minus half of it.
                offset = strength * MathF.Sin(t * swings * MathF.PI) * (1 - t);
                set(rest + offset);
            };
        });
}
