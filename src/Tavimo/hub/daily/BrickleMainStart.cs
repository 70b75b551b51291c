using Brickle.Core.Game;
using Brickle.Core.UI;

namespace Tavimo;

/// <summary>Opens the stacked letters' own scene on a challenge's level, or else on the menu.</summary>
public sealed class BrickleMainStart : Component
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
