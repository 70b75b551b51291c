using Brickle.Core.UI;

namespace Tavimo.Playtest;

/// <summary>
/// Gets from the stacked letters' menu in a room back to the part: closes the menu's settings and its seven-day
/// reward, in that order, then presses Play.
/// </summary>
public sealed class StackMenuDismisser : IDismisser
{
    private static readonly string[] InTheWay =
    [
        "view (menu)/SettingsPanel(Clone)/Dialog/CloseButton",
        "SevenDayReward/Preview/NoThanks",
        "SevenDayReward/Panel/Collect",
    ];

    // Below the pop-ups that the menu raises itself, which are dismissed here too.
    public int Order => Scenes.Theme.PopUpOrder - 1;

    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && Stage.Find<BrickleMenuView_Tavi>() is { IsRunning: true };

    public void Dismiss(GameRun game) =>
        game.Click(InTheWay.FirstOrDefault(game.Shows) ?? "view (menu)/button (play level)");
}
