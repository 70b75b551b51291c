/*
 * Turns two JSON documents into typed records: the sections of the city list with their levels,
 * and the list of monument models. ReadCities and ReadModels each pick a root group and hand it to
 * Numbered, which builds numbered keys and calls a reader for each entry. City calls Numbered
 * again for the levels nested inside it. Nothing is cached, so each call parses its text anew.
 */
using System.Text.Json.Nodes;

namespace Tavimo;

/// <summary>Reads the list of city sections and the list of models.</summary>
public static class MetaFiles
{
    public const string CitiesPath = "Meta/Meta2D";
    public const string ModelsPath = "Meta/Meta3D";

    public static CityVariableDataBase[] ReadCities(string json) =>
        Numbered(JsonNode.Parse(json)?["Country"], number => $"City{number}", City);

    public static ModelDataBase[] ReadModels(string json) =>
        Numbered(JsonNode.Parse(json)?["3DMeta_Details"], number => $"Model_{number}", Model);

    private static CityVariableDataBase City(JsonNode city)
    {
        var (shrunk, expanded) = (city["Header"]?["Shrink"], city["Header"]?["Expand"]);
        // The records take plain strings by position, so swapping two arguments here would still
        // compile and show the wrong text or icon.
        var header = new HeaderDataBase(
            new(Text(shrunk, "Expand_Icon_Name"), Text(shrunk, "City_Title_Text"), Text(shrunk, "City_Icon_Name")),
            new(
                Text(expanded, "Collapse_Image_Name"),
                Text(expanded, "City_Title_Text"),
                Text(expanded, "City_Icon_Name")));
        var levels = Numbered(city["ItemContent"]?["LevelsData"], number => $"Level{number}Data", Level);
        return new(Text(city, "CityName"), city["Id"].Integer(), header, new ItemContentDataBase(levels));
    }

    private static LevelVariableDataBase Level(JsonNode level) =>
        new(Text(level, "Level_Icon_Name"), Text(level, "Level_Title_Text"), Text(level, "Level_Description_Text"));

    private static ModelDataBase Model(JsonNode model) =>
        new(new ModelVariableDataBase(Text(model, "CityName"), Text(model, "Name"), model["Order_Id"].Integer()));

    private static string Text(JsonNode? node, string key) => (node?[key]).Text();

    /// <summary>
    /// Keys are built from the member count, not read from the group, so numbering must start at 1
    /// and have no gaps. A group holding City1 and City3 has two members: City1 is read, City2
    /// comes out as an entry read from an empty object, and City3 is skipped.
    /// </summary>
    private static T[] Numbered<T>(JsonNode? group, Func<int, string> key, Func<JsonNode, T> read) =>
        [.. Enumerable.Range(1, group.Members()).Select(number => read(group![key(number)] ?? new JsonObject()))];
}
