namespace Tavimo.Playtest;

/// <summary>Closes the ladder of free gifts.</summary>
public sealed class GiftsDismisser : IDismisser
{
    public bool IsShowing(GameRun game) => FreeCoinsPopUpScript.m_FreeCoinsPopUpActive;

    public void Dismiss(GameRun game) => game.Click("FreeCoinsPopUp/Dialog/CloseButton");
}
