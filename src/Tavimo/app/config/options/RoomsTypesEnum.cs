namespace Tavimo;

/// <summary>What solving puzzles does: furnish a room, repair one, or fill in an emoji prompt.</summary>
public enum RoomsTypesEnum
{
    NormalRooms,
    DamagedRooms,
    GenmojiMode,
}
