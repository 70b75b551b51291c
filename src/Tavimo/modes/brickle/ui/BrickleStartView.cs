using Brickle.Core.Game;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>
/// Opens the game on its menu, or straight on the level when it is a daily challenge. A chapter's chest that was left
/// open when the game closed comes first: its Continue pays and plays on, and its Back gives it up for the menu.
/// </summary>
public sealed class BrickleStartView : Component
{
    private static BrickleUIViewController_Tavi Views =>
        BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.MainCanvas)!;

    protected override void OnFirstFrame()
    {
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        }
        else if (BrickleProgression_Tavi.ChapterRewardOwed is { } chapter)
        {
            var chest = Views.CreateView<BrickleChapterCompleteView_Tavi>();
            chest.Init(chapter);
            chest.OnUnloaded += OnChestClosed;
        }
        else
        {
            Views.CreateView<BrickleMenuView_Tavi>();
        }
    }

    private static void OnChestClosed(BrickleUIView_Tavi chest)
    {
        if (((BrickleChapterCompleteView_Tavi)chest).WantsReturnToMenu)
        {
            Views.CreateView<BrickleMenuView_Tavi>();
        }
        else
        {
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        }
    }
}
