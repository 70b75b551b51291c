namespace Tavimo;

/// <summary>The long-term progress shown after a level of a hub game.</summary>
public enum LevelCompleteScreenEnum
{
    None,
    ActivateChapters,
    ActivateJigsawPuzzle,
    ActivateThreeDMeta,
}
