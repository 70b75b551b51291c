/*
 * Turns the list in Cities into drawings and JSON. Build first draws a row picture for each city
 * and a picture for each monument, then writes the map, the countries, the city sections and the
 * models. The JSON refers to pictures by names that come from Key and PicturePath, the same
 * helpers that name the written files, so the two sides match only while both use them. Numbered
 * and Counted number entries by position, which makes the order of the source arrays part of the
 * output.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavimo.ContentBuilder.Rooms;
using static System.FormattableString;

namespace Tavimo.ContentBuilder.Globe;

/// <summary>Writes the world map, the pictures of cities and monuments, and the three files that list them.</summary>
public sealed class GlobeSource : IContentSource
{
    private const int RowWidth = 380;
    private const int RowHeight = 124;

    /// <summary>
    /// Starting at -330 with a width of 660 keeps the drawing's origin midway across. Starting at
    /// -455 leaves more room above the origin than below it, as monuments rise from their plot.
    /// </summary>
    private static readonly Frame MonumentFrame = new(-330, -455, 660, 660);
    /// <summary>
    /// The fixed line break keeps the output the same on every platform, where the default would
    /// follow the system's own.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    public void Build(ContentFolder content)
    {
        foreach (var city in Cities.All)
        {
            content.Write($"3DGlobeAssets/Cities/{Key(city.Name)}.svg", Row(city));
            foreach (var monument in city.Monuments)
            {
                var marks = Sketch.Record(monument.Draw);
                content.Write($"{PicturePath(monument)}.svg", MarkWriter.Svg(marks, MonumentFrame));
            }
        }

        // Flattens the cities into one run of pairs, so the numbering of models carries on from
        // one city to the next instead of starting again.
        var models = Cities.All.SelectMany(city => city.Monuments.Select(monument => (city, monument)));
        Write("3DGlobeAssets/WorldMap", "Map", Map());
        // A country holds a single city, City0, and its monuments all get that city's location,
        // written as negated latitude, longitude and 0: Paris gives -49:2:0.
        Write("3DGlobeAssets/GlobeDataBase", "CountiresDataBase", Counted(Cities.All, "CountryNum", Country));
        Write("Meta/Meta2D", "Country", Numbered(Cities.All, number => $"City{number}", Section));
        Write("Meta/Meta3D", "3DMeta_Details", Numbered(models, number => $"Model_{number}", Model));

        // Puts the body under a single root member. A JsonObject can have only one parent, so each
        // call needs a freshly built body.
        void Write(string path, string root, JsonObject body) =>
            content.Write($"{path}.json", new JsonObject { [root] = body }.ToJsonString(Indented) + "\n");
    }

    /// <summary>
    /// Names that differ only in their spaces would give the same key, and the later picture would
    /// take the path of the earlier one.
    /// </summary>
    private static string Key(string name) => name.Replace(" ", "");

    /// <summary>
    /// Has no extension, because Section and Header store the bare path; Build adds .svg when it
    /// writes the picture.
    /// </summary>
    private static string PicturePath(Monument monument) => $"3DGlobeAssets/Render/{Key(monument.Name)}";

    /// <summary>The face of the city's row in the list: its emblem on its colour, and room for its name.</summary>
    private static string Row(City city)
    {
        var emblem = Sketch.Record(s => city.Monuments[0].Draw(s.At(0, 0, 0, 0.17)));
        // The coloured tile below starts at x 6 and is 132 wide, so its middle is 6 + 66 = 72. The
        // frame's -72 puts the emblem's origin there, and the two must change together.
        var picture = MarkWriter.Svg(emblem, new Frame(-72, -80, RowWidth, RowHeight));
        var ground = $"""
            <rect width="{RowWidth}" height="{RowHeight}" rx="34" fill="#f8eedb"/>
            <rect x="6" y="6" width="132" height="{RowHeight - 12}" rx="29" fill="#{city.Tint.Hex}"/>
            """;
        // The ground goes in right after the first line, so it is painted before the emblem and
        // lies under it. This relies on that line holding the whole opening svg tag.
        return picture.Insert(picture.IndexOf('\n') + 1, ground + "\n");
    }

    private static JsonObject Map() => new()
    {
        ["Ocean"] = $"#{WorldMap.Ocean.Hex}",
        ["Coasts"] = Regions(WorldMap.Coasts),
        ["Inland"] = Regions(WorldMap.Inland),
    };

    private static JsonArray Regions((string Name, Paint Paint, string Outline)[] regions) =>
    [
        .. regions.Select(region => new JsonObject
        {
            ["Name"] = region.Name,
            ["Color"] = $"#{region.Paint.Hex}",
            ["Outline"] = region.Outline,
        }),
    ];

    // The game reads countries, cities and monuments by position, so the order of their members matters.
    private static JsonObject Country(City city, int index) => new()
    {
        ["CountryName"] = city.Country,
        ["CountryId"] = index,
        ["CitiesDataBase"] = new JsonObject
        {
            ["City0"] = new JsonObject
            {
                ["CityName"] = city.Name,
                ["CityId"] = 0,
                ["CityText"] = city.Motto,
                ["GlobeButton"] = Key(city.Name),
                ["CityImage"] = Key(city.Name),
                ["UnlockByDefault"] = city.Open,
                ["CityMonumentsDataBase"] = Counted(city.Monuments, "MonumentDataBase", (monument, id) => new JsonObject
                {
                    ["MonumentName"] = monument.Name,
                    ["MonumentId"] = id,
                    ["MonumentText"] = $"{monument.Name}, {city.Name}",
                    ["MonumentImage"] = Key(monument.Name),
                    ["UnlockByDefault"] = monument.Open,
                    ["Parts"] = monument.Parts,
                    ["LocationOnGlobe"] = Invariant($"{-city.Latitude}:{city.Longitude}:0"),
                }),
            },
        },
    };

    /// <summary>
    /// A closed section shows the arrow that expands it and the city alone; an open one shows the
    /// collapsing arrow and the country too, as in "Paris, France". The arrow's member name differs
    /// between the two, so Header takes it as an argument.
    /// </summary>
    private static JsonObject Section(City city, int index) => new()
    {
        ["Id"] = index,
        ["CityName"] = city.Name,
        ["Header"] = new JsonObject
        {
            ["Shrink"] = Header(city, "Expand_Icon_Name", "Meta/Art/Expand", city.Name),
            ["Expand"] = Header(city, "Collapse_Image_Name", "Meta/Art/Collapse", $"{city.Name}, {city.Country}"),
        },
        ["ItemContent"] = new JsonObject
        {
            ["LevelsData"] = Numbered(city.Monuments, number => $"Level{number}Data", (monument, _) => new JsonObject
            {
                ["Level_Icon_Name"] = PicturePath(monument),
                ["Level_Title_Text"] = monument.Name,
                ["Level_Description_Text"] = city.Motto,
            }),
        },
    };

    private static JsonObject Header(City city, string arrowKey, string arrow, string title) => new()
    {
        [arrowKey] = arrow,
        ["City_Title_Text"] = title,
        ["City_Icon_Name"] = PicturePath(city.Monuments[0]),
    };

    private static JsonObject Model((City City, Monument Monument) model, int index) =>
        new() { ["CityName"] = model.City.Name, ["Name"] = model.Monument.Name, ["Order_Id"] = index };

    /// <summary>
    /// Keys count from 1 but the index passed to write counts from 0, so the section under City1
    /// has the Id 0.
    /// </summary>
    private static JsonObject Numbered<T>(IEnumerable<T> items, Func<int, string> key, Func<T, int, JsonNode?> write) =>
        new(items.Select((item, index) => KeyValuePair.Create(key(index + 1), write(item, index))));

    private static JsonObject Counted<T>(T[] items, string prefix, Func<T, int, JsonNode?> write)
    {
        var group = Numbered(items, number => $"{prefix}{number}", write);
        // Count goes in at position 0 to stand ahead of the numbered members. An empty array gives
        // an object with only a Count of 0.
        group.Insert(0, "Count", items.Length);
        return group;
    }
}
