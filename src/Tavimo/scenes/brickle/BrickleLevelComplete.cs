/*
 * Builds two full-screen result views and the chapter row that the first one shows. LevelComplete
 * and ChapterComplete follow the same path: make the tree, collect its parts through out
 * parameters, add the view component with references to them, then bind the buttons to that
 * component. Frame scales the middle content, while Back and the coins are pinned to the screen.
 * Several parts are built out of sight or switched off and wait for the view to bring them in.
 * Some children are found by name, so those names are part of the wiring.
 */
using Brickle.Core.UI;
using Brickle.Data;

namespace Tavimo.Scenes;

/// <summary>
/// The templates of the level-complete view, its chapter row and the chapter-complete view. Each lays its content out
/// in a frame of the portrait screen's pixels, scaled to fit, with Back and the coins in the screen's top corners.
/// </summary>
public static class BrickleLevelComplete
{
    /// <summary>
    /// The chapter view uses one more than this, so it draws in front of the level view.
    /// </summary>
    private const int Order = 40;
    private const float ContinueWidth = 620;
    private const float ContinueHeight = 170;
    /// <summary>
    /// Shared by the node's base disc and its fill, which must match in size for the fill to cover
    /// the base exactly.
    /// </summary>
    private const float NodeSize = 112;

    /// <summary>Off the screen's lower edge, where Continue waits to slide in.</summary>
    private const float BelowScreen = -1200;

    /// <summary>
    /// The colour of the chapter title's banner, where the level banner uses the theme's coral.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#f9ab27");

    /// <summary>The jigsaw's picture takes the middle, so the banner and the bar stand higher.</summary>
    private static bool Jigsaw => BrickleLevelCompleteView_Tavi.Meta == LevelCompleteScreenEnum.ActivateJigsawPuzzle;

    /// <summary>
    /// Meta is read while the tree is being built, so it must be set before this call; a later
    /// change does not move the parts. The same goes for the orientation choices made through
    /// Theme.Pick.
    /// </summary>
    public static GameObject LevelComplete()
    {
        // Made first because both the root and the view refer to it. Its clip is added further
        // down, once the parts that the clip moves exist.
        var animator = new TweenClips();

        // The jigsaw's picture is tall: in portrait it takes the middle, and in landscape the left, with its coins and
        // Continue to the right.
        var (scale, place, side) = Jigsaw
            ? Theme.Pick((1.1f, new Vector2(0, -200), Vector2.Zero), (0.92f, new Vector2(-250, -231), new Vector2(760, 513)))
            : (Theme.Pick(1.15f, 0.8f), Vector2.Zero, Vector2.Zero);
        // Back and the coins begin outside the screen: Back's centre is 193 left of the edge (67 -
        // 260), and the coins' is 253 right of it (-167 + 420). "side" lies within the scaled
        // frame, so in the landscape jigsaw its x comes to 760 * 0.92 - 250, about 449. Continue
        // waits there at y (513 - 1200) * 0.92 - 231, about -863, which is still below the edge at
        // -540.
        var root = Kit.Canvas("view (level complete)", Order)
            .Child(Backdrop())
            .Child(Kit.Group("corners")
                .Child(Corner(Anchor.TopLeft, 67).Child(
                    Kit.IconButton("button (back)", "Icons/Back", Theme.Blue).At(-260, 0), out var back))
                .Child(Corner(Anchor.TopRight, -167).Child(Coins(out var balance).At(420, 0), out var coins)))
            .Child(Frame(scale).At(place.X, place.Y)
                .Child(new GameObject("banner").Sized(0, 0).At(0, Jigsaw ? 60 : 150)
                    .Child(Banner("LvlText", Theme.Coral, "STACKS_LEVEL_CLEAR_TXT").At(0, 353), out var banner)
                    .Child(new GameObject("Confetti").Sized(0, 0).At(0, 353).With(new ConfettiBurst { Delay = 0.7f })))
                .Child(FillBar().At(0, -235).Inactive(), out var fillBar)
                .Child(new GameObject("panel (middle)").Sized(0, 0).At(0, -90)
                    .Child(ChapterRow(out var row), out var chapterArea), out var middle)
                .Child(new GameObject("side").Sized(0, 0).At(side.X, side.Y)
                    .Child(JigsawReward().At(0, side == Vector2.Zero ? 158 : -113).Inactive(), out var jigsawReward)
                    .Child(Kit.TextButton("button (continue)", "", Theme.Teal, null, ContinueWidth, ContinueHeight)
                        .Saying("CONTINUE_TXT").At(0, BelowScreen), out var next)
                    .Child(Kit.TextButton("button (video)", "", Theme.Amber, null, 360, 120).At(0, BelowScreen).Inactive()
                        .Child(Kit.Icon("video", "Brickle_Art/Video", 70).At(-110, 0)), out var video)))
            .Child(Advert().Inactive(), out var advert)
            .With(new AdvertPlace { Placeholder = advert })
            .With(animator);
        // "Label" is the name of the text inside the button that Kit.TextButton makes. LvlText is
        // the banner picture and not its parent, so the confetti beside it does not move along
        // with it. m_TransitionOutClip has to be the length of the tweens below, which is why both
        // use TransitionSeconds.
        var view = root.Add(new BrickleLevelCompleteView_Tavi
        {
            m_BalanceText = balance.Get<TextMesh>(),
            rewardingAdButtonText = video.FindChild("Label")!.Get<TextMesh>(),
            m_ContinueButton = next.Get<Button>(),
            m_BackButton = back.Get<Button>(),
            m_RewardingAdButton = video.Get<Button>(),
            m_ChapterProgressionElement = row,
            LvlText = banner,
            fillBarGameObj = fillBar,
            chapterProgression = chapterArea,
            m_CoinsGameObj = coins,
            m_middlePanel = middle,
            m_JigsawReward = jigsawReward,
            m_Animator = animator,
            m_TransitionOutClip = TransitionSeconds,
        });
        // Stored as a function under the view's own key, so the tweens are made when the clip is
        // asked for and not while the screen is being built.
        animator.Clips[BrickleLevelCompleteView_Tavi.TransitionOut] = () => TransitionOut(banner, middle, next);
        next.OnClick(view.UIEvent_OnContinueButtonPress);
        back.OnClick(view.UIEvent_OnBackButtonPress);
        return root;
    }

    /// <summary>
    /// Unlike in the level view, Back and the coins stand at their final places from the start. The
    /// title is the part that begins out of sight, at y 1200 in the frame.
    /// </summary>
    public static GameObject ChapterComplete()
    {
        // In portrait the title starts at 1200 * 1.1 = 1320, above the edge at 960, and in
        // landscape at 1200 * 0.7 = 840, above 540. Continue is placed a little higher in
        // landscape: -665 * 0.7 is about -466, and with half its scaled height its lower edge is
        // near -525, just inside the screen.
        var root = Kit.Canvas("view (chapter complete)", Order + 1)
            .Child(Backdrop())
            .Child(Kit.Group("corners")
                .Child(Kit.IconButton("button (back)", "Icons/Back", Theme.Blue).Pinned(Anchor.TopLeft, 92, -92),
                    out var back)
                .Child(Coins(out var balance).Pinned(Anchor.TopRight, -192, -92), out var coins))
            .Child(Frame(Theme.Pick(1.1f, 0.7f))
                .Child(Banner("title", Gold, "").At(-7, 1200)
                    .Child(Kit.Label("complete", "", 50, 640, 70).Saying("STACKS_CHAPTER_COMPLETE_TXT").At(0, -128)),
                    out var title)
                .Child(Kit.Icon("rays", HubKit.ArtPath("Rays"), 720).Tinted(Theme.Amber).At(0, 150))
                .Child(Kit.Picture("chest", Kit.Art(ChestPath)).Sized(340, 340).At(0, 130)
                    .Set<Image>(image => image.PreserveAspect = true), out var chest)
                .Child(new GameObject("coins start").Sized(0, 0).At(0, 170), out var start)
                .Child(Kit.Button("button (reward)", Shapes.Slab(360, 130, 65, Theme.Cream, lip: 12)).At(0, -170)
                    .Child(Kit.Icon("coin", "Icons/Coin", 78).At(-92, 4))
                    .Child(Kit.Label("reward", "", 70, 190, 100).At(44, 4), out var reward), out var rewardButton)
                .Child(Kit.TextButton("button (continue)", "", Theme.Teal, null, ContinueWidth, ContinueHeight)
                    .Saying("CONTINUE_TXT").At(0, Theme.Pick(-700, -665)), out var next));
        // "caption" is the label that Banner makes, and "coin" the icon that Coins makes; renaming
        // either there breaks the lookup here. The coin template is a function, so every call
        // gives a new coin, and the two anchors mark the chest and the balance.
        var view = root.Add(new BrickleChapterCompleteView_Tavi
        {
            m_BalanceLabel = balance.Get<TextMesh>(),
            m_ChapterRewardDefaultLabel = reward.Get<TextMesh>(),
            m_ContinueButton = next.Get<Button>(),
            m_RewardButton = rewardButton.Get<Button>(),
            m_ChapterTitileGameObj = title,
            m_ChapterTitleLabel = title.FindChild("caption")!.Get<TextMesh>(),
            m_RewardTaviImage = chest.Get<Image>(),
            m_RewardSpiteOpen = Kit.Art(ChestPath + "Open"),
            m_CoinTemplate = () => Kit.Icon("coin", "Icons/Coin", 84),
            m_AnchorCoinsStart = start,
            m_AnchorCoinsEnd = coins.FindChild("coin")!,
        });
        next.OnClick(view.UIEvent_OnContinueButtonPress);
        back.OnClick(view.UIEvent_OnBackButtonPress);
        return root;
    }

    /// <summary>One level of the chapter: a disc that fills like a clock, with the level's number.</summary>
    public static GameObject Node() =>
        Kit.Picture("node", Shapes.Disc(NodeSize, Theme.Sand, lip: 8))
            .Child(Kit.Picture("fill", Shapes.Disc(NodeSize, Theme.Teal, lip: 8))
                .Set<Image>(image => image.FillMode = FillMode.Clockwise), out var fill)
            .Child(Kit.Picture("number", null).Sized(62, 62).Tinted(Theme.Navy).At(0, 4), out var number)
            .With(new BrickleChapterProgressionNode { m_ProgressFill = fill.Get<Image>(), m_Number = number.Get<Image>() });

    /// <summary>
    /// Also the stem of a second picture: the view is given this path with "Open" added, so both
    /// pictures have to be renamed together.
    /// </summary>
    private const string ChestPath = "Brickle_Art/Chest";

    /// <summary>
    /// In seconds. It is both the length of each closing tween and the length that the view is
    /// told, so the two cannot drift apart.
    /// </summary>
    private const float TransitionSeconds = 0.5f;

    /// <summary>
    /// Sends the level view's content away: the banner up, the middle shrinking to nothing and
    /// Continue back to where it first waited. All three last equally long, so they end together if
    /// started together. Back, the coins and the jigsaw's bar are not touched.
    /// </summary>
    private static IEnumerable<Tween> TransitionOut(GameObject banner, GameObject middle, GameObject next) =>
    [
        banner.TweenAnchoredY(1200, TransitionSeconds, Ease.InBack),
        middle.TweenScale(0, TransitionSeconds, Ease.InBack),
        next.TweenAnchoredY(BelowScreen, TransitionSeconds, Ease.InQuad),
    ];

    // The collider keeps presses from the blocks underneath.
    private static GameObject Backdrop() =>
        Kit.Backdrop("backdrop").TakingPointer().With(new BoxCollider { Size = Screen.Size });

    /// <summary>
    /// Keeps portrait measurements in landscape too, where its full height does not fit. At a scale
    /// of 0.8, 540 screen pixels are 675 of the frame's, so anything further than that from the
    /// middle is out of sight.
    /// </summary>
    private static GameObject Frame(float scale) => new GameObject("frame").Sized(1080, 1920).Scaled(scale);

    /// <summary>A point a little in from a top corner, from which an element slides to its place.</summary>
    private static GameObject Corner(Vector2 anchor, float x) => new GameObject("slot").Sized(0, 0).Pinned(anchor, x, -92);

    /// <summary>
    /// The child must keep the name "coin", because the chapter view looks it up as the point where
    /// its coins end.
    /// </summary>
    private static GameObject Coins(out GameObject balance) =>
        Kit.Pill("panel (balance)", 280)
            .Child(Kit.Icon("coin", "Icons/Coin", 62).At(-96, 0))
            .Child(Kit.Label("balance", "", 48, 170, 60).At(30, 0), out balance);

    /// <summary>
    /// Makes a coloured slab with a caption embossed in the same colour. The caption's name is
    /// relied on by the chapter view, which writes the title through it.
    /// </summary>
    private static GameObject Banner(string name, Color color, string key)
    {
        var banner = Kit.Picture(name, Shapes.Slab(760, 150, 75, color, lip: 16))
            .Child(Kit.Label("caption", "", 84, 660, 116).Embossed(color).At(0, 6));
        // With an empty key the caption is given no text key. The chapter title is made that way,
        // and its label goes to the view instead.
        return key == "" ? banner : banner.Saying(key);
    }

    /// <summary>
    /// Returns the card for the tree and hands out the component for the view. The row is left
    /// empty here; the component gets the container and Node, the function that makes one node.
    /// </summary>
    private static GameObject ChapterRow(out BrickleChapterProgressionElement element)
    {
        // The negative overlap turns into a gap of 26 between nodes. Six nodes of 112 then take
        // 802 of the card's 880, and seven would take 940.
        var container = BrickleGameScreen.DigitRow("nodes", overlap: -26);
        var card = Kit.Card("chapter progression", 880, 300)
            .Child(Kit.Label("caption", "", 50, 600, 64).At(0, 92), out var caption)
            .Child(container.At(0, -28))
            .With(new BrickleChapterProgressionElement
            {
                m_NumericSprites = BrickleSpriteCollection.Digits,
                m_ChapterContainer = container,
                m_ChapterNodeTemplate = Node,
                m_ChapterCaption = caption.Get<TextMesh>(),
            }, out element);
        return card;
    }

    /// <summary>
    /// The jigsaw's bar, with the tagged children that its picture fills and labels. It takes the picture's width, and a
    /// piece stands at its left end.
    /// </summary>
    private static GameObject FillBar()
    {
        // The corner radii follow from this. The outer one is 36, and the track and fill, inset by
        // 8, use 28, so their round ends run parallel to the bar's.
        const float height = 72;
        // Track and fill are given no size because they stretch with the bar, and the piece hangs
        // from a point pinned to the left edge, so all of them follow when the bar's width
        // changes. The fill starts at zero. The tags come from JigSawPuzzleScript, so its
        // constants have to be used here and not copies of them.
        return Kit.Patch("fill bar", 600, height, height / 2, Theme.Cream)
            .Child(Kit.Patch("track", 0, 0, height / 2 - 8, Theme.Sand).Stretched(8))
            .Child(Kit.Patch("fill", 0, 0, height / 2 - 8, Theme.Teal).Stretched(8).Tagged(JigSawPuzzleScript.FillerTag)
                .Set<Image>(fill => fill.FillAmount = 0))
            .Child(new GameObject("left end").Sized(0, 0).Pinned(Anchor.Left)
                .Child(Kit.Icon("piece", MetaKit.Art("Piece"), 100).Tinted(Theme.Amber).At(-8, 4)))
            .Child(Kit.Label("text", "", 44, 400, 60).Tagged(JigSawPuzzleScript.TextTag));
    }

    /// <summary>
    /// Where an advert would be drawn: under Continue in portrait, beside it in landscape. With no network connected
    /// it shows our own game.
    /// </summary>
    private static GameObject Advert()
    {
        // Every horizontal place below is worked out from this. In landscape the centre is at -40
        // - 300 = -340, which leaves 40 to the screen's right edge. In portrait the icon is at 40
        // - 380 + 65 = -275, so its left side is 40 in from the strip's end. The height of 150 at
        // y 115 leaves 40 below.
        var width = Theme.Pick(760, 600);
        return Kit.Patch("advert", width, 150, 40, Theme.Sky).Pinned(Theme.Pick(Anchor.Bottom, Anchor.BottomRight),
                Theme.Pick(0, -40 - width / 2), 115)
            .Child(Kit.Icon("room", "Art/ShowRoom", 130).At(40 - width / 2 + 65, 0))
            .Child(Kit.Picture("logo", Logo.Tavimo).Scaled(0.36f).At(75, 0));
    }

    /// <summary>The coins of a finished picture, popped up over it.</summary>
    private static GameObject JigsawReward() =>
        Kit.Pill("jigsaw reward", 340, 130)
            .Child(Kit.Icon("coin", "Icons/Coin", 96).At(-92, 0))
            .Child(Kit.Label("amount", "", 72, 190, 100).At(44, 0));
}
