/*
 * Shows the outcome of a finished level and leads on from it. ShowAfterLevel decides whether this
 * screen is due and spawns its template. On the first frame the screen takes one of two paths, and
 * both end in ShowContinue: a timer runs out after the challenge's strip, or the jigsaw reports
 * that its pieces are done. The continue button stays hidden until then. Both button handlers test
 * isPlayerPlayingDailyStreak again when pressed, so that flag must still hold while the screen is
 * up.
 */
using Brickle.Core.UI;

namespace Tavimo;

/// <summary>
/// The screen after a stacked-letters level of their own scene: the day's strip during a challenge, or the pieces that
/// the level earns of the jigsaw picture.
/// </summary>
public sealed class StackedLevelDone : Component
{
    public const string TemplatePath = "Brickle/LevelDone";
    /// <summary>
    /// Seconds that the jigsaw takes to grow to full size; its pieces are dealt with only after
    /// that.
    /// </summary>
    private const float RevealDelay = 0.9f;
    private const float StripSeconds = 1.6f;

    public required GameObject m_Holder;
    public required GameObject m_ContinueButton;
    public required TextMesh m_CaptionLabel;
    public required TextMesh m_CoinsLabel;
    public required GameObject m_DayCard;

    /// <summary>
    /// Null until the first frame has run, and throughout a challenge, which shows the strip
    /// instead.
    /// </summary>
    public JigSawPuzzleScript? Jigsaw { get; private set; }

    /// <summary>Shows the screen if the level leads to a challenge's strip or to the jigsaw; tells whether it did.</summary>
    public static bool ShowAfterLevel()
    {
        var wanted = DailyChallengeScript.isPlayerPlayingDailyStreak
            || SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateJigsawPuzzle;
        // A missing template also gives false. LevelFinished has not run by then, so a false
        // result leaves the level's bookkeeping untouched.
        if (!wanted || Resources.LoadTemplate(TemplatePath) is not { } template)
        {
            return false;
        }

        DirectoryController.LevelFinished();
        template.Spawn();
        return true;
    }

    public void UIEvent_OnContinueButtonPress()
    {
        HubSounds.ButtonDown();
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            DirectoryController.DirectoryInfo(DirectoryController.GetDirectoryLevelsPath());
            return;
        }

        // Set before the scene is loaded again, since this component goes with the old scene and
        // only the static flag carries over.
        BrickleMainStart.LaunchAtOnce = true;
        Scene.Load(Scene.Current);
    }

    /// <summary>Back to the menu; from a challenge's level, back to the hub, where the next level waits.</summary>
    public void UIEvent_OnBackButtonPress()
    {
        HubSounds.ButtonDown();
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            Scene.Load(TavimoVariables.MainGameSceneName);
            return;
        }

        GameObject.Destroy();
        BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.MainCanvas)?.CreateView<BrickleMenuView_Tavi>();
    }

    protected override void OnFirstFrame()
    {
        m_ContinueButton.SetActive(false);
        m_CoinsLabel.GameObject.SetActive(false);
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            // The saved counter stands one above the levels done: a value of 3 is shown as 2.
            var played = SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying - 1;
            m_CaptionLabel.Text = $"Daily challenge: {played} of {DailyStreak.LevelsADay}";
            m_DayCard.SetActive(true);
            m_DayCard.FindChild("Day")!.Get<TextMesh>().Text = $"Day {DailyStreak.played + 1} of {DailyStreak.Days}";
            DailyChallengeScript.GenerateDailyStreakProgressBar(
                PopUpManager.Instance!.ProgressBarPrefabRef!, m_Holder, EnableSettingScale: false, ScaleValue: 0);
            CallAfter(StripSeconds, ShowContinue);
            return;
        }

        var jigsaw = PopUpManager.Instance!.JigSawPuzzlePrefabRef!.Spawn(m_Holder);
        jigsaw.LocalScale = Vector3.Zero;
        Jigsaw = jigsaw.Get<JigSawPuzzleScript>();
        Jigsaw.continueBtn = m_ContinueButton;
        Jigsaw.PiecesDone = ShowContinue;
        Jigsaw.jigsawPuzzleCompleteEvent += () => CallAfter(0.6f, () => m_CaptionLabel.Text = Jigsaw.Current.Name);
        var pictures = Jigsaw.jigSawPuzzleDateBase;
        // The saved index may lie past the last picture, so it is capped: with 5 pictures, an
        // index of 5 names the one at 4.
        m_CaptionLabel.Text = pictures[Math.Min(SDKDataHolder.currentSelJigSawPuzzleGameObj, pictures.Length - 1)].Name;
        jigsaw.TweenScale(1, RevealDelay, Ease.OutBack).Then(() =>
        {
            // The count tested next is read only after the pieces earned earlier have been put in
            // place. With none to add there is no reveal to wait for, so the button is shown from
            // here.
            Jigsaw.enableUnlockedPiecesTillNow();
            if (Jigsaw.totalNoOfPiecesToUnlock > 0)
            {
                Jigsaw.EnableingJigsawPieces();
            }
            else
            {
                ShowContinue();
            }
        });
    }

    private void ShowContinue()
    {
        // Jigsaw is null in a challenge, so the pattern fails there and the coins label stays
        // hidden, as it does when the jigsaw paid nothing.
        if (Jigsaw is { CoinsPaid: > 0 } finished)
        {
            m_CoinsLabel.Text = $"+{finished.CoinsPaid}";
            m_CoinsLabel.GameObject.SetActive(true);
            m_CoinsLabel.GameObject.PunchScale(new Vector3(0.3f), 0.5f);
        }

        m_ContinueButton.SetActive(true);
        m_ContinueButton.LocalScale = Vector3.Zero;
        m_ContinueButton.TweenScale(1, 0.4f, Ease.OutBack);
    }
}
