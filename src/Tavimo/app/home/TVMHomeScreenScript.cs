/*
 * Wires the buttons on waking, then fills in the labels and starts the music on the first frame.
 * The play button loads the game scene at once, while the optional enter-room button takes a
 * slower path: ActivateTransition sets a flag and sends the riders off, OnFrame moves the
 * background through ScreenTransition, and the scene loads once the background is at its end
 * position. The slide relies on the distance measured on the first frame, whose sign gives its
 * direction.
 */
namespace Tavimo;

/// <summary>The word game's home screen: the level reached, and the ways to the game, the hub and the settings.</summary>
public sealed class TVMHomeScreenScript : Component
{
    /// <summary>
    /// The curve is read at this point both for the riders' duration and for the background's step,
    /// so the two must share it to stay together.
    /// </summary>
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

    /// <summary>Whose tap starts the transition.</summary>
    public GameObject? m_EnterRoomObjRef;

    /// <summary>Objects that leave with the background, as far as it goes.</summary>
    public List<GameObjAnimationScript> m_RidingAlong = [];

    /// <summary>Where the background ends up in the transition.</summary>
    public Vector3 m_EndPosition;
    public Curve m_AnimCurve = Curve.Constant(1);

    private readonly TavimoTextScript texts = new();
    private readonly TVMObjectMovment movement = new();
    private UiRect? thisRec;
    /// <summary>
    /// Signed: negative when the end position lies below the background's start.
    /// </summary>
    private float distance;
    private bool activate;

    /// <summary>The background's rectangle, taken on the first frame.</summary>
    private UiRect Background => thisRec ?? m_BGObjRef.Rect;

    // The level that Play starts, as the game screen will label it, whatever an edited save says.
    private static int LevelNumber
    {
        get
        {
            // The saved index counts from zero, so index 4 gives level 5; the sub-game level is
            // taken as it stands.
            var saved = SDKIDs.CurrentTavimoGameMode == TavimoGameMode.SubGameModes
                ? TavimoPlayerPerfs.CurrentPlayerLevel
                : TavimoVariables.CurrentLevelIndex + 1;
            var last = LevelFileReaderScript.LastLevelOf(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer);
            // With 50 levels, a saved 60 gives 50 and a saved 0 gives 1. When the last level comes
            // back as zero or less, only the lower bound holds.
            return Math.Clamp(saved, 1, last > 0 ? last : int.MaxValue);
        }
    }

    public void PlayButtonMethod()
    {
        Click();
        // Once a date is stored, later plays leave it alone, so it stays that of the first play.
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
    public void ActivateTransition()
    {
        // A second tap during the slide would otherwise work out the riders' targets afresh and
        // restart their animations midway.
        if (activate)
        {
            return;
        }

        activate = true;
        var drop = new Vector3(0, m_EndPosition.Y - Background.AnchoredY, 0);
        // The drop is in canvas units, but riders without a rectangle move in world units: a half
        // height of 5 on a screen 1000 high makes a drop of -200 come to -2.
        var worldPerPixel = 2 * Camera.Main.HalfHeight / Screen.Height;
        foreach (var rider in m_RidingAlong)
        {
            var onCanvas = rider.isThisGameObjHasRectTransform;
            rider.endPos = onCanvas ? rider.GameObject.Rect.AnchoredPosition.WithZ() + drop
                : rider.GameObject.LocalPosition + drop * worldPerPixel;

            // The background covers the whole distance in a second divided by the curve's value.
            rider.animationDuration = 1 / m_AnimCurve.Evaluate(TransitionCurveTime);
            rider.AnimMethod(toEnd: true, onCanvas);
        }
    }

    /// <summary>One frame of the slide. It stops at the end position, which a whole step could jump over.</summary>
    public void ScreenTransition()
    {
        movement.MoveGameObjIn_Y_Axis_RectTransform(m_BGObjRef, distance, TransitionCurveTime, m_AnimCurve);
        // What is left and the whole distance have opposite signs once a step overshoots: with a
        // distance of -1000, a background 20 too low has +20 left, so it snaps back to the end.
        if ((m_EndPosition.Y - Background.AnchoredY) * distance <= 0)
        {
            Background.AnchoredPosition = m_EndPosition.XY();
        }
    }

    public void SetLevelLabel(GameObject label, int level, string format) =>
        texts.SetTextUI(label, string.Format(format, level));

    protected override void OnWake()
    {
        // This flag is false until a detector has been enabled, so landscape takes effect here
        // only if that happened before this object woke.
        var landscape = ScreenOrientationDetectorScript.LandscapeIsActive;
        m_GameLogo.Get<SpritePlacement>().Enabled = landscape;
        m_PlayBtnObjRef.Get<SpritePlacement>().Enabled = landscape;
        m_PlayBtnObjRef.Get<SpriteCustomScale>().Enabled = landscape;

        m_PlayBtnObjRef.Get<Button>().Clicked += PlayButtonMethod;
        m_BackBtnObjRef.Get<Button>().Clicked += BackButtonMethod;
        m_SettingsButtonObjRef.Get<Button>().Clicked += SettingButtonMethod;
        if (m_EnterRoomObjRef is not null)
        {
            m_EnterRoomObjRef.Get<Button>().Clicked += () =>
            {
                Click();
                ActivateTransition();
            };
        }
    }

    protected override void OnFirstFrame()
    {
        thisRec = m_BGObjRef.Rect;
        TVMSoundsMasterScript.SetAndPlayMusicClip(TVMSoundsMasterScript.m_HomeBGTrack, 0);

        var language = TavimoLanguageScript.Instance;
        var levelLabel = LabelVariants.ShowOne(m_LevelLabel, m_RTL_LevelLabel, m_LevelLabel_IN);
        var startLabel = LabelVariants.ShowOne(m_StartGameButtonLabel, m_RTL_StartGameButtonLabel, m_StartGameButtonLabel_IN);
        SetLevelLabel(levelLabel, LevelNumber, language.GetTextAccordingToLanguage("LEVEL TXT"));
        texts.SetTextUI(startLabel, language.GetTextAccordingToLanguage("START_GAME_TXT"));

        distance = m_EndPosition.Y - Background.AnchoredY;
    }

    protected override void OnFrame()
    {
        if (!activate)
        {
            return;
        }

        if (Vector2.Distance(Background.AnchoredPosition, m_EndPosition.XY()) > ArrivalRadius)
        {
            ScreenTransition();
        }
        else
        {
            // Cleared before loading, so that a further frame in this scene does not ask for the
            // load again.
            activate = false;
            Scene.Load(TavimoVariables.GameSceneName);
        }
    }

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
