namespace Tavimo;

/// <summary>Where a network's picture advert can stand in one game.</summary>
public sealed record ImageAdGameClass(GameNames gameNames, XposSettings xposSettings);
