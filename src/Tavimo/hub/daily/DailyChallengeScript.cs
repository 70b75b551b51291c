/*
 * Shows the calendar of daily challenges and starts today's level. OnEnable refreshes the view
 * each time the panel opens: DailyStreak.Open runs first, then the entries up to today are marked,
 * and one of two states is shown. In the open state, Play sets the day and a static flag that
 * BrickleMainStart reads to go straight to the level. In the completed state, OnFrame rewrites the
 * next entry's countdown each frame. Entries and day numbers both count from 0, so the number of
 * days played is also the index of the next one to play.
 */
using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>The week of the daily challenge: a day to play, its countdown once done, and the days done so far.</summary>
public sealed class DailyChallengeScript : MultigameJsonPopUp
{
    public const string DayTextTag = "DayText";
    public const string DayImageTag = "DayImage";
    public const string TodayText = "Today";
    private const float SlideSeconds = 0.75f;
    private const float SlideFrom = 2020;
    private const int NotificationDelay = 1000;

    /// <summary>Set when a day's challenge has just been completed; the hub congratulates the player.</summary>
    public static bool playerDoneTodaysChallenge;

    /// <summary>While set, the stacked letters play the challenge's level in place of their own.</summary>
    public static bool isPlayerPlayingDailyStreak;

    /// <summary>The name of the challenge's level file, without its extension.</summary>
    public static string gameFileName = "";

    /// <summary>The level strip made last.</summary>
    public static GameObject? m_dailyChallengeProgressBarRef;

    /// <summary>
    /// One entry per day, in order. The code looks for children tagged DayText and DayImage, and a
    /// DayText child needs two children of its own, the second holding the label.
    /// </summary>
    public required List<GameObject> m_daysGameObjsRef;
    public required GameObject m_Panel;
    public GameObject? m_DailyChallengeButtonRef;
    public required TextMesh m_ChallengesCompletedLabelRef;
    public required TextMesh m_ChallengeDescrpitionLabelRef;
    public required GameObject m_playButtonGameObjRef;
    public required GameObject m_okButtonGameObjRef;
    public required GameObject m_closeButtonGameObjRef;
    public required GameObject m_NotificationGameObjRef;
    public GameObject? m_RewardPopUpGameObjRef;
    public required Sprite m_GiftGameObjRef;
    public required Sprite m_TimerGameObjRef;
    public required Sprite m_TickMarkGameObjRef;

    /// <summary>Set once today is done: the next day's entry counts down to midnight.</summary>
    public bool m_enableTomorrowChallengeTimer;

    /// <summary>
    /// Open leaves the picture to DailyStreak.IsDone: a tick for a done day, a gift otherwise.
    /// </summary>
    private enum Mark { Done, Timer, Open }

    /// <summary>Makes the daily strip of a stacked-letters level under a parent.</summary>
    public static GameObject GenerateDailyStreakProgressBar(
        Template GObjRef, GameObject ParentTrans, bool EnableSettingScale, float ScaleValue)
    {
        var strip = GObjRef.Spawn(ParentTrans);
        // A new call replaces this reference but leaves the earlier strip itself in place.
        m_dailyChallengeProgressBarRef = strip;
        if (EnableSettingScale)
        {
            strip.LocalScale = new Vector3(ScaleValue);
        }

        strip.Rect.AnchoredPosition = new Vector2(0, ProgressBarStripScript.StripY);
        strip.Children[0].Get<Image>().Enabled = false;
        var script = strip.Get<ProgressBarStripScript>();
        script.m_TotalNumOfNodeRequired = DailyStreak.LevelsADay;
        script.Init();
        return strip;
    }

    public int GetTheCurrentChallengeDayNumber() => DailyStreak.DayNumber;

    public override void InitAwake() => Log.Info(
        $"Daily challenge: day {DayAndTimeScript.GetTheTodaysDate()}, {DayAndTimeScript.GetTheDayOfWeek()}, "
        + $"{DayAndTimeScript.GetTheNumberOfDaysInThisMonth()} days this month");

    /// <summary>
    /// The set-up is in OnEnable instead, which repeats it at each opening.
    /// </summary>
    public override void Init() { }

    public override void EnablePopUpAnimation() { }

    public override void RewardsPerform() { }

    public override void CloseButtonPerform()
    {
        HubSounds.ButtonDown();
        GameObject.SetActive(false);
        // Brings back the button that OnEnable hid; with none assigned, both steps do nothing.
        m_DailyChallengeButtonRef?.SetActive(true);
    }

    /// <summary>Play: the first level of today's challenge, or the one after the last finished.</summary>
    public override void PopUpButtonPerfom()
    {
        // A press on a day that cannot be played does nothing, not even a sound.
        if (!DailyStreak.CanPlayToday)
        {
            return;
        }

        HubSounds.ButtonDown();
        // Days are counted from 1 here: with 2 played, this is day 3.
        SDKDataHolder.DS_currentCalendarDayValue = DailyStreak.played + 1;
        // BrickleMainStart tests this on its first frame, so it has to be set before that scene
        // opens.
        isPlayerPlayingDailyStreak = true;
        DirectoryController.DirectoryInfo(DirectoryController.GetDirectoryLevelsPath());
    }

    /// <summary>Shows the notice of a missed day, on top of the calendar.</summary>
    public async Routine NotificationPopUpGameObj(int delayTime)
    {
        await Wait.Milliseconds(delayTime).WhileAlive(this);
        m_NotificationGameObjRef.SiblingIndex = int.MaxValue;
        m_NotificationGameObjRef.SetActive(true);
    }

    public void CompletedTodaysChallenge() => m_RewardPopUpGameObjRef?.SetActive(true);

    protected override void OnEnable()
    {
        DailyStreak.Open();
        m_DailyChallengeButtonRef?.SetActive(false);
        m_Panel.Rect.AnchoredPosition = new Vector2(0, SlideFrom);
        m_Panel.TweenAnchoredY(0, SlideSeconds, Ease.OutQuart);

        var (day, played) = (DailyStreak.DayNumber, DailyStreak.played);
        m_ChallengesCompletedLabelRef.Text = $"Challenges completed: {played}/ {DailyStreak.Days}";
        // Undoes the disabling of an earlier opening; the loop below may switch it off again.
        m_playButtonGameObjRef.Get<Button>().Interactable = true;
        // Only days up to today are marked. With Days at 7, a day number of 9 still ends the loop
        // at entry 6.
        for (var k = 0; k <= Math.Min(day, DailyStreak.Days - 1); k++)
        {
            MarkEntry(k, DailyStreak.IsDone(k) ? Mark.Done : Mark.Open);
            // Being one day behind, such as day 3 with 2 played, blocks Play and brings the notice
            // a second later. The difference does not depend on k; the loop only has to meet a day
            // that is not done.
            if (!DailyStreak.IsDone(k) && day - played == 1)
            {
                m_playButtonGameObjRef.Get<Button>().Interactable = false;
                _ = NotificationPopUpGameObj(NotificationDelay);
            }
        }

        // The range test comes first, so IsDone is not asked about a day beyond the week. A week
        // that is over shows the same state as a day that is done.
        if (day >= DailyStreak.Days || DailyStreak.IsDone(day))
        {
            ShowCompletedState();
        }
        else
        {
            ShowOpenState();
        }
    }

    protected override void OnFrame()
    {
        if (m_enableTomorrowChallengeTimer)
        {
            // With 3 days played this is entry 3, the fourth day.
            MarkEntry(DailyStreak.played, Mark.Timer);
        }
    }

    private void ShowCompletedState()
    {
        m_ChallengesCompletedLabelRef.GameObject.SetActive(true);
        m_ChallengeDescrpitionLabelRef.GameObject.SetActive(true);
        m_playButtonGameObjRef.SetActive(false);
        m_okButtonGameObjRef.SetActive(true);
        m_closeButtonGameObjRef.SetActive(false);
        m_enableTomorrowChallengeTimer = true;
    }

    private void ShowOpenState()
    {
        m_ChallengesCompletedLabelRef.GameObject.SetActive(true);
        m_ChallengeDescrpitionLabelRef.GameObject.SetActive(false);
        m_playButtonGameObjRef.SetActive(true);
        m_okButtonGameObjRef.SetActive(false);
        m_closeButtonGameObjRef.SetActive(true);
        MarkEntry(DailyStreak.played, Mark.Open);
    }

    // The week has seven entries: after the seventh day there is nothing left to count down to.
    private void MarkEntry(int k, Mark mark)
    {
        // After seven days played, OnFrame passes 7, which is past the last index of 6.
        if (k >= m_daysGameObjsRef.Count)
        {
            return;
        }

        var today = k == DailyStreak.DayNumber;
        foreach (var child in m_daysGameObjsRef[k].Children)
        {
            if (child.Tag == DayTextTag)
            {
                child.Get<Image>().Enabled = false;
                child.Children[0].SetActive(false);
                child.Children[1].SetActive(true);
                var label = child.Children[1].Get<TextMesh>();
                // The countdown takes precedence over Today, and an entry that gets neither keeps
                // the text it has.
                if (mark == Mark.Timer)
                {
                    label.Text = DayAndTimeScript.TimeLeftToday();
                }
                else if (today)
                {
                    label.Text = TodayText;
                }
            }
            else if (child.Tag == DayImageTag)
            {
                child.Get<Image>().Sprite = mark switch
                {
                    Mark.Done => m_TickMarkGameObjRef,
                    Mark.Timer => m_TimerGameObjRef,
                    _ => DailyStreak.IsDone(k) ? m_TickMarkGameObjRef : m_GiftGameObjRef,
                };
            }
        }
    }
}
