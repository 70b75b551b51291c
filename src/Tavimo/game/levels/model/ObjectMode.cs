namespace Tavimo;

/// <summary>The kind of a room part's object.</summary>
public enum ObjectMode
{
    None,
    Regular,
    GuessTheWord,
    DamagePart,
}
