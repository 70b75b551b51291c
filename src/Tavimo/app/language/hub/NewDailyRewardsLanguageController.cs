/*
 * Loads the reward's sprites from the folder that Init derives from the language set by the base
 * class. Unlike the fixed captions, each day button gets a sprite of its own.
 */
namespace Tavimo;

/// <summary>The captions of the seven-day reward.</summary>
public sealed class NewDailyRewardsLanguageController : LanguagesAbstractClass
{
    public Image? m_RegularRewardImage;
    public Image? m_BonusRewardImage;
    public Image? m_WatchAdsImage;
    public Image? m_NoThanksImage;
    public List<Image> m_ButtonDayImages = [];

    public override void Init() => m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/NewDailyRewards";

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption("/Regular-Reward", m_RegularRewardImage);
        ShowCaption("/Bonus-Reward", m_BonusRewardImage);
        ShowCaption("/Watch-ad!", m_WatchAdsImage);
        ShowCaption("/No,-thanks.", m_NoThanksImage);
        foreach (var (index, image) in m_ButtonDayImages.Index())
        {
            // The names count from 1, so the image at index 0 gets "/Day-1"; the list must be in
            // day order.
            ShowCaption($"/Day-{index + 1}", image);
        }
    }
}
