namespace Tavimo;

/// <summary>The header of an open section.</summary>
public sealed record ExpandDataBase(string CollapseIconName, string CityTitleText, string CityIconName);
