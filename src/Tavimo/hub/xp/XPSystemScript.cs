/*
 * Moves the bar through a chain of steps that share their state through SDKDataHolder, while
 * XpLevels does the arithmetic on the level table. After a level, SetXPBarMeter loads the total,
 * scales the object in and can start the delayed filling, which only sets a flag; OnFrame then
 * does the moving. Each time the bar fills while the total exceeds the level, it is emptied and
 * the level raised, so one run can pass several levels.
 */
namespace Tavimo;

/// <summary>
/// An XP bar. The hub's only shows what is saved; the one after a level fills up to the saved total, raises the level
/// as often as it was earned, and announces a game that this unlocks.
/// </summary>
public sealed class XPSystemScript : Component
{
    private const float BarFillingSpeed = 0.01f;
    private const float NearlyFull = 0.99f;

    /// <summary>Its parent is the frame that swells on a new level.</summary>
    public required TextMesh LevelTxt;

    public required Image ProgressBarImage;
    public bool isThisSelectGameSceneXpBar;
    public float endScaleValue = 1;
    public bool ActivateFillingAnimAfterScalingTheObj;

    /// <summary>In milliseconds.</summary>
    public int fillingAnimationDelayTime;

    private bool actiavteFilling;
    private bool playSfxOnce;
    /// <summary>
    /// Copied from SDKDataHolder by IntializingValues, which must run before any fill is worked
    /// out; until then it is 0.
    /// </summary>
    private float totalXpPointsCollected;

    /// <summary>
    /// Clamped so that a saved level outside the table still gives a valid index.
    /// </summary>
    private static int CurrentXPLevel => Math.Clamp(SDKDataHolder.CurrentXPLevel, 0, XpLevels.Top);

    /// <summary>The bar has to run full and start again.</summary>
    private bool FillTwice => XpLevels.Overflows(CurrentXPLevel, totalXpPointsCollected);

    private float NormalizedPoints => XpLevels.Fill(CurrentXPLevel, totalXpPointsCollected);

    /// <summary>The total at which the bar's level is passed.</summary>
    public float NextLevelXpPoints => XpLevels.PointsFor(CurrentXPLevel + 1);

    /// <summary>
    /// With a total of 150, a level that starts at 100 and a next one at 300, the fill is 50 / 200
    /// = 0.25.
    /// </summary>
    public static float NormalizingXpPointsToFIllTheBar(float total, float current, float next) =>
        (total - current) / (next - current);

    /// <summary>Announces the first game that needs exactly this level and has not been announced before.</summary>
    public static void CheckNewGameUnlocked()
    {
        var game = SDKDataHolder.gameNamesArray.FirstOrDefault(name =>
            SDKDataHolder.GetXpLevelToUnlockGames(name) == CurrentXPLevel
            && SDKDataHolder.GetGamesUnlockedTillNow(name) == -1);
        if (game is not null)
        {
            Log.Info($"LvlUnlocked:{CurrentXPLevel}");
            SDKDataHolder.isPopUpActive = SDKDataHolder.NewGameUnlocked = true;
            SDKDataHolder.EnableScrollingToGamePoster = SDKDataHolder.EnableBlurGo = true;
            SDKDataHolder.currentGamePlayerisPlaying = game;
            SDKDataHolder.SetGamesUnlockedTillNow(game, 1);
            Log.Info($"XP:{game}");
        }

        // Raised even when no game was found, and after the flags are set, so that listeners read
        // the new state.
        SDKDataHolder.gameActionUnlocked?.Invoke();
    }

    public async Routine SetXPBarMeter()
    {
        IntializingValues();
        // A saved fill of 1 means that the last run ended on a full bar, so this one starts empty.
        ProgressBarImage.FillAmount = SDKDataHolder.previousXpBarPoints == 1 ? 0 : SDKDataHolder.previousXpBarPoints;
        await GameObject.TweenScale(endScaleValue, 0.75f, Ease.OutBack);
        if (ActivateFillingAnimAfterScalingTheObj)
        {
            await CalculatingThePointsAndActivatingTheFillAnimMethod(fillingAnimationDelayTime);
        }
    }

    public void IntializingValues()
    {
        totalXpPointsCollected = SDKDataHolder.TotalXPPointsCollected;
        LevelTxt.Text = CurrentXPLevel.ToString();
    }

    public async Routine CalculatingThePointsAndActivatingTheFillAnimMethod(int delayMilliseconds)
    {
        await Wait.Milliseconds(delayMilliseconds).WhileAlive(this);
        // Stored before the bar moves, as the fill after all level gains: with levels at 100, 200
        // and 300, a total of 250 saves 0.5 even when the bar starts in the first.
        SDKDataHolder.previousXpBarPoints = SDKDataHolder.SelectGameScreenXpBarValue =
            XpLevels.FinalFill(CurrentXPLevel, totalXpPointsCollected);
        actiavteFilling = true;
        if (!playSfxOnce)
        {
            playSfxOnce = true;
            HubSounds.XpBarFill();
        }
    }

    public void FillBarAnimation()
    {
        // Adds a hundredth per frame, so the speed follows the frame rate; the cap stops the bar
        // exactly on its target.
        ProgressBarImage.FillAmount = Math.Min(ProgressBarImage.FillAmount + BarFillingSpeed, NormalizedPoints);
        if (ProgressBarImage.FillAmount >= NormalizedPoints && !FillTwice)
        {
            actiavteFilling = false;
            // Catches a total that exactly equals the next level's points: that is no overflow,
            // yet it earns the level.
            CheckCurrentXPLevelCleared();
        }
    }

    public void CheckCurrentXPLevelCleared()
    {
        // The top level has to be ruled out first, because NextLevelXpPoints is clamped there to
        // the top level's own points, which the total may well have reached.
        if (CurrentXPLevel == XpLevels.Top || totalXpPointsCollected < NextLevelXpPoints)
        {
            return;
        }

        SDKDataHolder.CurrentXPLevel = CurrentXPLevel + 1;
        Log.Info($"currentXPLvl:{CurrentXPLevel}");
        IntializingValues();
        var frame = LevelTxt.GameObject.Parent!;
        frame.TweenScale(1.4f, 0.5f).Then(() => frame.TweenScale(1, 0.5f));
        CheckNewGameUnlocked();
    }

    protected override void OnFirstFrame()
    {
        if (isThisSelectGameSceneXpBar)
        {
            IntializingValues();
            ProgressBarImage.FillAmount = SDKDataHolder.SelectGameScreenXpBarValue;
        }
        else
        {
            _ = SetXPBarMeter();
        }
    }

    protected override void OnFrame()
    {
        if (actiavteFilling && FillTwice && ProgressBarImage.FillAmount >= NearlyFull)
        {
            ProgressBarImage.FillAmount = 0;
            CheckCurrentXPLevelCleared();
        }
        else if (actiavteFilling)
        {
            FillBarAnimation();
        }
    }
}
