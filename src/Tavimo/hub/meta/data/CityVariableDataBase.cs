namespace Tavimo;

/// <summary>A section of the expandable list of cities.</summary>
public sealed record CityVariableDataBase(
    string cityName, int gameID, HeaderDataBase header, ItemContentDataBase itemContent);
