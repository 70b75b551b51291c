namespace Tavimo;

/// <summary>An entry of the list of models.</summary>
public sealed record ModelDataBase(ModelVariableDataBase modelData);
