using TVM.Core.Tutorial;

namespace Tavimo;

/// <summary>Reads the days of the game screen's daily reward and opens the calendar when today's is due.</summary>
public sealed class DailyRewardsPopUpActivationScript : Component
{
    /// <summary>Inactive until today's reward is due.</summary>
    public required GameObject m_DailyRewardsPopUpObj;

    /// <summary>The text of the days file.</summary>
    public required string m_DailyRewardsJson;

    public List<DayClass> m_DaysData { get; } = [];

    private bool _due;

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
        _due = TavimoPlayerPerfs.ActivateDailyRewardsPopUp != 0 && DailyClaim.Calendar.IsDue;
        OnFrame();
    }

    // A new player learns the first word, and any lesson on screen ends, before the calendar covers the screen.
    private static bool FirstLessonIsDue =>
        Tutorial.AnyIsRunning
        || SorvikPowerTutorial_Tavi.ActiveInstance is not null
        || (TavimoVariables.ActivateIntroTutorial && TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial == 0)
        || (SorvikTutorial_Tavi.IntroIsDue && GameManager.GM_Instance?.CurrentPart?.m_GameMode == TavimoModes.sorvik);

    protected override void OnFrame()
    {
        if (_due && !FirstLessonIsDue)
        {
            _due = false;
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
