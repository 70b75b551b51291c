namespace Tavimo;

/// <summary>The header of a closed section.</summary>
public sealed record ShrinkDataBase(string ExpandIconName, string CityTitleText, string CityIconName);
