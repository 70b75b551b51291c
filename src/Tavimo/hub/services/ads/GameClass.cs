namespace Tavimo;

/// <summary>The three advert slots of one game.</summary>
public sealed record GameClass(
    GameNames games,
    float firstAdXpos,
    float secondAdXpos,
    float thirdAdXpos,
    ImageAdNetworkSettings networkASettings = default,
    ImageAdNetworkSettings networkBSettings = default,
    ImageAdNetworkSettings networkCSettings = default);
