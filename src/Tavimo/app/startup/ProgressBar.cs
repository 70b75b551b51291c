namespace Tavimo;

/// <summary>The loading bar. It fills once there is a network, then leads on to the chosen game or the hub.</summary>
public sealed class ProgressBar : FillBar
{
    private const float GrowthPerFrame = 0.0153f;
    private const float IconScale = 0.7f;

    public required GameObject splashScreenIcon;
    public Curve splashScreenAnimCurve = Curve.Constant(1);

    /// <summary>Shown only in the test build.</summary>
    public Image? TestImageRef;

    /// <summary>Hidden just before the game's scene is loaded.</summary>
    public GameObject? ButtonBarGameObj;

    /// <summary>The lasting home-screen controller, which a direct launch has to bring along.</summary>
    public Template? m_ZEL_UI_Prefab;

    private bool setOnce;
    private bool startLoading;
    private bool invokeOnce;
    private bool StopLoading;
    private bool hasLeft;

    public override float CurrentValue
    {
        get => base.CurrentValue;
        set
        {
            if (value <= slider.MaxValue)
            {
                base.CurrentValue = value % slider.MaxValue;
                ScaleIcon(splashScreenAnimCurve.Evaluate(base.CurrentValue));
                return;
            }

            ScaleIcon(1);
            if (!invokeOnce)
            {
                invokeOnce = true;
                CallAfter(LaunchesDirectly ? 0.2f : 0.3f, OnProgressComplete);
            }
        }
    }

    private static bool LaunchesDirectly => SDKIDs.ActivateingGameDirectly_DirectlyGettingInTheGame;

    // With choosing switched off the question is never put, so the saved flag would keep the hub waiting for ever.
    private static bool LanguageAnswered =>
        !SDKDataHolder.ActivateLanguageSelectionPopUp || !SDKIDs.EnableLanguageSelection;

    /// <summary>Makes the game's first scene the one to load. A value that is no game changes nothing.</summary>
    public static void SelectingTheGameSceneToLoad(GamesList game) =>
        SDKIDs.ActivateingGameDirectly_GameSceneName = game switch
        {
            GamesList.Misfitz => "Misfitz_Menu",
            GamesList.Sorvik => "SorvikHome",
            GamesList.Pobbler => "PobblersHome",
            GamesList.Aerolin => "SnakeHome",
            GamesList.Brickle => "Brickle_Main",
            GamesList.Fennix => "FennixHome",
            GamesList.Tumblit => "home",
            GamesList.Tavimo => TavimoVariables.HomeSceneName,
            _ => SDKIDs.ActivateingGameDirectly_GameSceneName,
        };

    public static async Routine loadingTheGameScene(int delayMilliseconds, string sceneName)
    {
        await Wait.Milliseconds(delayMilliseconds);
        Scene.Load(sceneName);
    }

    /// <summary>The share of the outside services that have started.</summary>
    public static float calculatingTheLoadingBarValue() =>
        SDKDataHolder.sdkInitialisingCount / SDKDataHolder.totalNumberOfSdksToInitialise;

    public void OnProgressComplete()
    {
        StopLoading = true;
        GameObject.FindInParents<Canvas>()?.GameObject.SetActive(false);
        processJsonMethod();
        Log.Info("Loading complete");
    }

    /// <summary>
    /// Moves on unless a pop-up is open, in which case that pop-up moves on when it is answered. The hub waits for
    /// the language to have been answered once.
    /// </summary>
    public void processJsonMethod()
    {
        var popUpOpen = LanguageSelectionScript.LanguageSelectionPopUpActive || UpdatePopUpScript.UpdatePopUpIsActive;
        if (LaunchesDirectly ? !popUpOpen : LanguageAnswered && !UpdatePopUpScript.UpdatePopUpIsActive)
        {
            LeaveLoadingScreen();
        }
    }

    /// <summary>Loads the chosen game or builds the hub. Of the bar and the pop-ups, the first to ask wins.</summary>
    public void LeaveLoadingScreen()
    {
        if (hasLeft)
        {
            return;
        }

        hasLeft = true;
        if (!LaunchesDirectly)
        {
            Stage.Find("GenerateButtons")?.SendMessage("ProcessJSON");
            return;
        }

        ButtonBarGameObj?.SetActive(false);
        SelectingTheGameSceneToLoad(SDKIDs.ActivateingGameDirectly_ChooseTheGameToLoadDirectly);
        _ = loadingTheGameScene(
            SDKIDs.ActivatingGameDirectly_LoadingDelayTimer, SDKIDs.ActivateingGameDirectly_GameSceneName);
    }

    protected override void OnWake()
    {
        if (LaunchesDirectly)
        {
            m_ZEL_UI_Prefab?.Spawn();
        }
    }

    protected override void OnFirstFrame()
    {
        SoundManager.Instance.PlayMusic(SoundManager.m_MusicBGM);
        UpdatePopUpScript.updatePopUpEvent += processJsonMethod;
    }

    protected override void OnFrame()
    {
        if (!setOnce && InternetScript.IsInternetConnectionActive)
        {
            Log.Info("Loading started");
            (startLoading, setOnce) = (true, true);
        }

        if (!startLoading || StopLoading)
        {
            return;
        }

        var isTestBuild = SDKIDs.GameBuildMode == GameBuildModeEnum.TEST_BUILD_ALLSDKS_DISABLED_enum;
        if (isTestBuild)
        {
            TestImageRef?.GameObject.SetActive(true);
        }

        if (!isTestBuild || CurrentValue < 1)
        {
            CurrentValue += GrowthPerFrame;
        }
    }

    protected override void OnDestroy() => UpdatePopUpScript.updatePopUpEvent -= processJsonMethod;

    private void ScaleIcon(float size) =>
        splashScreenIcon.LocalScale = new Vector3(IconScale * size, IconScale * size, 0);
}
