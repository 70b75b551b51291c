namespace Tavimo;

/// <summary>
/// Where the player is in the level table. Three saved numbers say it: the level, the parts solved in that level and
/// the words solved in the current part. They change together within one frame, and every other saved index follows
/// from them, so the game can be closed in the middle of any animation.
/// </summary>
public static class SavedPlace
{
    /// <summary>
    /// Brings the three numbers into the table and the rest in line with them. A level whose parts are all solved
    /// stays current: its ending is still to be played.
    /// </summary>
    public static void Reconcile(LevelTable table)
    {
        var hasRooms = TavimoVariables.CurrentSelectedRoomsType != RoomsTypesEnum.GenmojiMode;
        var number = Math.Clamp(TavimoPlayerPerfs.CurrentPlayerLevel, 1, table.Levels.Count + 1);
        var parts = table.Level(number)?.m_RoomData ?? [];
        var part = Math.Clamp(TavimoPlayerPerfs.CurrentRoomPartIndexValue, 0, parts.Count);
        if (!hasRooms && part > 0 && part == parts.Count)
        {
            // A finished prompt has no ending to catch up on.
            (number, part, parts) = (number + 1, 0, []);
        }

        var lastWord = part < parts.Count ? parts[part].Words.Count - 1 : 0;
        var word = Math.Clamp(TavimoPlayerPerfs.TotalNumberOfSubWordsCompletedForThisRoomParts, 0, lastWord);

        TavimoPlayerPerfs.CurrentPlayerLevel = number;
        TavimoVariables.CurrentLevelIndex = number - 1;
        TavimoPlayerPerfs.ReadFromRowNum = table.FirstRowOf(number);
        Save(table.Level(number), part, word);
        if (hasRooms)
        {
            ChooseRoom(table, table.Level(number), untouched: part == 0 && word == 0);
            Furnish(table, number, part);
            CatchUpTiles(table, table.Level(number) ?? table.Levels[^1]);
        }
    }

    /// <summary>Saves the place within the current level.</summary>
    public static void Save(LevelClass? level, int part, int word)
    {
        TavimoPlayerPerfs.CurrentRoomPartIndexValue = part;
        TavimoPlayerPerfs.TotalNumberOfSubWordsCompletedForThisRoomParts = word;
        TavimoPlayerPerfs.TotalNumberOfWordsPlayerCompletedInThisLevel = (level?.FirstWordOf(part) ?? 0) + word;
        TavimoPlayerPerfs.WordFillingBarCompletedValue = word;
    }

    // A finished room that was never seen off stays for its farewell, unless play in the next one has begun.
    private static void ChooseRoom(LevelTable table, LevelClass? level, bool untouched)
    {
        var room = level?.RoomIndex ?? table.RoomNames.Count;
        var farewell = untouched
            && TavimoPlayerPerfs.IsNewRoomUnlocked == 1
            && level is not null
            && table.Level(level.m_LevelIndex - 1)?.RoomIndex == room - 1;
        TavimoPlayerPerfs.CurrentRoomIndexNum = farewell ? room - 1 : room;
        TavimoPlayerPerfs.IsNewRoomUnlocked = farewell ? 1 : 0;
    }

    private static void Furnish(LevelTable table, int number, int part)
    {
        foreach (var level in table.Levels.Take(number))
        {
            foreach (var name in level.ObjectsEarnedBy(level.m_LevelIndex < number ? level.m_RoomData.Count : part))
            {
                TavimoPlayerPerfs.SaveUnlockedRoomPartValue(level.RoomName, name);
            }
        }
    }

    // The level-complete screen moves these on as it plays, and may have been closed before it got that far.
    private static void CatchUpTiles(LevelTable table, LevelClass level)
    {
        foreach (var (index, room) in table.RoomNames.Take(level.RoomIndex).Index())
        {
            TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionIndexValue(room, index);
        }

        TavimoPlayerPerfs.LC_CompletedRoomsStartIndexValue =
            table.Levels.First(other => other.LocationIndex == level.LocationIndex).RoomIndex;
        TavimoPlayerPerfs.LC_LocationIndexValue = level.LocationIndex;
        TavimoPlayerPerfs.LC_RoomGeneraterLocationIndexValue = level.LocationIndex;
        TavimoPlayerPerfs.LC_EnableSettingTheHexRoomCountValue = 0;
    }
}
