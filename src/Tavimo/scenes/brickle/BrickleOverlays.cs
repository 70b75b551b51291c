/*
 * Holds the templates that BrickleRoot gives to its view controllers as prefabs, so each call
 * builds a fresh object tree. Every template is a group with its view script on it, and the script
 * does the showing and moving. Title goes to the main canvas, Tutorial to a world-space canvas of
 * its own, and Pointer and Tooltip to the pop-up canvas. Tutorial and Pointer share the picture
 * made by Hand.
 */
using Brickle.Core.UI;

namespace Tavimo.Scenes;

/// <summary>The small views that come and go over the board: title, tutorial, pointer and tooltip.</summary>
public static class BrickleOverlays
{
    private static readonly Vector2 HandSize = new(108, 123);
    /// <summary>
    /// Fractions of the hand's size. As the pivot, this point is what a position places and what a
    /// turn leaves fixed, so the pointer's hand can be turned by 180 degrees without its fingertip
    /// moving.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.44f, 0.95f);

    // The picture grows to its full scale with the caption hanging on it.
    public static GameObject Title(BrickleLayout layout) =>
        Kit.Group("view (title)")
            .Child(layout.Table().Child(
                Kit.Picture("picture", null).Sized(88, 88).At(0, BrickleLayout.Floor + layout.BoardHeight / 2 + 130)
                    .Child(Kit.Picture("ribbon", Shapes.Slab(600, 140, 70, Theme.Teal))
                        .Scaled(1 / BrickleTitleView_Tavi.FullScale).At(0, -52)
                        .Child(Kit.Label("caption", "", 84, 520, 116).Embossed(Theme.Teal), out var caption)),
                out var picture))
            .With(new BrickleTitleView_Tavi
            {
                m_TitleRenderer = picture.Get<Image>(),
                m_TitleCaption = caption.Get<TextMesh>(),
            });

    /// <summary>
    /// The parts with pixel sizes are scaled by ScreenPixel because their canvas lies in the world.
    /// The view gets no references here, unlike the other three, so check its script before
    /// renaming or reordering these children.
    /// </summary>
    public static GameObject Tutorial() =>
        Kit.Group("view (tutorial)")
            .Child(Kit.Group("mask (background)").With(new BrickleSoftMask { Color = Theme.Dim }))
            .Child(new GameObject("mask").Sized(0, 0))
            .Child(Kit.Picture("image (tutorial text)", null)
                .Child(Kit.Label("caption", "", 40, 250, 140).Saying("STACKS_TUTORIAL_TXT")
                    .Set<TextMesh>(text => text.Wrap = true)
                    .Pinned(new Vector2(0.67f, 0.53f)).Scaled(BrickleLayout.ScreenPixel)))
            .Child(Hand("image (cursor)").Scaled(BrickleLayout.ScreenPixel))
            .With(new BrickleTutorialView_Tavi());

    // The button is at the screen's lower edge, so the hand comes from above.
    public static GameObject Pointer() =>
        Kit.Group("view (pointer)")
            .Child(new GameObject("pointer").Sized(0, 0).Child(Hand("hand").Turned(180).At(0, 44)), out var pointer)
            .With(new BricklePointerView { m_PointerTransform = pointer });

    /// <summary>
    /// The view moves the frame, not the group around it.
    /// </summary>
    public static GameObject Tooltip() =>
        Kit.Group("view (tooltip)")
            .Child(Kit.Picture("frame", Shapes.Slab(520, 116, 58, Theme.Cream))
                .Child(Kit.Label("message", "", 46, 460, 96).Saying("STACKS_FREE_TRY_TXT")), out var frame)
            .With(new BrickleTooltipView { m_TooltipTransform = frame.Rect });

    private static GameObject Hand(string name) =>
        Kit.Picture(name, Kit.Art("Brickle_Art/Hand")).Sized(HandSize.X, HandSize.Y)
            .Set<UiRect>(rect => rect.Pivot = Fingertip);
}
