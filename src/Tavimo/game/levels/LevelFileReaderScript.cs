namespace Tavimo;

/// <summary>What the level table says about the current level.</summary>
public sealed class LevelFileReaderScript : Component
{
    /// <summary>Whether the room has objects that are not earned by solving words.</summary>
    public static bool m_DoesThisRoomHasSpecialObjs { get; set; }

    public static int m_TotalNumberOfSpecialObjsExistInThisRoom { get; set; }
}
