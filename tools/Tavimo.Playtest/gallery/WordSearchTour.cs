/*
 * Plays a new game by pointer and takes a named picture at each stage of the word search, ending
 * at the word lanes. The automatic player bridges the long stretches, while the tour makes the
 * swipes and clicks that a picture depends on. The steps build on one another, so moving one
 * changes what later pictures show.
 */
namespace Tavimo.Playtest;

/// <summary>A fresh install's word searches, up to the first guess, and then the first word lanes.</summary>
public sealed class WordSearchTour : IGalleryTour
{
    private static string[] Words => WordSearchSolver.WordsOf(GameManager.GM_Instance.CurrentPart!);

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        game.WaitForScene(TavimoVariables.HomeSceneName);
        player.PlayUntil(() => game.Shows("WordSearchCanvas"));
        game.Wait(3);
        shoot("search-intro");

        WordSearchSolver.Swipe(game, Words[0]);

        // The daily reward comes once the first word is learnt.
        game.Wait(1.5f);
        shoot("daily-reward-after-first-word");
        new CalendarDismisser().Dismiss(game);
        game.Wait(2.5f);
        game.Click("SearchWindButton");
        game.Wait(1.5f);
        // Stops at the last letter but one with the pointer still down, so the picture shows an
        // unfinished swipe. MoveTo only queues the move; the wait after it runs the frames that
        // deliver it.
        var line = WordSearchSolver.LinesOf(Words[2])[0];
        game.Press(line[0].GameObject.ScreenPosition);
        game.MoveTo(line[^2].GameObject.ScreenPosition);
        game.Wait(0.3f);
        shoot("search-swipe");
        game.Release();

        game.Click("SearchHintButton");
        game.Wait(1);
        shoot("search-hint");

        game.Find("SearchHintButton").Get<SorvikHintButton_Tavi>().ShowTutorial();
        game.Wait(3);
        shoot("search-power-tutorial");
        game.Click("SearchHintButton");

        player.PlayUntil(() => SorvikGamePlay_Tavi.Instance.Phase == PuzzlePhase.Guessing);
        game.Wait(3.5f);
        shoot("search-guess");

        player.PlayUntil(() => WordLanesSolver.IsReady);
        game.Wait(3);
        var lanes = Stage.Find<WordLanesGamePlay_Tavi>()!;
        WordLanesSolver.Swipe(game, lanes.currentLevelWords[0]);
        WordLanesSolver.Swipe(game, lanes.currentLevelWords[0][..2]);
        // This press is not released, so the last unselected tile is held in the picture.
        game.Press(
            Stage.All<WordLanesLetterCell_Tavi>().Last(tile => !tile.IsButtonSelected).GameObject.ScreenPosition);
        game.Wait(0.3f);
        shoot("lanes");
    }
}
