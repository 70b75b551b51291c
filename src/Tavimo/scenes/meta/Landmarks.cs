/*
 * Joins the list of models with the monuments in the globe's file and shows the result in two
 * ways. Models matches the two by monument name and sorts by OrderNum, so a model without a match
 * is left out. Album draws a card for each entry, while InProgress shows the selected one, filled
 * as far as its progress goes. Each of them calls Models, which builds the list anew.
 */
namespace Tavimo.Scenes;

/// <summary>The monuments' models: an album of them all, and the one that is being built.</summary>
public static class Landmarks
{
    /// <summary>
    /// Used for the grid's cells and for the cards in them, which therefore fit without gaps or
    /// overlap.
    /// </summary>
    private static readonly Vector2 CardSize = new(480, 500);

    public static GameObject Album() =>
        MetaKit.Window("Album").Scrolling(
            new GameObject("Models").Sized(Screen.Width, 0)
                .With(new GridLayout
                {
                    Columns = Theme.Pick(2, 3),
                    CellSize = CardSize,
                    Spacing = new Vector2(28, 36),
                    Padding = new Edges(36),
                    FitHeight = true,
                })
                .Children(Models().Select(entry => Card(entry.Model, entry.Monument.Picture))));

    /// <summary>For the level-complete view: the current monument, as far as it stands.</summary>
    public static GameObject InProgress()
    {
        var models = Models();
        // Keeps the index inside the list: with 5 models, 7 becomes 4 and -1 becomes 0. The list
        // must not be empty, since Math.Clamp throws when its upper bound is below its lower one.
        var current = Math.Clamp(SDKDataHolder.currentSelectedThreeDModel, 0, models.Length - 1);
        var (model, country, monument) = models[current];
        // One fraction feeds the picture's fill, the bar and the label, so they agree: 0.25 fills
        // a quarter and reads 25%.
        var progress = monumentDataClass.Progress(country, model.MonumentName, monument.monumentPartsCount);
        var picture = MetaKit.RisingMonument(monument.Picture, 600).Set<Image>(image => image.FillAmount = progress);
        // The collider takes its size from the picture's own Rect, so a change of the 600 above
        // carries over to the area that can be pressed.
        picture.With(new BoxCollider { Size = picture.Rect.Size })
            .With(new ThreeDButton { Pressed = () => picture.PunchScale(new Vector3(0.08f), 0.4f) })
            .With(new Rotate_Test())
            .With(new ModelScript());
        var bar = Kit.Bar("Progress", 640, 56, Theme.Amber);
        // Found by name, so the bar must keep a child called "Fill" or this line throws.
        bar.FindChild("Fill")!.Get<Image>().FillAmount = progress;
        return new GameObject("ThreeDMeta").Child(Kit.Canvas("MetaCanvas", order: 0)
            .Child(Kit.Card("Model", 760, 820).At(0, Theme.Pick(40, 0)).Scaled(Theme.Pick(0.9f, 0.62f))
                .Child(Kit.Patch("Sky", 712, 660, 40, MetaKit.Daylight).At(0, 56).Child(picture.At(0, -16)))
                .Child(MetaKit.Ribbon("Name", model.MonumentName, Theme.Teal, 560, 100).Pinned(Anchor.Top))
                .Child(bar.At(0, -340))
                .Child(Kit.Label("Share", $"{progress * 100:0}%", 38, 300, 52).At(0, -340))));
    }

    /// <summary>The models in the order of building, each with what the globe's file knows of it.</summary>
    private static (ModelVariableDataBase Model, string Country, MonumentDataBaseStruct Monument)[] Models() =>
    [
        .. from model in MetaFiles.ReadModels(MetaKit.Text(MetaFiles.ModelsPath))
           join known in Monuments() on model.modelData.MonumentName equals known.Monument.monunmentName
           orderby model.modelData.OrderNum
           select (model.modelData, known.Country, known.Monument),
    ];

    /// <summary>
    /// Flattens countries, cities and monuments into pairs, passing over null entries at each
    /// level. The join yields a model once per match, so a monument name that occurs twice here
    /// would show its model twice.
    /// </summary>
    private static IEnumerable<(string Country, MonumentDataBaseStruct Monument)> Monuments() =>
        from country in GlobeFile.Read(MetaKit.Text(GlobeFile.Path)).OfType<CountryDataBaseStruct>()
        from city in country.citiesDataBase.OfType<CityDataBaseStruct>()
        from monument in city.cityMonumentDataBase.OfType<MonumentDataBaseStruct>()
        select (country.CountryName, monument);

    private static GameObject Card(ModelVariableDataBase model, Sprite? picture) =>
        Kit.Card(model.MonumentName, CardSize.X, CardSize.Y, radius: 48)
            .Child(Kit.Patch("Sky", 452, 356, 38, MetaKit.Daylight).At(0, 58)
                .Child(Kit.Picture("Model", picture).Sized(344, 344)))
            .Child(Kit.Label("Name", model.MonumentName, 44, 440, 60).At(0, -160))
            .Child(Kit.Label("City", model.CityName, 32, 440, 44).At(0, -210).Tinted(Theme.Slate));
}
