/*
 * Loads the offer's two sprites from the folder that Init builds, after the base class has set the
 * language that the path contains.
 */
namespace Tavimo;

/// <summary>The captions of the rocket offer.</summary>
public sealed class RocketPopUpLanguageController : LanguagesAbstractClass
{
    public Image? m_titleText;
    public Image? m_buttonText;

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/RocketPopUp";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/Need-some-help_", m_titleText);
        ShowCaption("/Get-it-now!", m_buttonText);
    }
}
