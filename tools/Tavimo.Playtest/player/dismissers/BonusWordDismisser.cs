namespace Tavimo.Playtest;

/// <summary>Closes the explanation of the first bonus word.</summary>
public sealed class BonusWordDismisser : IDismisser
{
    public bool IsShowing(GameRun game) => BonusWordPopUpScript.m_BonusWordPopActive;

    public void Dismiss(GameRun game) => game.Click("BonusWordPopUp/Dialog/GotItButton");
}
