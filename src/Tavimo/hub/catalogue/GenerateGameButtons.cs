/*
 * Brings up the hub's scene and the pop-ups over it. OnWake fits the panel to the kind of level
 * screen, OnFirstFrame settles the switches that depend on the build mode, and ProcessJSON then
 * replaces the splash with posters and top bar. The daily reward follows on a timer, so it opens
 * over a finished hub. OnFrame answers the posters' flags and takes the blur away once the reward
 * panel is closed.
 */
namespace Tavimo;

/// <summary>Builds the hub: the posters of the catalogue, the top bar and the day's reward.</summary>
public sealed partial class GenerateGameButtons : Component
{
    public required GameObject buttonPanelParent;
    public required AutoScrollingScript autoScrScript;
    public required XPSystemScript xpSysScript;
    public required TextMesh NumberOfCoins;
    public required TextMesh rewardingText;
    public required GameObject splashCanvas;
    public required GameObject topBarBand;
    public required GameObject settingBtn;
    public required GameObject coinsDisplayBtn;
    public required GameObject testButtons;
    public required GameObject backGroundBlurImageForPopUp;
    public required GameObject panelDailyRewards;
    public required GameObject ratusPopUp;
    public required GameObject xpSystemPopUp;

    // The daily challenge, and the tab bar that leads to the jigsaw or the globe, in a scene that has them.
    public GameObject? dailyChallengeBtn;
    /// <summary>
    /// Shown on the first frame when a challenge has just been finished or its reward is still
    /// waiting.
    /// </summary>
    public GameObject? dailyChallengeCongralutionsPopUpRef;
    public GameObject? buttonScrollGameObjRef;
    public GameObject? metaUi;
    public GameObject? twoDMetaMenu;
    public GameObject? threeDMetaMenu;
    public Image? imageRef;
    public Sprite? twoDMetaSpriteObj;
    public Sprite? threeDMetaSpriteObj;

    private bool built;
    /// <summary>
    /// Set in OnWake but acted on in GenerateButtons, so the tab bar appears only together with the
    /// posters.
    /// </summary>
    private bool activateDownPanel;
    /// <summary>
    /// True while the blur belongs to the reward panel; OnFrame then watches for the panel to
    /// close.
    /// </summary>
    private bool deactivateBlurImgAfterPopUpClose;
    private int totalDays;

    public void ProcessJsonInvokeMethod() => CallAfter(0.75f, ProcessJSON);

    /// <summary>Builds the hub, once however often it is asked.</summary>
    public void ProcessJSON()
    {
        // ProcessJSON can be reached by the timer above and by SelectGameScript, which sends it as
        // a message by its name in a string. Renaming the method means changing that string too.
        if (built)
        {
            return;
        }

        // Set before the work starts, so that a call arriving meanwhile cannot add the posters
        // twice.
        built = true;
        splashCanvas.SetActive(false);
        BuildCatalogue();
        // Someone who returns by way of the unlock pop-up is not shown a second pop-up.
        if (SDKDataHolder.ActivateDailyRewards && !PanelUnlockGameScript.goingToMenuFromUnlockGamePopUp)
        {
            CalculatingDate();
        }

        ShowTopBar();
        autoScrScript.InvokeAddPosterParentMethod();
    }

    public void CalculatingDate()
    {
        // Check also writes today's date into the saved progress, and does so before the panel is
        // asked whether to open. A start three days ago gives 3, the first day 0.
        totalDays = RewardDay.Check().Number;
        if (DailyClaim.HubPanel.ShouldOpen)
        {
            Log.Info("checking");
            // Whether the player is leaving is tested when the wait ends, not here, as a poster
            // may be pressed in between.
            CallAfter(2.25f, ActivateDailyRewardsPanel);
        }
    }

    /// <summary>A player who is already on the way into a game is offered the reward on the next visit.</summary>
    public void ActivateDailyRewardsPanel()
    {
        // Returning before MarkShown is what keeps the reward on offer.
        if (Stage.All<GameButton>().Any(button => button.IsLeaving))
        {
            return;
        }

        DailyClaim.HubPanel.MarkShown(totalDays);
        HubSounds.PopUp();
        // Handed over before the panel is activated, so that the number is there when the panel
        // starts up.
        panelDailyRewards.Get<DailyRewardScript>().totalDays = totalDays;
        backGroundBlurImageForPopUp.SetActive(true);
        panelDailyRewards.SetActive(true);
        deactivateBlurImgAfterPopUpClose = true;
    }

    public void Xp_PopUp_YesButtonMethod() => AnswerXpPopUp(true);

    public void Xp_PopUp_NoButtonMethod() => AnswerXpPopUp(false);

    public void RateUsButtonMehtod() => ratusPopUp.SetActive(true);

    public void ResetPlayerPrefs() => Prefs.DeleteAll();

    protected override void OnWake()
    {
        // Chapters have no tab bar, so the panel reaches down to 0; the other two leave 240 at the
        // bottom for it. Any other value keeps the scene's own layout.
        switch (SDKIDs.currentLevelScreenEnum)
        {
            case LevelCompleteScreenEnum.ActivateChapters:
                ShowDownPanel(false);
                FitButtonPanel(bottom: 0, top: -198);
                break;
            case LevelCompleteScreenEnum.ActivateJigsawPuzzle:
                OfferMeta(twoDMetaMenu, twoDMetaSpriteObj, angle: 45, scale: 0.9f);
                break;
            case LevelCompleteScreenEnum.ActivateThreeDMeta:
                OfferMeta(threeDMetaMenu, threeDMetaSpriteObj, angle: 0, scale: 1);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        // A reward left unclaimed when the game was closed is offered again.
        if (DailyChallengeScript.playerDoneTodaysChallenge || DailyStreak.RewardWaiting > 0)
        {
            dailyChallengeCongralutionsPopUpRef?.SetActive(true);
            // Cleared once used, or the static flag would open the pop-up again on the next visit.
            DailyChallengeScript.playerDoneTodaysChallenge = false;
        }

        var mode = SDKIDs.GameBuildMode;
        SDKIDs.EnableTestModeButtonsForAllGames = mode != GameBuildModeEnum.PRODUCTION_BUILD_enum;
        // Production switches the XP system on and the test buttons off. The internal test build
        // with all SDKs keeps the XP setting as it is, and every other mode switches it off; all
        // of these show the test buttons.
        if (mode != GameBuildModeEnum.INTERNAL_TEST_BUILD_ALLSDKS_ENABLED_enum)
        {
            SDKDataHolder.EnableXpSystem = mode == GameBuildModeEnum.PRODUCTION_BUILD_enum;
        }

        ShowCoins();
    }

    protected override void OnFrame()
    {
        AnswerButtonRequests();
        if (deactivateBlurImgAfterPopUpClose && !panelDailyRewards.ActiveSelf)
        {
            backGroundBlurImageForPopUp.SetActive(false);
            deactivateBlurImgAfterPopUpClose = false;
        }
    }

    private void ShowTopBar()
    {
        // Again, since the language and with it the wallet may have been chosen while loading.
        ShowCoins();
        xpSysScript.GameObject.SetActive(SDKDataHolder.EnableXpSystem);
        topBarBand.SetActive(true);
        settingBtn.SetActive(true);
        coinsDisplayBtn.SetActive(true);
        testButtons.SetActive(SDKIDs.EnableTestModeButtonsForAllGames);
        dailyChallengeBtn?.SetActive(SDKIDs.DS_EnableDailyStreak);
    }

    private void ShowCoins()
    {
        // Saves the balance first, so a wallet that was never written has its starting coins on
        // record before they are shown.
        HubWallet.Open();
        // The two labels differ in form: 120 coins read "Coins : 120" here and plain "120" in the
        // other.
        NumberOfCoins.Text = WalletLine.For(HubWallet.Coins);
        rewardingText.Text = HubWallet.Coins.ToString();
    }

    private void AnswerXpPopUp(bool enable)
    {
        // The XP bar follows this only when ShowTopBar next runs. OnFirstFrame sets the value anew
        // on each visit, except in the internal test build with all SDKs.
        SDKDataHolder.EnableXpSystem = enable;
        xpSystemPopUp.SetActive(false);
    }

    private void OfferMeta(GameObject? menu, Sprite? emblem, float angle, float scale)
    {
        activateDownPanel = true;
        FitButtonPanel(bottom: 240, top: -197);
        imageRef?.Sprite = emblem;
        imageRef?.GameObject.Turned(angle).Scaled(scale);
        menu?.SetActive(true);
    }

    private void FitButtonPanel(float bottom, float top)
    {
        // Offsets count from the panel's anchors, so a negative top pulls the upper edge down and
        // a positive bottom lifts the lower one.
        buttonPanelParent.Rect.OffsetMin = new Vector2(0, bottom);
        buttonPanelParent.Rect.OffsetMax = new Vector2(0, top);
    }

    private void ShowDownPanel(bool shown)
    {
        buttonScrollGameObjRef?.SetActive(shown);
        metaUi?.SetActive(shown);
    }
}
