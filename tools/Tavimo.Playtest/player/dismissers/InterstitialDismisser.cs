namespace Tavimo.Playtest;

/// <summary>Closes the pause for an advert, once its countdown lets it.</summary>
public sealed class InterstitialDismisser : IDismisser
{
    public bool IsShowing(GameRun game) => InterstitialAdsPopUpScript.m_InterstitialAdsPopUpIsActive;

    public void Dismiss(GameRun game) => game.Click("InterstitialPopUp/Dialog/CloseButton");
}
