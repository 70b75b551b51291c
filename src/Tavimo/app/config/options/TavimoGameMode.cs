namespace Tavimo;

/// <summary>The letter circle alone, or a different puzzle for each room part.</summary>
public enum TavimoGameMode
{
    Default,
    SubGameModes,
}
