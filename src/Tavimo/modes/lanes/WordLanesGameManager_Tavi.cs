namespace Tavimo;

/// <summary>The events between the word-lanes components. It brings the board back for each new grid.</summary>
public sealed class WordLanesGameManager_Tavi : Component
{
    public static Action<LanesLevelData>? m_CompletedReadingLevelDataAction;
    public static Action? m_NextLevelAction;

    /// <summary>Whatever is left of the previous grid is to be forgotten.</summary>
    public static Action? m_ResetAction;

    protected override void OnEnable() => m_NextLevelAction += ShowBoard;

    protected override void OnDisable() => m_NextLevelAction -= ShowBoard;

    private static void ShowBoard()
    {
        WordLaneModeScript.m_WordLaneModeInstance.DisableGameMode(shown: true);
        m_ResetAction?.Invoke();
    }
}
