namespace Tavimo.Playtest;

/// <summary>Closes the rating dialog without a rating.</summary>
public sealed class RateUsDismisser : IDismisser
{
    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && RateUsPopUpScript.m_RateUsPopupInstance is { m_RateUsPopUpActive: true }
        && game.Shows("CanvasRateusPopup");

    public void Dismiss(GameRun game) => game.Click("CanvasRateusPopup/PanelRateUs/CloseButton");
}
