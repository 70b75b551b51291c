/*
 * Loads the pop-up's four sprites once the base class has set the language and Init has built the
 * path. In Russian, the first comes from CaptionsRoot followed by "/Russian/FreeGift/FreeGift".
 */
namespace Tavimo;

/// <summary>The captions of the free-gift pop-up.</summary>
public sealed class FreeGiftLanguageController : LanguagesAbstractClass
{
    public Image? m_titleText;
    public Image? m_titleDescription;
    public Image? m_watchText;
    public Image? m_youCouldGet;

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/FreeGift";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/FreeGift", m_titleText);
        ShowCaption("/GiftDescription", m_titleDescription);
        ShowCaption("/Watch", m_watchText);
        ShowCaption("/YouCouldGet", m_youCouldGet);
    }
}
