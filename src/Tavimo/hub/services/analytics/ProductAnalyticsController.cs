/*
 * Shapes analytics events and funnels them into the dictionary overload of AnalyticEvent, which
 * does nothing. The order in which games are first opened is kept in Prefs as one string joined by
 * semicolons, so it survives restarts.
 */
namespace Tavimo;

/// <summary>The facade of a product-analytics service. None is connected, so its events go nowhere.</summary>
public sealed class ProductAnalyticsController : HubSingleton<ProductAnalyticsController>
{
    private const string OpenedGamesKey = "VistrelFirstLaunchGameNames";

    public static ProductAnalyticsController? instance => Instance;

    public void InitialiseAnalytics() { }

    public void AnalyticEvent(string EventString) { }

    public void AnalyticEvent(string EventString, Dictionary<string, object> Data) { }

    public void AnalyticEvent(string EventName, string EventParameter) =>
        AnalyticEvent(EventName, new Dictionary<string, object> { ["PSLanguage"] = EventParameter });

    public void RateAnalytics(int Ratting) =>
        AnalyticEvent("Rating", new Dictionary<string, object> { ["Ratting"] = Ratting });

    /// <summary>Notes in which order the player first opens the games.</summary>
    public void AnalyticEventGameFirstLaunch(string GameUniqueName)
    {
        var saved = Prefs.GetString(OpenedGamesKey);
        if (saved.Contains(GameUniqueName))
        {
            return;
        }

        // The length after adding the new name is its rank: with "a;b" saved, opening "c" gives
        // three entries and the "3rd" event. A name must not contain a semicolon, or it would
        // count as two next time.
        string[] opened = [.. saved.Split(';', StringSplitOptions.RemoveEmptyEntries), GameUniqueName];
        var eventName = opened.Length switch
        {
            1 => "1st-gm_opn_1sttime",
            2 => "2nd-gm_opn_1sttime",
            3 => "3rd-gm_opn_1sttime",
            var count => $"{count}th-gm_opn_1sttime",
        };
        AnalyticEvent(eventName, new Dictionary<string, object> { ["GameName"] = GameUniqueName });
        Prefs.SetString(OpenedGamesKey, string.Join(';', opened));
        Log.Info($"{eventName}\t{GameUniqueName}");
    }

    /// <summary>
    /// Writes the value back unchanged, so the key exists from the first frame on.
    /// </summary>
    protected override void OnFirstFrame() => Prefs.SetString(OpenedGamesKey, Prefs.GetString(OpenedGamesKey));
}
