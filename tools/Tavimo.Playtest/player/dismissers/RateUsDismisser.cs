/*
 * Reaches the dialog through the pop-up's own instance and clicks the close button inside it.
 */
namespace Tavimo.Playtest;

/// <summary>Closes the rating dialog without a rating.</summary>
public sealed class RateUsDismisser : IDismisser
{
    /// <summary>
    /// Null unless the pop-up is flagged active and has its object, so Dismiss relies on IsShowing
    /// having just held.
    /// </summary>
    private static GameObject? Dialog =>
        RateUsPopUpScript.m_RateUsPopupInstance is { m_RateUsPopUpActive: true, m_PopUpGameObjRef: { } dialog }
            ? dialog
            : null;

    public bool IsShowing(GameRun game) => AutoPlayer.IsOnGameScreen && Dialog is { ActiveInHierarchy: true };

    public void Dismiss(GameRun game) => game.Click(Dialog!.FindChild("PanelRateUs/CloseButton")!);
}
