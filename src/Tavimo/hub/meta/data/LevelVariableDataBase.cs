namespace Tavimo;

/// <summary>A level in a city's section.</summary>
public sealed record LevelVariableDataBase(string LevelIconName, string LevelTitleText, string LevelDescriptionText);
