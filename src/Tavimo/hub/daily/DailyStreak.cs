namespace Tavimo;

/// <summary>The rules of the seven-day challenge, over the saved progress.</summary>
public static class DailyStreak
{
    public const int Days = 7;
    public const int LevelsADay = 6;

    /// <summary>Challenge days completed in the running streak.</summary>
    public static int played
    {
        get => Math.Clamp(SDKDataHolder.DS_TotalNumberOfDailyChallengesPlayed, 0, Days);
        set => SDKDataHolder.DS_TotalNumberOfDailyChallengesPlayed = value;
    }

    /// <summary>
    /// Days since the streak began. Without a streak the player counts as far behind; a clock set back counts as the
    /// first day, so the number is never negative.
    /// </summary>
    public static int DayNumber
    {
        get
        {
            var start = SDKDataHolder.DS_DailyChallengeStartingDate;
            return start < 0 ? int.MaxValue / 2 : Math.Max(0, DayAndTimeScript.GetTheTodaysDate() - start);
        }
    }

    /// <summary>How many days have gone by without their challenge.</summary>
    public static int DaysBehind => DayNumber - played;

    public static bool IsDone(int day) => SDKDataHolder.DS_IsPlayerCompletedTodaysDailyChallenge(day) == 1;

    /// <summary>Today's challenge can be played: it is not done, and no day was missed.</summary>
    public static bool CanPlayToday => DayNumber < Days && !IsDone(DayNumber) && DaysBehind == 0;

    /// <summary>Starts the streak today, after ending one that fell behind by more than a day.</summary>
    public static void Open()
    {
        if (DaysBehind > 1)
        {
            Reset();
        }

        if (SDKDataHolder.DS_DailyChallengeStartingDate < 0)
        {
            SDKDataHolder.DS_DailyChallengeStartingDate = DayAndTimeScript.GetTheTodaysDate();
        }
    }

    public static void Reset()
    {
        for (var day = 0; day < Days; day++)
        {
            SDKDataHolder.DS_SetPlayerTodaysChallengeDoneValue(day, 0);
        }

        foreach (var key in (string[])["currentCalendarDailyLevelPlayerisPlaying", "currentCalenderDay",
                     "DC_DailyChallengeStartDate", "DailyChallengersPlayersCompleted"])
        {
            Prefs.Delete(key);
        }
    }

    /// <summary>Marks today's challenge done, and leaves its coins to be claimed, even after a restart.</summary>
    public static void CompleteToday()
    {
        SDKDataHolder.DS_SetPlayerTodaysChallengeDoneValue(played, 1);
        played++;
        SDKDataHolder.DS_RewardToClaim = played;
        SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying = 1;
    }

    /// <summary>The coins waiting for the last completed day, or 0.</summary>
    public static int RewardWaiting
    {
        get
        {
            var day = SDKDataHolder.DS_RewardToClaim;
            return day is >= 1 and <= Days ? SDKIDs.DS_Days_CoinsRewardArray[day - 1] : 0;
        }
    }

    /// <summary>Pays the waiting reward once, and tells how much that was.</summary>
    public static int ClaimReward()
    {
        var coins = RewardWaiting;
        SDKDataHolder.DS_RewardToClaim = 0;
        if (coins > 0)
        {
            HubWallet.Open();
            HubWallet.Coins = Saturating.Add(HubWallet.Coins, coins);
        }

        return coins;
    }
}
