namespace Tavimo;

/// <summary>An override that cannot be applied. The message is one line, fit to show to whoever typed it.</summary>
public sealed class BadSettingException(string message) : Exception(message.ReplaceLineEndings(" "));
