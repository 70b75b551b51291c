namespace Tavimo;

/// <summary>What the games need to know of the daily challenge.</summary>
public static class DailyChallengeScript
{
    /// <summary>While set, the stacked letters play the challenge's level in place of their own.</summary>
    public static bool isPlayerPlayingDailyStreak;

    /// <summary>Asks the hub to congratulate the player on its next start.</summary>
    public static bool playerDoneTodaysChallenge;

    /// <summary>The name of the challenge's level file, without its extension.</summary>
    public static string gameFileName = "";
}
