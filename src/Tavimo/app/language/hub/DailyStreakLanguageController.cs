/*
 * Fills the calendar's images from the language's folder, in the order that the base class keeps:
 * language, path, sprites. An image that the layout lacks stays null and is passed over.
 */
namespace Tavimo;

/// <summary>The captions of the daily challenge's calendar.</summary>
public sealed class DailyStreakLanguageController : LanguagesAbstractClass
{
    public Image? m_titleText;
    public Image? m_titleDescription;
    public Image? m_playbuttonText;
    public List<Image> m_DayText = [];

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/DailyCalendar";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/DailyChallenge", m_titleText);
        ShowCaption("/DailyDescription", m_titleDescription);
        ShowCaption("/Play", m_playbuttonText);
        // One sprite serves the whole list.
        ShowCaption("/Day", m_DayText);
    }
}
