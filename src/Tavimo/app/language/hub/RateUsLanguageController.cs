/*
 * Loads the four rating sprites after the base class has set the language and called Init for the
 * path. The names must match the resources exactly, with their spaces and capitals.
 */
namespace Tavimo;

/// <summary>The captions of the rating pop-up.</summary>
public sealed class RateUsLanguageController : LanguagesAbstractClass
{
    public Image? m_titleText;
    public Image? m_titleDescription;
    public Image? m_yourRatingText;
    public Image? m_rateNow;

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/RateUs";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/RATE US", m_titleText);
        ShowCaption("/RateUsDescription", m_titleDescription);
        ShowCaption("/yourRating", m_yourRatingText);
        ShowCaption("/rate Now", m_rateNow);
    }
}
