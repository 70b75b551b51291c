namespace Tavimo;

/// <summary>
/// The rule that all daily rewards share: each pays at most once a calendar day, and is paid in the frame that records
/// the claim, so the two are saved together. Each keeps dates of its own, so that none hides another.
/// </summary>
public sealed class DailyClaim
{
    private readonly string claimedKey;
    private readonly string shownKey;

    private DailyClaim(string claimedKey, string shownKey) => (this.claimedKey, this.shownKey) = (claimedKey, shownKey);

    /// <summary>The calendar of the game screen.</summary>
    public static DailyClaim Calendar { get; } = new("LastClaimedDate", "LastShownDate");

    /// <summary>The seven-day reward of a directly launched game's menu.</summary>
    public static DailyClaim SevenDay { get; } = new("SevenDayRewardClaimedDate", "SevenDayRewardShownDate");

    public static DailyClaim HubPanel { get; } = new("HubRewardClaimedDate", "HubRewardShownDate");

    /// <summary>
    /// False from a claim until the next day. Setting the clock back does not bring a day round again.
    /// </summary>
    public bool IsDue => IsBeforeToday(claimedKey);

    /// <summary>Due, and not yet offered today.</summary>
    public bool ShouldOpen => IsDue && IsBeforeToday(shownKey);

    public void MarkShown(int dayNumber) => Record(shownKey, dayNumber);

    /// <summary>Records today's claim and pays it, unless it is made already. Show flying coins afterwards.</summary>
    /// <param name="pay">Must save the reward before it returns.</param>
    public bool TryClaim(int dayNumber, Action pay)
    {
        if (!IsDue)
        {
            return false;
        }

        pay();
        Record(claimedKey, dayNumber);
        return true;
    }

    private static bool IsBeforeToday(string key) => (SavedDates.Parse(Prefs.GetString(key)) ?? default) < Device.Today;

    private static void Record(string key, int dayNumber)
    {
        Prefs.SetString(key, SavedDates.ShortDate(Device.Today));
        SDKDataHolder.PanelActivteOnce = dayNumber;
    }
}
