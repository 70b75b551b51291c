/*
 * Looks for a showing ContinueButton by name, then checks and clicks the button that
 * GenmojiManager holds.
 */
namespace Tavimo.Playtest;

/// <summary>Goes on from a finished prompt's picture.</summary>
public sealed class PromptPictureDismisser : IDismisser
{
    /// <summary>
    /// Off the game screen the manager is not read.
    /// </summary>
    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen && game.Shows("ContinueButton") && Continue.IsRunning;

    public void Dismiss(GameRun game) => game.Click(Continue.GameObject);

    private static Button Continue => GenmojiManager.GenmojiManagerInstance.genmojiContinueButton;
}
