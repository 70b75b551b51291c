using Tavimo;

namespace TVM.ADS;

/// <summary>A period without adverts. Its end is saved, so it outlasts a restart.</summary>
public sealed class NoAdsScript : TVMGenericSingletonClass<NoAdsScript>
{
    /// <summary>Starts a period of so many minutes.</summary>
    public static Action<float>? NoAdsScriptAction;

    private DateTime endTime;

    public static bool m_DisableAds { get; private set; }

    private static DateTime? SavedEnd => SavedDates.Parse(TavimoPlayerPerfs.NoAdsEndTimeValue);

    public void SetEndTimer(float minutes)
    {
        endTime = GetEndTimer(minutes);
        TavimoPlayerPerfs.NoAdsEndTimeValue = SavedDates.DateAndTime(endTime);
        TavimoPlayerPerfs.ActivateDisableNoAdsTimer = 1;
        m_DisableAds = true;
    }

    /// <summary>A new period never cuts short one that is still running.</summary>
    public DateTime GetEndTimer(float minutes)
    {
        var end = Device.Now.AddMinutes(minutes);
        return SavedEnd is { } running && running > end ? running : end;
    }

    protected override void OnEnable()
    {
        NoAdsScriptAction = SetEndTimer;
        m_DisableAds = TavimoPlayerPerfs.ActivateDisableNoAdsTimer != 0;
        endTime = SavedEnd ?? DateTime.MinValue;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (m_DisableAds && Device.Now >= endTime)
        {
            TavimoPlayerPerfs.NoAdsEndTimeValue = "";
            TavimoPlayerPerfs.ActivateDisableNoAdsTimer = 0;
            m_DisableAds = false;
            Log.Info("The period without adverts is over.");
        }
    }
}
