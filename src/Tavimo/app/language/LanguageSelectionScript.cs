/*
 * Applies the starting language on waking and, if choosing is enabled and still pending, opens a
 * pop-up that holds back the loading screen. A tap on a language applies and records it at once,
 * then an animation marks its button and finally enables submitting. Submitting clears the pending
 * flag, closes the pop-up and lets loading go on. Until then
 * LanguageSwitchManager.StartingLanguage gives the default, even if a name is already recorded,
 * because it ignores that name while the flag is set.
 */
namespace Tavimo;

/// <summary>Settles the language at start-up, asking the player once if choosing is switched on.</summary>
public sealed class LanguageSelectionScript : Component
{
    private const float ChosenScale = 1.1f;
    private const float SlideSeconds = 0.5f;
    private const float SubmitSeconds = 0.3f;
    private const float SubmitTextXBesideTick = -42;

    public required GameObject languageSelectionPopUpRef;
    public required LanguageClass[] languages;

    /// <summary>Slides behind the chosen button, so it needs the same parent and anchors as the buttons.</summary>
    public required GameObject languageSelectionBar;

    /// <summary>Has an <see cref="Image"/> and a <see cref="Button"/>, which starts out not interactable.</summary>
    public required GameObject submitButtonGameObj;

    public required Sprite? submitActiveImageRef;
    public required GameObject tickMarkImageRef;
    public required GameObject submitTextGameObj;
    public required ProgressBar progressBarScriptRef;
    public required LanguageSwitchManager languageSwithManager;

    private GameObject? prevSelectionObj;
    private bool isButtonClicked;

    /// <summary>While this is set, the loading screen does not move on.</summary>
    public static bool LanguageSelectionPopUpActive { get; private set; }

    public void LanguageButtonMethod(string languageName)
    {
        if (LanguageSwitchManager.Named(languageName) is { } language)
        {
            languageSwithManager.SetLanguageMethodSettings(language);
            SDKDataHolder.playerselectedLanguage = languageName;
            // Hindi, for example, has no culture name, so the culture stays as it was. Otherwise
            // the name must be stored first, because SetCultureInfoMethod reads it back from
            // there.
            if (LanguageCultures.NameFor(language) is { } culture)
            {
                TavimoPlayerPerfs.CurrentCultureInfo = culture;
                TavimoCultureInfoScript.SetCultureInfoMethod();
            }
        }

        SelectionGameBarPositionSettingMethod(languageName);
    }

    public void SelectionGameBarPositionSettingMethod(string languageName)
    {
        foreach (var entry in languages.Where(entry => entry.languageName == languageName))
        {
            _ = Highlight(entry.language);
        }
    }

    public void ActivateSubmitGameButton()
    {
        submitButtonGameObj.Get<Image>().Sprite = submitActiveImageRef;
        submitButtonGameObj.Get<Button>().Interactable = true;
        submitTextGameObj.TweenAnchoredX(SubmitTextXBesideTick, SubmitSeconds, Ease.OutSine)
            .Then(() => tickMarkImageRef.SetActive(true));
    }

    public void SubmitButtonMethod()
    {
        // Set before the animation starts and not reset, so further taps during its two 0.3-second
        // steps cannot start a second submission.
        if (!isButtonClicked)
        {
            isButtonClicked = true;
            _ = Submit();
        }
    }

    protected override void OnWake()
    {
        languageSwithManager.SetLanguageMethodSettings(LanguageSwitchManager.StartingLanguage);
        if (SDKIDs.EnableLanguageSelection && SDKDataHolder.ActivateLanguageSelectionPopUp)
        {
            LanguageSelectionPopUpActive = true;
            Log.Info("Asking for the language");
            languageSelectionPopUpRef.SetActive(true);
        }
    }

    /// <summary>
    /// The flag is static and would outlive this component, leaving the loading screen waiting for
    /// a pop-up that is gone.
    /// </summary>
    protected override void OnDisable() => LanguageSelectionPopUpActive = false;

    /// <summary>
    /// The bar slides for 0.5 seconds and the button then scales for 0.5, so submitting first
    /// becomes possible about one second after the tap.
    /// </summary>
    private async Routine Highlight(GameObject button)
    {
        _ = prevSelectionObj?.TweenScale(ChosenScale, SlideSeconds, Ease.InSine);
        SoundManager.Instance.PlayClip(SoundManager.m_UISelect, 0);
        await languageSelectionBar.TweenAnchored(button.Rect.AnchoredPosition, SlideSeconds, Ease.InOutSine);
        prevSelectionObj = button;
        await button.TweenScale(ChosenScale, SlideSeconds, Ease.OutSine);
        ActivateSubmitGameButton();
    }

    private async Routine Submit()
    {
        SoundManager.Instance.PlayClip(SoundManager.m_UIClick, 0);
        await submitButtonGameObj.TweenScale(0.75f, SubmitSeconds, Ease.InQuad);
        await submitButtonGameObj.TweenScale(1, SubmitSeconds, Ease.InQuad);
        // Both flags are cleared before leaving, since the loading screen does not move on while
        // the pop-up counts as active. Clearing this one also lets StartingLanguage use the
        // recorded name.
        SDKDataHolder.ActivateLanguageSelectionPopUp = false;
        LanguageSelectionPopUpActive = false;
        languageSelectionPopUpRef.SetActive(false);
        progressBarScriptRef.LeaveLoadingScreen();
    }
}
