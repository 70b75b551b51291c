namespace Tavimo;

/// <summary>A key of the globe's file, and the index of the globe button that it stands for.</summary>
public sealed record DictionaryClass(string keys, int posValue);
