namespace Tavimo;

/// <summary>A room part's words cannot be made into a word search.</summary>
public sealed class PuzzleException(string message) : Exception(message);
