namespace Tavimo;

/// <summary>A monument's model, and its place in the order of building.</summary>
public sealed record ModelVariableDataBase(string CityName, string MonumentName, int OrderNum);
