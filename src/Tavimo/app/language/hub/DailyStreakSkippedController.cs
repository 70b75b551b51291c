/*
 * Loads three sprites for the notice from the current language's folder. The base class calls Init
 * first, because ShowCaption puts the path made there before each name given below.
 */
namespace Tavimo;

/// <summary>The captions of the notice about a missed day.</summary>
public sealed class DailyStreakSkippedController : LanguagesAbstractClass
{
    public Image? m_titleImage;
    public Image? m_titleDescriptionImage;
    public Image? m_watchAVideoImage;

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/DailyStreakSkipNotification";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/notification", m_titleImage);
        ShowCaption("/description", m_titleDescriptionImage);
        ShowCaption("/WatchAVideo", m_watchAVideoImage);
    }
}
