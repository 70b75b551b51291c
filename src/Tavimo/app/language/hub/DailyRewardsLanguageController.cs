/*
 * Loads the pop-up's sprites from one language folder. On the first frame the base class sets the
 * language, then calls Init for the path and lastly the method that fills the images.
 */
namespace Tavimo;

/// <summary>The captions of the daily-reward pop-up.</summary>
public sealed class DailyRewardsLanguageController : LanguagesAbstractClass
{
    public Image? m_titleText;
    public Image? m_titleDescription;
    public Image? m_claimButtonText;
    public List<Image> m_DayText = [];

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/DailyRewards";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/dailyRewards", m_titleText);
        ShowCaption("/DailyDescrption", m_titleDescription);
        ShowCaption("/claim", m_claimButtonText);
        // All the day images share one sprite.
        ShowCaption("/Day", m_DayText);
    }
}
