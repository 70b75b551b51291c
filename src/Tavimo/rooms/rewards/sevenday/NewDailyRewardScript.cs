/*
 * Highlights today's cell when the pop-up opens and pays that day's coins when it closes. The
 * collect button goes through RewardsPerform to CloseButtonPerform, so both ways out share one
 * claim. The claim runs through DailyClaim.SevenDay, which is handed the payment as a callback.
 * The day's cells must already be filled, since the coins are read from the DayScript of the day's
 * button.
 */
using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>The seven-day reward of a game's menu. However it is closed, it pays the day's coins.</summary>
public sealed class NewDailyRewardScript : MultigameJsonPopUp
{
    /// <summary>
    /// Days count from 0 here, so 6 is the seventh day.
    /// </summary>
    public const int LastDay = 6;

    /// <summary>From 0 to <see cref="LastDay"/>; set before the first frame.</summary>
    public double m_TodaysDayNum;

    public required GameObject m_CollectButtonObjRef;
    public required GameObject m_TwoXCollectButtonObjRef;
    public required GameObject m_RewardPopUp;
    public required Image m_RegularRewardImageRef;
    public required Image m_BonusRewardImageRef;
    public required IReadOnlyList<GameObject> m_DaysButtonsGameObjs;
    public required IReadOnlyList<Sprite> m_daysList;
    public required Sprite m_DayHighlightImageRef;
    public required Sprite m_Day7HighlightImageRef;
    public required Sprite m_TodaysImageRef;

    /// <summary>
    /// Found by position: a child placed before the panel would be scaled and moved in its stead.
    /// </summary>
    private GameObject m_PopUpPanelObjRef => GameObject.Children[0];

    public override void InitAwake()
    {
        m_CollectButtonObjRef.Get<Button>().Clicked += RewardsPerform;
        m_TwoXCollectButtonObjRef.Get<Button>().Clicked += VideoRewardsPerform;
    }

    public override void Init()
    {
        // True when the screen is at least twice as tall as it is wide. At 1080 by 2400 the aspect
        // is 0.45, so the panel shrinks to 80 percent.
        if (Camera.Main.Aspect <= 0.5f)
        {
            m_PopUpPanelObjRef.LocalScale = new Vector3(0.8f);
        }

        HighlightDayButtonMethod((int)m_TodaysDayNum);
    }

    public override void EnablePopUpAnimation() => m_PopUpPanelObjRef.TweenAnchoredY(0, 2, Ease.OutCubic);

    public override void CloseButtonPerform()
    {
        Click();
        var day = (int)m_TodaysDayNum;
        // The coins are added only if TryClaim runs the callback, while the pop-up is hidden
        // whatever the claim returns.
        DailyClaim.SevenDay.TryClaim(day, () => AddRewardsToPlayerAccount(day, doubled: false));
        GameObject.SetActive(false);
    }

    public override void PopUpButtonPerfom() { }

    public override void RewardsPerform()
    {
        // Switched off before the claim, so the button takes no second tap while the pop-up
        // closes.
        m_CollectButtonObjRef.Get<Button>().Interactable = false;
        CloseButtonPerform();
    }

    public override void VideoRewardsPerform()
    {
        Click();
        m_TwoXCollectButtonObjRef.Get<Button>().Interactable = false;
    }

    public void HighlightDayButtonMethod(int day)
    {
        // The day is used directly as an index, so one outside the list throws.
        var button = m_DaysButtonsGameObjs[day];
        var cell = button.Get<DayScript>();
        button.Get<Button>().Enabled = true;
        button.Get<Image>().Sprite = day == LastDay ? m_Day7HighlightImageRef : m_DayHighlightImageRef;
        cell.m_DayTitleObjRef.Get<Image>().Sprite = m_TodaysImageRef;
        cell.AnimateButton();
    }

    public void AddRewardsToPlayerAccount(int day, bool doubled)
    {
        var coins = m_DaysButtonsGameObjs[day].Get<DayScript>().m_NCoinsRewardsCount;
        // Both additions go through Saturating.Add instead of a plain plus. A day of 50 coins adds
        // 50, or 100 when doubled.
        HubWallet.Coins = Saturating.Add(HubWallet.Coins, doubled ? Saturating.Add(coins, coins) : coins);
        // The balance is already stored at this point; without a coin display on the stage, only
        // the text update is skipped.
        Stage.Find("CoinImages(Clone)")?.Children[0].Get<TextMesh>().Text = HubWallet.Coins.ToString();
    }

    /// <summary>Opens the preview of a day's reward.</summary>
    public void ButtonMethod(int day)
    {
        Click();
        Tween.Pause(m_DaysButtonsGameObjs[day]);
        m_RewardPopUp.SetActive(true);
        m_RegularRewardImageRef.Sprite = m_BonusRewardImageRef.Sprite = m_daysList[day];
    }

    private static void Click() => SoundManager.Instance.PlayClip(SoundManager.m_UIClick, 0);
}
