namespace Tavimo;

/// <summary>What an open section holds.</summary>
public sealed record ItemContentDataBase(LevelVariableDataBase[] levelDataBase);
