using Brickle.Core.UI;

namespace Tavimo.Playtest;

/// <summary>
/// Gets from the stacked letters' menu in a room back to the part: closes whatever the menu has raised over itself,
/// the top one first, then presses Play.
/// </summary>
public sealed class StackMenuDismisser : IDismisser
{
    // The menu makes its pop-ups from templates, so their names end in "(Clone)".
    private static readonly string[] InTheWay =
    [
        "SevenDayReward(Clone)/Preview/Dialog/NoThanks",
        "SevenDayReward(Clone)/Panel/Dialog/Collect",
        "view (menu)/SettingsPanel(Clone)/Dialog/CloseButton",
        "view (menu)/button (play level)",
    ];

    // Below the pop-ups that the menu raises itself, which are dismissed here too.
    public int Order => Scenes.Theme.PopUpOrder - 1;

    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && Stage.Find<BrickleMenuView_Tavi>() is { IsRunning: true };

    /// <summary>Presses the first that a press at its centre would reach; one pop-up may stand over another.</summary>
    public void Dismiss(GameRun game)
    {
        if (InTheWay.Where(game.Shows).Select(game.Find).FirstOrDefault(Reachable) is { } button)
        {
            game.Click(button);
        }
    }

    private static bool Reachable(GameObject button) =>
        UiEvents.ElementAt(GameRun.CenterOf(button))?.IsWithin(button) == true;
}
