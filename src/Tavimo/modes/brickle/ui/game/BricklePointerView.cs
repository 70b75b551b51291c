/*
 * Opens a pop-up with a pointing hand and puts it at a world position; Create returns null if no
 * pop-up was made, so callers must check.
 */
namespace Brickle.Core.UI;

/// <summary>A hand that points at a button.</summary>
public sealed class BricklePointerView : BrickleUIView_Tavi
{
    public required GameObject m_PointerTransform;

    public static BricklePointerView? Create(Vector3 worldPosition)
    {
        var view = BrickleUIViewController_Tavi.CreatePopUp<BricklePointerView>();
        view?.SetPosition(worldPosition);
        return view;
    }

    public void SetPosition(Vector3 worldPosition) => m_PointerTransform.Position = worldPosition;
}
