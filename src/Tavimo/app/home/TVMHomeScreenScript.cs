namespace Tavimo;

/// <summary>The word game's home screen: the level reached, and the ways to the game, the hub and the settings.</summary>
public sealed class TVMHomeScreenScript : Component
{
    private const float TransitionCurveTime = 0.75f;
    private const float ArrivalRadius = 0.1f;

    public required GameObject m_BGObjRef;
    public required GameObject m_PlayBtnObjRef;
    public required GameObject m_BackBtnObjRef;
    public required GameObject m_SettingsButtonObjRef;
    public required GameObject m_SettingPanel;
    public required GameObject m_GameLogo;
    public required GameObject m_LevelLabel;
    public required GameObject m_StartGameButtonLabel;
    public required GameObject m_RTL_LevelLabel;
    public required GameObject m_RTL_StartGameButtonLabel;
    public required GameObject m_LevelLabel_IN;
    public required GameObject m_StartGameButtonLabel_IN;

    /// <summary>Where the background ends up in the transition.</summary>
    public Vector3 m_EndPosition;
    public Curve m_AnimCurve = Curve.Constant(1);

    private readonly TavimoTextScript texts = new();
    private readonly TVMObjectMovment movement = new();
    private float distance;
    private bool activate;

    // The level that Play starts, as the game screen will label it, whatever an edited save says.
    private static int LevelNumber
    {
        get
        {
            var saved = SDKIDs.CurrentTavimoGameMode == TavimoGameMode.SubGameModes
                ? TavimoPlayerPerfs.CurrentPlayerLevel
                : TavimoVariables.CurrentLevelIndex + 1;
            var last = LevelFileReaderScript.LastLevelOf(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer);
            return Math.Clamp(saved, 1, last > 0 ? last : int.MaxValue);
        }
    }

    public void PlayButtonMethod()
    {
        Click();
        if (TavimoVariables.EnableAnalyticsEvents && TavimoPlayerPerfs.PlayerStartedPlayingGameOnDate == "")
        {
            TavimoPlayerPerfs.PlayerStartedPlayingGameOnDate = SavedDates.LongDate(Device.Now);
        }

        Scene.Load(TavimoVariables.GameSceneName);
    }

    public void BackButtonMethod()
    {
        Click();
        Scene.Load(TavimoVariables.MainGameSceneName);
    }

    public void SettingButtonMethod()
    {
        Click();
        m_SettingPanel.SetActive(true);
    }

    /// <summary>Slides the background away and then opens the game screen.</summary>
    public void ActivateTransition() => activate = true;

    /// <summary>One frame of the slide. It stops at the end position, which a whole step could jump over.</summary>
    public void ScreenTransition()
    {
        var background = m_BGObjRef.Rect;
        movement.MoveGameObjIn_Y_Axis_RectTransform(m_BGObjRef, distance, TransitionCurveTime, m_AnimCurve);
        if ((m_EndPosition.Y - background.AnchoredY) * distance <= 0)
        {
            background.AnchoredPosition = m_EndPosition.XY();
        }
    }

    public void SetLevelLabel(GameObject label, int level, string format) =>
        texts.SetTextUI(label, string.Format(format, level));

    protected override void OnWake()
    {
        var landscape = ScreenOrientationDetectorScript.LandscapeIsActive;
        m_GameLogo.Get<SpritePlacement>().Enabled = landscape;
        m_PlayBtnObjRef.Get<SpritePlacement>().Enabled = landscape;
        m_PlayBtnObjRef.Get<SpriteCustomScale>().Enabled = landscape;

        m_PlayBtnObjRef.Get<Button>().Clicked += PlayButtonMethod;
        m_BackBtnObjRef.Get<Button>().Clicked += BackButtonMethod;
        m_SettingsButtonObjRef.Get<Button>().Clicked += SettingButtonMethod;
    }

    protected override void OnFirstFrame()
    {
        TVMSoundsMasterScript.SetAndPlayMusicClip(TVMSoundsMasterScript.m_HomeBGTrack, 0);

        var language = TavimoLanguageScript.Instance;
        var levelLabel = LabelVariants.ShowOne(m_LevelLabel, m_RTL_LevelLabel, m_LevelLabel_IN);
        var startLabel = LabelVariants.ShowOne(m_StartGameButtonLabel, m_RTL_StartGameButtonLabel, m_StartGameButtonLabel_IN);
        SetLevelLabel(levelLabel, LevelNumber, language.GetTextAccordingToLanguage("LEVEL TXT"));
        texts.SetTextUI(startLabel, language.GetTextAccordingToLanguage("START_GAME_TXT"));

        distance = m_EndPosition.Y - m_BGObjRef.Rect.AnchoredY;
    }

    protected override void OnFrame()
    {
        if (!activate)
        {
            return;
        }

        if (Vector2.Distance(m_BGObjRef.Rect.AnchoredPosition, m_EndPosition.XY()) > ArrivalRadius)
        {
            ScreenTransition();
        }
        else
        {
            activate = false;
            Scene.Load(TavimoVariables.GameSceneName);
        }
    }

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
