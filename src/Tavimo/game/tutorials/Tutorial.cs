using Tavimo;

namespace TVM.Core.Tutorial;

/// <summary>A one-time lesson on the letter circle, under a banner. It runs for as long as its object is on.</summary>
public abstract class Tutorial : Component
{
    public required Sprite m_BannerSprite;
    public required GameObject m_TutorialBannerObj;
    public required SpriteView m_TutorialBannerBGSpriteObj;
    public required GameObject m_TutorialBannerTextLabel;
    public required GameObject m_TutorialArabicBannerTextLabel;
    public required GameObject m_TutorialBannerTextIndianLabel;

    public static bool AnyIsRunning =>
        IntroTutorial.IsIntroTutorialActive || HintTutorial.IsTutorialActive || BonusTutorial.IsBonusTutorialActive;

    /// <summary>The root, which is switched off when the lesson ends.</summary>
    protected GameObject m_TutorialParentObj => GameObject;

    /// <summary>Set-up on waking.</summary>
    public virtual void Init() => m_TutorialBannerBGSpriteObj.Sprite = m_BannerSprite;

    public abstract void ActivateOrDeactivateTutorial(bool shown);

    /// <summary>Writes the banner's text and brings it on.</summary>
    public abstract void SetTutorialBannerMethod(GameObject banner);

    protected static string Text(string key) => TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key);

    protected override void OnWake() => Init();

    /// <summary>The text's first placeholder takes the filling, and its second a line break.</summary>
    protected void WriteBanner(string key, string filling) =>
        LabelVariants
            .ShowOne(m_TutorialBannerTextLabel, m_TutorialArabicBannerTextLabel, m_TutorialBannerTextIndianLabel)
            .Get<TextMesh>().Text = string.Format(Text(key), filling, "\n");
}
