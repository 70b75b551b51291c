namespace Tavimo;

/// <summary>What the word search shows and hides in one type of rooms.</summary>
public sealed record SorvikSubGameModeClass(
    RoomsTypesEnum SubGameModeType, Action? ObjectsActivationEvent, Action? ObjectsDeActivationEvent);
