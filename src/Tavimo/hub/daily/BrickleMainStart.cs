using Brickle.Core.Game;
using Brickle.Core.UI;

namespace Tavimo;

/// <summary>Opens the stacked letters' own scene on a challenge's level, or else on the menu.</summary>
public sealed class BrickleMainStart : Component
{
    /// <summary>Set by Continue: the scene opens on the next level rather than on the menu.</summary>
    public static bool LaunchAtOnce;

    protected override void OnFirstFrame()
    {
        if (DailyChallengeScript.isPlayerPlayingDailyStreak || LaunchAtOnce)
        {
            LaunchAtOnce = false;
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        }
        else
        {
            BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.MainCanvas)!.CreateView<BrickleMenuView_Tavi>();
        }
    }
}
