/*
 * Opens a tooltip pop-up and places it above a power-up button, using the canvas width of the
 * view's controller; Create returns null if no pop-up was made.
 */
namespace Brickle.Core.UI;

/// <summary>The note above a power-up that can be tried for free. Its words are part of its template.</summary>
public sealed class BrickleTooltipView : BrickleUIView_Tavi
{
    private const float Height = 250;
    private const float SideInset = 296;

    public required UiRect m_TooltipTransform;

    public static BrickleTooltipView? Create(Vector2 position, int buttonNumber)
    {
        var view = BrickleUIViewController_Tavi.CreatePopUp<BrickleTooltipView>();
        view?.SetPosition(position, view.ViewController.GameObject.Rect.Size.X, buttonNumber);
        return view;
    }

    public void SetPosition(Vector2 position, float canvasWidth, int buttonNumber)
    {
        // Measured from the middle of the canvas: at a width of 1080, button 0 gets 296 - 540 =
        // -244 and button 2 gets 244. Any other number goes to the left edge.
        var x = buttonNumber switch
        {
            0 => SideInset - canvasWidth / 2,
            1 => 0,
            2 => canvasWidth / 2 - SideInset,
            _ => -canvasWidth / 2,
        };
        m_TooltipTransform.AnchoredPosition = new Vector2(x, position.Y + Height);
    }
}
