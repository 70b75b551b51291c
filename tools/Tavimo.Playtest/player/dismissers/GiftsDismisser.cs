namespace Tavimo.Playtest;

/// <summary>Closes the ladder of free gifts.</summary>
public sealed class GiftsDismisser : IDismisser
{
    // Its pop-up shares the order of the game screen's others but is drawn after them, so it covers any of them.
    public int Order => Scenes.Theme.PopUpOrder + 1;

    public bool IsShowing(GameRun game) => FreeCoinsPopUpScript.m_FreeCoinsPopUpActive;

    public void Dismiss(GameRun game) => game.Click("FreeCoinsPopUp/Dialog/CloseButton");
}
