namespace Tavimo;

/// <summary>Keeps what the reader read last, and hands the current level to the game and the room.</summary>
public sealed class LevelsDataHolder : Component
{
    /// <summary>The current level's words and room parts.</summary>
    public static Action<List<string>, List<RoomClass>>? m_ReadAndSetCurrentLevelWord_Action;

    /// <summary>Asks for the current level to be handed on again.</summary>
    public static Action? m_NextLevelWordsAction;

    /// <summary>One level, or in the rooms format all that are left of the room.</summary>
    public List<LevelClass> m_LevelsDataList = [];
    public List<RoomClass> m_SpecialObjsDataList = [];

    public static LevelsDataHolder LevelsDataInstance { get; private set; } = null!;

    /// <summary>Null until the table has been read.</summary>
    public LevelClass? CurrentLevel => m_LevelsDataList.ElementAtOrDefault(
        m_LevelsDataList.Count > 1 ? RoomsManager.m_RoomManagerInstance.currentRoomLevelIndex : 0);

    public void SortTheLevelsData() => ReadAndSetCurrentLevelWords();

    public void ReadAndSetCurrentLevelWords()
    {
        if (CurrentLevel is not { } level)
        {
            return;
        }

        m_ReadAndSetCurrentLevelWord_Action?.Invoke(level.m_LevelWords, level.m_RoomData);
        if (TavimoVariables.CurrentSelectedRoomsType != RoomsTypesEnum.GenmojiMode)
        {
            RoomsManager.m_RoomsManagerInitAction?.Invoke(LevelFileReaderScript.m_DoesThisRoomHasPreActivatedRoomParts);
        }
    }

    protected override void OnWake() => LevelsDataInstance = this;

    protected override void OnEnable() => m_NextLevelWordsAction += ReadAndSetCurrentLevelWords;

    protected override void OnDisable() => m_NextLevelWordsAction -= ReadAndSetCurrentLevelWords;
}
