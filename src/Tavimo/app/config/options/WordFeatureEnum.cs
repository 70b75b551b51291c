namespace Tavimo;

/// <summary>Whether a room part takes exactly one word or any number of them.</summary>
public enum WordFeatureEnum
{
    WordAndBlockOfSameSize,
    WordAndObjectOfDifferentSize,
}
