/*
 * Turns the globe's JSON into nested records, from countries through cities to monuments. Read
 * descends through Counted and Filled, which look entries up by key and hand each one to the
 * reader of its level. Those readers take their fields by position, so the order of members in the
 * JSON matters and their keys do not. An absent or empty entry stays null in its array, which
 * keeps later entries at their index.
 */
using System.Text.Json.Nodes;

namespace Tavimo;

/// <summary>Reads the globe's countries, cities and monuments. A number that the file skips stays null.</summary>
public static class GlobeFile
{
    public const string Path = "3DGlobeAssets/GlobeDataBase";

    public static CountryDataBaseStruct?[] Read(string json) =>
        Counted(JsonNode.Parse(json)?["CountiresDataBase"], "CountryNum", Country);

    private static CountryDataBaseStruct Country(JsonNode country)
    {
        var cities = country["CitiesDataBase"];
        // City keys count from 0, unlike the groups numbered from 1, and the object's own size
        // sets the range: three members are read as City0 to City2.
        return new CountryDataBaseStruct(
            country.Nth(0).Text(),
            country.Nth(1).Integer(),
            [.. Enumerable.Range(0, cities.Members()).Select(i => Filled(cities![$"City{i}"], City))]);
    }

    /// <summary>
    /// A missing text reads as empty and a missing number as 0, but a missing flag makes bool.Parse
    /// throw and ends the whole read.
    /// </summary>
    private static CityDataBaseStruct City(JsonNode city) => new(
        city.Nth(0).Text(),
        city.Nth(1).Integer(),
        city.Nth(2).Text(),
        city.Nth(3).Text(),
        city.Nth(4).Text(),
        bool.Parse(city.Nth(5).Text()),
        Counted(city["CityMonumentsDataBase"], "MonumentDataBase", Monument));

    private static MonumentDataBaseStruct Monument(JsonNode monument) => new(
        monument.Nth(0).Text(),
        monument.Nth(1).Integer(),
        monument.Nth(2).Text(),
        monument.Nth(3).Text(),
        bool.Parse(monument.Nth(4).Text()),
        monument.Nth(5).Integer(),
        monument.Nth(6).Vector());

    /// <summary>A group whose first member is its size, and whose others are numbered from 1.</summary>
    private static T?[] Counted<T>(JsonNode? group, string prefix, Func<JsonNode, T> read) where T : class =>
        [.. Enumerable.Range(1, group.Nth(0).Integer()).Select(number => Filled(group![$"{prefix}{number}"], read))];

    private static T? Filled<T>(JsonNode? node, Func<JsonNode, T> read) where T : class =>
        node.Members() > 0 ? read(node!) : null;
}
