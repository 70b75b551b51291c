namespace Tavimo;

/// <summary>Keeps the place within the lanes level, and hands each solved grid to the room.</summary>
public sealed class WordLanesRoomManager_Tavi : Component
{
    public static WordLanesRoomManager_Tavi m_RoomManagerInstance { get; private set; } = null!;

    public int m_CurrentLevelRoomPartIndex { get; private set; }

    public RoomPartsData PartOf(LanesLevelData level) => level.m_RoomPartsData[m_CurrentLevelRoomPartIndex];

    /// <summary>
    /// Moves on and starts the reveal, after which the game manager starts the next part in its mode.
    /// </summary>
    public void UnlockRoomObject()
    {
        // Both are saved in one frame, so closing the game never pairs a part with another part's grid.
        GoToNextRoomPart();

        // Handed back through the game manager, which checks the room as for every mode: a check of the lanes' own
        // after the reveal would read the next grid one part further on, past the end of a level that has only one.
        GameManager.GM_Instance.CompleteCurrentPart();
    }

    public void GoToNextRoomPart()
    {
        var level = WordLanesLevelData_Tavi.WordLanesDataInstance.m_CurrentLevelData;
        if (++m_CurrentLevelRoomPartIndex >= level.m_RoomPartsData.Count)
        {
            m_CurrentLevelRoomPartIndex = 0;
            WordLanesPlayerPerfs_Tavi.WordLanesCurrentLevelIndex++;
        }
    }

    protected override void OnWake() => m_RoomManagerInstance = this;
}
