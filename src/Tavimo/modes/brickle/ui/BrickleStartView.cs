using Brickle.Core.Game;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>Opens the game on its menu, or straight on the level when it is a daily challenge.</summary>
public sealed class BrickleStartView : Component
{
    protected override void OnFirstFrame()
    {
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        }
        else
        {
            BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.MainCanvas)!.CreateView<BrickleMenuView_Tavi>();
        }
    }
}
