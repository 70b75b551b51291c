namespace Brickle.Animation;

/// <summary>How long the stacked letters' animations take, in seconds.</summary>
public static class BrickleAnimationVariables
{
    public const float LevelTitleIntroAnimationDuration = 1;
    public const float LevelTitleIntroPopUpAnimationDuration = 0.5f;
    public const float StartPanelMoveAnimationDuration = 0.6f;
    public const float CellIntroAnimationDuration = 0.5f;
    public const float GridCellWrongSelectionShakeAnimationDuration = 0.5f;
    public const float GridCellSelectionPunchDuration = 0.1f;

    /// <summary>Not a time: how much a selected block swells.</summary>
    public const float GridCellSelectionPunchStrength = 0.1f;

    // A found word: its flight, the pause between two of its letters showing, and each letter's pop.
    public const float GridCellMoveSpeed = 0.3f;
    public const float CellRevealSpeed = 0.04f;
    public const float CellRevealScaleSpeed = 0.2f;

    public const float LevelCompleteContinueButtonDelay = 3.4f;
    public const float XPBarAnimationDuration = 1;
    public const float ChapterProgressFillDelay = 1;
    public const float ChapterProgressionNodeShowAnimDuration = 1;
    public const float ChapterCompleteContinueButtonDelay = 4;
    public const float ChapterCompleteRewardAnimationDuration = 2;

    public const float FireBossCellAttackAnimationDuration = 0.5f;
    public const float FireBossThrowAnimationDuration = 0.5f;
    public const float FireBossDamageAnimationDuration = 0.1f;

    public static bool EnableXPBarDOScaleAnimation = true;
}
