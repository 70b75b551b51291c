namespace Tavimo.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, written for the player.</summary>
public sealed class StartException(string message) : Exception(message);
