/*
 * Assembles the level-complete screen and wires it to LC_Manager. Build calls the helpers in one
 * chain, collects the nodes they pass back through out parameters, and puts them in the manager's
 * fields. World sprites and canvases share one scale of sorting orders, which decides what covers
 * what. The scene of a finished location has its own LocationCompleteScript but uses the same
 * ribbon, caption, rays and confetti helpers as the ordinary heading.
 */
using TVM.Core.LevelComplete;

namespace Tavimo.Scenes;

/// <summary>
/// The level-complete screen. The root carries the <see cref="LC_Manager"/>; its child "LocationComplete" is the
/// scene of a finished location. In landscape the tiles stand left of the title and the buttons.
/// </summary>
public static partial class LevelCompleteBuilder
{
    // The room keeps its own sorting orders when it lands in its tile, so whatever is behind it sorts below zero.
    private const int BackdropOrder = -90;
    /// <summary>
    /// Gravel lies above the ordinary rays at -90 and below the parade's backdrop at -70, so the
    /// finished-location scene covers it while the tiles at -60 stay in view.
    /// </summary>
    private const int GravelOrder = -80;
    private const int ParadeBackdropOrder = -70;
    private const int TileOrder = -60;
    private const int MarksOrder = 42;
    private const int FrontOrder = 50;

    private const int ButtonWidth = 720;
    private const int ButtonHeight = 190;

    /// <summary>
    /// Theme.Pick takes the portrait value first and the landscape value second. These are world
    /// units, unlike ColumnX, and -3.55 is also the landscape x of the rays in Decorations, so the
    /// two have to move together.
    /// </summary>
    private static float TilesX => Theme.Pick(0, -3.55f);

    /// <summary>The middle of the title and the buttons, in the canvas's pixels.</summary>
    private static float ColumnX => Theme.Pick(0, 535);

    /// <summary>
    /// ParadeGround comes before the gravel because Tiles takes it as an argument. The LC_Manager
    /// initialiser comes last, when the chain has filled all the out variables it reads.
    /// </summary>
    public static GameObject Build() =>
        new GameObject("LevelComplete")
            .Child(Decorations(out var title, out var titleText), out var decorations)
            .Child(new GameObject("ParadeGround").At(0, Theme.Pick(1.15f, 0.75f)).Scaled(Theme.Pick(0.66f, 0.8f)),
                out var paradeGround)
            .Child(Gravel()
                .Child(Tiles(paradeGround), out var tiles)
                .Child(LocationSign(out var locationName), out var sign), out var gravel)
            .Child(Kit.Canvas("Buttons", FrontOrder)
                .Child(new GameObject("Column").Sized(0, 0).At(ColumnX, Theme.Pick(-480, -130))
                    .Child(VideoOffer(out var videoButton), out var video)
                    .Child(ContinueButton(out var fill), out var next)))
            .Child(LocationComplete())
            .With(new LC_Manager
            {
                Decorations = decorations,
                m_LevelCompleteObj = title,
                m_LevelCompleteTxtObj = titleText,
                m_LevelCompleteGravelObj = gravel,
                m_LevelCompleteProgressionObj = tiles,
                m_LevelCompleteLocationTextObj = sign,
                m_LevelCompleteLocationText = locationName.Get<TextMesh>(),
                m_ContinueButtonObj = next,
                m_ContinueButtonFillBarObjRef = fill.Get<Image>(),
                m_LevelCompleteRewardingVideoObj = video,
                m_RewardedVideoObjButton = videoButton.Get<Button>(),
            });

    /// <summary>
    /// Gives out two nested nodes: the title picture, which has no sprite yet, and the text label
    /// inside it. Hiding the title therefore hides the text too.
    /// </summary>
    private static GameObject Decorations(out GameObject title, out GameObject text) =>
        new GameObject("Decorations").Inactive()
            .Child(Rays(BackdropOrder, Theme.Pick(10, 15)).With(new CustomPositionScript
            {
                PortraitPosition = new Vector3(0, 0.3f, 0),
                LandscapePosition = new Vector3(-3.55f, -0.3f, 0),
                SetPositionAtLocalSpace = true,
            }))
            .Child(Kit.Canvas("Heading", FrontOrder)
                .Child(Ribbon("Art/LevelComplete/Ribbon", "Art/LevelComplete/Stars")
                    .At(ColumnX, Theme.Pick(475, 130)).Scaled(Theme.Pick(1, 0.72f))
                    .Child(Caption("Title")
                        .Child(Kit.Label("Text", "", 88, 690, 120).Embossed(Theme.Coral), out text), out title))
                .Child(Confetti().At(ColumnX, Theme.Pick(520, 180))));

    /// <summary>
    /// Build hangs the tiles and the sign on this node, so they take on its position and scale and
    /// stay hidden until it is switched on.
    /// </summary>
    private static GameObject Gravel() =>
        Kit.WorldIcon("Gravel", "Art/LevelComplete/Gravel", Theme.Pick(8.7f, 13.2f), GravelOrder)
            .At(TilesX, Theme.Pick(-1.1f, -2.5f)).Scaled(Theme.Pick(0.63f, 0.75f)).Inactive();

    private static GameObject LocationSign(out GameObject name) =>
        Kit.WorldSprite("LocationSign", Shapes.Slab(880, 168, 84, Theme.Cream, lip: 16), FrontOrder).At(0, -1.05f)
            .Child(Kit.WorldLabel("LocationName", "", 0.46f, 4.1f, 0.7f, FrontOrder + 1), out name);

    /// <summary>
    /// The teal face has the same shape as the grey one under it, and its Image goes to LC_Manager
    /// as the fill bar. With video buttons enabled the button sits at -310, below the offer;
    /// otherwise it moves up to -20.
    /// </summary>
    private static GameObject ContinueButton(out GameObject fill) =>
        Kit.Button("ContinueButton", ButtonFace(Theme.Grey)).With(Kit.Breathing()).Inactive()
            .At(0, TavimoVariables.EnableRewardedVideoButtons ? -310 : -20)
            .Child(Kit.Picture("Fill", ButtonFace(Theme.Teal)), out fill)
            .ChildPerScript(() => Kit.Label("Label", "", 92, ButtonWidth - 120, 150).Embossed(Theme.Teal), out _);

    /// <summary>
    /// The corner radius is half the height, 95 for 190, which rounds the ends fully. Both faces
    /// come from here so that the fill covers the grey exactly.
    /// </summary>
    private static Sprite ButtonFace(Color color) =>
        Shapes.Slab(ButtonWidth, ButtonHeight, ButtonHeight / 2, color, lip: 16);

    /// <summary>
    /// Sky, glow and banner are each switched off besides the root, so switching on the root alone
    /// shows none of them. The glow sorts at -69, just above the evening picture and still below
    /// the tiles.
    /// </summary>
    private static GameObject LocationComplete() =>
        new GameObject("LocationComplete").Inactive()
            .Child(Kit.Canvas("Backdrop", ParadeBackdropOrder)
                .Child(Kit.Picture("Evening", Kit.Art("Art/LevelComplete/Evening")).Stretched().Inactive(),
                    out var sky))
            .Child(Rays(ParadeBackdropOrder + 1, Theme.Pick(11, 18)).Tinted(Color.Hex("#ffe2a0b0"))
                .At(0, Theme.Pick(-0.9f, -1.8f)).Inactive(), out var glow)
            .Child(Kit.Canvas("Banner", FrontOrder).Inactive()
                .Child(Ribbon("Art/LevelComplete/GoldRibbon", "Art/LevelComplete/Trophy")
                    .At(0, Theme.Pick(390, 172)).Scaled(Theme.Pick(1, 0.58f))
                    .Child(Caption("Title").Tinted(Theme.Navy), out var caption))
                .Child(Confetti().At(0, Theme.Pick(440, 240))), out var banner)
            .With(new LocationCompleteScript
            {
                m_LocationCompleteBG = sky,
                m_LocationCompleteGlowBG = glow,
                m_LocationCompletedBannerObj = banner,
                m_LocationCompletedBannerTxtObj = caption,
            });

    /// <summary>
    /// The crest is placed by its lower edge, which stays 94 above the ribbon's middle whatever the
    /// picture's height: a crest 200 high is centred at 94 + 100 = 194.
    /// </summary>
    private static GameObject Ribbon(string ribbon, string crest) =>
        new GameObject("Ribbon").Sized(0, 0).With(new SpringIn())
            .Child(Kit.Picture("Crest", Kit.Art(crest)).At(0, 94 + Kit.Art(crest).Size.Y / 2))
            .Child(Kit.Picture("Cloth", Kit.Art(ribbon)));

    /// <summary>
    /// Has no sprite until one is set. PreserveAspect then fits pictures of differing proportions
    /// into the 700 by 124 box without stretching them.
    /// </summary>
    private static GameObject Caption(string name) =>
        Kit.Picture(name, null).Sized(700, 124).At(0, 20).Set<Image>(image => image.PreserveAspect = true);

    private static GameObject Rays(int order, float width) =>
        Kit.WorldIcon("Rays", "Art/LevelComplete/Rays", width, order)
            .With(new SpringIn { Seconds = 1.6f, Ease = Ease.OutQuart, Turn = 40 });

    private static GameObject Confetti() => new GameObject("Confetti").Sized(0, 0).With(new ConfettiBurst());
}
