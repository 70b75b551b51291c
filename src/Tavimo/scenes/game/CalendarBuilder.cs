/*
 * Assembles the daily reward in one pass: the shipped JSON becomes the day cells, the cells go
 * into a dialog, the dialog into a pop-up, and the pop-up under the returned root. The pop-up
 * starts switched off while the root does not, so the root's script can hold it and open it. That
 * script gets the same JSON the cells were made from, which keeps the two in agreement about the
 * days.
 */
namespace Tavimo.Scenes;

/// <summary>The daily reward of the game screen: a week of cells and a claim. It opens by itself once a day.</summary>
public static class CalendarBuilder
{
    private const float ClaimY = -470;

    /// <summary>The root carries the <see cref="DailyRewardsPopUpActivationScript"/>; its child is the pop-up.</summary>
    public static GameObject Build()
    {
        var json = DayClass.ShippedJson;
        var cells = DayCells.Of(DayClass.ReadAll(json));
        // Read once, while building. With the video offer the two buttons are 370 wide at -200 and
        // 200, so they span -385 to -15 and 15 to 385; without it the claim button is 460 wide and
        // centred.
        var offersVideo = TavimoVariables.EnableRewardedVideoButtons;
        var dialog = Kit.Dialog(880, 1140, Theme.Amber).Saying("DAILY_REWARD_TXT")
            .Child(new GameObject("Days").Sized(DayCells.Width, DayCells.Height).At(0, 70).Children(cells))
            .Child(Kit.Label("Description", "", 42, 760, 60).Tinted(Theme.Slate).Saying("DAILY_REWARD_DESCRIPTION_TXT")
                .At(0, -348))
            .Child(Kit.TextButton("ClaimButton", "", Theme.Teal, Click, width: offersVideo ? 370 : 460)
                .At(offersVideo ? -200 : 0, ClaimY).With(Kit.Breathing(delay: 0.5f)), out var claim)
            .Child(Kit.TextButton("TwoXClaimButton", "", Theme.Amber, Click, width: 370).At(200, ClaimY), out var twoX);
        var popUp = Kit.PopUp("DailyRewardPopUp", dialog).Inactive();
        popUp.Add(new DailyRewardPopUpScript
        {
            m_PopUpGameObjRef = popUp,
            m_PopUpButtonObj = claim,
            m_RewardPopUpButtonObj = twoX,
            m_DaysObjList = cells,
            m_TodaysSprite = DayCells.TodayTitle,
            m_DaysFrameHighlightSprite = DayCells.HighlightFrame(0),
            m_DaySevenHighlightFrameSprite = DayCells.HighlightFrame(DayCells.Week - 1),
        });
        return new GameObject("DailyRewards").Child(popUp)
            .With(new DailyRewardsPopUpActivationScript { m_DailyRewardsPopUpObj = popUp, m_DailyRewardsJson = json });
    }

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
