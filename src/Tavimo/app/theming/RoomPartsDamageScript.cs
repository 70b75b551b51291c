namespace Tavimo;

/// <summary>On a part of a damaged room: how it looks once it has been revealed and so repaired.</summary>
public sealed class RoomPartsDamageScript : Component
{
    public Sprite? m_NonDamagedRoomPartSprite;
}
