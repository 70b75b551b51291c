/*
 * Recognises the pop-up by its name among the stage's active root objects, then clicks its claim
 * button by path.
 */
namespace Tavimo.Playtest;

/// <summary>Claims the congratulations pop-up's coins, which closes it.</summary>
public sealed class CongratulationsDismisser : IDismisser
{
    public bool IsShowing(GameRun game) =>
        AutoPlayer.IsOnGameScreen
        && Stage.Roots.Any(root => root is { Name: "CongratulationsPopUp", ActiveInHierarchy: true });

    public void Dismiss(GameRun game) => game.Click("CongratulationsPopUp/Dialog/ClaimButton");
}
