namespace Tavimo;

/// <summary>One picture of a room, placed in pixels from the room's centre with y up.</summary>
/// <param name="RepairedSprite">In a damaged room, how the piece looks once it is mended.</param>
public sealed record RoomPiece(string Name, string Sprite, float X, float Y, int Order, string? RepairedSprite);
