namespace Tavimo;

/// <summary>Reads the days of the game screen's daily reward and opens the calendar when today's is due.</summary>
public sealed class DailyRewardsPopUpActivationScript : Component
{
    /// <summary>Inactive until today's reward is due.</summary>
    public required GameObject m_DailyRewardsPopUpObj;

    /// <summary>The text of the days file.</summary>
    public required string m_DailyRewardsJson;

    public List<DayClass> m_DaysData { get; } = [];

    public static DailyRewardsPopUpActivationScript? m_DailyRewardsPopUpInstance { get; private set; }

    /// <summary>The day to offer, counted from 0, as of the last calculation.</summary>
    public static double totalDays { get; private set; }

    /// <summary>Appends the days, so reading twice lists each day twice.</summary>
    public void ReadDailyRewardsJson(string json) => m_DaysData.AddRange(DayClass.ReadAll(json));

    public void CalculatingDate()
    {
        var dates = new DateCalculationEventListenerScript();
        dates.CalculateDate();
        totalDays = DateCalculationEventListenerScript.totalDays;

        // Each daily reward keeps the date of its own last claim; the day number that the hub shares is only written.
        if (TavimoPlayerPerfs.ActivateDailyRewardsPopUp != 0 && DailyClaim.Calendar.IsDue)
        {
            m_DailyRewardsPopUpObj.SetActive(true);
        }
    }

    protected override void OnWake() => m_DailyRewardsPopUpInstance = this;

    // The game manager allows the calendar on its own first frame, which comes after this one.
    protected override void OnFirstFrame()
    {
        ReadDailyRewardsJson(m_DailyRewardsJson);
        CallAfter(0, CalculatingDate);
    }
}
