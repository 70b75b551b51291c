namespace Tavimo;

/// <summary>One frame's step of a movement. A curve, where given, reshapes the speed or the progress.</summary>
public class TVMObjectMovment
{
    public void MoveGameObjIn_Y_Axis(GameObject node, float distance, float speed, Curve? curve = null) =>
        node.Position += Vector3.UnitY * Step(distance, speed, curve);

    public void MoveGameObjIn_Y_Axis_RectTransform(GameObject node, float distance, float speed, Curve? curve = null) =>
        node.Rect.AnchoredY += Step(distance, speed, curve);

    /// <summary>A progress outside 0 to 1 goes on past the ends.</summary>
    public void MoveGameObjInLocal(GameObject node, Vector3 start, Vector3 end, float progress, Curve? curve = null) =>
        node.LocalPosition = Vector3.Lerp(start, end, curve?.Evaluate(progress) ?? progress);

    private static float Step(float distance, float speed, Curve? curve) =>
        (curve?.Evaluate(speed) ?? speed) * distance * Clock.Delta;
}
