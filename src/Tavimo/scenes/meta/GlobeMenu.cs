/*
 * Builds the globe page: the Earth, a scrolling list of cities, a card with two monument panels,
 * and one pin button per city. Build makes the tree first, catches its parts through out
 * parameters and hands them to one ThreeDMetaCitiesDataScript. It then walks the countries and
 * their cities, adding an inactive pin for each city and recording its key and position in a
 * lookup table. The pins share that data script and the globe's earthRotationScript, so both have
 * to exist before the first pin is made.
 */
namespace Tavimo.Scenes;

/// <summary>The globe, with the list of cities and the chosen city's monuments below it or on either side.</summary>
public static class GlobeMenu
{
    /// <summary>
    /// Shared by the city list and the monument card, which stand at the same CardY, so that their
    /// edges stay level.
    /// </summary>
    private const float CardHeight = 600;

    /// <summary>The gearing at which a globe of one pixel's radius would keep up with the pointer exactly.</summary>
    private const float UnitGearing = 1720;

    /// <summary>
    /// Theme.Pick takes the portrait value first and the landscape value second. UnitGearing is
    /// divided by this radius, so the gearing rises as the globe shrinks: 1720 / 376 is about 4.6
    /// in portrait, 1720 / 304 about 5.7 in landscape.
    /// </summary>
    private static float Radius => Theme.Pick(376, 304);

    private static float CardY => Theme.Pick(-420, -18);

    /// <summary>
    /// Needs at least one city in the globe's file, because the first pin is taken as the default
    /// without a check. The pins come back in the order of the countries and, within each, of its
    /// cities.
    /// </summary>
    public static GameObject Build(out GameObject globe, out List<GameObject> cityButtons)
    {
        var json = MetaKit.Text(GlobeFile.Path);
        // In portrait the list spans x from -510 to -90 and the monument card from -70 to 510,
        // both below the globe. In landscape they move out to -890 to -470 and 330 to 910, which
        // leaves the middle to the globe. A change to either width has to keep these spans apart.
        var menu = Kit.Group("GlobeMenu")
            .Child(Globe(out var earth).At(Theme.Pick(0, -60), Theme.Pick(346, 0)), out globe)
            .Child(CityList(out var rows).At(Theme.Pick(-300, -680), CardY))
            .Child(Kit.Card("MonumentCard", 580, CardHeight).At(Theme.Pick(220, 620), CardY)
                .Child(Kit.Group("Monuments").Children(Panel().At(0, 113), Panel().At(0, -154)), out var panels)
                .Child(Spinner().Inactive(), out var spinner)
                .Child(MetaKit.Ribbon("Banner", "", Theme.Teal, 420, 88).Pinned(Anchor.Top), out var banner))
            .Child(Kit.Group("CityButtons"), out var buttons)
            .Child(Kit.Label("LastClick", "", 30, 600, 50).Inactive(), out var lastClick);
        // Made before the pins because CityButton stores it in each of them and reads the banner's
        // text from it. The script gets the JSON both as text and parsed, and CityRow as a method
        // to call for each new row, not as a finished object.
        var data = new ThreeDMetaCitiesDataScript
        {
            MultiGameJSON = json,
            countryDataBase = GlobeFile.Read(json),
            cityUIButtonPrefab = CityRow,
            cityBannerTxtRef = banner.Children[0],
            CityButtonsUIParent = rows,
            monumentParent = panels,
            monumentsLoadingGameObj = spinner,
            monumentsGameObjs = [.. panels.Children],
            btnHighlightedColor = Color.Hex("#ffe9ad"),
        };

        var keys = new dictionaryScriptableObj();
        // OfType passes over null entries here and in the cities below, so a gap in the data gives
        // no pin and no key.
        foreach (var country in data.countryDataBase.OfType<CountryDataBaseStruct>())
        {
            foreach (var city in country.citiesDataBase.OfType<CityDataBaseStruct>())
            {
                keys.keys.Add(city.globeButtonKey);
                // Has to come before the pin is added: the count at this moment is the sibling
                // index that the pin is about to get, 0 for the first city. Keys and positions
                // grow together, so equal indexes in the two lists belong to one city.
                keys.posValue.Add(buttons.Children.Count);
                buttons.Child(CityButton(country.CountryName, city, earth, data).Inactive(), out var button);
                button.Get<WorldPositionButton>().txtComp = lastClick.Get<TextMesh>();
                // The city is a reference shared with countryDataBase, so the data script finds
                // the button through its own city entries.
                city.globeButton = button.Get<Button>();
            }
        }

        cityButtons = [.. buttons.Children];
        cityButtons[0].Get<WorldPositionButton>().setThisMonumentsDataByDefault = true;
        return menu.With(new DictionaryScript { dictionaryData = keys, GlobeButtonsTransform = buttons }).With(data);
    }

    // Measured before the scale at which the pages show it.
    private static GameObject Globe(out earthRotationScript rotation)
    {
        // Divided by the page scale so that the globe measures 2 * Radius once it is shown at that
        // scale, 752 across in portrait. The collider's radius is half of this unscaled size and
        // so grows with the globe. The scale starts at 0, which keeps the globe unseen until
        // something raises it.
        var size = 2 * Radius / PagesScript.GlobeScale;
        return new GameObject("Globe").Sized(size, size).Scaled(0)
            .Child(Kit.Icon("Air", MetaKit.Art("Halo"), size * 1.22f))
            .Child(new GameObject("Earth").Sized(size, size).With(Earth.View())
                .With(new SphereCollider { Radius = size / 2 }, out var ball)
                .With(new SwipeScript { Globe = ball }, out var swipe)
                .With(
                    new earthRotationScript
                    {
                        swipeScr = swipe,
                        Gearing = UnitGearing / Radius,
                        defaultRotValues = new Vector3(-10, -70, 0),
                    },
                    out rotation));
    }

    private static GameObject CityButton(
        string country, CityDataBaseStruct city, earthRotationScript earth, ThreeDMetaCitiesDataScript data)
    {
        // The first monument stands for the whole city. A city without monuments falls back to the
        // default, a zero rotation.
        var facing = city.cityMonumentDataBase.FirstOrDefault()?.monumentLocationOnGlobe ?? default;
        var name = Kit.Label("CityName", "", 54, 340, 76).Tinted(Color.White).At(0, 92).Inactive()
            .Set<TextMesh>(text => text.Outline = new TextOutline(Theme.Navy, 0.12f));
        var play = Kit.TextButton("CityPlay", "", Theme.Amber, MetaKit.Play, 200, 84).Saying("START_GAME_TXT");
        var mark = Kit.Picture("Chosen", Shapes.Disc(30, Theme.Amber)).At(0, 14).Inactive();
        // The pin's place and the rotation stored with it come from the same value and must stay
        // in step. The place swaps the two angles and negates one: a rotation of (-10, -70, 0)
        // puts the pin at (-70, 10).
        var script = new WorldPositionButton
        {
            targetTranform = earth.View.Pin($"{city.cityName}Place", new Vector2(facing.Y, -facing.X)),
            rotationEndValues = facing,
            earthRotScr = earth,
            countryName = country,
            cityName = city.cityName,
            cityTextGo = name,
            cityPlayButton = play,
            selectGameObj = mark,
            threeDMetaScr = data,
            bannerTxt = data.cityBannerTxtRef.Get<TextMesh>(),
        };
        // The pivot lies near the middle of the lower edge, so the pin stands on its place and
        // scales from its foot. The chosen mark has the size and position of the white eye and is
        // added after it, to cover it when shown.
        return Kit.Icon($"{city.cityName}Pin", MetaKit.Art("Pin"), 112).TakingPointer()
            .Set<UiRect>(rect => rect.Pivot = new Vector2(0.5f, 0.05f)).Scaled(WorldPositionButton.RestingScale)
            .Children(
                name,
                Kit.Icon("Face", MetaKit.Art("Pin"), 94).At(0, 2).Tinted(Theme.Coral),
                Kit.Picture("Eye", Shapes.Disc(30, Color.White)).At(0, 14),
                mark,
                play.At(0, -116).Inactive())
            .With(new CanvasGroup())
            .With(script)
            .With(new Button { Clicked = HubSounds.ButtonDown })
            .OnClick(() => script.ClickedOnTheButton(scrollList: true));
    }

    /// <summary>
    /// The content is 396 wide, the card's 420 less a margin of 12 on either side. Its height
    /// starts at 0 and is left to FitHeight, since the rows are added later.
    /// </summary>
    private static GameObject CityList(out GameObject rows) =>
        Kit.Card("CityList", 420, CardHeight)
            .Child(Kit.Group("Viewport").Stretched(12).Scrolling(
                new GameObject("Cities").Sized(396, 0).As(out rows).With(new ColumnLayout
                {
                    Spacing = new Vector2(0, 12),
                    Padding = new Edges(6),
                    FitHeight = true,
                }),
                cornerRadius: 36));

    // A row is locked until the menu finds otherwise.
    private static GameObject CityRow() =>
        Kit.Picture("City", null).Sized(380, 124).TakingPointer().Tinted(Color.Hex("#ffffff80"))
            .Child(Kit.Label("CityText", "", 44, 204, 80).At(66, 0).Tagged("CityText"))
            .Child(Kit.Patch("Veil", 380, 124, 34, Theme.Cream.WithAlpha(0.4f)).Tagged("Lock")
                .Child(Lock(60).At(-118, 0)))
            .Child(Kit.Picture("Tick", Shapes.Disc(40, Theme.Teal)).At(156, 32).Tagged("Tick").Inactive()
                .Child(Kit.Icon("Icon", "Icons/Check", 26)))
            .Child(Kit.Picture("Chosen", Shapes.Rounded(34, stroke: 7)).Stretched().Tinted(Theme.Amber)
                .Inactive(), out var mark)
            .With(new cityButtonScript { selectedGameObj = mark }, out var script)
            .With(new Button { Interactable = false, Clicked = HubSounds.ButtonDown })
            .With(Kit.Springy())
            .OnClick(script.cityButtonMethod);

    /// <summary>
    /// MonumentFrame is a child of the picture, which sits at -144, so its own 144 brings it back
    /// to the panel's centre, where it covers the full 540 by 252 as a button. Both status ribbons
    /// and the lock share one spot, so only one of them can be read at a time.
    /// </summary>
    private static GameObject Panel() =>
        Kit.Patch("Monument", 540, 252, 38, Theme.Sand).Inactive()
            .Child(Kit.Patch("Sky", 236, 236, 32, MetaKit.Daylight).At(-144, 0))
            .Child(MetaKit.RisingMonument(null, 228).At(-144, 0)
                .Child(new GameObject("MonumentFrame").Sized(540, 252).At(144, 0).Tagged("MonumentFrame")
                    .With(new Image()).With(new Button())))
            .Child(Kit.Label("MonumentText", "", 42, 260, 120).At(122, 42).Tagged("MonumentText"))
            .Child(Status("CompletedTxt", "MONUMENT_COMPLETED_TXT", Theme.Teal))
            .Child(Status("YouAreHereTxt", "YOU_ARE_HERE_TXT", Theme.Blue))
            .Child(Lock(72).At(122, -62));

    /// <summary>
    /// The tag serves as the object's name too, while the key picks the caption.
    /// </summary>
    private static GameObject Status(string tag, string key, Color color) =>
        MetaKit.Ribbon(tag, "", color, 250, 62).Saying(key).At(122, -62).Tagged(tag);

    /// <summary>
    /// The icon takes 60% of the disc: a lock of 60 holds an icon of 36.
    /// </summary>
    private static GameObject Lock(float size) =>
        Kit.Picture("Lock", Shapes.Disc(size, Theme.Slate)).Tagged("Lock")
            .Child(Kit.Icon("Icon", MetaKit.Art("Lock"), size * 0.6f));

    private static GameObject Spinner() =>
        Kit.Icon("Loading", MetaKit.Art("Spinner"), 120).Tinted(Theme.Teal)
            .With(new TavimoRotationScript { m_Direction = -1, m_Speed = 360 });
}
