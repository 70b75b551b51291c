/*
 * Spells the taught word from the circle's letters and swipes it along a path from CircleSolver.
 */
namespace Tavimo.Playtest;

/// <summary>Swipes the bonus word that the tutorial traces.</summary>
public sealed class BonusTutorialDismisser : IDismisser
{
    public int Order => 15;

    public bool IsShowing(GameRun game) => BonusTutorial.IsBonusTutorialActive;

    public void Dismiss(GameRun game)
    {
        // Until the circle is ready nothing is pressed, and AutoPlayer asks again frames later.
        if (CircleSolver.IsReady)
        {
            var letters = GameManager.GM_Instance.m_CircleScriptRef.LettersToShow();
            game.Swipe(CircleSolver.PathFor(Spelling.Spell(BonusTutorial.WordToTeach!, letters)!));
        }
    }
}
