/*
 * Builds the daily challenge's windows and the strip for a finished level. Each window is
 * assembled first, with the parts its script needs captured in out variables; then the script
 * joins the root and the clicks are attached, since the handlers are the script's own methods.
 * Challenge carries the notice of a missed day as an inactive child and takes the reward window as
 * an argument. Where a script has a prefab field, it is given a builder method to call, such as
 * Node or FlyingCoin, and not a finished object.
 */
namespace Tavimo.Scenes;

/// <summary>The daily challenge in the hub: its button, its week, the notice of a missed day and its reward.</summary>
public static class ChallengePopUps
{
    private const float EntryWidth = 230;
    private const float EntryHeight = 250;
    /// <summary>
    /// The distance between the centres of neighbouring columns: entries 230 wide leave a gap of
    /// 24. Rows are spaced separately in Entry, by EntryHeight + 16.
    /// </summary>
    private const float Pitch = 254;

    public static GameObject Button(Action clicked) =>
        Kit.Button("DailyChallengeButton", Shapes.Disc(104, Theme.Amber, lip: 8), clicked)
            .Child(Kit.Picture("Icon", ChallengeArt.Calendar).Sized(78, 78))
            .Pinned(Anchor.TopLeft, Theme.Pick(330, 340), TopBar.Y);

    /// <param name="button">The hub's button, hidden while the calendar is open.</param>
    public static GameObject Challenge(GameObject? button, GameObject reward)
    {
        // ToList is needed because the entries are used twice, as children of "Days" and as the
        // script's list. A lazy sequence would run Entry again and give the script objects that
        // are not on screen.
        var entries = Enumerable.Range(0, DailyStreak.Days).Select(Entry).ToList();
        // Play and Ok stand on the same spot, y -555, so just one of them should be visible at a
        // time; the script receives both. Ok starts with an empty action because its real handler
        // belongs to a script that does not exist yet.
        var dialog = HubKit.Dialog(880, 1260, Theme.Coral).Captioned("DailyCalendar/DailyChallenge")
            .Child(HubKit.Caption("Description", "DailyCalendar/DailyDescription", 720, 56, Theme.Slate).At(0, 505))
            .Child(Kit.Label("Completed", "", 46, 720, 64).At(0, 430), out var completed)
            .Child(new GameObject("Days").Sized(3 * Pitch, 3 * Pitch).At(0, -20).Children(entries))
            .Child(Kit.Label("ComeBack", "Come back tomorrow for the next challenge", 40, 720, 56)
                .Tinted(Theme.Slate).At(0, -462), out var comeBack)
            .Child(HubKit.Button("Play", Theme.Teal).Captioned("DailyCalendar/Play").At(0, -555), out var play)
            .Child(HubPopUps.OkButton(() => { }).At(0, -555), out var ok)
            .Child(Kit.CloseButton(), out var close);
        var notice = Notice(out var noticeScript);
        // The notice is a child of the whole pop-up and not of the dialog, so it does not move or
        // scale with the dialog.
        var root = Kit.PopUp("DailyChallenge", dialog).Child(notice.Inactive());
        // Go by the values here, not the field names: the gift, timer and tick mark fields take
        // sprites, and the description label is the "Come back tomorrow" line, not the caption
        // under the title. The hub's button may be null.
        var script = root.Add(new DailyChallengeScript
        {
            m_daysGameObjsRef = entries,
            m_Panel = dialog,
            m_DailyChallengeButtonRef = button,
            m_ChallengesCompletedLabelRef = completed.Get<TextMesh>(),
            m_ChallengeDescrpitionLabelRef = comeBack.Get<TextMesh>(),
            m_playButtonGameObjRef = play,
            m_okButtonGameObjRef = ok,
            m_closeButtonGameObjRef = close,
            m_NotificationGameObjRef = notice,
            m_RewardPopUpGameObjRef = reward,
            m_GiftGameObjRef = HubKit.Art("Gift"),
            m_TimerGameObjRef = ChallengeArt.Timer,
            m_TickMarkGameObjRef = ChallengeArt.Tick,
        });
        // The script needs the buttons in its fields and the buttons need the script's methods, so
        // the clicks come last. Ok and the close button do the same thing.
        play.OnClick(script.PopUpButtonPerfom);
        ok.OnClick(script.CloseButtonPerform);
        close.OnClick(script.CloseButtonPerform);
        return root.With(new DailyStreakLanguageController { m_titleText = dialog.CaptionImage() });
    }

    public static GameObject Congratulations()
    {
        var dialog = HubKit.Dialog(820, 900, Theme.Teal)
            .Child(HubKit.Showpiece("Gift", Theme.Amber, 260).At(0, 190))
            .Child(HubKit.CaptionSlot("Description", 700, 64, Theme.Navy).At(0, -40), out var description)
            .Child(Kit.Label("Amount", "", 84, 360, 110).At(30, -160)
                .Child(Kit.Icon("Coin", "Icons/Coin", 84).At(-170, 0)), out var amount)
            .Child(HubKit.Button("Claim", Theme.Amber).At(0, -330), out var claim);
        // Two above the ordinary pop-ups and one above the notice of a missed day, so it lies over
        // both.
        var root = Kit.PopUp("DailyStreakCongratulations", dialog, Theme.PopUpOrder + 2);
        // FlyingCoin is passed uncalled, so the script can make as many coins as it wants, with
        // this pop-up's root given as their parent.
        var script = root.Add(new DailyStreakCongratulationsScript
        {
            m_CoinsPrefabRef = FlyingCoin,
            m_CoinsParentRef = root,
            m_ClaimButtonRef = claim,
            m_AmountLabel = amount.Get<TextMesh>(),
        });
        claim.OnClick(script.PopUpButtonPerfom);
        return root.With(new DailyStreakCongratulationsLanguageController
        {
            m_titleTextImage = dialog.CaptionImage(),
            m_descriptionImage = description.Get<Image>(),
            m_claimImage = claim.CaptionImage(),
        });
    }

    /// <summary>
    /// The strip of the day's levels that a finished challenge level shows, with the count of the day's levels played
    /// and the day of the week under it.
    /// </summary>
    public static GameObject Strip()
    {
        // The caption and the day card hang below the strip's own area, which ends at y -75: the
        // card alone reaches from -200 to -640, so whoever places the strip must leave that room.
        // The bar keeps BarDefWidthSize as its inner width, which Node uses too, and is shrunk to
        // 0.72 as a whole, so nodes put inside it shrink in step.
        var strip = new GameObject("DailyStrip").Sized(1000, 150)
            .Child(Kit.Patch("Back", 1000, 150, 40, Theme.Cream))
            .Child(Kit.Patch("Bar", ProgressBarStripScript.BarDefWidthSize, 96, 48, Theme.Sand).Scaled(0.72f)
                .With(new RowLayout()), out var bar)
            .Child(Kit.Label("Caption", "", 50, 760, 70).At(0, -110), out var caption)
            .Child(Kit.Card("DayCard", 600, 440).At(0, -420)
                .Child(Kit.Icon("Rays", HubKit.ArtPath("Rays"), 440).Tinted(Theme.Amber).At(0, 40))
                .Child(Kit.Picture("Calendar", ChallengeArt.Calendar).Sized(250, 250).At(0, 40))
                .Child(Kit.Label("Day", "", 52, 540, 70).At(0, -165), out var day));
        return strip.With(new ProgressBarStripScript
        {
            m_BarGoRef = bar,
            m_NodePrefabRef = Node,
            m_CaptionLabel = caption.Get<TextMesh>(),
            m_DayLabel = day.Get<TextMesh>(),
        });
    }

    /// <summary>
    /// The teal disc covers a grey one of the same size but starts with a fill of 0, so the node
    /// looks grey at first. Raising FillAmount towards 1 colours it from the bottom up.
    /// </summary>
    private static GameObject Node() =>
        new GameObject("Node").Sized(ProgressBarStripScript.BarDefWidthSize, 96)
            .Child(Kit.Picture("Ring", Shapes.Disc(84, Theme.Grey)))
            .Child(Kit.Picture("NodeFill", Shapes.Disc(84, Theme.Teal))
                .Set<Image>(fill => (fill.FillMode, fill.FillAmount) = (FillMode.BottomToTop, 0)))
            .Child(Kit.Label("NodeText", "", 46, 70, 60).Embossed(Theme.Teal));

    private static GameObject FlyingCoin() =>
        Kit.Icon("FlyingCoin", "Icons/Coin", 110).With(new CoinsAnimationScript());

    /// <summary>
    /// The day counts from 0, while names and captions count from 1.
    /// SDKIDs.DS_Days_CoinsRewardArray needs an element for each day, or the indexing throws while
    /// the window is being built.
    /// </summary>
    private static GameObject Entry(int day)
    {
        // The last day fills a row by itself. Its width, 3 * 254 - 24 = 738, equals three entries
        // of 230 with the two gaps of 24 between them.
        var wide = day == DailyStreak.Days - 1;
        // The remainder picks the column and the quotient the row, counted from the middle. Day 0
        // lands at (-254, 266), day 4 at (0, 0), and day 6 in the bottom row, where the wide case
        // centres it. The badge and the picture carry the tags that DailyChallengeScript defines,
        // so keep the tags if these parts are rebuilt.
        return Kit.Picture($"Day{day + 1}", Shapes.Slab(wide ? 3 * Pitch - 24 : EntryWidth, EntryHeight, 40, Theme.Sand, 6))
            .At(wide ? 0 : (day % 3 - 1) * Pitch, (1 - day / 3) * (EntryHeight + 16))
            .Child(Kit.Picture("Badge", Shapes.Slab(170, 58, 29, Theme.Amber, 4)).Tagged(DailyChallengeScript.DayTextTag)
                .At(wide ? -250 : 0, wide ? 0 : 82)
                .Child(Kit.Label("Caption", $"Day {day + 1}", 40, 150, 50).Embossed(Theme.Amber))
                .Child(Kit.Label("Label", $"Day {day + 1}", 42, 210, 56).Tinted(Theme.Navy).Inactive()))
            .Child(Kit.Picture("Picture", HubKit.Art("Gift")).Tagged(DailyChallengeScript.DayImageTag)
                .Sized(130, 130).At(wide ? 40 : 0, wide ? 0 : -22).Set<Image>(image => image.PreserveAspect = true))
            .Child(Kit.Label("Coins", $"{SDKIDs.DS_Days_CoinsRewardArray[day]}", 38, 180, 46).Tinted(Theme.Slate)
                .At(wide ? 270 : 0, wide ? 0 : -100));
    }

    private static GameObject Notice(out DailyNotificationScript script)
    {
        var dialog = HubKit.Dialog(760, 640, Theme.Coral)
            .Child(Kit.Picture("Picture", ChallengeArt.Timer).Sized(190, 190).At(0, 110))
            .Child(HubKit.CaptionSlot("Description", 680, 84, Theme.Slate).At(0, -70), out var description);
        // With PopIn disabled the notice appears at once, without an entrance.
        var notice = Kit.PopUp("DailyNotification", dialog, Theme.PopUpOrder + 1).Set<PopIn>(pop => pop.Enabled = false);
        // The order matters: the script needs the dialog, and the Ok button needs the script's
        // method, so the button can join the dialog only after both exist.
        script = new DailyNotificationScript { m_PopUpGameObjRef = dialog };
        dialog.Child(HubPopUps.OkButton(script.CloseButtonPerform).At(0, -230));

        // No video can be watched here, so the notice has no place for that caption.
        return notice.With(script).With(new DailyStreakSkippedController
        {
            m_titleImage = dialog.CaptionImage(),
            m_titleDescriptionImage = description.Get<Image>(),
        });
    }
}
