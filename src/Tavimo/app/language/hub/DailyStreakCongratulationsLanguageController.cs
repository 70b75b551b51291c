/*
 * Gives three images their sprites in the current language. Init builds the folder path from the
 * language that the base class has just set, so it must run before the sprites are loaded.
 */
namespace Tavimo;

/// <summary>The captions of the pop-up for a finished daily challenge.</summary>
public sealed class DailyStreakCongratulationsLanguageController : LanguagesAbstractClass
{
    public Image? m_titleTextImage;
    public Image? m_descriptionImage;
    public Image? m_claimImage;

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/DailyStreakCongratulations";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/Congratulations", m_titleTextImage);
        ShowCaption("/Description", m_descriptionImage);
        ShowCaption("/Claim", m_claimImage);
    }
}
