/*
 * Goes by the panel's static flag alone, with no check of which screen is current.
 */
namespace Tavimo.Playtest;

/// <summary>Closes the word game's settings.</summary>
public sealed class SettingsDismisser : IDismisser
{
    public bool IsShowing(GameRun game) => TVMSettingsPanelScript.m_IsSettingsPopUpActive;

    public void Dismiss(GameRun game) => game.Click("SettingsPanel/Dialog/CloseButton");
}
