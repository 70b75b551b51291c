namespace Tavimo;

/// <summary>
/// Owns the room being furnished: spawns it with the parts earned so far, reveals further ones, celebrates it when it
/// is complete and replaces it with the next. It shares its object with the <see cref="RoomsDataScript"/>.
/// </summary>
public sealed partial class RoomsManager : Component
{
    private const string ShellName = "room";
    private const float AboveTheScreen = 15;
    private const int NextRoomDelayMilliseconds = 500;

    public static RoomPartSolved? m_RoomPartsEoD_Action;

    /// <summary>A level has been read; the argument says whether it gives objects for free.</summary>
    public static Action<bool>? m_RoomsManagerInitAction;
    public static Action? m_RevelNextRoomAction;

    /// <summary>Opens the room-complete pop-up after so many milliseconds.</summary>
    public static Action<int>? m_RoomPopUpAction;

    /// <summary>The room-complete pop-up was tapped away.</summary>
    public static Action? m_RoomDisableCompletionAction;
    public static Action? m_RoomCompleteTapToContinueAction;
    public static Action<bool>? m_RoomShadowAction;
    public static Action<string, bool>? m_RoomSpriteRedererAction;
    public static Func<int, int, bool>? m_CheckRoomCompletedFunc;

    public required GameObject m_RoomObjTransfromParent;

    /// <summary>The room of the level that was read last, which may still be waiting for its turn on screen.</summary>
    public string m_CurrentRoomName = "";
    public string m_CurrentRoomPartToReval = "";

    /// <summary>Which of the levels in the <see cref="LevelsDataHolder"/> is being played.</summary>
    public int currentRoomLevelIndex;

    private readonly TavimoGameObjScript _objects = new();
    private readonly TavimoAnimationScript _animations = new();
    private readonly TVMTransformScript _transforms = new();
    private bool isRoomMangerAlreadyGotInitialised;

    /// <summary>The last level read gives objects for free; the next room is spawned with them.</summary>
    private bool doesCurrentRoomHasDefActivatedObjs;

    public static RoomsManager m_RoomManagerInstance { get; private set; } = null!;

    public RoomsDataScript m_RoomScript => GameObject.Get<RoomsDataScript>();

    /// <summary>The room on screen. There is none before the first level is read, nor after the last.</summary>
    public GameObject m_CurrentRoomObjRef { get; private set; } = null!;

    public string m_CurrentRoom { get; private set; } = "";

    public int roomIndexNum => TavimoPlayerPerfs.CurrentRoomIndexNum;

    public int m_CurrentRoomIndexNum => roomIndexNum;

    public int GetCurrentRoomLevelIndex => currentRoomLevelIndex;

    /// <summary>The room's parts, and one for its shell.</summary>
    public int m_CurrentObjectTotalParts => _objects.GetObjPartsCount(m_CurrentRoomObjRef, all: false);

    /// <summary>The parts revealed so far, and one for the shell.</summary>
    public int m_CurrentRoomPartsIndexNum => TavimoPlayerPerfs.TotalNumberOfRoomPartsGotReveled;

    /// <summary>True from the moment a finished room is due to leave until the next one stands in its place.</summary>
    public bool IsChangingRooms { get; private set; }

    public static bool IsDamaged(string roomName) => roomName.Contains("Damage", StringComparison.Ordinal);

    public static bool Check_AllPartsOfTheRoomGotUnlocked(int revealed, int total) => revealed >= total;

    /// <summary>Spawns the saved room for the screen's first level; a later level changes nothing on the room.</summary>
    public void RoomsManagerInit(bool DoesThisRoomHasPreActivatedObj)
    {
        doesCurrentRoomHasDefActivatedObjs = DoesThisRoomHasPreActivatedObj;
        if (!isRoomMangerAlreadyGotInitialised)
        {
            isRoomMangerAlreadyGotInitialised = true;
            PayOwedCoins();
            _ = SpawnSavedRoom();
        }
    }

    /// <summary>Spawns a room and slides it in.</summary>
    public Tween GenerateRoomMethod(int roomIndex)
    {
        // The next room's pictures too, so that its turn costs no frame.
        foreach (var name in LevelFileReaderScript.m_LevelFileReaderInstance.m_RoomNames.Skip(roomIndex).Take(2))
        {
            Resources.Prepare(RoomLayout.Folder + name);
        }

        var room = m_RoomScript.m_Rooms[roomIndex]!();
        m_RoomObjTransfromParent.Child(room.At(0, AboveTheScreen));
        (m_CurrentRoomObjRef, m_CurrentRoom) = (room, room.Name);
        EnableUnlockedRoomObjects(
            m_CurrentRoomName, room, m_CurrentObjectTotalParts, doesCurrentRoomHasDefActivatedObjs);
        BackgroundScript.m_BackgroundScriptAction?.Invoke(TavimoPlayerPerfs.GameCurrentLocation, true);
        return _animations.MoveObjUsingAnimation_Local(
            room, room.Get<RoomScript>().m_RoomDefaultLocalPosition, 0.5f, Ease.OutSine);
    }

    /// <summary>
    /// Shows the parts that have been earned, from child 1 up to the room's last counted part; the special objects
    /// after those stay as the template has them. A damaged room shows them all, and those mended. A full last room is
    /// no game over here: its ending may still be owed, and the game ends when no room is left to spawn.
    /// </summary>
    public void EnableUnlockedRoomObjects(
        string RoomName, GameObject room, int TotalNumberOfObjThisRoomHas, bool DoesThisRoomHasPreActivatedObjs)
    {
        foreach (var part in room.Children.Take(TotalNumberOfObjThisRoomHas).Skip(1))
        {
            var free = DoesThisRoomHasPreActivatedObjs && IsThisRoomPartAlreadyUnlockedByDefault(part.Name);
            if (free || IsUnlocked(part))
            {
                EnableRoomChildObj(part, true);
            }
            else
            {
                part.SetActive(IsDamaged(m_CurrentRoom));
            }
        }

        SaveRevealedCount();
    }

    public bool IsThisRoomPartAlreadyUnlockedByDefault(string ObjName) =>
        m_CurrentRoom == m_CurrentRoomName && LevelFileReaderScript.m_FreeObjList.Contains(ObjName);

    /// <summary>Sees off a finished room that was still on screen when the game was last closed.</summary>
    public void CheckForNewUnlockedRoom()
    {
        if (TavimoPlayerPerfs.IsNewRoomUnlocked == 1)
        {
            m_RevelNextRoomAction?.Invoke();
        }
    }

    /// <summary>Retires the finished room, and brings in the next.</summary>
    public void RoomCompletedMethod()
    {
        IsChangingRooms = true;
        var praise = TavimoLanguageScript.Instance.GetTextAccordingToLanguage("GREAT_JOB_TXT");
        GameManager.m_WMTextLabelAction?.Invoke(praise, TavimoVariables.RoomCompleteTextDisableTimer);
        _animations.ScaleObjUsingAnimation(
            m_CurrentRoomObjRef, 0, 1, Ease.InBack, () => _ = SpawningNewRoom(NextRoomDelayMilliseconds));
    }

    public async Routine SpawningNewRoom(int DelayTime)
    {
        await Wait.Milliseconds(DelayTime);
        _objects.EnableOrDisableGameObj(m_CurrentRoomObjRef, false);
        TavimoPlayerPerfs.IsNewRoomUnlocked = 0;
        TavimoPlayerPerfs.CurrentRoomIndexNum++;
        await SpawnSavedRoom();
    }

    public void ContinueButtonRoomMethod() => m_CurrentRoomObjRef.Get<RoomScript>().MoveBackToNormalPosition(() =>
    {
        EnableORDisableRoomGrassObject(m_CurrentRoomObjRef, true);
        EnableOrDisableRoomShadow(true);
    });

    public void EnableOrDisableRoomShadow(bool shown) =>
        _objects.EnableOrDisableAllChildObjs(PartNamed(ShellName), shown);

    public void EnableOrDisableRoomSpriteRenderer(string partName, bool shown) =>
        PartNamed(partName).Get<SpriteView>().Enabled = shown;

    public void EnableORDisableRoomGrassObject(GameObject room, bool shown) =>
        room.Children[0].Children[0].SetActive(shown);

    protected override void OnEnable()
    {
        m_RoomManagerInstance = this;
        m_RoomPartsEoD_Action += EnableRoomPartsMethod;
        m_RoomsManagerInitAction += RoomsManagerInit;
        m_RevelNextRoomAction += RoomCompletedMethod;
        m_RoomPopUpAction += RoomCompletePopUp;
        m_RoomShadowAction += EnableOrDisableRoomShadow;
        m_RoomSpriteRedererAction += EnableOrDisableRoomSpriteRenderer;
        m_CheckRoomCompletedFunc += Check_AllPartsOfTheRoomGotUnlocked;
        Raycast2DScript.m_RayCastHitAction += DisableRoomPopUpMethod;
        GameManager.m_ContinueButtonAction += ContinueButtonRoomMethod;
    }

    protected override void OnDisable()
    {
        m_RoomPartsEoD_Action -= EnableRoomPartsMethod;
        m_RoomsManagerInitAction -= RoomsManagerInit;
        m_RevelNextRoomAction -= RoomCompletedMethod;
        m_RoomPopUpAction -= RoomCompletePopUp;
        m_RoomShadowAction -= EnableOrDisableRoomShadow;
        m_RoomSpriteRedererAction -= EnableOrDisableRoomSpriteRenderer;
        m_CheckRoomCompletedFunc -= Check_AllPartsOfTheRoomGotUnlocked;
        Raycast2DScript.m_RayCastHitAction -= DisableRoomPopUpMethod;
        GameManager.m_ContinueButtonAction -= ContinueButtonRoomMethod;

        // Left before the tap: the next level starts at its first part, and a location's last room moves the tiles
        // on. Only once the pop-up has moved the level on, since until then its solved parts still count.
        if (WaitsForTheTap)
        {
            GameManager.GM_Instance.SetCurrentRoomPartIndexToZero();
            LC_RoomProgressionScript.LocationCompleteStaticMethod(false);
        }

        m_IsRoomCompleted = m_RoomCompletePopUpIsActive = false;
    }

    private async Routine SpawnSavedRoom()
    {
        if (roomIndexNum >= m_RoomScript.m_Rooms.Count)
        {
            Log.Info("Game Over!");
            GameManager.m_GameOverAction?.Invoke();
            return;
        }

        IsChangingRooms = true;
        var leavesAgain = TavimoPlayerPerfs.IsNewRoomUnlocked == 1;
        if (leavesAgain)
        {
            CallAfter(1, CheckForNewUnlockedRoom);
        }

        await GenerateRoomMethod(roomIndexNum);
        IsChangingRooms = leavesAgain;
    }

    private GameObject PartNamed(string name) => _objects.GetChildObj(m_CurrentRoomObjRef, name);

    private bool IsUnlocked(GameObject part) => TavimoPlayerPerfs.IsThisRoomPartGotUnlocked(m_CurrentRoom, part.Name);

    // Counted afresh rather than added to, so that no part is ever counted twice or left out.
    private void SaveRevealedCount() =>
        TavimoPlayerPerfs.TotalNumberOfRoomPartsGotReveled = 1 + m_CurrentRoomObjRef.Children.Skip(1).Count(IsUnlocked);
}
