/*
 * Builds the rooms manager with the pieces of its room-complete pop-up, and separately the Reveal
 * node that carries a solved part's copy. Build first makes the tree, then adds the RoomsManager
 * that refers to it, and last connects the video button to that manager. The pop-up's pieces start
 * switched off, each by itself, under title and reward nodes that stay on. Reveal starts away from
 * the middle, so it moves the options pop-up back by the same offset to keep it centred on the
 * screen.
 */
namespace Tavimo.Scenes;

/// <summary>The rooms manager with its room-complete pop-up, and the flight of a solved part.</summary>
public static class RoomsBuilder
{
    /// <summary>
    /// The highlight sorts one below the flying part. RoomOptionsBuilder sets its slots at this
    /// same order, so the two belong together.
    /// </summary>
    private const int FlightOrder = 22;

    // The room is raised to just above the pop-up's background, and the pop-up's own pieces lie above the room.
    private const int BehindRoom = TavimoVariables.RoomPopUpLayerValue;
    /// <summary>
    /// Orders 37 and 38 are used for the pop-up's pieces; the raised room has to stay below them.
    /// </summary>
    private const int AboveRoom = 37;

    public static GameObject Build()
    {
        // Title and Reward carry the position and the landscape scale of 1.5 for the pieces inside
        // them, so the offsets in the helpers below are in the parent's units.
        var manager = new GameObject("RoomsManager")
            .Child(new GameObject("Rooms"), out var roomParent)
            .Child(Kit.WorldSprite("PopUpBackground", Sprite.Solid, BehindRoom).With(new cliping()).Tinted(Theme.Navy)
                .Inactive(), out var background)
            .Child(Sunburst.Build("PopUpGlow", BehindRoom, Theme.Sky).At(Theme.Pick(0, -3.9f), 0)
                .Scaled(Theme.Pick(2f, 3)).Inactive(), out var glow)
            .Child(Kit.WorldSprite("SpecialObject", null, AboveRoom).Inactive(), out var special)
            .Child(new GameObject("Title").At(Theme.Pick(0, 4.4f), Theme.Pick(3.4f, 1.9f)).Scaled(Theme.Pick(1, 1.5f))
                .Child(Banner(out var title), out var banner))
            .Child(new GameObject("Reward").At(Theme.Pick(0, 4.4f), Theme.Pick(0, 4.3f)).Scaled(Theme.Pick(1, 1.5f))
                .Child(Coins(out var coinsLabel), out var coins)
                .Child(VideoButton(out var videoLabel), out var video)
                .Child(TapButton(), out var tap))
            .With(new RoomsDataScript());
        // Added once the tree exists, since its fields point into it. While these fields are
        // filled, VideoCoinsStart also hangs one more canvas on the manager. BannerText takes the
        // caption's SpriteView, whereas the text label goes to the field after it.
        var rooms = manager.Add(new RoomsManager
        {
            m_RoomObjTransfromParent = roomParent,
            m_RoomCompletePopUp_Background = background,
            m_RoomCompletePopUp_Glow = glow,
            m_RoomCompletePopUp_Banner = banner,
            m_RoomCompletePopUp_BannerText = banner.FindChild("Caption")!.Get<SpriteView>(),
            m_RoomCompletePopUp_BannerTextTmProComponentObj = title.Get<TextMesh>(),
            m_RoomCompletePopUp_CoinsClaimText = coins,
            m_RoomCompletePopUp_CoinsClaimTextRef = coinsLabel.Get<TextMesh>(),
            m_RoomCompletePopUp_RewardedCoinsButtonObj = video,
            m_RoomCompletePopUp_RewardedCoinsButtonObjRef = videoLabel.Get<TextMesh>(),
            m_RoomCompletePopUp_TapTextObj = tap,
            m_RoomCompletePopUp_ObjectRef = special,
            m_RoomCompletePopUp_RewardedCoinsStartObj = VideoCoinsStart(manager, video),
        });
        // Connected last, because the button is built before there is a RoomsManager whose method
        // it could call.
        video.Get<TVMButtonScript>().m_Events = rooms.RoomCompletedRewardAdsMethod;
        return manager;
    }

    /// <summary>The copy of a solved part, which sets out from above the puzzle, and the highlight behind it.</summary>
    public static GameObject Reveal(GameObject background, out GameObject highlight) =>
        new GameObject("Reveal").At(Theme.Pick(0, 4.4f), Theme.Pick(-1.6f, 0.2f)).As(out var start)
            .Child(
                Sunburst.Build("RevealHighlight", FlightOrder - 1, Color.White).Scaled(Theme.Pick(1.25f, 2)).Inactive()
                    .With(new RoomObjectRevalingBackgroundScript { m_ObjectsHighlightsList = [new(background, true)] }),
                out highlight)
            .Child(Kit.WorldSprite("FlyingPart", null, FlightOrder), out var copy)
            .Child(RoomOptionsBuilder.Build().At(-start.LocalPosition.X, -start.LocalPosition.Y), out var options)
            .With(new RoomPartsMovementScript
            {
                m_RoomPartsOptionsPopUpObjRef = options,
                m_AnimationRoomObjRef = copy,
                m_DefaultParentTransform = start,
                m_AnimationDuration = 1.5f,
                m_ObjMovementCurve = Curve.Of(Ease.InOutQuart),
            });

    // The video's coins set out from a point of the screen's canvas that stands over the button in the world.
    private static GameObject VideoCoinsStart(GameObject manager, GameObject video)
    {
        // The point needs a canvas of its own, as the button it follows is a world sprite. Only
        // the point is returned; the canvas stays under the manager.
        manager.Child(Kit.Canvas("VideoCoins", AboveRoom)
            .Child(new GameObject("VideoCoinsStart").Sized(0, 0).With(new tempCoinsScr { ButtonObj = video }), out var start));
        return start;
    }

    /// <summary>
    /// Offers two ways to show the caption: a sprite node, empty until it is set, and a text label.
    /// Build looks the first up by the name "Caption", so that name must stay.
    /// </summary>
    private static GameObject Banner(out GameObject title) =>
        Kit.WorldSprite("Banner", Shapes.Slab(880, 160, 80, Theme.Amber), AboveRoom).Inactive()
            .Child(Kit.WorldSprite("Caption", null, AboveRoom + 1))
            .Child(Kit.WorldLabel("Text", "", 0.42f, 4.1f, 0.66f, AboveRoom + 1).Embossed(Theme.Amber), out title);

    private static GameObject Coins(out GameObject amount) =>
        Kit.WorldIcon("RoomCoins", "Icons/Coin", 0.66f, AboveRoom).Inactive()
            .Child(Kit.WorldLabel("Amount", "", 0.44f, 1.4f, 0.6f, AboveRoom).At(1.1f, 0).Tinted(Color.White)
                .Aligned(TextAlignment.Left), out amount);

    /// <summary>
    /// In landscape the parent stands at 4.3 with scale 1.5, so the button's offset of -3.757 puts
    /// it at about -1.34; in portrait it stays at -3.757. No event is set here, as Build connects
    /// it.
    /// </summary>
    private static GameObject VideoButton(out GameObject amount) =>
        Slab("RoomVideoButton", 440, Theme.Pink).At(0, -3.757f).Inactive()
            .With(new TVMButtonScript { m_SkipCheckingPlayerInteraction = true })
            .Child(Kit.WorldIcon("Play", "Icons/Play", 0.36f, AboveRoom + 1).At(-0.75f, 0))
            .Child(Kit.WorldIcon("Coin", "Icons/Coin", 0.42f, AboveRoom + 1).At(-0.25f, 0))
            .Child(Kit.WorldLabel("Amount", "", 0.32f, 0.9f, 0.5f, AboveRoom + 1).At(0.5f, 0)
                .Embossed(Theme.Pink), out amount);

    /// <summary>
    /// Moves down to -4.55 when the video button is enabled, to leave room for it at -3.757;
    /// without it, the button rises to -3.95.
    /// </summary>
    private static GameObject TapButton() =>
        Slab("TapToContinueMethod", 620, Theme.Teal).Inactive()
            .At(0, TavimoVariables.ActivateRewardingVideoButtonInRoomCompletePopUp ? -4.55f : -3.95f, -1)
            .ChildPerScript(
                () => Kit.WorldLabel("Label", "", 0.3f, 2.8f, 0.5f, AboveRoom + 1).Embossed(Theme.Teal), out _);

    /// <summary>
    /// The sizes are in pixels, so the collider's are divided into world units. It is larger than
    /// the picture to make pressing easier: a slab of 440 by 128 gets 480 by 150, which is 20 more
    /// at each side and 11 above and below.
    /// </summary>
    private static GameObject Slab(string name, float width, Color color) =>
        Kit.WorldSprite(name, Shapes.Slab(width, 128, 64, color), AboveRoom)
            .With(new BoxCollider { Size = new Vector2(width + 40, 150) / Theme.PixelsPerUnit });
}
