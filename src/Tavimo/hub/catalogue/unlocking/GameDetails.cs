namespace Tavimo;

/// <summary>The picture with which the unlock pop-up presents a game.</summary>
public sealed record GameDetails(string gameName, Sprite unlockGameImage);
