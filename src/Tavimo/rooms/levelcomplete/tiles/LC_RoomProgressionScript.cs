namespace Tavimo;

/// <summary>
/// The current location's rooms as tiles. What they show follows from the level table and the current room each time
/// they appear; the saved counters only record it, so a stale one cannot mislead them.
/// </summary>
public sealed partial class LC_RoomProgressionScript : Component
{
    private const float FlightSeconds = 0.75f;
    private const float FirstColumnX = -2.9f;
    private const float spaceBtwRows = 1.3f;

    /// <summary>Flies a room into its tile, and calls back when the tiles have nothing more to show.</summary>
    public static Action<GameObject, Action?>? m_RoomProgressionScriptAction;

    /// <summary>Raised by a tile that is full, with the room's name and its index among all rooms.</summary>
    public static Action<string, int>? m_RoomCompletedAction;

    public required Template m_RoomPrefabRef;
    public required List<RoomStrickersClass> m_RoomStickersSpritesList;

    /// <summary>The room that a tile takes in the parade. In the honeycomb, columns are half as far apart.</summary>
    public required Vector2 spriteBounds;
    public int noOfObjsToArrangeInFirstRow = 3;

    private readonly List<LC_RoomScript> _tiles = [];
    private int currentLocationNum = -1;
    private LC_RoomScript? currentSelectedProgressionRoom;
    private Action? progressionRoomAction;

    public static LC_RoomProgressionScript m_LC_RoomProgressionScrInstance { get; private set; } = null!;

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
        if (!firingLocally && Place is { IsLastRoom: true } place)
        {
            TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionIndexValue(Reader.m_RoomNames[place.Room], place.Room);
            SaveLocation(place.Location + 1, place.Room + 1);
        }
    }

    public void AnimatedTheCurrentGameRoomToProgressionRoom(GameObject room, Action? done)
    {
        var place = Place;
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

    public void StoreCompletedRoomValues(string room, int index) =>
        TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionIndexValue(room, index);

    /// <summary>Gilds the rim of the tile that the room landed in.</summary>
    public void Re_EnableSpriteRenderer() =>
        currentSelectedProgressionRoom?.GameObject.Get<SpriteView>().Enabled = true;

    protected override void OnWake() => m_LC_RoomProgressionScrInstance = this;

    protected override void OnEnable()
    {
        if (TavimoVariables.CurrentLevelIndex >= TavimoVariables.ActivateMRecAdsFromLevelNum)
        {
            CallAfter(0.15f, LoadAndHideMRecAds);
        }

        var place = Place;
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

    /// <summary>Leaves exactly this many tiles, all of them empty.</summary>
    private void GenerateRooms(int count)
    {
        _tiles[Math.Min(count, _tiles.Count)..].ForEach(tile => tile.GameObject.Destroy());
        _tiles.RemoveAll(tile => tile.IsDestroyed);
        while (_tiles.Count < count)
        {
            GameObject.Child(m_RoomPrefabRef(), out var tile);
            _tiles.Add(tile.Get<LC_RoomScript>());
        }

        foreach (var (index, tile) in _tiles.Index())
        {
            tile.ResetTheRoom();
            ArrangeTheRoomsInHoneyCombOrder(tile.GameObject, index, count);
        }

        GameManager.GM_Instance.m_IsLCRoomsActivated = true;
    }

    private void ArrangeTheRoomsInHoneyCombOrder(GameObject tile, int index, int count)
    {
        var (cell, half) = (Honeycomb.Cell(index, count, noOfObjsToArrangeInFirstRow), spriteBounds / 2);
        tile.At(FirstColumnX + cell.X * half.X, cell.Y * (half.Y - spaceBtwRows) - half.Y / 2);
    }

    private void ActivateAndSetAlreadyCompletedRooms(int count, int firstRoom)
    {
        foreach (var (index, tile) in _tiles.Take(count).Index())
        {
            tile.m_LivingRoomSticker = FindRequiredSticker(Reader.m_RoomNames[firstRoom + index]);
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
        tile.ActivateTheProgress(progressionRoomAction);
        GameManager.GM_Instance.SetCurrentRoomPartIndexToZero();
    }
}
