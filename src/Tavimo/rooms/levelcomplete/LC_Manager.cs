/*
 * Runs the screen between two levels. Opening it switches the tiles on and hands them the current
 * room; when they call back, the buttons appear and the caller's callback runs. Continue, pressed
 * by the player or called after a video's coins are granted, resets the advert flags, hides the
 * screen and, after a short wait, starts the next game mode. The ground object's active state
 * marks the screen as open, and the video button's Interactable state marks its reward as still
 * unpaid.
 */
using Tavimo;
using TVM.ADS.Banner;
using TVM.ADS.RewardedVideoAds;
using TVM.Core.Currency;

namespace TVM.Core.LevelComplete;

/// <summary>The level-complete screen: the room flies into its tile, and Continue leads on to the next level.</summary>
public sealed class LC_Manager : Component
{
    private const float ContinueSeconds = 0.75f;

    /// <summary>Raised once the room is back in its place after Continue.</summary>
    public static Action? m_ContinueButtonCoroutineAction;

    /// <summary>The title's ribbon and the rest of the festive setting.</summary>
    public required GameObject Decorations;

    // The title as a picture and as text; the language settings choose between them.
    public required GameObject m_LevelCompleteObj;
    public required GameObject m_LevelCompleteTxtObj;

    /// <summary>The ground that the tiles and the location's name stand on, and their parent.</summary>
    public required GameObject m_LevelCompleteGravelObj;
    public required GameObject m_LevelCompleteProgressionObj;
    public required GameObject m_LevelCompleteLocationTextObj;
    public required TextMesh m_LevelCompleteLocationText;

    /// <summary>Its children 1 to 3 are the plain, the right-to-left and the Indic label.</summary>
    public required GameObject m_ContinueButtonObj;
    public required Image m_ContinueButtonFillBarObjRef;
    public required GameObject m_LevelCompleteRewardingVideoObj;
    public required Button m_RewardedVideoObjButton;

    /// <summary>
    /// Silences the click for one Continue, the one that follows a video's reward;
    /// ContinueButtonMethod clears it again.
    /// </summary>
    private bool skip_playingSfx;

    public static LC_Manager m_LCManagerInstance { get; private set; } = null!;

    /// <summary>
    /// Hiding the ground through EnableOrDisableGravelSpriteAndLocationObj turns off its sprite but
    /// not its object, so the screen still counts as open then.
    /// </summary>
    public bool IsOpen => m_LevelCompleteGravelObj.ActiveSelf;

    private Button m_Continue_Button => m_ContinueButtonObj.Get<Button>();

    private TextMesh ContinueLabel => m_ContinueButtonObj.Children[LabelVariants.Pick(1, 2, 3)].Get<TextMesh>();

    /// <summary>
    /// With no input script present the comparison is null != false, which is true, so the gate
    /// counts as open.
    /// </summary>
    private static bool IsGateOpen => PlayerInputScript.m_PlayerInputInstance?.EnablePlayerInteraction() != false;

    private static bool TitleIsText =>
        TavimoVariables.CurrentSelectedUiLanguagesType == UiLanguageTextRendererEnum.UseTextComponent;

    public void EnableLevelCompleteAssets() => ActivateLevelCompleteProgressionMethod(null);

    /// <summary>Opens the screen, and calls back when its buttons appear.</summary>
    public void ActivateLevelCompleteProgressionMethod(Action? done)
    {
        // A second call while the screen is open is dropped, and its callback is not invoked.
        if (IsOpen)
        {
            return;
        }

        m_LevelCompleteGravelObj.SetActive(true);
        // The tiles subscribe to the room action when they are enabled, so their parent has to be
        // active before that action is raised below.
        m_LevelCompleteProgressionObj.SetActive(true);
        EnableOrDisableGravelSpriteAndLocationObj(true);
        ActivateLevelCompleteText(TitleIsText);
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_LevelComplete, 0);
        if (TavimoVariables.CurrentLevelIndex >= TavimoVariables.ActivateMRecAdsFromLevelNum)
        {
            CallAfter(0.5f, LoadAndDisplayMRec);
        }

        RoomsManager.m_RoomShadowAction?.Invoke(false);
        var room = RoomsManager.m_RoomManagerInstance.m_CurrentRoomObjRef!;
        // The buttons depend on this callback: they stay hidden until the tiles have finished
        // showing the room's progress.
        LC_RoomProgressionScript.m_RoomProgressionScriptAction?.Invoke(room, () =>
        {
            EnableOrDisableLevelCompleteScreenButtons(true);
            done?.Invoke();
        });
    }

    public void EnableOrDisableLevelCompleteScreenButtons(bool show)
    {
        var withVideo = TavimoVariables.EnableRewardedVideoButtons;
        if (show)
        {
            ContinueButtonActivationAnimMethod();
        }

        m_ContinueButtonObj.SetActive(show);
        m_ContinueButtonObj.Scaled(withVideo ? 0.575f : 0.75f);
        // In portrait, Continue moves down to -335 to leave room for the video button, or sits at
        // -200 without it. In landscape its position is left as it is.
        if (!Screen.IsLandscape)
        {
            m_ContinueButtonObj.At(0, withVideo ? -335 : -200);
        }

        m_LevelCompleteRewardingVideoObj.SetActive(show && withVideo);
        // Showing the buttons arms one payment for PayForTheVideo; hiding them disarms it.
        m_RewardedVideoObjButton.Interactable = show;
    }

    /// <summary>Shows or hides the ground under the tiles and the location's name; showing brings the title back.</summary>
    public void EnableOrDisableGravelSpriteAndLocationObj(bool show)
    {
        m_LevelCompleteGravelObj.Get<SpriteView>().Enabled = show;
        m_LevelCompleteLocationTextObj.SetActive(show);
        if (show)
        {
            Decorations.SetActive(true);
        }
    }

    public void SetLevelCompleteLocationText(int IndexValue)
    {
        // An index outside the table, negative or too large, gives an empty label instead of an
        // exception.
        var name = RoomsManager.m_RoomManagerInstance.m_RoomScript.m_Locations.ElementAtOrDefault(IndexValue);
        // The table joins a name's words with "_"; the player reads them apart.
        m_LevelCompleteLocationText.Text = name?.Replace('_', ' ') ?? "";
    }

    public void ActivateLevelCompleteText(bool show) => m_LevelCompleteTxtObj.SetActive(show);

    public void LevelCompleteActionMethod() => GameManager.m_WMLevelCompleteAction?.Invoke();

    public void ContinueButtonMethod()
    {
        // ReturnToTheGame switches the ground off before its wait, so a second press during that
        // wait stops here.
        if (!IsOpen || !IsGateOpen)
        {
            return;
        }

        if (!skip_playingSfx)
        {
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
        }

        skip_playingSfx = false;
        GameManager.m_IsInGameBannerAdsDestroyed = false;
        GameManager.m_IsMRecAdLoaded = false;
        BannerAdsScript.IsRecBannerAdsActive = false;
        GameManager.GM_Instance.m_IsLevelCompleteScreenActive = false;
        // Raised before the screen is hidden, because the tiles unsubscribe when they are disabled
        // and would miss it.
        GameManager.m_ContinueButtonAction?.Invoke();
        _ = ReturnToTheGame();
    }

    public void UIEvent_OnLevelCompleteRewardedAdsVideoButtonPress()
    {
        if (IsGateOpen)
        {
            // Stopping the pin fixes the reward before the video starts. If the last cell touched
            // is x4 and the base value were 10, PayForTheVideo grants 40.
            CoinsMeter.StopThePin();
            TavimoServices.DisplayRewardedVideoAd(
                "RV_Multiply_LC", PayForTheVideo, () => Log.Warning("The multiplier's video did not play."));
        }
    }

    protected override void OnWake()
    {
        m_LCManagerInstance = this;
        m_Continue_Button.Clicked += ContinueButtonMethod;
        m_RewardedVideoObjButton.Clicked += UIEvent_OnLevelCompleteRewardedAdsVideoButtonPress;
    }

    protected override void OnFirstFrame()
    {
        var language = TavimoLanguageScript.Instance;
        var picture = m_LevelCompleteObj.Get<Image>();
        picture.Sprite = language.GetAssetsSpriteAccordingToLanguage("LEVEL-COMPLETE!");
        // Picture and text are both filled in, but the picture is drawn only when the language
        // does not use text; ActivateLevelCompleteText switches the other one.
        picture.Enabled = !TitleIsText;
        m_LevelCompleteTxtObj.Get<TextMesh>().Text = language.GetTextAccordingToLanguage("LEVEL_COMPLETE_TXT");

        var labels = m_ContinueButtonObj.Children;
        LabelVariants.ShowOne(labels[1], labels[2], labels[3]);
        ContinueLabel.Text = language.GetTextAccordingToLanguage("CONTINUE_TXT");
    }

    // Gives back to the game whatever strip of the screen a banner had taken.
    private void LoadAndDisplayMRec()
    {
        // The starting rectangle is captured once, so each step blends from a fixed box. With a
        // lower edge at 100, a blend of 0.5 puts it at 50, and 1 reaches the full screen.
        var (camera, from) = (Camera.Main, Camera.Main.PixelRect);
        Tween.Value(GameObject, 0, 1, 0.2f, Ease.InSine, t => camera.PixelRect =
            new Box(Vector2.Lerp(from.Min, Vector2.Zero, t), Vector2.Lerp(from.Max, Screen.Size, t)));
    }

    /// <summary>
    /// Continue cannot be clicked until its bar is full. PayForTheVideo calls ContinueButtonMethod
    /// directly, so this delay does not hold it back.
    /// </summary>
    private void ContinueButtonActivationAnimMethod()
    {
        var seconds = TavimoVariables.LevelComplete_NoThanksButton_ProgressionAnimationDuration;
        m_Continue_Button.Interactable = false;
        (ContinueLabel.Alpha, m_ContinueButtonFillBarObjRef.FillAmount) = (0.5f, 0);
        ContinueLabel.TweenAlpha(1, seconds, Ease.InSine);
        m_ContinueButtonFillBarObjRef.TweenFill(1, seconds, Ease.InSine)
            .Then(() => m_Continue_Button.Interactable = true);
    }

    // The button pays once for each showing, however many videos it was made to ask for.
    private void PayForTheVideo()
    {
        // The first finished video clears the flag, so a second one pays nothing. A video that
        // ends after Continue has hidden the buttons also finds it cleared.
        if (m_RewardedVideoObjButton.Interactable)
        {
            m_RewardedVideoObjButton.Interactable = false;
            var reward = CoinsMeter.m_finalRewarededCoins;
            CoinsScript.coinsScrInstance.GrantCoins(
                reward,
                m_LevelCompleteRewardingVideoObj,
                () =>
                {
                    // The coins may land after the screen has closed. ContinueButtonMethod would
                    // then return before clearing the flag, and the next screen's click would be
                    // silent, so it is set only while open.
                    skip_playingSfx = IsOpen;
                    ContinueButtonMethod();
                },
                useScreenSpace: false);
        }
    }

    /// <summary>
    /// Hides everything at once, then waits before telling listeners and moving on, so
    /// m_ContinueButtonCoroutineAction runs ahead of the next game mode.
    /// </summary>
    private async Routine ReturnToTheGame()
    {
        var game = GameManager.GM_Instance;
        m_LevelCompleteProgressionObj.SetActive(false);
        m_LevelCompleteGravelObj.SetActive(false);
        Decorations.SetActive(false);
        // Undoes the tiles' FlyIn, which switched the same "room" sprite off when the room landed.
        RoomsManager.m_RoomSpriteRedererAction?.Invoke("room", true);
        EnableOrDisableLevelCompleteScreenButtons(false);
        game.m_GameTextObj.SetActive(false);
        game.m_TextPanel.SetActive(false);
        ActivateLevelCompleteText(false);

        await Wait.Seconds(ContinueSeconds);
        m_ContinueButtonCoroutineAction?.Invoke();
        game.ActivateNextGameMode();
    }
}
