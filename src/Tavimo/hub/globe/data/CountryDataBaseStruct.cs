namespace Tavimo;

/// <summary>A country of the globe. Its id is its index among the countries.</summary>
public sealed record CountryDataBaseStruct(string CountryName, int CountryId, CityDataBaseStruct?[] citiesDataBase);
