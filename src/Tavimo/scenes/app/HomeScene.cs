/*
 * Builds the objects of the home screen and hands them to one TVMHomeScreenScript, which receives
 * the background, room, logo, buttons, settings panel and labels. Each position given through
 * Theme.Pick has its portrait value first and its landscape value second, and is chosen while
 * Build runs. The room is a child of the background and so moves with it, whereas the logo, the
 * Play button and the level pill stand outside it and carry their own animation script to leave
 * alongside.
 */
namespace Tavimo.Scenes;

/// <summary>The word game's home screen. In landscape the room stands left of the logo and the Play button.</summary>
public static class HomeScene
{
    /// <summary>
    /// The slab and the canvas on its face both take this size, so the label stays centred on the
    /// button when it changes.
    /// </summary>
    private const int PlayWidth = 560;
    private const int PlayHeight = 160;

    // The background slides away at this many times its height a second when the room is tapped.
    private const float SlideSpeed = 1.25f;

    /// <summary>
    /// The order of the elements matters: they are evaluated from top to bottom, and the home
    /// screen script at the end uses the variables that the earlier ones set. Every rider in
    /// m_RidingAlong must have been given RidingAlong, because its GameObjAnimationScript is
    /// fetched here. The end position is one screen height down; at 1.25 heights a second the slide
    /// takes 0.8 seconds. The room's own entrance starts 220 below its place, so in portrait it
    /// rises from -230 to -10.
    /// </summary>
    public static IEnumerable<GameObject> Build() =>
    [
        // The logo and the Play button rise into place as the screen opens. From below, so that Play never passes
        // under the level's label.
        Kit.MainCamera().At(0, 0.8f, -10).With(new ScreenOrientationDetectorScript())
            .With(new CameraTransitionScript { m_AnimCurve = Curve.Constant(2.5f) }),
        SoundObjects.WordGameSounds(),
        Kit.Canvas("BackgroundCanvas", order: -10)
            .Child(Kit.Backdrop("Background")
                .Child(ShowRoom(new Vector3(Theme.Pick(0, -450), Theme.Pick(-10, -40), 0)), out var room),
                out var background),
        GameLogo().As(out var logo),
        PlayButton(out var startLabels).As(out var play),
        Kit.Canvas("HomeCanvas", order: 10)
            .Child(Kit.BackButton(), out var back)
            .Child(Kit.IconButton("SettingsButton", "Icons/Gear", Theme.Blue).Pinned(Anchor.TopRight, -92, -92), out var gear)
            .Child(Kit.Pill("LevelPill", 340, 96).At(Theme.Pick(0, 460), Theme.Pick(-510, -50)).As(out var pill)
                .With(new ScaleAnimationScript
                {
                    m_StartScale = new Vector3(0.6f),
                    m_AnimDuration = 0.4f,
                    m_EaseType = Ease.OutBack,
                })
                .With(RidingAlong(onCanvas: true))
                .ChildPerScript(() => Kit.Label("LevelLabel", "", 50, 290, 80), out var levelLabels))
            .Child(SettingsPanel.Build(), out var settings),
        new GameObject("HomeScreen").With(new TVMHomeScreenScript
        {
            m_BGObjRef = background,
            m_EnterRoomObjRef = room,
            m_RidingAlong = [.. new[] { logo, play, pill }.Select(rider => rider.Get<GameObjAnimationScript>())],
            m_AnimCurve = Curve.Constant(SlideSpeed),
            m_GameLogo = logo,
            m_PlayBtnObjRef = play,
            m_BackBtnObjRef = back,
            m_SettingsButtonObjRef = gear,
            m_SettingPanel = settings,
            m_LevelLabel = levelLabels.Plain,
            m_RTL_LevelLabel = levelLabels.RightToLeft,
            m_LevelLabel_IN = levelLabels.Indic,
            m_StartGameButtonLabel = startLabels.Plain,
            m_RTL_StartGameButtonLabel = startLabels.RightToLeft,
            m_StartGameButtonLabel_IN = startLabels.Indic,
            m_EndPosition = new Vector3(0, -Screen.Height, 0),
        }),
    ];

    /// <summary>It rises into place, and a tap on it walks into the game.</summary>
    private static GameObject ShowRoom(Vector3 place) =>
        Kit.Picture("Room", Kit.Art("Art/ShowRoom")).At(place.X, place.Y).Scaled(Theme.Pick(1.08f, 1.04f))
            .TakingPointer().With(new Button()).With(Kit.Springy())
            .With(new RectTransformAnimationScript
            {
                m_StartPosition = place - new Vector3(0, 220, 0),
                m_EndPosition = place,
                m_AnimDuration = 0.6f,
                m_EaseType = Ease.OutCubic,
            });

    /// <summary>
    /// A world sprite and not a canvas element, hence world units for its place and RidingAlong
    /// without the canvas flag. The level pill sits on a canvas and passes true.
    /// </summary>
    private static GameObject GameLogo() =>
        Kit.WorldSprite("Logo", Logo.Tavimo, order: 0).At(Theme.Pick(0, 4.26f), 3.15f).Scaled(Theme.Pick(1, 1.5f))
            .With(new SpritePlacement { VerticalEnable = true, Up = true, SpriteSizeTohalf = true, DistanceY = -2.2f })
            .With(RidingAlong());

    /// <summary>Leaves with the background, as if it were painted on it.</summary>
    private static GameObjAnimationScript RidingAlong(bool onCanvas = false) =>
        new GameObjAnimationScript { isThisGameObjHasRectTransform = onCanvas, easeType = Ease.Linear };

    /// <summary>
    /// The slab is a world sprite at order 0, and its label lies on a world canvas at order 1,
    /// which keeps the text in front. The label is 460 wide, the 560 of the button less 100.
    /// ChildPerScript hands back one label each for plain, right-to-left and Indic text, and the
    /// home screen script gets all three.
    /// </summary>
    private static GameObject PlayButton(out ScriptLabels labels) =>
        Kit.WorldSprite("PlayButton", Shapes.Slab(PlayWidth, PlayHeight, PlayHeight / 2, Theme.Teal, lip: 14), order: 0)
            .At(Theme.Pick(0, 4.26f), -3.65f)
            .With(new SpriteCustomScale { X_Landscape = 0.27f, XequalY = true })
            .With(new SpritePlacement { VerticalEnable = true, SpriteSizeTohalf = true, DistanceY = -2 })
            .With(new Button())
            .With(Kit.Springy())
            .With(Kit.Breathing(delay: 0.6f))
            .With(RidingAlong())
            .Child(Kit.WorldCanvas("Face", PlayWidth, PlayHeight, order: 1)
                .With(new Image())
                .ChildPerScript(() => Kit.Label("StartLabel", "", 84, PlayWidth - 100, 130).Embossed(Theme.Teal), out labels));
}
