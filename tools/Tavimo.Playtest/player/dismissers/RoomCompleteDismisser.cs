/*
 * Uses the tap text both as the sign that the pop-up is up and as the thing to click.
 */
namespace Tavimo.Playtest;

/// <summary>Taps the room-complete pop-up away.</summary>
public sealed class RoomCompleteDismisser : IDismisser
{
    public int Order => TavimoVariables.RoomPopUpLayerValue;

    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && RoomsManager.m_RoomManagerInstance.m_RoomCompletePopUp_TapTextObj.ActiveSelf;

    public void Dismiss(GameRun game) => game.Click(RoomsManager.m_RoomManagerInstance.m_RoomCompletePopUp_TapTextObj);
}
