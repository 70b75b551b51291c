/*
 * Slides the window's children side by side into one row and switches scrolling on, for a few
 * seconds or for good. Both ways go through LineUp, and the brief one then undoes it from saved
 * values.
 */
namespace Brickle.Core.UI;

// An arrangement of all the words on one row, for a window that scrolls.
public sealed partial class BrickleGameViewProgressWindow_Tavi
{
    private const float SlideSeconds = 0.75f;
    private const float SingleRowSeconds = 7;
    private const float LastingRowY = -40;

    public Component? scrollRectRef;
    public GameObject? m_ScrollBarRef;

    /// <summary>Lines the words up for a while, and then lets them go back to their rows.</summary>
    public async Routine ShowInOneRowBriefly()
    {
        // Width and positions are saved first, because LineUp overwrites the one and starts moving
        // the others. The window needs at least one child, since the row takes its height from the
        // first.
        var width = GameObject.Rect.Size.X;
        var defaultPos = GameObject.Children.Select(child => (child, child.Rect.AnchoredPosition)).ToList();
        LineUp(GameObject.Children[0].Rect.AnchoredY, Ease.InSine);
        await Wait.Seconds(SingleRowSeconds).WhileAlive(this);
        defaultPos.ForEach(was => was.child.TweenAnchored(was.AnchoredPosition, SlideSeconds, Ease.Linear));
        GameObject.Rect.Size = GameObject.Rect.Size with { X = width };
        SetScrolling(false);
    }

    public void ShowInOneRow() => LineUp(LastingRowY, Ease.Linear);

    private void LineUp(float y, Ease ease)
    {
        // The layout is turned off so that it does not place the children against the tweens.
        FlowLayout.Enabled = false;
        var totalWidth = 0f;
        foreach (var child in GameObject.Children)
        {
            // Each child is placed by its centre: widths 100, 50 and 80 give x 50, 125 and 190,
            // and a row 230 wide.
            child.TweenAnchored(new Vector2(totalWidth + child.Rect.Size.X / 2, y), SlideSeconds, ease);
            totalWidth += child.Rect.Size.X;
        }

        GameObject.Rect.Size = GameObject.Rect.Size with { X = totalWidth };
        SetScrolling(true);
    }

    private void SetScrolling(bool on)
    {
        scrollRectRef?.Enabled = on;
        m_ScrollBarRef?.SetActive(on);
    }
}
