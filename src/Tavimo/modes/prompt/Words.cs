namespace Tavimo;

/// <summary>The letter objects of one word of a text.</summary>
public sealed class Words
{
    public List<GameObject> WordLettersList { get; } = [];
}
