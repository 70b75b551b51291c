/*
 * Switches on the circle's tutorials and lets one automatic player carry on through them, stopping
 * for a picture as each appears.
 */
namespace Tavimo.Playtest;

/// <summary>The letter circle's three tutorials, and the explanation of the first bonus word.</summary>
public sealed class CircleTutorialsTour : IGalleryTour
{
    public string[] Settings =>
    [
        "CurrentTavimoGameMode=Default",
        "ActivateIntroTutorial=true",
        "ActivateHintsTutorial=true",
        "ActivateBounsTutorial=true",
    ];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        Reach("tutorial-intro", () => IntroTutorial.IsIntroTutorialActive);
        Reach("tutorial-hints", () => HintTutorial.IsTutorialActive);
        Reach("tutorial-bonus", () => BonusTutorial.IsBonusTutorialActive);
        Reach("bonus-explanation", () => BonusWordPopUpScript.m_BonusWordPopActive);

        // Play resumes where the last call stopped, so the calls must follow the order in which
        // the game brings these up.
        void Reach(string picture, Func<bool> showing)
        {
            player.PlayUntil(showing);
            game.Wait(1.8f);
            shoot(picture);
        }
    }
}
