/*
 * Builds the object trees for bonus words and wires their scripts to the parts they drive.
 * RewardPopUp has to be called before Words, because Words takes the finished pop-up and looks up
 * its progress bar by path. Words also adds a mark to the bonus button and builds the explanation
 * that uses it, while Congratulations stands apart and needs only the coin counter. Texts come as
 * one label per kind of script, often with a picture beside them, and the pop-up scripts receive
 * them all.
 */
using TVM.Core.Currency;

namespace Tavimo.Scenes;

/// <summary>The bonus words, their pop-ups and the congratulations. Pop-ups start switched off.</summary>
public static class BonusBuilder
{
    /// <summary>
    /// In a dialog 1120 high the buttons reach from -504 to -376, which clears the word well, whose
    /// lower edge is at -325.
    /// </summary>
    private const float ClaimY = -440;
    private const float ClaimHeight = 128;

    private static bool OffersVideo => TavimoVariables.EnableRewardedVideoButtons;

    /// <summary>
    /// Two buttons of 370 at x -200 and 200 leave a gap of 30 and span 770 of the dialog's 900. A
    /// claim button without a partner is centred and can be wider.
    /// </summary>
    private static float ClaimWidth => OffersVideo ? 370 : 460;

    /// <summary>The root carries the <see cref="BonusWordsScript"/>.</summary>
    public static GameObject Words(GameObject bonusButton, GameObject rewardPopUp)
    {
        // Shows the button through the dimming of the explanation, with an arrow at it.
        bonusButton.Child(
            PowerUpsBuilder.BonusFace("ArrowMark", Theme.PopUpOrder + 1).Inactive()
                .Child(TutorialsBuilder.Arrow(direction: -1, Theme.PopUpOrder + 1).At(0.95f, 0)),
            out var mark);
        // The two paths below depend on names given in RewardPopUp and Bar. A renamed part makes
        // FindChild come back empty, and the Get after it fails while the scene is being built.
        return new GameObject("BonusWords")
            .Child(Explanation(mark), out var explanation)
            .With(new BonusWordsScript
            {
                m_BonusButtonObjRef = bonusButton,
                m_BonusBarFillerImage = rewardPopUp.FindChild("Dialog/BonusBar/Fill")!.Get<Image>(),
                m_BonusbarText = rewardPopUp.FindChild("Dialog/BonusBar/Count")!.Get<TextMesh>(),
                m_BounsWordTutorialPopUp = explanation,
            });
    }

    public static GameObject RewardPopUp()
    {
        // ChildPerScript calls its factory for the plain, right-to-left and Indic labels, which
        // therefore lie on the same spot. The caption pictures share these places too, so the
        // script has to show one form at a time.
        var dialog = Kit.Dialog(900, 1120, Theme.Violet)
            .ChildPerScript(() => Kit.Paragraph("", 760, 130).At(0, 385), out var description)
            .Child(Bar().At(-70, 235))
            .Child(Prize().At(305, 235))
            .ChildPerScript(() => Kit.Label("Found", "", 40, 760, 60).Tinted(Theme.Slate).At(0, 110), out var found)
            .Child(Kit.Patch("Well", 780, 390, 40, Theme.Sand).At(0, -130)
                .ChildPerScript(() => Kit.Label("Words", "", 46, 720, 350), out var words))
            .WithClaim("ClaimButton", "CLAIM_TXT", Theme.Teal, OffersVideo ? -200 : 0, out var claim, out var claims)
            .WithClaim("TwoXClaimButton", "2xCLAIM_TXT", Theme.Amber, 200, out var twoX, out var twoXs)
            .Child(Kit.CloseButton(), out var close)
            .Child(Caption("DescriptionPicture", 760, 130).At(0, 385), out var descriptionPicture)
            .Child(Caption("FoundPicture", 760, 60).At(0, 110), out var foundPicture);
        // The shade is a sibling of its button, not a child, so hiding the button would leave the
        // grey shape standing. Without videos it is switched off here.
        dialog.FindChild("TwoXClaimButtonShade")!.SetActive(OffersVideo);
        // The title hangs on the dialog's banner, so its parts are added to that child instead of
        // the dialog.
        dialog.FindChild("Banner")!
            .ChildPerScript(() => Kit.Label("Heading", "", 66, 600, 116).Embossed(Theme.Violet), out var title)
            .Child(Caption("TitlePicture", 600, 100), out var titlePicture);

        var popUp = Kit.PopUp("BonusPopUp", dialog).Inactive();
        // Add returns the script, which is needed below: the buttons exist before it does, so
        // their handlers can only be bound once it is made.
        var script = popUp.Add(new BonusPopUpScript
        {
            m_PopUpGameObjRef = popUp,
            m_PopUpParent = popUp,
            m_popUpCloseButtonObj = close,
            m_PopUpButtonObj = claim,
            m_TwoXClaimObj = twoX,
            m_TitleLabel = title.Plain.Get<TextMesh>(),
            m_TitleLabelArabic = title.RightToLeft.Get<TextMesh>(),
            m_TitleLabelIndian = title.Indic.Get<TextMesh>(),
            m_DescriptionLabel = description.Plain.Get<TextMesh>(),
            m_DescriptionLabelArabic = description.RightToLeft.Get<TextMesh>(),
            m_DescriptionLabelIndian = description.Indic.Get<TextMesh>(),
            m_FoundBonusWordsTextBox = words.Plain,
            m_FoundBonusWordsArabicTextBox = words.RightToLeft,
            m_FoundBonusWordsIndianTextBox = words.Indic,
            m_BonusWordFoundDescriptionTxt = found.Plain,
            m_BounsWordFoundDescriptionArabicTxt = found.RightToLeft,
            m_BonusWordFoundDescriptionIndianTxt = found.Indic,
            m_ClaimButtonTxt = claims.Plain,
            m_ClaimButtonArabicTxt = claims.RightToLeft,
            m_ClaimButtonIndianTxt = claims.Indic,
            m_TwoXClaimButtonTxt = twoXs.Plain,
            m_TwoXClaimButtonArabicTxt = twoXs.RightToLeft,
            m_TwoXClaimButtonIndianTxt = twoXs.Indic,
            m_TitleObj = titlePicture,
            m_TitleDescriptionObj = descriptionPicture,
            m_BounsWord_FoundDescriptionImage = foundPicture,
            m_ClaimButtonImage = claim.FindChild("Picture")!,
            m_TwoXClaimButtonImage = twoX.FindChild("Picture")!,
        });

        // Each button gets two actions: the first answers the press itself, the second is left to
        // its TVMButtonScript to run.
        Bind(close, ButtonsEnum.PopupHomeButton, script.CloseButtonMethod, script.DeActivatePopUp);
        Bind(claim, ButtonsEnum.ClaimButton, script.PopupButtonMethod, () => script.ClaimRewardMethod(1));
        Bind(twoX, ButtonsEnum.TwoX_ClaimButton, script.TwoXPopUpButtonMethod, script.ClaimTwoXRewardMethod);
        return popUp;
    }

    /// <summary>
    /// The counter icon is read from the coins script during this call, so it must be set by then.
    /// Both buttons are given just the click sound here; what else they do is up to the pop-up's
    /// script, which holds references to them. The amount is fixed to left-to-right so that the
    /// plus sign stays in front.
    /// </summary>
    public static GameObject Congratulations(CoinsScript coins) =>
        Kit.PopUp("CongratulationsPopUp", Kit.Dialog(860, 800, Theme.Amber).Saying("GREAT_JOB_TXT")
                .Child(Kit.Picture("Glow", Shapes.Disc(300, Theme.Amber.WithAlpha(0.2f))).At(0, 120)
                    .Child(Kit.Icon("Coin", "Icons/Coin", 220), out var coin))
                .Child(Kit.Label("Amount", $"+{CongratulationsPopUpScript.Reward}", 96, 400, 120).At(0, -105)
                    .Set<TextMesh>(label => label.RightToLeft = false))
                .Child(Kit.TextButton("ClaimButton", "", Theme.Teal, Click)
                    .Saying("CLAIM_TXT").At(0, -270), out var claim)
                .Child(Kit.CloseButton(Click), out var close))
            .Inactive()
            .With(new CongratulationsPopUpScript
            {
                m_CoinsObj = coin,
                m_CoinUIObjRef = coins.CounterIcon,
                m_PopUpButtonObj = claim,
                m_popUpCloseButtonObj = close,
            });

    /// <summary>
    /// The arrow mark is a child of the bonus button, not of this pop-up, so hiding the pop-up does
    /// not hide the mark. That is why the script gets a reference to it. Both text forms start
    /// switched off and share their place with the picture.
    /// </summary>
    private static GameObject Explanation(GameObject arrowMark)
    {
        var dialog = Kit.Dialog(860, 800, Theme.Violet).Saying("BONUS_REWARD_TXT").At(Theme.Pick(0, -400), 0)
            .Child(Kit.Emblem("Icons/BonusStar", Theme.Violet).At(0, 150))
            .Child(Kit.Paragraph("", 700, 160).At(0, -90).Inactive(), out var text)
            .Child(Kit.Paragraph("", 700, 160).Named("Description_RTL").At(0, -90).Inactive(), out var arabicText)
            .Child(Caption("DescriptionPicture", 700, 160).At(0, -90), out var picture)
            .Child(Kit.TextButton("GotItButton", "", Theme.Teal, Click).At(0, -270), out var button);
        // Made before the pop-up that will carry it, because the button's handler needs the
        // instance.
        var script = new BonusWordPopUpScript
        {
            m_BounsWordButtonArrowMarkObj = arrowMark,
            m_PopUpDescriptionImage = picture,
            m_PopUpDescriptionText = text,
            m_PopUpDescriptionArabicText = arabicText,
            m_popUpCloseButtonObj = button,
        };
        button.OnClick(script.CloseButtonMethod);
        return Kit.PopUp("BonusWordPopUp", dialog).Inactive().With(script);
    }

    /// <summary>
    /// Words finds this bar and its label by the names "BonusBar" and "Count". The label ignores
    /// right-to-left languages, so its figures keep their order.
    /// </summary>
    private static GameObject Bar() =>
        Kit.Bar("BonusBar", 640, 72, Theme.Amber)
            .Child(Kit.Label("Count", "", 44, 300, 64).Set<TextMesh>(label => label.RightToLeft = false));

    /// <summary>
    /// The amount is written once, when the pop-up is built. The tag spans y -89 to -35 and so
    /// overlaps the coin's lower edge, which is at -68.
    /// </summary>
    private static GameObject Prize() =>
        Kit.Icon("Prize", "Icons/Coin", 136)
            .Child(Kit.Picture("Tag", Shapes.Slab(124, 54, 27, Theme.Violet, lip: 5)).At(0, -62)
                .Child(Kit.Label("Amount", $"{TavimoVariables.TotalNumberOfBonusCoinsToReward}", 38, 104, 50)
                    .Tinted(Color.White)));

    /// <summary>A button that fades out while it cannot be pressed, which uncovers a grey one under it.</summary>
    private static GameObject WithClaim(
        this GameObject dialog, string name, string key, Color color, float x,
        out GameObject button, out ScriptLabels labels)
    {
        // The outer picture has no sprite and only takes the presses; the face, labels and caption
        // are its children, so they fade and move with it. Its labels start empty and go back to
        // the caller, whose script fills them.
        button = Kit.Picture(name, null).Sized(ClaimWidth, ClaimHeight).At(x, ClaimY).TakingPointer().With(new Button())
            .Child(Kit.Picture("Face", Face(color)))
            .ChildPerScript(() => Label(color), out labels)
            .Child(Caption("Picture", ClaimWidth - 80, 90));
        // The shade goes in first so that the button covers it. It gets its text from the key
        // right here, as no script is given its label. RewardPopUp looks the shade up by this name
        // with "Shade" at the end.
        return dialog
            .Child(Kit.Picture($"{name}Shade", Face(Theme.Grey)).At(x, ClaimY).Child(Label(Theme.Grey)).Saying(key))
            .Child(button);

        // A corner of half the height, 64, makes the ends fully round. The label is 76 narrower
        // than the face, 294 of 370, which keeps long texts off those ends.
        static Sprite Face(Color color) => Shapes.Slab(ClaimWidth, ClaimHeight, ClaimHeight / 2, color);
        static GameObject Label(Color ground) => Kit.Label("Label", "", 56, ClaimWidth - 76, 102).Embossed(ground);
    }

    /// <summary>
    /// Starts without a sprite, for a script to fill in. Captions differ in proportions from
    /// language to language, so each is fitted into the box without being stretched.
    /// </summary>
    private static GameObject Caption(string name, float width, float height) =>
        Kit.Picture(name, null).Sized(width, height).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>
    /// Gives a button its press handler and a TVMButtonScript with its kind and action.
    /// </summary>
    private static void Bind(GameObject button, ButtonsEnum kind, Action clicked, Action act)
    {
        // The button's script does the squeezing.
        button.Find<ButtonAnimationScript>()?.DestroyComponent();
        // A button built without the animation script passes the step above unchanged, thanks to
        // the null check. Where there is one, it has to go, or two scripts would scale the same
        // button.
        button.OnClick(clicked).With(new TVMButtonScript
        {
            CurrentButtonType = kind,
            m_SkipCheckingPlayerInteraction = true,
            m_Events = act,
        });
    }

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
