/*
 * Loads a room's JSON from the "Rooms/" resources into a record.
 */
using System.Text.Json;

namespace Tavimo;

/// <summary>A room as its file describes it.</summary>
public sealed record RoomLayout(string Name, float Width, RoomPiece Grass, RoomPiece Shell, RoomPiece[] Parts)
{
    public const string Folder = "Rooms/";

    /// <summary>
    /// A room without a file gives null, but malformed JSON throws. The web options match property
    /// names regardless of case.
    /// </summary>
    public static RoomLayout? Load(string name) =>
        Resources.LoadText(Folder + name) is { } json
            ? JsonSerializer.Deserialize<RoomLayout>(json, JsonSerializerOptions.Web)
            : null;

    public bool HasPart(string name) => Parts.Any(part => part.Name == name);
}
