namespace Tavimo;

/// <summary>
/// The current location's rooms as tiles. What they show follows from the level table and the current room each time
/// they appear; the saved counters only record it, so a stale one cannot mislead them.
/// </summary>
public sealed partial class LC_RoomProgressionScript : Component
{
    private const float FlightSeconds = 0.75f;

    /// <summary>Flies a room into its tile, and calls back when the tiles have nothing more to show.</summary>
    public static Action<GameObject, Action?>? m_RoomProgressionScriptAction;

    /// <summary>Raised by a tile that is full, with the room's name and its index among all rooms.</summary>
    public static Action<string, int>? m_RoomCompletedAction;

    public required Template m_RoomPrefabRef;
    public required List<RoomStrickersClass> m_RoomStickersSpritesList;

    /// <summary>The room that a tile takes in the parade. In the honeycomb, columns are half as far apart.</summary>
    public required Vector2 spriteBounds;
    public int noOfObjsToArrangeInFirstRow = 3;

    /// <summary>The tiles that the layout is drawn for; from waking on, the room count of the location shown.</summary>
    public int totalNoOfObjectsToGenerate = 5;

    private readonly List<LC_RoomScript> _tiles = [];
    private int objCount;
    private TileRows? _rows;
    private int currentLocationNum = -1;
    private LC_RoomScript? currentSelectedProgressionRoom;

    /// <summary>The tile that a room has landed in, in this game screen.</summary>
    private GameObject? currentRoomParentObjRef;
    private Action? progressionRoomAction;

    public static LC_RoomProgressionScript m_LC_RoomProgressionScrInstance { get; private set; } = null!;

    /// <summary>The current room's place among its location's rooms.</summary>
    public static int m_RoomCompletedIndexValue { get; private set; }

    /// <summary>The place among its location's rooms of the room that flew in last.</summary>
    public static int m_RoomCompletedIndex { get; private set; }

    /// <summary>The index among all rooms of the location's first room.</summary>
    public static int m_RoomCompletedStartIndex { get; private set; }

    public static int m_RoomCompleteLocationIndex { get; private set; }

    /// <summary>The room count of the location whose tiles are laid out.</summary>
    public static int m_TotalNoOfObjsGeneratedInLastLocation { get; private set; }

    /// <summary>Set when a room is finished, until the tiles move on to another location.</summary>
    public static bool m_EnableSettingTheHexRoomCountValue
    {
        get => TavimoPlayerPerfs.LC_EnableSettingTheHexRoomCountValue == 1;
        set => TavimoPlayerPerfs.LC_EnableSettingTheHexRoomCountValue = value ? 1 : 0;
    }

    public static LocationPlace Place =>
        LocationPlace.Of(
            RoomsManager.m_RoomManagerInstance.m_CurrentRoomIndexNum,
            [.. Reader.Table!.Levels.DistinctBy(level => level.RoomIndex).Select(level => level.LocationIndex)]);

    /// <summary>The tiles of the location that is shown, in playing order.</summary>
    public IReadOnlyList<LC_RoomScript> m_GeneratedRoomObjs => _tiles;

    private static LevelFileReaderScript Reader => LevelFileReaderScript.m_LevelFileReaderInstance;

    /// <summary>
    /// For leaving the game screen between finishing a location's last room and seeing its tiles: records the move to
    /// the next location. The tiles themselves (<paramref name="firingLocally"/>) record it when they show that one.
    /// </summary>
    public static void LocationCompleteStaticMethod(bool firingLocally)
    {
        var place = Place;
        if (!place.IsLastRoom)
        {
            return;
        }

        (m_RoomCompletedStartIndex, m_RoomCompleteLocationIndex, m_RoomCompletedIndexValue) =
            (place.FirstRoom + place.RoomCount, place.Location + 1, 0);
        if (!firingLocally)
        {
            StoreCompletion(Reader.m_RoomNames[place.Room], place.Room);
            SaveLocation(m_RoomCompleteLocationIndex, m_RoomCompletedStartIndex);
            TavimoPlayerPerfs.CurrentRoomIndexNum = place.Room;
        }
    }

    /// <summary>A room's completion for the tiles: first that it is done, then which room of the game it is.</summary>
    public static void StoreCompletion(string room, int index)
    {
        TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionValue(room, 1);
        TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionIndexValue(room, index);
    }

    public void AnimatedTheCurrentGameRoomToProgressionRoom(GameObject room, Action? done)
    {
        var place = Place;
        (m_RoomCompletedIndexValue, m_RoomCompletedIndex, m_RoomCompleteLocationIndex) =
            (place.Tile, place.Tile, place.Location);
        if (!place.IsLastRoom)
        {
            RoomsManager.SetRoomCompletedValueToFalse();
        }

        SaveLocation(place.Location, place.FirstRoom);
        ActivateAndSetAlreadyCompletedRooms(place.Tile, place.FirstRoom);
        GameManager.m_LevelCompleteLocationTextAction?.Invoke(place.Location);
        (currentSelectedProgressionRoom, progressionRoomAction) = (_tiles[place.Tile], done);
        currentSelectedProgressionRoom.m_LivingRoomSticker = FindRequiredSticker(Reader.m_RoomNames[place.Room]);
        _ = FlyIn(room, currentSelectedProgressionRoom);
    }

    /// <summary>Starts the current tile's count after a pause.</summary>
    public void ActivateUIButtonAfterRoomComplection() =>
        Wait.Milliseconds(1200).Then(() => currentSelectedProgressionRoom?.ActivateTheProgress(progressionRoomAction));

    /// <summary>The sticker of exactly this name, else the first whose name contains it.</summary>
    public Sprite? FindRequiredSticker(string room)
    {
        var sticker = m_RoomStickersSpritesList.Find(other => other.m_RoomName == room)
            ?? m_RoomStickersSpritesList.Find(other => other.m_RoomName.Contains(room, StringComparison.Ordinal));
        return sticker is not null && TavimoVariables.EnableShowingRoomsScreenshotsInLevelCompleteScreen
            ? Resources.LoadSprite($"{RoomStrickersClass.Folder}/{sticker.m_RoomName}") ?? sticker.m_RoomSprite
            : sticker?.m_RoomSprite;
    }

    public void StoreCompletedRoomValues(string room, int index)
    {
        // A room without a sticker keeps its completion under its own name.
        var sticker = m_RoomStickersSpritesList.Find(other => other.m_RoomName == room);
        sticker?.m_ThisRoomCompletedByThePlayer = true;
        sticker?.m_RoomIndexValue = index;
        StoreCompletion(sticker?.m_RoomName ?? room, index);
    }

    /// <summary>Gilds the rim of the tile that the room landed in.</summary>
    public void Re_EnableSpriteRenderer() => currentRoomParentObjRef?.Get<SpriteView>().Enabled = true;

    protected override void OnWake()
    {
        m_LC_RoomProgressionScrInstance = this;
        _rows = new TileRows(
            noOfObjsToArrangeInFirstRow, totalNoOfObjectsToGenerate - noOfObjsToArrangeInFirstRow, spriteBounds);
    }

    protected override void OnEnable()
    {
        if (TavimoVariables.CurrentLevelIndex >= TavimoVariables.ActivateMRecAdsFromLevelNum)
        {
            CallAfter(0.15f, LoadAndHideMRecAds);
        }

        var place = Place;
        (m_RoomCompletedStartIndex, m_RoomCompletedIndexValue) = (place.FirstRoom, place.Tile);
        m_TotalNoOfObjsGeneratedInLastLocation = place.RoomCount;
        foreach (var sticker in m_RoomStickersSpritesList)
        {
            sticker.m_RoomIndexValue = TavimoPlayerPerfs.Get_LC_RoomProgressionCompletionIndexValue(sticker.m_RoomName);
        }

        if (place.Location != currentLocationNum || !GameManager.GM_Instance.m_IsLCRoomsActivated)
        {
            currentLocationNum = place.Location;
            GenerateRooms(place.RoomCount);
        }

        m_RoomProgressionScriptAction += AnimatedTheCurrentGameRoomToProgressionRoom;
        m_RoomCompletedAction += StoreCompletedRoomValues;
        LocationCompleteScript.m_LevelCompleteSceneAction += AnimatedTheGeneratedRoomsInOneRow;
        GameManager.m_ContinueButtonAction += Re_EnableSpriteRenderer;
    }

    protected override void OnDisable()
    {
        m_RoomProgressionScriptAction -= AnimatedTheCurrentGameRoomToProgressionRoom;
        m_RoomCompletedAction -= StoreCompletedRoomValues;
        LocationCompleteScript.m_LevelCompleteSceneAction -= AnimatedTheGeneratedRoomsInOneRow;
        GameManager.m_ContinueButtonAction -= Re_EnableSpriteRenderer;
    }

    private static void LoadAndHideMRecAds() => GameManager.m_IsMRecAdLoaded = true;

    private static void SaveLocation(int location, int firstRoom)
    {
        if (TavimoPlayerPerfs.LC_RoomGeneraterLocationIndexValue != location)
        {
            m_EnableSettingTheHexRoomCountValue = false;
        }

        TavimoPlayerPerfs.LC_CompletedRoomsStartIndexValue = firstRoom;
        TavimoPlayerPerfs.LC_LocationIndexValue = location;
        TavimoPlayerPerfs.LC_RoomGeneraterLocationIndexValue = location;
    }

    /// <summary>
    /// Lays out at least this many tiles, all of them empty. Tiles beyond a smaller location stay where they are, and
    /// a larger one adds tiles after the last.
    /// </summary>
    private void GenerateRooms(int count)
    {
        totalNoOfObjectsToGenerate = _rows!.Total = count;
        var start = objCount == 0 ? 0 : objCount - 1;
        for (var index = start; index < count; index++)
        {
            if (start == 0 || index > start)
            {
                GameObject.Child(m_RoomPrefabRef(), out var tile);
                _tiles.Add(tile.Get<LC_RoomScript>());
                objCount++;
            }

            ArrangeTheRoomsInHoneyCombOrder(_tiles[index].GameObject, index, objCount);
        }

        _tiles.ForEach(tile => tile.ResetTheRoom());
        GameManager.GM_Instance.m_IsLCRoomsActivated = true;
    }

    private void ArrangeTheRoomsInHoneyCombOrder(GameObject tile, int index, int count)
    {
        var place = _rows!.Place(index, count);
        tile.At(place.X, place.Y);
    }

    private void ActivateAndSetAlreadyCompletedRooms(int count, int firstRoom)
    {
        foreach (var (index, tile) in _tiles.Take(count).Index())
        {
            var room = Reader.m_RoomNames[firstRoom + index];
            if (m_RoomStickersSpritesList.Find(sticker => sticker.m_RoomName == room) is { m_RoomIndexValue: < 0 })
            {
                break;
            }

            tile.m_LivingRoomSticker = FindRequiredSticker(room);
            tile.SetTheFinalSticker();
        }
    }

    private async Routine FlyIn(GameObject room, LC_RoomScript tile)
    {
        // Whatever was still moving the room would go on in the tile's measures.
        Tween.Kill(room);
        room.SetParent(tile.GameObject);
        _ = room.TweenScale(1, FlightSeconds, Ease.InOutQuint);
        var seat = new Vector3(0, room.Get<RoomScript>().m_Room_LevelCompleteYPos, 0);
        await room.TweenLocalPosition(seat, FlightSeconds, Ease.InOutQuint);

        tile.TakeOverShell(room.FindChild("room")!.Get<SpriteView>());
        RoomsManager.m_RoomSpriteRedererAction?.Invoke("room", false);
        currentRoomParentObjRef = room.Parent;
        tile.ActivateTheProgress(progressionRoomAction);
        GameManager.GM_Instance.SetCurrentRoomPartIndexToZero();
    }
}
