namespace Tavimo.Playtest;

/// <summary>
/// Watches every frame of a campaign, across restarts, and fails it if progress is lost, skipped or played twice.
/// It goes by the table and by what is on screen, not by the game's own bookkeeping.
/// </summary>
/// <param name="events">What has happened so far, such as "part 1 of level 3" or "room 2 paid". It outlives a run.</param>
public sealed class Referee(List<string> events)
{
    private (int Level, int Part) _place = AutoPlayer.Place;
    private int _owed = TavimoPlayerPerfs.RoomCoinsOwed;

    private static LevelTable Table => LevelFileReaderScript.m_LevelFileReaderInstance.Table!;

    private static bool HasRooms => TavimoVariables.CurrentSelectedRoomsType != RoomsTypesEnum.GenmojiMode;

    public void Watch()
    {
        if (!AutoPlayer.IsOnGameScreen || LevelFileReaderScript.m_LevelFileReaderInstance.Table is null)
        {
            return;
        }

        FollowPlace();
        if (HasRooms)
        {
            FollowCoins();
            CheckRoom();
        }
    }

    /// <summary>Checks the whole campaign once the game is over, and sums it up.</summary>
    public string Verdict()
    {
        var parts = Table.Levels
            .SelectMany(level => level.m_RoomData.Select((_, part) => Solved(level.m_LevelIndex, part)));
        Require(parts.SequenceEqual(events.Where(IsPart)), "the parts were not solved once each and in order");
        var rooms = HasRooms ? Table.RoomNames : [];
        Require(events.Count(entry => !IsPart(entry)) == rooms.Count, "the rooms did not pay once each");
        Require(TavimoPlayerPerfs.RoomCoinsOwed == 0, "coins are still owed");
        foreach (var (index, room) in rooms.Index())
        {
            Require(
                TavimoPlayerPerfs.Get_LC_RoomProgressionCompletionIndexValue(room) == index, $"{room} is not complete");
        }

        return $"{Table.Levels.Count} levels, {events.Count(IsPart)} parts, {rooms.Count} rooms complete";
    }

    private static string Solved(int level, int part) => $"part {part} of level {level}";

    private static bool IsPart(string entry) => entry.StartsWith("part", StringComparison.Ordinal);

    private void FollowPlace()
    {
        var now = AutoPlayer.Place;
        if (now == (_place.Level, _place.Part + 1))
        {
            events.Add(Solved(_place.Level, _place.Part));
        }
        else if (now != _place)
        {
            var finished = _place.Part == Table.Level(_place.Level)?.m_RoomData.Count;
            Require(finished && now == (_place.Level + 1, 0), $"the save jumped to {now}");
        }

        _place = now;
    }

    private void FollowCoins()
    {
        if (TavimoPlayerPerfs.RoomCoinsOwed > _owed)
        {
            events.Add($"room {TavimoPlayerPerfs.CurrentRoomIndexNum} paid");
        }

        _owed = TavimoPlayerPerfs.RoomCoinsOwed;
    }

    // Whenever a puzzle is waiting, the room holds the solved parts and none of the others.
    private void CheckRoom()
    {
        var (manager, rooms) = (GameManager.GM_Instance, RoomsManager.m_RoomManagerInstance);
        if (manager.Level is not { } current || current.m_LevelIndex != _place.Level
            || rooms.IsChangingRooms || rooms.m_EnablingRoomPartActive || manager.SolvedPart is not null)
        {
            return;
        }

        Require(rooms.m_CurrentRoom == current.RoomName,
            $"{rooms.m_CurrentRoom} stands where {current.RoomName} should");
        foreach (var level in Table.Levels.Where(level => level.RoomIndex == current.RoomIndex))
        {
            foreach (var (index, part) in level.m_RoomData.Index())
            {
                var node = rooms.m_CurrentRoomObjRef.FindChild(part.m_ObjectName)!;
                var view = node.Get<SpriteView>();
                var mended = node.Find<RoomPartsDamageScript>()?.m_NonDamagedRoomPartSprite ?? view.Sprite;
                var solved = (level.m_LevelIndex, index).CompareTo(_place) < 0;
                if (solved != (view.IsRunning && view.Sprite == mended))
                {
                    Require(false, $"{part.m_ObjectName} is {(solved ? "missing from" : "already in")} the room");
                }
            }
        }
    }

    private void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new PlaytestException($"At level {_place.Level}, part {_place.Part}: {otherwise}.");
        }
    }
}
