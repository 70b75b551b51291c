namespace Tavimo;

/// <summary>A table is missing or malformed. The message names the file and, where there is one, the cell.</summary>
public sealed class BadTableException(string message) : Exception(message);
