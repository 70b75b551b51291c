/*
 * Fills the offer's labels in the current language and pays for a finished video once per opening.
 * Switching the object on resets the payment and borrows the shared coin counter; switching it off
 * gives the counter back and makes a late video end pay nothing. The main button plays the video,
 * whose end grants the coins, and the pop-up closes through the callback handed to that grant.
 */
using TVM.Core.Currency;
using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>Offers coins for watching a video. The coins are saved when the video ends, and then fly in.</summary>
public sealed class RewardedVideoPopUpScript : PopUp
{
    /// <summary>What the offer names, and what it pays.</summary>
    public const int Offer = 10;

    /// <summary>Holds the coin counter while the pop-up is open.</summary>
    public required GameObject m_PopUpParentObj;

    /// <summary>"Don't show this again".</summary>
    public required Toggle m_ToggleButtonReference;

    public required TextMesh m_TitleLabelObj;
    public required TextMesh m_ToggleTextLabel;
    public required TextMesh m_ToggleTextLabel_Arabic;

    public required GameObject m_CongratulationsPopUp;

    public int rewardedCoinsValue;

    private bool _paid;

    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_RewardedVideoPopUpActive { get; private set; }

    private static CoinsScript Coins => CoinsScript.coinsScrInstance;

    private static bool IsArabic => TavimoLanguageScript.IsArabicActive;

    public override void CloseButtonMethod() => GameObject.SetActive(false);

    public override void PopupButtonMethod() =>
        TavimoServices.DisplayRewardedVideoAd("", () =>
        {
            // A video that ends twice, or after the pop-up has been closed, pays once.
            if (_paid || !m_RewardedVideoPopUpActive)
            {
                return;
            }

            // Set before the grant, because the pop-up stays open until the grant calls
            // CloseButtonMethod, and a second video end in that time must find it set.
            _paid = true;
            Coins.GrantCoins(rewardedCoinsValue, m_PopUpButtonObj!, CloseButtonMethod);
        });

    public void CongratulationsPopUpMethod()
    {
        CloseButtonMethod();
        m_CongratulationsPopUp.SetActive(true);
        ToggleButtonMethod(true);
    }

    public void ToggleButtonMethod(bool on) => TavimoPlayerPerfs.FreeCoinsPopUpEnableValue = on ? 1 : 0;

    protected override void OnWake()
    {
        // The description names Offer while the grant pays this field, so a different value
        // written here would pay something other than the 10 coins named.
        rewardedCoinsValue = Offer;
        m_popUpCloseButtonObj!.Get<Button>().Clicked = CloseButtonMethod;
        m_PopUpButtonObj!.Get<Button>().Clicked = PopupButtonMethod;
        m_ToggleButtonReference.Changed = ToggleButtonMethod;
    }

    public override void Init()
    {
        var texts = TavimoLanguageScript.Instance;
        (IsArabic ? m_TitleLabelArabic! : m_TitleLabelObj).Text =
            texts.GetTextAccordingToLanguage("FREE_COINS_POPUP_TITLE_TXT");
        // The text's {0} becomes " 10 ", the number with a space on each side, and {1} becomes
        // seven spaces.
        var description = string.Format(
            texts.GetTextAccordingToLanguage("FREE_COINS_POPUP_DESCRIPTION_TXT"), $" {Offer} ", new string(' ', 7));
        (IsArabic ? m_DescriptionLabelArabic! : m_DescriptionLabel!).Text = description;
        m_DescriptionLabel!.GameObject.SetActive(!IsArabic);
        m_DescriptionLabelArabic!.GameObject.SetActive(IsArabic);
        m_ToggleTextLabel.GameObject.SetActive(!IsArabic);
        m_ToggleTextLabel_Arabic.GameObject.SetActive(IsArabic);
        (IsArabic ? m_ToggleTextLabel_Arabic : m_ToggleTextLabel).Text =
            texts.GetTextAccordingToLanguage("FREE_COINS_POPUP_DISCLAMIER_TXT");
        // Counts on the order of the button's children: the Arabic label is child 1 and the other
        // is child 0.
        m_PopUpButtonObj!.Children[IsArabic ? 1 : 0].Get<TextMesh>().Text =
            texts.GetTextAccordingToLanguage("FREE_COINS_POPUP_BUTTON_TXT");
    }

    protected override void OnEnable()
    {
        _paid = false;
        m_RewardedVideoPopUpActive = true;
        Coins.m_CoinsGameObj.SetParent(m_PopUpParentObj);
    }

    protected override void OnDisable()
    {
        m_RewardedVideoPopUpActive = false;
        Coins.SetCoinsGameObjToDefTransform();
    }
}
