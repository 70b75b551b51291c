namespace Tavimo.Playtest;

/// <summary>Closes the list of bonus words.</summary>
public sealed class BonusRewardDismisser : IDismisser
{
    public bool IsShowing(GameRun game) => BonusPopUpScript.BonusPopUpActive;

    public void Dismiss(GameRun game) => game.Click("BonusPopUp/Dialog/CloseButton");
}
