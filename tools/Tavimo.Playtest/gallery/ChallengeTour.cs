/*
 * Starts in the hub with the daily streak enabled, plays one challenge level through, claims the
 * reward, then moves the clock on to show a missed day. The steps depend on each other: the reward
 * needs the finished level, and the last two pictures need the claim before them.
 */
namespace Tavimo.Playtest;

/// <summary>The daily challenge: its week, a level's strip, the reward, and a missed day.</summary>
public sealed class ChallengeTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub, "DS_EnableDailyStreak=true"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();
        game.Click("DailyChallengeButton");
        game.Wait(1);
        shoot("challenge-week");
        game.Click("DailyChallenge/Dialog/Play");
        game.WaitForScene("Brickle_Main");
        game.WaitUntil(() => StackSolver.IsReady);
        // The condition itself plays: each test with the solver ready swipes a word, and it holds
        // only when a swipe leaves none remaining.
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
        game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"));
        game.Wait(2);
        shoot("challenge-level-done");
        // Set before Continue is clicked, so that one played level counts as the whole day and the
        // hub brings up the reward.
        SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying = DailyStreak.LevelsADay + 1;
        game.Click("view (level complete)/frame/side/button (continue)");
        game.WaitForHub();
        game.WaitUntil(() => game.Shows("DailyStreakCongratulations"));
        game.Wait(0.5f);
        shoot("challenge-reward");
        game.Click("DailyStreakCongratulations/Dialog/Claim");
        game.Wait(1.5f);
        game.Click("DailyChallengeButton");
        game.Wait(1);
        shoot("challenge-done-today");
        game.Click("DailyChallenge/Dialog/Ok");
        // Two days on, not one, so that a whole unplayed day lies between the claim and now.
        game.Now = game.Now.AddDays(2);
        game.Click("DailyChallengeButton");
        game.Wait(2);
        shoot("challenge-missed-day");
    }
}
