namespace Tavimo;

/// <summary>The sticker that a room's tile shows once the room is finished.</summary>
public sealed record RoomStrickersClass(string m_RoomName, Sprite? m_RoomSprite)
{
    public const string Folder = "GeneratedRoomObjects";
}
