namespace Tavimo;

/// <summary>A part that is to fly into its room.</summary>
/// <param name="RevealedCount">How much of the room shows already, the shell included.</param>
/// <param name="Options">The pictures' names and the prices of the part's four other looks.</param>
public sealed record RoomPartFlight(
    string RoomName,
    GameObject Part,
    int RevealedCount,
    bool HasOptions,
    (string Image, string Price)[] Options,
    Action Arrived);
