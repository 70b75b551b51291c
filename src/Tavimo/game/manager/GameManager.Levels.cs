using TVM.ADS;
using TVM.Analytics;

namespace Tavimo;

// From a level's last part to the next level's first, and the end of the game.
public sealed partial class GameManager
{
    private const float InterstitialDelaySeconds = 0.75f;
    private const int RoomPopUpDelayMilliseconds = 500;
    private const float BelowTheScreen = -10;

    private Vector3 _circleHome;
    private Vector2 defaultLetterBoxPos;
    private bool _levelIsEnding;
    private bool _levelIsSlidingIn;
    private bool skipFiringLevelCompleteMethod;

    /// <summary>The room is finished, and gives way to the next one after the level-complete screen.</summary>
    public bool activateNewRoom { get; private set; }

    public bool isGameOverPopUpActive { get; private set; }

    /// <summary>Plays the ending of a level whose parts are all solved, once however often it is asked for.</summary>
    public void FinishLevel()
    {
        if (_levelIsEnding || Level is null)
        {
            return;
        }

        _levelIsEnding = true;
        ReportLevelCompleted();

        // A word search's box shows the words found so far in the level, and the next level starts afresh.
        SorvikSolutions_Tavi.SolutionsInstance?.ClearTheFoundSolutionsList();
        var onTheCircle = m_CurrentGameMode == TavimoModes.Default;
        if (!onTheCircle)
        {
            DisableCurrentActiveGameMode();
        }

        // The table says whether the room ends here, as it says which room a restart shows; the count of parts shown
        // would wait for good on a drawn part that no level names, or a special object that only another level names.
        if (!Reader.Table!.EndsItsRoom(Level))
        {
            if (onTheCircle)
            {
                ActivateInterstitialBannerAds(LevelCompleteMethod);
            }
            else
            {
                LevelCompleteMethod();
            }
        }
        else if (onTheCircle)
        {
            CheckAndActivateRateUsPopup(CheckForRoomComplectionAndInterstitalAdsMethod);
        }
        else
        {
            CheckForRoomCompletion();
        }
    }

    public bool CheckForAllRoomPartsUnlocked() =>
        RoomsManager.m_CheckRoomCompletedFunc!(
            m_RoomManagerScriptRef.m_CurrentRoomPartsIndexNum, m_RoomManagerScriptRef.m_CurrentObjectTotalParts);

    /// <summary>Asks for a rating if this is the next of the levels for it, and then goes on.</summary>
    public void CheckAndActivateRateUsPopup(Action then)
    {
        var asked = TavimoPlayerPerfs.RateUsPopupActivationArrayIndexNum;
        if (TavimoVariables.RateUsPopUPActivationAtLevelsArray.ElementAtOrDefault(asked) != LevelNumber
            || RateUsPopUpScript.m_RateUsPopupInstance is not { } popUp)
        {
            then();
            return;
        }

        TavimoPlayerPerfs.RateUsPopupActivationArrayIndexNum = asked + 1;
        popUp.ActivateRateUsPopUp(() =>
        {
            popUp.m_RateUsPopUpActive = false;
            then();
        });
    }

    public void CheckForRoomComplectionAndInterstitalAdsMethod() =>
        ActivateInterstitialBannerAds(CheckForRoomCompletion);

    /// <summary>Shows an interstitial if the table asks for one at this level, and then goes on.</summary>
    public void ActivateInterstitialBannerAds(Action then)
    {
        var entry = Reader.m_InterstitalAdsData.ElementAtOrDefault(TavimoVariables.CurrentLevelIndex);
        if (TavimoVariables.ActivateOrDeactivateInterstitalAdPopUp
            && entry is { m_InterstitialAdValue: 1 }
            && !NoAdsScript.m_DisableAds)
        {
            InterstitialAdsPopUpScript.m_InterstitialAdsCloseButtonAction = then;
            CallAfter(InterstitialDelaySeconds, EnableInterstitialAdsPopUpMethod);
        }
        else
        {
            then();
        }
    }

    public void EnableInterstitialAdsPopUpMethod() => m_InterstitalAdsPopUp.SetActive(true);

    /// <summary>The ending of a room's last level. The pop-up advances the level and leads on from there.</summary>
    public void CheckForRoomCompletion()
    {
        skipFiringLevelCompleteMethod = true;
        ActivateNewRoomMethod();
        _ = SlidePuzzleOut();

        // After the circle too: the level-complete screen opens when this pop-up is tapped away, with the room's coins.
        ActivateRoomCompletionPopUp();
    }

    public void ActivateNewRoomMethod()
    {
        activateNewRoom = true;
        TavimoPlayerPerfs.IsNewRoomUnlocked = 1;
    }

    public void ActivateRoomCompletionPopUp() => RoomsManager.m_RoomPopUpAction?.Invoke(RoomPopUpDelayMilliseconds);

    /// <summary>The ending of a level that leaves its room unfinished. It acts once in a level.</summary>
    public void LevelCompleteMethod()
    {
        // Once in every variant, since each time moves the saved level on by one.
        if (!skipFiringLevelCompleteMethod)
        {
            skipFiringLevelCompleteMethod = true;
            CheckAndActivateRateUsPopup(() => _ = CompleteLevel());
        }
    }

    /// <summary>Moves the saved place to the start of the next level, all within this frame.</summary>
    public void IncreamentAndSaveLevelIndex()
    {
        TavimoVariables.CurrentLevelIndex++;
        TavimoPlayerPerfs.CurrentPlayerLevel++;
        SetCurrentRoomPartIndexToZero();
        LevelFileReaderScript.m_SaveDataAction?.Invoke();
    }

    /// <summary>After Continue on the level-complete screen.</summary>
    public void LoadingNextLevelMethod()
    {
        if (activateNewRoom)
        {
            activateNewRoom = false;
            RoomsManager.m_RevelNextRoomAction?.Invoke();
        }

        var rooms = m_RoomManagerScriptRef;
        var levelIsHeld = ++rooms.currentRoomLevelIndex < LevelsDataHolder.LevelsDataInstance.m_LevelsDataList.Count;
        (levelIsHeld ? LevelsDataHolder.m_NextLevelWordsAction : LevelFileReaderScript.m_ReadDataAction)?.Invoke();
        if (Level is not null)
        {
            _ = SlideLevelIn();
        }

        StartCurrentPart();
    }

    /// <summary>Lays out the first word of a level that begins on the circle.</summary>
    public void LoadNextLevel()
    {
        _levelIsSlidingIn = false;
        ChooseCurrentWord();
    }

    public void GameOverPopUpMethod()
    {
        if (!isGameOverPopUpActive)
        {
            isGameOverPopUpActive = true;
            DaysPlayedCalculationMethod();
            TavimoGenric.GenerateGameObj(m_PopUpScriptableObj.m_GameOverPopUpObjRef!).SetActive(true);
        }
    }

    public void DaysPlayedCalculationMethod()
    {
        if (TavimoVariables.EnableAnalyticsEvents && TavimoPlayerPerfs.GameCompletedAnalyticEvent == 0)
        {
            var started = SavedDates.Parse(TavimoPlayerPerfs.PlayerStartedPlayingGameOnDate) ?? Device.Today;
            var days = (Device.Today - started).Days;
            TVMAnalyticsScript.AnalyticsEvent("TotalNoDaysItTookToCompleteTheGame", "TotalNoOfDays", $"{days}");
            TavimoPlayerPerfs.GameCompletedAnalyticEvent = 1;
        }
    }

    private static void ReportLevelCompleted()
    {
        if (TavimoVariables.EnableAnalyticsEvents)
        {
            TVMAnalyticsScript.AnalyticsEvent("LevelCompleted", "LevelNumber", $"{LevelNumber}");
            if (TVMAnalyticsScript.AreWeTrackingThisLevelInAnalytics(LevelNumber))
            {
                TVMAnalyticsScript.CustomLevelCompleteAnalyticEvent(LevelNumber);
            }
        }
    }

    private async Routine CompleteLevel()
    {
        IncreamentAndSaveLevelIndex();
        await SlidePuzzleOut();
        m_LevelCompleteManagerScriptRef.ActivateLevelCompleteProgressionMethod(null);
    }

    private Tween SlidePuzzleOut()
    {
        m_IsLevelCompleteScreenActive = true;
        HideMessage();
        EnableTopButtons(true);
        AnimationScriptRef.MoveObjInYDirUsingAnimation(
            m_CircleLettersObj,
            BelowTheScreen,
            TavimoVariables.CircleObjAnim_SD_Duration,
            TavimoVariables.CircleObjAnim_SD_EaseType);
        m_WMLevelCompleteAction?.Invoke();
        return AnimationScriptRef.MoveObjInXDirUsingAnimation(
            m_LetterBoxObj,
            Screen.IsLandscape ? 20 : 10,
            TavimoVariables.LetterBoxAnim_SD_Duration,
            TavimoVariables.LetterBoxAnim_SD_EaseType);
    }

    private async Routine SlideLevelIn()
    {
        _levelIsSlidingIn = true;
        _ = AnimationScriptRef.MoveObjUsingAnimation(
            m_CircleLettersObj,
            _circleHome,
            TavimoVariables.CircleObjAnim_SU_Duration,
            TavimoVariables.CircleObjAnim_SU_EaseType);
        m_WMLevelResumeAction?.Invoke();
        await AnimationScriptRef.MoveObjInXDirUsingAnimation(
            m_LetterBoxObj,
            defaultLetterBoxPos.X,
            TavimoVariables.LetterBoxAnim_SU_Duration,
            TavimoVariables.LetterBoxAnim_SU_EaseType);

        EnableAndSetTextLabel(LevelLabel.TextFor(LevelNumber), TavimoVariables.LevelTextDisablerTimer);
        if (SDKIDs.CurrentTavimoGameMode == TavimoGameMode.Default)
        {
            CircleScript.CircleLettersFadeInOrOutAction?.Invoke(true);
        }

        LevelsDataHolder.m_NextLevelWordsAction?.Invoke();
        LoadNextLevel();

        await Wait.Milliseconds(TavimoVariables.LevelTextDisablerTimer);
        if (_circleIsOn && !m_FoundCorrectWord)
        {
            CircleScript.CircleLettersFadeInOrOutAction?.Invoke(false);
            CircleScript.CircleLettersColliderAction?.Invoke(true);
        }
    }
}
