namespace Tavimo;

/// <summary>The saved progress of word lanes.</summary>
public static class WordLanesPlayerPerfs_Tavi
{
    /// <summary>The number of lanes levels completed.</summary>
    public static int WordLanesCurrentLevelIndex
    {
        get => Prefs.GetInt("WordLanesCurrentLevelIndex");
        set => Prefs.SetInt("WordLanesCurrentLevelIndex", value);
    }
}
