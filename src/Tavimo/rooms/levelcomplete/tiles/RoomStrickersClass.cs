namespace Tavimo;

/// <summary>The sticker that a room's tile shows once the room is finished.</summary>
public sealed record RoomStrickersClass(string m_RoomName, Sprite? m_RoomSprite)
{
    public const string Folder = "GeneratedRoomObjects";

    /// <summary>Set when the room's completion is stored in this game screen.</summary>
    public bool m_ThisRoomCompletedByThePlayer { get; set; }

    /// <summary>The room's index among all rooms once it is finished, else -1.</summary>
    public int m_RoomIndexValue { get; set; } = -1;
}
