/*
 * Counts as showing once the Continue button is active, but clicks it only when it is
 * interactable.
 */
using TVM.Core.LevelComplete;

namespace Tavimo.Playtest;

/// <summary>Presses Continue on the level-complete screen once it has charged.</summary>
public sealed class LevelCompleteDismisser : IDismisser
{
    public int Order => 40;

    private static GameObject Continue => LC_Manager.m_LCManagerInstance.m_ContinueButtonObj;

    public bool IsShowing(GameRun game) => AutoPlayer.IsOnGameScreen && Continue.ActiveInHierarchy;

    public void Dismiss(GameRun game)
    {
        // Until then AutoPlayer waits here, because a showing dismisser keeps lower ones and the
        // solvers from acting.
        if (Continue.Get<Button>().Interactable)
        {
            game.Click(Continue);
        }
    }
}
