/*
 * Photographs the letter circle's extras in one sitting, from a save that PrepareSave fills with
 * bonus words and a double hint. Walk plays to a ready circle, swipes a bonus word, then opens and
 * closes the pop-ups in turn. Later states are set directly rather than earned by play.
 */
namespace Tavimo.Playtest;

/// <summary>Hints with their badges and prices, a bonus word, the bonus bar's claim and the congratulations.</summary>
public sealed class CirclePowerUpsTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void PrepareSave()
    {
        string[] found = ["LAP", "MAP", "PALM", "ALE", "ELM", "LAME", "MALE", "TEA", "EAT", "DEAR", "RED", "TOP"];
        Array.ForEach(found, TavimoPlayerPerfs.SaveFoundedBonusWordToList);
        // The count is stored apart from the list of words, so both are written: 12 here.
        TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound = found.Length;
        TavimoPlayerPerfs.BonusWordTutorialValue = TavimoPlayerPerfs.AvailableDoubleHintsValue = 1;
    }

    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => CircleSolver.IsReady);
        game.Swipe(CircleSolver.PathFor(Spelling.LettersOf(BonusTutorial.WordToTeach!)));
        // Short enough to catch the word still on its way.
        game.Wait(0.9f);
        shoot("bonus-word-flying");
        FreeCoinsPowerUpScript.m_FCPTextLabelAction!(3);
        Press("DoubleHintButton");
        Press("HintButton");
        shoot("power-ups");
        Press("BonusButton");
        shoot("bonus-bar");
        Press("BonusPopUp/Dialog/CloseButton");

        // Raises only the count, to 18, so that the reopened bar shows as full without more words
        // being swiped.
        TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound = 18;
        Press("BonusButton");
        shoot("bonus-bar-full");
        Press("BonusPopUp/Dialog/CloseButton");

        Stage.Roots.First(root => root.Name == "CongratulationsPopUp").SetActive(true);
        game.Wait(0.5f);
        shoot("congratulations");

        // The wait lets each pop-up or badge settle before the next click or picture.
        void Press(string button)
        {
            game.Click(button);
            game.Wait(1.5f);
        }
    }
}
