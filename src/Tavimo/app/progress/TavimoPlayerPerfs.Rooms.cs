/*
 * Remembers which room is being furnished, which of its parts are open, and where the
 * level-complete screen stands in its room tiles. Some entries are single values for the whole
 * game, others are kept per room by adding a room's index or name to the key. CurrentRoomIndexNum
 * decides which room's count of revealed parts is used, so the order of writes matters when a room
 * is finished.
 */
namespace Tavimo;

// The room being furnished, and the room tiles of the level-complete screen.
public static partial class TavimoPlayerPerfs
{
    /// <summary>
    /// Changing this at once points TotalNumberOfRoomPartsGotReveled at another entry. Write the
    /// finished room's count first, or it is stored under the next room.
    /// </summary>
    public static int CurrentRoomIndexNum
    {
        get => Prefs.GetInt("TVMRoomIndex", 0);
        set => Prefs.SetInt("TVMRoomIndex", value);
    }

    public static int IsNewRoomUnlocked
    {
        get => Prefs.GetInt("TVMIsNewRoomUnlocked", 0);
        set => Prefs.SetInt("TVMIsNewRoomUnlocked", value);
    }

    /// <summary>Coins that a finished room has earned and that have not reached the wallet yet.</summary>
    public static int RoomCoinsOwed
    {
        get => Prefs.GetInt("TVMRoomCoinsOwed", 0);
        set => Prefs.SetInt("TVMRoomCoinsOwed", value);
    }

    /// <summary>
    /// One value for all rooms, unlike the count below: it keeps its old number when the room
    /// changes, until a caller resets it.
    /// </summary>
    public static int CurrentRoomPartIndexValue
    {
        get => Prefs.GetInt("TVMCurrentRoomPartIndex", 0);
        set => Prefs.SetInt("TVMCurrentRoomPartIndex", value);
    }

    /// <summary>Kept per room, so it reads 1 as soon as <see cref="CurrentRoomIndexNum"/> moves on.</summary>
    public static int TotalNumberOfRoomPartsGotReveled
    {
        // With room 0 at 4 parts, moving to room 1 reads 1, and going back to room 0 reads 4
        // again.
        get => Prefs.GetInt("TVMTotalNumberOfRoomPartsGotReveled" + CurrentRoomIndexNum, 1);
        set => Prefs.SetInt("TVMTotalNumberOfRoomPartsGotReveled" + CurrentRoomIndexNum, value);
    }

    public static bool IsThisRoomPartGotUnlocked(string room, string part) => Prefs.GetInt(room + part, 0) != 0;

    /// <summary>
    /// Room and part are joined into one key, and the read treats any value but 0 as unlocked. No
    /// method here locks a part again.
    /// </summary>
    public static void SaveUnlockedRoomPartValue(string room, string part) => Prefs.SetInt(room + part, 1);

    // The level-complete screen.

    public static int Get_LC_RoomProgressionCompletionValue(string room) =>
        Prefs.GetInt("LC_RoomProgressionCompletion" + room, 0);

    public static void Set_LC_RoomProgressionCompletionValue(string room, int value) =>
        Prefs.SetInt("LC_RoomProgressionCompletion" + room, value);

    /// <summary>The same value as above, but -1 for a room that has none yet.</summary>
    public static int Get_LC_RoomProgressionCompletionIndexValue(string room) =>
        Prefs.GetInt("LC_RoomProgressionCompletion" + room, -1);

    /// <summary>
    /// Writes the same entry as the setter above, so either will do. The two getters differ only
    /// before the first write, when this pair's -1 tells an untouched room from one stored at 0.
    /// </summary>
    public static void Set_LC_RoomProgressionCompletionIndexValue(string room, int value) =>
        Prefs.SetInt("LC_RoomProgressionCompletion" + room, value);

    public static int LC_CompletedRoomsStartIndexValue
    {
        get => Prefs.GetInt("LC_CompletedRoomsStartIndexValue", 0);
        set => Prefs.SetInt("LC_CompletedRoomsStartIndexValue", value);
    }

    public static int LC_roomCompletetedIndexValue
    {
        get => Prefs.GetInt("LC_roomCompletetedIndexValue", 0);
        set => Prefs.SetInt("LC_roomCompletetedIndexValue", value);
    }

    public static int LC_LocationIndexValue
    {
        get => Prefs.GetInt("LC_LocationIndexValue", 0);
        set => Prefs.SetInt("LC_LocationIndexValue", value);
    }

    public static int LC_RoomGeneraterLocationIndexValue
    {
        get => Prefs.GetInt("LC_RoomGeneraterLocationIndexValue", 0);
        set => Prefs.SetInt("LC_RoomGeneraterLocationIndexValue", value);
    }

    public static int LC_EnableSettingTheHexRoomCountValue
    {
        get => Prefs.GetInt("LC_EnableSettingTheHexRoomCountValue", 0);
        set => Prefs.SetInt("LC_EnableSettingTheHexRoomCountValue", value);
    }

    /// <summary>
    /// A new save reads 3 here, while the other counters of this screen start at 0.
    /// </summary>
    public static int LC_LastLocationRoomCountValue
    {
        get => Prefs.GetInt("LC_LastLocationRoomCountValue", 3);
        set => Prefs.SetInt("LC_LastLocationRoomCountValue", value);
    }
}
