namespace Tavimo;

/// <summary>
/// Reads the saved lanes level whenever the mode is switched on. It is built after those that listen.
/// </summary>
public sealed class WordLanesLevelData_Tavi : Component
{
    public required WordLanesLevelDataBase_Tavi m_LevelsDataBaseScriptableObjects;

    public static WordLanesLevelData_Tavi WordLanesDataInstance { get; private set; } = null!;

    /// <summary>Set when the mode is first switched on.</summary>
    public LanesLevelData m_CurrentLevelData { get; private set; } = null!;

    public void ReadLevelData()
    {
        m_CurrentLevelData =
            m_LevelsDataBaseScriptableObjects.GetLevelData(WordLanesPlayerPerfs_Tavi.WordLanesCurrentLevelIndex);
        WordLanesGameManager_Tavi.m_CompletedReadingLevelDataAction?.Invoke(m_CurrentLevelData);
    }

    public void ReadNextLevelData()
    {
        WordLanesGameManager_Tavi.m_NextLevelAction?.Invoke();
        ReadLevelData();
    }

    protected override void OnWake() => WordLanesDataInstance = this;

    protected override void OnEnable() => ReadNextLevelData();
}
