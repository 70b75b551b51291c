using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>The pop-up that explains the player's first bonus word, and points at the bonus button.</summary>
public sealed class BonusWordPopUpScript : PopUp
{
    public required GameObject m_BounsWordButtonArrowMarkObj;

    /// <summary>The description as a picture. It stays hidden while texts are in use.</summary>
    public required GameObject m_PopUpDescriptionImage;
    public required GameObject m_PopUpDescriptionText;
    public required GameObject m_PopUpDescriptionArabicText;

    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_BonusWordPopActive { get; private set; }

    private GameObject Description =>
        TavimoLanguageScript.IsArabicActive ? m_PopUpDescriptionArabicText : m_PopUpDescriptionText;

    public override void Init()
    {
        m_PopUpDescriptionImage.SetActive(false);
        Description.SetActive(true);
    }

    public override void CloseButtonMethod() => GameObject.SetActive(false);

    /// <summary>Its only button is the one that closes it.</summary>
    public override void PopupButtonMethod() { }

    protected override void OnEnable()
    {
        var language = TavimoLanguageScript.Instance;
        Description.Get<TextMesh>().Text = language.GetTextAccordingToLanguage("BONUS_POPUP_TXT");
        m_PopUpDescriptionImage.Get<Image>().Sprite = language.GetAssetsSpriteAccordingToLanguage("BonusPopupTxt");
        m_popUpCloseButtonObj?.FindInChildren<TextMesh>()?.Text = language.GetTextAccordingToLanguage("GOT_IT_TXT");
        m_BonusWordPopActive = true;
        m_BounsWordButtonArrowMarkObj.SetActive(true);
    }

    protected override void OnDisable()
    {
        m_BonusWordPopActive = false;
        m_BounsWordButtonArrowMarkObj.SetActive(false);
    }
}
