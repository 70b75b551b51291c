namespace Tavimo.Playtest;

/// <summary>Claims the day's reward of the game screen's calendar, which closes it.</summary>
public sealed class CalendarDismisser : IDismisser
{
    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && game.Shows("DailyRewardPopUp/Dialog/ClaimButton");

    public void Dismiss(GameRun game) => game.Click("DailyRewardPopUp/Dialog/ClaimButton");
}
