/*
 * Builds the reward's two dialogs, one with the days and one with today's offer, under a single
 * root. The day cells, the reward pictures and the click handlers follow the same order of days,
 * so one index serves them all. NewDailyRewardScript is attached last, when the parts it refers to
 * exist, and the handlers added afterwards call into it.
 */
namespace Tavimo.Scenes;

/// <summary>The seven-day reward of a game's menu, which slides in from above.</summary>
public static class SevenDayPopUp
{
    public static GameObject Build()
    {
        // The same text is parsed here for the cells and passed on whole to
        // DailyRewardsJsonScript, so both work from one source.
        var json = DayClass.ShippedJson;
        var days = DayClass.ReadAll(json);
        var cells = DayCells.Of(days);
        var dialog = HubKit.Dialog(880, 1120, Theme.Amber).Captioned("DailyRewards/dailyRewards")
            .Child(new GameObject("Days").Sized(DayCells.Width, DayCells.Height).At(0, 64).Children(cells))
            .Child(HubKit.Button("Collect", Theme.Teal).Captioned("DailyRewards/claim").At(0, -432), out var collect);
        // The captions of the offers and buttons are left empty here and given to the language
        // controller. The second offer is marked x2.
        var preview = HubKit.Dialog(820, 820, Theme.Teal).Captioned("NewDailyRewards/Today")
            .Child(Offer("Regular", "1").At(-185, 130), out var regular)
            .Child(Offer("Bonus", "2").At(185, 130), out var bonus)
            .Child(HubKit.Button("DoubleCollect", Theme.Amber).FadingWhenIdle().At(0, -150), out var doubled)
            .Child(HubKit.Button("NoThanks", Theme.Blue, height: 104).At(0, -300), out var noThanks)
            .With(new NewDailyRewardsLanguageController
            {
                m_RegularRewardImage = regular.CaptionImage(),
                m_BonusRewardImage = bonus.CaptionImage(),
                m_WatchAdsImage = doubled.CaptionImage(),
                m_NoThanksImage = noThanks.CaptionImage(),
            });
        // The main panel starts one screen height up, out of view, ready to slide down. The
        // preview is one order higher, so it draws above the panel, and it stays inactive until
        // needed.
        var root = Kit.PopUpGroup("SevenDayReward")
            .Child(Kit.PopUp("Panel", dialog).At(0, Screen.Height))
            .Child(Kit.PopUp("Preview", preview, Theme.PopUpOrder + 1).Inactive(), out var previewPopUp)
            .With(new DailyRewardsJsonScript { m_DailyRewardsJsonScript = json, DaysGameObjRef = cells });
        // The reward pictures are found by the child name "Reward", so renaming it in Offer would
        // break the lookup here. The list of day pictures is made from the same days as the cells,
        // which keeps their indexes equal.
        var script = root.Add(new NewDailyRewardScript
        {
            m_CollectButtonObjRef = collect,
            m_TwoXCollectButtonObjRef = doubled,
            m_RewardPopUp = previewPopUp,
            m_RegularRewardImageRef = regular.FindChild("Reward")!.Get<Image>(),
            m_BonusRewardImageRef = bonus.FindChild("Reward")!.Get<Image>(),
            m_DaysButtonsGameObjs = cells,
            m_daysList = [.. days.Select(day => Kit.Art(DayScript.AssetsFolder + day.m_SpriteImageName))],
            m_DayHighlightImageRef = DayCells.HighlightFrame(0),
            m_Day7HighlightImageRef = DayCells.HighlightFrame(NewDailyRewardScript.LastDay),
            m_TodaysImageRef = DayCells.TodayTitle,
        });
        noThanks.OnClick(script.CloseButtonPerform);
        // Days count from 0, so the first cell passes 0 to ButtonMethod. The buttons start
        // disabled and do nothing until one is enabled.
        foreach (var (day, cell) in cells.Index())
        {
            cell.TakingPointer().With(new Button { Enabled = false, Clicked = () => script.ButtonMethod(day) });
        }

        return root;
    }

    /// <summary>
    /// The picture is left without a sprite for the script to fill. The factor is text only and
    /// takes no part in any sum here.
    /// </summary>
    private static GameObject Offer(string name, string factor) =>
        Kit.Patch(name, 340, 360, 44, Theme.Sand)
            .Child(HubKit.CaptionSlot("Caption", 310, 58, Theme.Slate).At(0, 132))
            .Child(Kit.Picture("Reward", null).Sized(200, 200))
            .Child(Kit.Label("Factor", $"x{factor}", 56, 200, 70).At(0, -132));
}
