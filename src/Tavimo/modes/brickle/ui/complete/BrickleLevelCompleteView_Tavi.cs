using Brickle.Animation;
using Brickle.Core.Game;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>
/// Between two levels played without a room: the banner, the coins, the XP bar and the level's meta, then Continue to
/// the next level or Back to the menu. It counts the level as won as soon as it loads, and opens the chapter-complete
/// view when that win ends a chapter.
/// </summary>
public sealed partial class BrickleLevelCompleteView_Tavi : BrickleUIView_Tavi
{
    public const string TransitionOut = "transition_out";

    private const float SlideSeconds = 0.75f;
    private const float ContinueDelay = 1.5f;
    private const string ThreeDMetaLayer = "three_d_meta";
    private const float ThreeDMetaXpY = -360;
    private static readonly Vector3 ThreeDMetaPlace = new(0, 0, -60);

    public required TextMesh m_BalanceText;
    public required TextMesh rewardingAdButtonText;
    public required Button m_ContinueButton;
    public required Button m_BackButton;
    public required Button m_RewardingAdButton;
    public required BrickleChapterProgressionElement m_ChapterProgressionElement;
    public required GameObject LvlText;
    public required GameObject fillBarGameObj;
    public required GameObject chapterProgression;
    public required GameObject m_CoinsGameObj;
    public required GameObject m_middlePanel;

    /// <summary>The coins that a finished jigsaw picture pays, shown over it.</summary>
    public required GameObject m_JigsawReward;

    /// <summary>Plays <see cref="TransitionOut"/> before a chapter's reward.</summary>
    public required TweenClips m_Animator;

    /// <summary>The length of <see cref="TransitionOut"/>, in seconds.</summary>
    public required float m_TransitionOutClip;

    public GameObject? XPSystem_Brickle;
    public GameObject? jigSawPuzzleGameObj;
    public GameObject? threeDmethaGameObj;
    public GameObject? popUpUnlockGameRef;
    public BrickleChapterCompleteView_Tavi? ChapterCompleteView;

    public float CheckGameUnlockMethod_Delay = BrickleAnimationVariables.XPBarAnimationDuration
        + BrickleAnimationVariables.ChapterProgressFillDelay + 1.5f;

    // Whether this win moved the level index on. Replaying the last level, or a daily challenge, ends no chapter.
    private bool advanced;
    private bool chapterPathTaken;

    /// <summary>The middle of the screen, in whose pixels the view's content is placed.</summary>
    public GameObject Content => m_middlePanel.Parent!;

    /// <summary>
    /// The meta that this view shows. A challenge's level ends on the challenge's own strip, laid out as the chapters
    /// are, whatever the rooms' levels show.
    /// </summary>
    public static LevelCompleteScreenEnum Meta =>
        Daily ? LevelCompleteScreenEnum.ActivateChapters : SDKIDs.currentLevelScreenEnum;

    private static bool Chapters => Meta == LevelCompleteScreenEnum.ActivateChapters;

    private static bool Jigsaw => Meta == LevelCompleteScreenEnum.ActivateJigsawPuzzle;

    private static bool Daily => DailyChallengeScript.isPlayerPlayingDailyStreak;

    private static AdvertiseController? Adverts => AdvertiseController.Instance;

    private static bool ShowsAdverts => SDKIDs.curntSelNonIntrusiveAdsNetwork != NonIntrusiveAdNetworks.NoAds;

    /// <summary>
    /// The chapter's reward waits for this view's exit. Only the chapters' meta shows the row, and only its row ends a
    /// chapter: the jigsaw, the globe and no meta have none.
    /// </summary>
    private bool ChapterEnded => advanced && Chapters && m_ChapterProgressionElement.ChapterComplete;

    public override void OnViewLoaded(BrickleUIViewController_Tavi controller)
    {
        base.OnViewLoaded(controller);
        AdvanceAudioAdverts();

        // First, so that whatever this view shows already counts the win.
        if (Daily)
        {
            DirectoryController.LevelFinished();
        }
        else if (!SDKIDs.enableDailyCalender)
        {
            var before = BrickleProgression_Tavi.CurrentLevelIndex;
            BrickleProgression_Tavi.Advance();
            advanced = BrickleProgression_Tavi.CurrentLevelIndex > before;
            var won = BrickleProgression_Tavi.CurrentLevelIndex;
            if (advanced && Chapters && BrickleChapter.Of(won).IsCompletedBy(won))
            {
                // Owed with the win, so a game closed before the chest is paid or given up offers it again.
                BrickleProgression_Tavi.OweChapterReward(BrickleChapter.Of(won).Index);
            }
        }

        switch (Meta)
        {
            case LevelCompleteScreenEnum.ActivateChapters:
                fillBarGameObj.SetActive(false);
                Log.Info("Chapter Method");
                AnimateBanner();
                HideAdverts();
                ShowBalance();
                m_ContinueButton.GameObject.SetActive(false);
                DelayedAction(0, OnContinueButtonReady);
                break;
            case LevelCompleteScreenEnum.ActivateThreeDMeta:
                fillBarGameObj.SetActive(false);
                chapterProgression.SetActive(false);
                threeDmethaGameObj = ShowThreeDMeta();
                ShowBalance();
                m_ContinueButton.GameObject.SetActive(false);
                DelayedAction(0, OnContinueButtonReady);
                break;
            case LevelCompleteScreenEnum.ActivateJigsawPuzzle:
                m_middlePanel.SetActive(false);
                m_ContinueButton.GameObject.SetActive(false);
                LvlText.SetActive(true);
                AnimateBanner();
                chapterProgression.SetActive(false);
                ShowBalance();
                ShowJigsaw();
                break;
            default:
                chapterProgression.SetActive(false);
                ShowBalance();
                m_ContinueButton.GameObject.SetActive(false);
                OnContinueButtonReady();
                break;
        }

        if (SDKDataHolder.EnableXpSystem && PopUpManager.Instance?.XpSystem1PrefabRef is { } bar)
        {
            XPSystem_Brickle = bar.Spawn(Content);
            if (Meta != LevelCompleteScreenEnum.ActivateThreeDMeta)
            {
                XPSystem_Brickle.SetActive(false);
                XPSystem_Brickle.At(58, -1080);
            }
            else
            {
                // Between the monument and Continue, where the monument, drawn over the view, leaves it in sight.
                XPSystem_Brickle.At(0, ThreeDMetaXpY);
            }
        }
    }

    public void UIEvent_OnContinueButtonPress()
    {
        SettleJigsaw();
        if (Daily)
        {
            Log.Info("player is playing the challenges!!");
            DirectoryController.DirectoryInfo(DirectoryController.GetDirectoryLevelsPath());
            return;
        }

        Log.Info($"level:{BrickleProgression_Tavi.CurrentLevelIndex}");
        LaunchNextLevel();
        HideAdverts();
    }

    /// <summary>Back to the menu; from a challenge's level, back to the hub, whose calendar leads on to the next.</summary>
    public void UIEvent_OnBackButtonPress()
    {
        SettleJigsaw();
        if (Daily)
        {
            ButtonScript.BackToHome();
            return;
        }

        Close();
        ViewController.threeDMeta_popup?.Destroy();
        ViewController.CreateView<BrickleMenuView_Tavi>();
    }

    /// <summary>
    /// Starts the level that the index now points at: the next one, or the last again once every level is won.
    /// </summary>
    public void LaunchNextLevel()
    {
        // Continue is never a dead button: once the last level is won, it plays that level again.
        SettleJigsaw();
        var level = BrickleProgression_Tavi.CurrentLevel;
        var controller = BrickleGameModeController_Tavi.Instance!;
        controller.CreateGameMode(BrickleGameModeController_Tavi.ModeFor(level)).SetLevel(level);
        Close();
        ViewController.threeDMeta_popup?.Destroy();
    }

    public void ShowChapterProgressionElement()
    {
        if (!Daily)
        {
            chapterProgression.SetActive(true);
            chapterProgression.TweenScale(
                new Vector3(1, 1, 0), BrickleAnimationVariables.ChapterProgressionNodeShowAnimDuration, Ease.OutBack);
        }

        ContinueButtonAnimMethod();
    }

    /// <summary>Brings Continue in. Every meta has one, so a player is never left without a way on.</summary>
    public void ContinueButtonAnimMethod()
    {
        if (Adverts?.currentAdsGameObjRef is not null && ShowsAdverts)
        {
            Adverts.ShowNonIntrusiveAds();
        }

        var button = m_ContinueButton.GameObject;
        if (Jigsaw)
        {
            button.TweenAnchoredY(-363, SlideSeconds, Ease.OutQuad).Then(ActivateAnimator);
            return;
        }

        if (Chapters && SDKIDs.enableRewardingAdsButtonInLevelCompleteScreen)
        {
            m_RewardingAdButton.GameObject.TweenAnchoredY(-300, SlideSeconds, Ease.OutQuad);
        }

        button.TweenAnchoredY(-516, SlideSeconds, Ease.OutQuad);
        ActivateAnimator();
    }

    public void ActivateAnimator()
    {
        m_CoinsGameObj.TweenAnchoredX(-25, SlideSeconds, Ease.OutBack);
        m_BackButton.GameObject.TweenAnchoredX(25, SlideSeconds, Ease.OutBack);
        m_Animator.Enabled = true;
    }

    /// <summary>Continue shows, unless a game-unlock pop-up is up or the chapter's reward comes first.</summary>
    public void OnContinueButtonReady()
    {
        // The flag alone may be left over from an announcement whose pop-up this build skipped.
        if (SDKDataHolder.isPopUpActive && popUpUnlockGameRef is { IsDestroyed: false })
        {
            return;
        }

        ChapterCompleteMethod();
    }

    /// <summary>After the game-unlock pop-up: the chapter's reward, once, or else Continue.</summary>
    public void ChapterCompleteMethod()
    {
        if (ChapterEnded)
        {
            if (!chapterPathTaken)
            {
                chapterPathTaken = true;
                TakeChapterPath();
            }

            return;
        }

        if (Chapters && SDKIDs.enableRewardingAdsButtonInLevelCompleteScreen)
        {
            rewardingAdButtonText.Text = $"+{SDKIDs.levelCompleteRewardingAdsCoinsValue}";
            m_RewardingAdButton.GameObject.SetActive(true);
        }

        m_ContinueButton.GameObject.SetActive(true);
    }

    public void CheckGameUnlockMethod_Brickle()
    {
        if (SDKIDs.ActivateingGameDirectly_DirectlyGettingInTheGame)
        {
            // No hub to lead to, so no pop-up; its flag must not hold Continue back later.
            SDKDataHolder.isPopUpActive = false;
            return;
        }

        Log.Info($"checking game unlock: {SDKDataHolder.NewGameUnlocked}");
        if (!SDKDataHolder.NewGameUnlocked || PopUpManager.Instance?.PanelUnlockGameRef is not { } template)
        {
            return;
        }

        SDKDataHolder.isPopUpActive = true;
        Log.Info("Checkkkkk");
        SDKDataHolder.EnableGameSelectGameButtonHand = true;
        HideAdverts();
        popUpUnlockGameRef = template.Spawn(ChapterCompleteView?.GameObject ?? GameObject);
        if (Meta == LevelCompleteScreenEnum.ActivateThreeDMeta)
        {
            popUpUnlockGameRef.SetActive(false);
        }

        SDKDataHolder.NewGameUnlocked = false;
    }

    protected override void OnEnable()
    {
        ButtonScript.UnlockGamePopUpCloseEvent += ContinueButtonAnimMethod;
        ButtonScript.UnlockGamePopUpCloseEvent += ChapterCompleteMethod;
    }

    protected override void OnDisable()
    {
        ButtonScript.UnlockGamePopUpCloseEvent -= ContinueButtonAnimMethod;
        ButtonScript.UnlockGamePopUpCloseEvent -= ChapterCompleteMethod;
    }

    protected override void OnFirstFrame()
    {
        if (Daily && PopUpManager.Instance?.ProgressBarPrefabRef is { } strip)
        {
            DailyChallengeScript.GenerateDailyStreakProgressBar(strip, Content, EnableSettingScale: false, ScaleValue: 0);
        }

        Adverts?.DisableNonIntrusiveImageAds();
        ViewController.threeDMeta_popup = threeDmethaGameObj;
        chapterProgression.LocalScale = new Vector3(0.01f, 0.01f, 0);
        if (Chapters)
        {
            FrameDelayedAction(ShowChapterProgressionElement);
        }
        else if (!Jigsaw)
        {
            ContinueButtonAnimMethod();
        }

        Log.Info($"game unlock check in {CheckGameUnlockMethod_Delay} s");
        DelayedAction(CheckGameUnlockMethod_Delay, CheckGameUnlockMethod_Brickle);
        if (!m_ChapterProgressionElement.ChapterComplete && ShowsAdverts)
        {
            Adverts?.ShowNonIntrusiveAds();
        }
    }

    /// <summary>Counts the audio adverts' table on, and never past its first zero.</summary>
    private static void AdvanceAudioAdverts()
    {
        var index = BrickleDataHolder.currentAudioAdsArrayNum;
        var table = BrickleVariables_Tavi.Brickle_AudioAdsArray;
        if (index < table.Length && table[index] != 0)
        {
            BrickleDataHolder.currentAudioAdsArrayNum = index + 1;
        }
    }

    private static void HideAdverts()
    {
        if (Adverts?.currentAdsGameObjRef is not null)
        {
            Adverts.HideNonIntrusiveAds();
        }
    }

    /// <summary>
    /// The monument stands apart from the view, and is drawn after everything that the game's camera shows, as if
    /// through a camera of its own in front of it. Continue and Back take it away.
    /// </summary>
    private static GameObject? ShowThreeDMeta()
    {
        if (PopUpManager.Instance?.ThreeDMetaPuzzlePrefabRef is not { } template)
        {
            return null;
        }

        var scene = template.Spawn();
        scene.Position = ThreeDMetaPlace;
        if (scene.FindInChildren<Canvas>() is { } canvas)
        {
            (canvas.SortingLayer, canvas.SortingOrder) = (ThreeDMetaLayer, 0);
        }

        return scene;
    }

    private void ShowBalance() => m_BalanceText.Text = $"{BrickleProgression_Tavi.Balance}";

    private void AnimateBanner()
    {
        Log.Info("animating the level-next");
        LvlText.At(0, 1200);
        LvlText.LocalScale = Vector3.Zero;
        LvlText.TweenAnchored(
            new Vector2(0, Jigsaw ? 636 : 353), BrickleVariables_Tavi.lvlClrScr_LvlTextPosAnimationDuration, Ease.InBack);
        var scale = Jigsaw ? 0.8f : 1;
        LvlText.TweenScale(
                new Vector3(scale, scale, 0), BrickleVariables_Tavi.lvlClrScr_LvlTextScaleAnimationDuration, Ease.OutBack)
            .Then(() =>
            {
                if (Jigsaw || !Daily)
                {
                    StartXpBar();
                }
            });
    }

    private void StartXpBar()
    {
        if (XPSystem_Brickle is not { IsDestroyed: false } bar)
        {
            // Without the bar the jigsaw still leads on to Continue.
            nextMethod();
            return;
        }

        bar.At(53, Jigsaw ? 550 : 220);
        var script = bar.Get<XPSystemScript>();
        if (BrickleAnimationVariables.EnableXPBarDOScaleAnimation)
        {
            bar.LocalScale = Vector3.Zero;
            (script.ActivateFillingAnimAfterScalingTheObj, script.endScaleValue) = (true, 1);
            bar.SetActive(true);
            DelayedAction(BrickleVariables_Tavi.lvlClrScr_XpScaleAnimationDuration, nextMethod);
            Log.Info("XP-SYSTEM!");
        }
        else
        {
            bar.SetActive(true);
        }
    }

    private void LeadOn()
    {
        ContinueButtonAnimMethod();
        ChapterCompleteMethod();
    }

    private void TakeChapterPath()
    {
        if (Chapters)
        {
            m_Animator.Play(TransitionOut);
            Log.Info("ActiveChapters!!");
        }
        else if (Jigsaw)
        {
            Log.Info("Jigsaw-Puzzle!!");
        }

        DelayedAction(m_TransitionOutClip + 1, OpenChapterCompleteView);
    }

    private void OpenChapterCompleteView()
    {
        ChapterCompleteView = ViewController.CreateView<BrickleChapterCompleteView_Tavi>();
        ChapterCompleteView.Init(m_ChapterProgressionElement.ChapterIndex);
        ChapterCompleteView.OnUnloaded += OnChapterCompleteViewClose;
        if (SDKDataHolder.EnableXpSystem && XPSystem_Brickle is { IsDestroyed: false } bar)
        {
            bar.SetParent(ChapterCompleteView.Content, keepWorldPlacement: true);
            bar.TweenAnchored(new Vector2(58, -513), SlideSeconds, Ease.OutQuart);
            popUpUnlockGameRef?.SetParent(ChapterCompleteView.GameObject, keepWorldPlacement: false);
        }
    }

    private void OnChapterCompleteViewClose(BrickleUIView_Tavi view)
    {
        ChapterCompleteView = null;
        if (((BrickleChapterCompleteView_Tavi)view).WantsReturnToMenu)
        {
            UIEvent_OnBackButtonPress();
        }
        else
        {
            LaunchNextLevel();
        }
    }
}
