/*
 * Stateless helpers that read or overwrite an object's placement directly on the node passed in,
 * so callers share nothing through an instance and the last write wins.
 */
namespace Tavimo;

/// <summary>Sets positions, scales and parents at once, without a tween.</summary>
public class TVMTransformScript
{
    public virtual Vector2 Get2DObjLocalPosition(GameObject node) => node.LocalPosition.XY();

    public virtual Vector2 GetRectObjPosition(GameObject node) => node.Rect.AnchoredPosition;

    public void SetObjLocalScale(GameObject node, Vector3 scale) => node.LocalScale = scale;

    public void SetObjLocalPosition(GameObject node, Vector3 position) => node.LocalPosition = position;

    public void SetObjPosition(GameObject node, Vector3 position) => node.Position = position;

    /// <summary>
    /// Only X and Y are used: (10, 20, 5) anchors the element at (10, 20), and the depth is
    /// dropped.
    /// </summary>
    public void SetObjAnchorPosition(GameObject node, Vector3 position) => node.Rect.AnchoredPosition = position.XY();

    /// <summary>
    /// Writes back a copy with one axis replaced, so (1, 2, 3) with x = 9 becomes (9, 2, 3).
    /// </summary>
    public void SetObj_X_LocalPosition(GameObject node, float x) =>
        node.LocalPosition = node.LocalPosition with { X = x };

    public void SetObj_Y_LocalPosition(GameObject node, float y) =>
        node.LocalPosition = node.LocalPosition with { Y = y };

    public void SetObj_Y_Local_Scale(GameObject node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    /// <summary>
    /// Leaves keepWorldPlacement out, so SetParent's own default decides how the placement carries
    /// over.
    /// </summary>
    public static void SetObjTranformParent(GameObject node, GameObject? parent) => node.SetParent(parent);

    /// <summary>Puts an object where a UI element shows on screen, whatever kind of canvas that is on.</summary>
    public static void SetObjTrasformUsingScreenSpaceCanvas(GameObject node, GameObject reference) =>
        node.ScreenPosition = reference.ScreenPosition;
}
