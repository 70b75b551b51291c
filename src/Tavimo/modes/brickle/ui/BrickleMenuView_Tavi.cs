using Brickle.Core.Game;
using Brickle.Services;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>The stacked letters' own menu: Play starts the current level, and Back goes home.</summary>
public sealed class BrickleMenuView_Tavi : BrickleUIView_Tavi
{
    private const int DailyRewardDelay = 2000;

    private static readonly Vector2 DigitSize = new(80, 120);

    /// <summary>Leads to the hub, which a build that launches one game directly does not show.</summary>
    public required GameObject m_BackGameButtonRef;

    /// <summary>Where the shared bar's settings button goes, since Back has its usual corner.</summary>
    public required float m_SettingsButtonX;

    public static void DailyCalendarLaunchLevel() => BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();

    public override void OnViewLoaded(BrickleUIViewController_Tavi controller)
    {
        base.OnViewLoaded(controller);
        GetChild<Button>("button (play level)")?.Clicked += LaunchLevel;
        GetChild<Button>("button (back)")?.Clicked += GoBack;
        if (GetChild<RowLayout>("level number") is { } row)
        {
            ShowLevelNumber(row.GameObject, DigitSize, Color.White);
        }
    }

    public void LaunchLevel()
    {
        BrickleServices_Tavi.HideBannerAd();
        DailyCalendarLaunchLevel();
        Close();
    }

    protected override void OnFirstFrame()
    {
        if (!SDKIDs.ActivateingGameDirectly_DirectlyGettingInTheGame)
        {
            return;
        }

        m_BackGameButtonRef.SetActive(false);
        var shared = Stage.Find<ZEL_UIController>();
        shared?.SettingTheUI_InHomeScreenOfGames(GameObject, true);
        shared?.m_SettingButtonRef?.Rect.AnchoredX = m_SettingsButtonX;
        if (SDKDataHolder.ActivateDailyRewards)
        {
            shared?.CalculatingDateAndActivateDailyRewardingPopUp(GameObject, DailyRewardDelay);
        }
    }

    private static void GoBack()
    {
        BrickleServices_Tavi.HideBannerAd();
        Global.DebugMethod("clicked on the back button!");

        // Back leaves the stacked letters, as a back button does everywhere else in the game.
        BrickleApplication_Tavi.Instance?.ReturnToMaster();
    }
}
