/*
 * Lists the bonus words found and pays coins once the bar's reward is signalled. Opening borrows
 * the coin counter, locks both claim buttons, writes the word list and then listens to
 * m_BonusWordsRewardsAction, whose signal unlocks the buttons. Either claim ends in
 * AnimateTheCoins, which locks them again, empties the bar and grants the coins; when the grant
 * reports back, the pop-up closes itself after a short delay. The static isRewardClaimed, shared
 * with BonusWordsScript, ties these steps together, and closing clears it, drops pending calls and
 * returns the counter.
 */
using TVM.Core.Currency;
using TVM.Core.PopUps;
using TVM.Core.Tutorial;

namespace Tavimo;

/// <summary>The pop-up that lists the bonus words found, and pays the reward for a full bar of them.</summary>
public sealed class BonusPopUpScript : PopUp
{
    private const float ClosingSeconds = 1;

    /// <summary>Holds the coin counter while the pop-up is open.</summary>
    public required GameObject m_PopUpParent;
    public required GameObject m_TwoXClaimObj;

    // Each text comes plain, right-to-left and Indic.
    public required GameObject m_FoundBonusWordsTextBox;
    public required GameObject m_FoundBonusWordsArabicTextBox;
    public required GameObject m_FoundBonusWordsIndianTextBox;
    public required GameObject m_BonusWordFoundDescriptionTxt;
    public required GameObject m_BounsWordFoundDescriptionArabicTxt;
    public required GameObject m_BonusWordFoundDescriptionIndianTxt;
    public required GameObject m_ClaimButtonTxt;
    public required GameObject m_ClaimButtonArabicTxt;
    public required GameObject m_ClaimButtonIndianTxt;
    public required GameObject m_TwoXClaimButtonTxt;
    public required GameObject m_TwoXClaimButtonArabicTxt;
    public required GameObject m_TwoXClaimButtonIndianTxt;

    // The captions as pictures. They stay hidden while texts are in use.
    public required GameObject m_TitleObj;
    public required GameObject m_TitleDescriptionObj;
    public required GameObject m_BounsWord_FoundDescriptionImage;
    public required GameObject m_ClaimButtonImage;
    public required GameObject m_TwoXClaimButtonImage;

    /// <summary>
    /// True from the reward signal until a claim or a new opening. AnimateTheCoins checks this
    /// field, not the state of the buttons, so it is what stops a second payment.
    /// </summary>
    private bool _claimable;

    /// <summary>The captions are texts; off, they would be the pictures instead.</summary>
    private bool areWeUsingTxtComponent;

    /// <summary>The input gate is closed while it is open.</summary>
    public static bool BonusPopUpActive { get; private set; }

    private static CoinsScript Coins => CoinsScript.coinsScrInstance;

    public override void Init()
    {
        Say("BONUSMENU_TITLE_TXT",
            m_TitleLabel!.GameObject, m_TitleLabelArabic!.GameObject, m_TitleLabelIndian!.GameObject);
        Say("BONUSMENU_DESCRIPTION_TXT",
            m_DescriptionLabel!.GameObject, m_DescriptionLabelArabic!.GameObject, m_DescriptionLabelIndian!.GameObject);
        Say("BONUSWORDS_FOUND_DESCRIPTION_TXT",
            m_BonusWordFoundDescriptionTxt, m_BounsWordFoundDescriptionArabicTxt, m_BonusWordFoundDescriptionIndianTxt);
        Say("CLAIM_TXT", m_ClaimButtonTxt, m_ClaimButtonArabicTxt, m_ClaimButtonIndianTxt);
        Say("2xCLAIM_TXT", m_TwoXClaimButtonTxt, m_TwoXClaimButtonArabicTxt, m_TwoXClaimButtonIndianTxt);
        KeepPictureReady(m_TitleObj, "BounsMenuTitle");
        KeepPictureReady(m_TitleDescriptionObj, "BonusMenuDescription");
        KeepPictureReady(m_ClaimButtonImage, "ClaimTxt");
        KeepPictureReady(m_TwoXClaimButtonImage, "2xClaimTxt");
    }

    public override void CloseButtonMethod() => FireButtonMethod(m_popUpCloseButtonObj!);

    public override void PopupButtonMethod() => FireButtonMethod(m_PopUpButtonObj!);

    public void TwoXPopUpButtonMethod() => FireButtonMethod(m_TwoXClaimObj);

    /// <summary>Hands a click on to the button's own script, which plays the press and then acts.</summary>
    public void FireButtonMethod(GameObject button)
    {
        var script = button.Get<TVMButtonScript>();
        if (Tutorial.AnyIsRunning)
        {
            // One that began under the pop-up holds that script off, and cannot be finished until the pop-up is gone.
            script.CurrentButtonMethod(script.CurrentButtonType);
        }
        else
        {
            script.ButtonMethod(button);
        }
    }

    public void ClaimRewardMethod(int multiplier) => AnimateTheCoins(multiplier, null);

    public void ClaimTwoXRewardMethod()
    {
        // The claim is checked here, so that no video starts without a reward to double, and again
        // in AnimateTheCoins when the video's callback comes, because an ordinary claim may have
        // been paid meanwhile.
        if (_claimable)
        {
            TavimoServices.DisplayRewardedVideoAd("", () => AnimateTheCoins(2, m_TwoXClaimObj));
        }
    }

    /// <summary>Pays a full bar once. The coins and the emptied bar are saved together, before the flight.</summary>
    public void AnimateTheCoins(int multiplier, GameObject? start)
    {
        if (!_claimable)
        {
            return;
        }

        // Locks before anything is granted, so that a second click or a late video callback meets
        // the check above and pays nothing.
        ResetValuesAfterClaming();
        BonusWordsScript.m_BonusWordsInstance.ResetBonusBar();

        // A video can end after the pop-up has been closed.
        BonusWordsScript.isRewardClaimed = IsRunning;
        // An ordinary claim passes no start object, so its coins set out from the main button. A
        // multiplier of 2 grants twice TotalNumberOfBonusCoinsToReward.
        Coins.GrantCoins(multiplier * TavimoVariables.TotalNumberOfBonusCoinsToReward, start ?? m_PopUpButtonObj!, () =>
        {
            // OnDisable clears the flag, so no closing is scheduled if the pop-up was shut during
            // the flight or before the video ended.
            if (BonusWordsScript.isRewardClaimed)
            {
                CallAfter(ClosingSeconds, DeActivatePopUp);
            }
        });
    }

    /// <summary>A second full bar waits for the next opening.</summary>
    public void CheckAndActivateButtons() => SetClaimable(!BonusWordsScript.isRewardClaimed);

    public void ResetValuesAfterClaming() => SetClaimable(false);

    public void ActivateOrDeActivateButtonsInteractionMethod(GameObject button, bool pressable)
    {
        // Click state and look change together: a locked button passes alpha 0 to its children, an
        // unlocked one 1.
        button.Get<Button>().Interactable = pressable;
        button.Get<TVMButtonScript>().SetButtonChildObjColorAlpha(pressable ? 1 : 0);
    }

    /// <param name="words">Each followed by a comma. Spaces are added for the lines to break at.</param>
    public void UpdateBonusWordsTextBox(string words)
    {
        // "CAT,DOG," becomes "CAT, DOG". The last comma goes first, or the text would end in a
        // comma and a space; an empty list gives an empty text.
        LabelVariants.ShowOne(m_FoundBonusWordsTextBox, m_FoundBonusWordsArabicTextBox, m_FoundBonusWordsIndianTextBox)
            .Get<TextMesh>().Text = words.TrimEnd(',').Replace(",", ", ");
        BonusWordsScript.m_BonusWordsInstance.SetAndAnimateBonusBar();
    }

    public void DeActivatePopUp() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        m_TwoXClaimObj.SetActive(TavimoVariables.EnableRewardedVideoButtons);
        Coins.m_CoinsGameObj.SetParent(m_PopUpParent);
        BonusPopUpActive = true;
        // Both buttons start locked at each opening, even over a full bar; the reward signal
        // unlocks them through CheckAndActivateButtons.
        SetClaimable(false);
        UpdateBonusWordsTextBox(TavimoPlayerPerfs.GetFoundedBonusWords());
        BonusWordsScript.m_BonusWordsRewardsAction += CheckAndActivateButtons;
        // Must be set before ShowCaptions, which reads it to choose between texts and pictures.
        areWeUsingTxtComponent = true;
        ShowCaptions();
    }

    protected override void OnDisable()
    {
        // Drops the closing scheduled after a claim, so that it cannot shut a pop-up reopened
        // within that second.
        CancelCalls();
        Coins.SetCoinsGameObjToDefTransform();
        // Clearing isRewardClaimed makes the next opening claimable, as CheckAndActivateButtons
        // unlocks only while it is false.
        BonusPopUpActive = BonusWordsScript.isRewardClaimed = false;
        // The action is static and outlives the opening: without this, a closed pop-up would still
        // be called, and each reopening would add one more call.
        BonusWordsScript.m_BonusWordsRewardsAction -= CheckAndActivateButtons;
    }

    private void ShowCaptions()
    {
        GameObject[] pictures =
        [
            m_TitleObj, m_TitleDescriptionObj, m_BounsWord_FoundDescriptionImage, m_ClaimButtonImage,
            m_TwoXClaimButtonImage,
        ];
        // Each row holds one caption's variants in the order ShowOne takes them. The box of found
        // words is absent because UpdateBonusWordsTextBox picks its variant.
        GameObject[][] texts =
        [
            [m_TitleLabel!.GameObject, m_TitleLabelArabic!.GameObject, m_TitleLabelIndian!.GameObject],
            [m_DescriptionLabel!.GameObject, m_DescriptionLabelArabic!.GameObject, m_DescriptionLabelIndian!.GameObject],
            [m_BonusWordFoundDescriptionTxt, m_BounsWordFoundDescriptionArabicTxt, m_BonusWordFoundDescriptionIndianTxt],
            [m_ClaimButtonTxt, m_ClaimButtonArabicTxt, m_ClaimButtonIndianTxt],
            [m_TwoXClaimButtonTxt, m_TwoXClaimButtonArabicTxt, m_TwoXClaimButtonIndianTxt],
        ];
        Array.ForEach(pictures, picture => picture.SetActive(!areWeUsingTxtComponent));
        foreach (var variants in texts)
        {
            if (areWeUsingTxtComponent)
            {
                LabelVariants.ShowOne(variants[0], variants[1], variants[2]);
            }
            else
            {
                Array.ForEach(variants, label => label.SetActive(false));
            }
        }
    }

    /// <summary>
    /// Writes the text only into the variant that ShowOne returns; the other two keep what they
    /// had.
    /// </summary>
    private static void Say(string key, GameObject plain, GameObject rightToLeft, GameObject indic) =>
        LabelVariants.ShowOne(plain, rightToLeft, indic).Get<TextMesh>().Text =
            TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key);

    private static void KeepPictureReady(GameObject picture, string spriteName)
    {
        picture.SetActive(false);
        picture.Get<Image>().Sprite = TavimoLanguageScript.Instance.GetAssetsSpriteAccordingToLanguage(spriteName);
    }

    /// <summary>
    /// The only writer of _claimable. It sets both buttons along with it, so that the check and the
    /// look agree.
    /// </summary>
    private void SetClaimable(bool claimable)
    {
        _claimable = claimable;
        ActivateOrDeActivateButtonsInteractionMethod(m_PopUpButtonObj!, claimable);
        ActivateOrDeActivateButtonsInteractionMethod(m_TwoXClaimObj, claimable);
    }
}
