/*
 * Shows the swipe lesson over a dimmed screen. Loading finds the parts by name, ties the soft
 * mask's window to the highlight rectangle, and resets the view to show neither text nor hand.
 * Callers then set the highlight, the text image and the hand's path in any order. The hand
 * repeats its swipe until Reset or a new path kills its tweens, which all share one id.
 */
namespace Brickle.Core.UI;

/// <summary>Dims all but one word, and shows a hand swiping over it. It measures in world units.</summary>
public sealed class BrickleTutorialView_Tavi : BrickleUIView_Tavi
{
    private const string DT_ID_BRK_CURSOR = "DT_ID_BRK_CURSOR";
    private const float CursorFadeSeconds = 0.5f;

    /// <summary>The window in the dimming.</summary>
    public UiRect? MaskSource { get; private set; }

    public BrickleSoftMask? MaskBackground { get; private set; }

    public Image? TutorialTextImageRenderer { get; private set; }

    public Image? TutorialCursorImageRenderer { get; private set; }

    public override void OnViewLoaded(BrickleUIViewController_Tavi controller)
    {
        base.OnViewLoaded(controller);
        // These names must match the children in the view's template. The setters skip a part that
        // is null.
        MaskSource = GetChild<UiRect>("mask");
        MaskBackground = GetChild<BrickleSoftMask>("mask (background)");
        MaskBackground?.Window = MaskSource;
        TutorialTextImageRenderer = GetChild<Image>("image (tutorial text)");
        TutorialCursorImageRenderer = GetChild<Image>("image (cursor)");
        // Comes last, as it works on the parts found above.
        Reset();
    }

    public void SetHighlightSize(float width, float height) => MaskSource?.Size = new Vector2(width, height);

    public void SetHighlightPosition(float x, float y) => MaskSource?.GameObject.Position = new Vector3(x, y, 0);

    public void SetCursorPositions(Vector3 from, Vector3 to)
    {
        // The earlier loop has to end first, or two loops would pull the same hand along different
        // paths.
        Tween.Kill(DT_ID_BRK_CURSOR);
        if (TutorialCursorImageRenderer is { } cursor)
        {
            // Not awaited, because the loop has no end of its own.
            _ = SwipeAgainAndAgain(cursor, from, to);
        }
    }

    public void SetImage(Sprite sprite, float width, float height)
    {
        if (TutorialTextImageRenderer is { } image)
        {
            (image.Sprite, image.GameObject.Rect.Size) = (sprite, new Vector2(width, height));
            image.GameObject.SetActive(true);
        }
    }

    public void SetImagePosition(float x, float y, float z) =>
        TutorialTextImageRenderer?.GameObject.Position = new Vector3(x, y, z);

    public void Reset()
    {
        Tween.Kill(DT_ID_BRK_CURSOR);
        // A swipe stopped in mid-fade leaves the hand darkened and half transparent, so its colour
        // is put back.
        TutorialCursorImageRenderer?.Color = Color.White;
        TutorialCursorImageRenderer?.Enabled = false;
        TutorialTextImageRenderer?.GameObject.SetActive(false);
        // The soft mask cuts no window without a width, so the dimming has no gap until a
        // highlight size is set.
        SetHighlightSize(0, 0);
    }

    // It ends when one of its tweens is killed, or with the view.
    private static async Routine SwipeAgainAndAgain(Image cursor, Vector3 from, Vector3 to)
    {
        var hand = cursor.GameObject;
        while (true)
        {
            (hand.Position, cursor.Color, cursor.Enabled) = (from, Color.White, true);
            // Each awaited tween carries the id. A kill that came during one without it would
            // miss, and the loop would go on.
            await hand.TweenPosition(to, BrickleVariables_Tavi.TutorialAnimationCursorSpeed).WithId(DT_ID_BRK_CURSOR);
            await FadeToClearBlack(cursor).WithId(DT_ID_BRK_CURSOR);
            // The hand is already transparent here, so this tween changes nothing to be seen. It
            // is the pause between two swipes, in a form that a kill can end.
            await cursor.TweenAlpha(0, BrickleVariables_Tavi.TutorialAnimationCursorInterval).WithId(DT_ID_BRK_CURSOR);
        }
    }

    private static Tween FadeToClearBlack(Image cursor)
    {
        // Read once, before the fade starts. Blending from the current colour at each step would
        // compound the fade. From white, t = 0.5 gives a half-transparent grey.
        var from = cursor.Color;
        return Tween.Value(
            cursor.GameObject, 0, 1, CursorFadeSeconds, Easing.Default,
            t => cursor.Color = Color.Lerp(from, new Color(0, 0, 0, 0), t));
    }
}
