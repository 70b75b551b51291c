/*
 * Keeps a running count of completed levels in Prefs and spawns the rating dialog when it reaches
 * a listed number.
 */
namespace Tavimo;

/// <summary>Counts finished levels, and asks for a rating at some of them.</summary>
public sealed class RateUsController : HubSingleton<RateUsController>
{
    public const string CounterOfLevelCompletedString = "CounterOfLevelCompleted";

    private int[] LevelsToShowRateUsPopup = [];

    public void IncreaseCounterOfLevelCompleted()
    {
        var count = Prefs.GetInt(CounterOfLevelCompletedString) + 1;
        Prefs.SetInt(CounterOfLevelCompletedString, count);
        // Needs an exact match: with 5 in the list, the dialog comes as the count goes from 4 to
        // 5, not at 6. Until the first frame fills the list it is empty, so levels are counted
        // without asking.
        if (LevelsToShowRateUsPopup.Contains(count))
        {
            Resources.LoadTemplate(RateUsPopup.TemplatePath)?.Spawn();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Prefs.Has(CounterOfLevelCompletedString))
        {
            Prefs.SetInt(CounterOfLevelCompletedString, 0);
        }

        LevelsToShowRateUsPopup = [.. SDKIDs.LevelsToShowRateUsPopup];
    }
}
