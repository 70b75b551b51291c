/*
 * Builds the object that hosts the service controllers, and the advert pieces that HubTemplates
 * registers as templates. A controller sits on an object named after its own type, while services
 * without one here get a ServicePlaceholder under a given name. The advert builders make a dialog
 * with two sets of places, a row of three world sprites, or a single sprite moved by the component
 * passed in.
 */
namespace Tavimo.Scenes;

/// <summary>The objects that stand for outside services, and the places that adverts would take.</summary>
public static class HubServices
{
    /// <summary>
    /// World distance between neighbouring adverts. The slots, the sprites and the row's own offset
    /// all use it, so they move together when it changes.
    /// </summary>
    private const float SlotPitch = 5;

    private static readonly string[] Unconnected =
        ["AudioAds", "DeepLinks", "EngagementAnalytics", "GameAnalytics", "ErrorMonitoring", "SocialNetwork"];

    /// <summary>Every language but Arabic has adverts of its own.</summary>
    public static Dictionary<SelectedLanguageEnum, Template> AdManagers() =>
        Enum.GetValues<SelectedLanguageEnum>()
            .Where(language => language != SelectedLanguageEnum.Arabic)
            .ToDictionary(language => language, Template (language) => () => Placeholder($"AdManager{language}"));

    /// <summary>
    /// PopupController takes PopUpManager.Instance at the moment this runs, so the manager must
    /// have been created by then. The update dialog and the test card are built before the
    /// controllers that refer to them, and both start inactive.
    /// </summary>
    public static GameObject Build() =>
        new GameObject("Services")
            .Child(Host(new AdvertiseController()).With(new dummyScript()))
            .Child(Host(new CrashReportingController()))
            .Child(Host(new ProductAnalyticsController()))
            .Child(Host(new MediationAnalyticsController()))
            .Child(Host(new PushMessagingScript()))
            .Child(Host(new PushServiceController()))
            .Child(Host(new RateUsController()))
            .Child(Host(new PopupController { PopManagerRef = PopUpManager.Instance }))
            .Child(new GameObject("RemoteDataController")
                .Child(HubPopUps.AppUpdate().Inactive(), out var update)
                .With(new RemoteDataController { updatePopUpGameObjRef = update }))
            .Child(Kit.Canvas("FeatureGates", order: 5)
                .Child(Kit.Card("TestImage", 900, 220).Inactive()
                    .Child(Kit.Label("Text", "", 60, 840, 180)), out var card)
                .With(new FeatureGateController { TestImageGameObjRef = card }))
            .Children(Unconnected.Select(Placeholder));

    /// <summary>
    /// The script and the dialog share the same six places: the script holds them as two sets of
    /// three, the dialog as a flat run of children. They start inactive, and the pop-up itself
    /// starts at scale zero.
    /// </summary>
    public static GameObject AdvertPopUp()
    {
        (GameObject Vertical, GameObject Top, GameObject Bottom)[] places = [Places("A"), Places("B")];
        // Made before the dialog because the close button needs its method, then attached to the
        // finished pop-up.
        var script = new AdvertisePopUp { Placeholders = places };
        var dialog = HubKit.Dialog(860, 1100, Theme.Blue).Captioned("Hub/Advert")
            .Children(places.SelectMany(place => new[] { place.Vertical, place.Top, place.Bottom }))
            .Child(Kit.CloseButton(script.CloseButtonPerform));
        return Kit.PopUp("AdvertisePopUp", dialog).Scaled(0).With(script);
    }

    /// <summary>Three picture adverts side by side in the world, of which the second shows first.</summary>
    public static GameObject AdvertWaterfall()
    {
        // The none value is dropped because settings are made per real game.
        var games = Enum.GetValues<GameNames>().Where(game => game != GameNames.none).ToArray();
        var slots = new XposSettings(new(0, -4, 0), new(SlotPitch, -4, 0), new(2 * SlotPitch, -4, 0));
        // The games share one set of slots, at x 0, 5 and 10, and the same array goes to both
        // image scripts.
        ImageAdGameClass[] places = [.. games.Select(game => new ImageAdGameClass(game, slots))];
        // The row stands one pitch to the left, so the second advert, at 5 within it, lands at x 0
        // in the middle. Only that one starts active.
        return new GameObject("ImageAdsWaterfall").At(-SlotPitch, -4)
            .Child(WorldAdvert(0).With(new ImageAdsScriptB { imageAdsSettingAccordingToGame = places }).Inactive())
            .Child(WorldAdvert(1).With(new ImageAdsScriptA { imageAdsSettingAccordingToGame = places }))
            .Child(WorldAdvert(2).Inactive())
            .With(new NonIntrusiveImageAdsWaterFallScript
            {
                gamesettings = new([.. games.Select(game => new GameClass(game, SlotPitch, 0, 2 * SlotPitch))]),
            });
    }

    /// <summary>A single picture advert, which its placing script moves to suit the game.</summary>
    public static GameObject Advert(Component placing) => WorldAdvert(0).With(placing);

    /// <summary>
    /// Slots count from 0, giving x 0, 5 and 10 within the parent. The logo's higher order draws it
    /// over the slab.
    /// </summary>
    private static GameObject WorldAdvert(int slot) =>
        Kit.WorldSprite($"Advert{slot}", Shapes.Slab(900, 190, 40, Theme.Cream), order: 1).At(SlotPitch * slot, 0)
            .Child(Kit.WorldSprite("Logo", Logo.Tavimo, order: 3).Scaled(0.6f));

    // With no network connected, the places show our own game.
    private static (GameObject, GameObject, GameObject) Places(string network) =>
        (Place($"Vertical{network}", 920, -30), Place($"Top{network}", 445, 208), Place($"Bottom{network}", 445, -268));

    /// <summary>
    /// The contents scale with the height: at 920 the picture is 644 in size and sits 92 above the
    /// centre. The heights and offsets used in Places make the top and bottom pair cover the same
    /// area as the vertical one, from about -490 to 430, with a gap of 31 between them.
    /// </summary>
    private static GameObject Place(string name, float height, float y) =>
        Kit.Patch(name, 740, height, 44, Theme.Sky).At(0, y).Inactive()
            .Child(Kit.Icon("Room", "Art/ShowRoom", height * 0.7f).At(0, height * 0.1f))
            .Child(Kit.Picture("Logo", Logo.Tavimo).Scaled(height / 1400).At(0, -height * 0.36f));

    /// <summary>
    /// The object takes its name from the runtime type, so renaming a controller class renames its
    /// object too.
    /// </summary>
    private static GameObject Host(Component service) => new GameObject(service.GetType().Name).With(service);

    private static GameObject Placeholder(string name) => new GameObject(name).With(new ServicePlaceholder());
}
