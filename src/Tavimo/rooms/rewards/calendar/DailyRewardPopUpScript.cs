using TVM.Core.Currency;
using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>The game screen's calendar of seven days, with today's cell lit and a claim for its coins.</summary>
public sealed class DailyRewardPopUpScript : PopUp
{
    public const string DoubledPlacement = "RV_Streak";

    private const int LastCell = 6;
    private const int HideMilliseconds = 500;

    /// <summary>The claim of double coins after a video.</summary>
    public required GameObject m_RewardPopUpButtonObj;

    /// <summary>One cell for each day of the days file, in order.</summary>
    public required List<GameObject> m_DaysObjList;

    /// <summary>The title of today's cell.</summary>
    public required Sprite m_TodaysSprite;

    /// <summary>The frame of today's cell on days 1 to 6, and on the seventh day and after.</summary>
    public required Sprite m_DaysFrameHighlightSprite;
    public required Sprite m_DaySevenHighlightFrameSprite;

    public Button? claimButton;
    public Button? twoXClaimButton;
    public int todayCoinsRewardValue;
    public int currentDayValue;

    private static CoinsScript Coins => CoinsScript.coinsScrInstance;

    public override void Init()
    {
        var days = DailyRewardsPopUpActivationScript.m_DailyRewardsPopUpInstance!.m_DaysData;
        currentDayValue = (int)DailyRewardsPopUpActivationScript.totalDays;
        var today = Math.Min(currentDayValue, LastCell);
        todayCoinsRewardValue = days[today].m_NormalRewards.Coins;

        foreach (var (index, day) in days.Index())
        {
            var cell = m_DaysObjList[index].Get<DayScript>();
            Fill(cell, day);
            cell.SetUpValuesMethod();
        }

        var todays = m_DaysObjList[today].Get<DayScript>();
        todays.m_DayTitleObjRef.Get<Image>().Sprite = m_TodaysSprite;
        todays.m_DayImageComponentObjRef.Sprite =
            currentDayValue > 5 ? m_DaySevenHighlightFrameSprite : m_DaysFrameHighlightSprite;
        m_DaysObjList.Take(today).ToList().ForEach(cell => cell.Get<DayScript>().DayClaimedMethod());

        Say(m_PopUpButtonObj!, "CLAIM_TXT");
        Say(m_RewardPopUpButtonObj, "2xCLAIM_TXT");
    }

    // There is nothing to close: the calendar goes with its claim.
    public override void CloseButtonMethod() { }

    public override void PopupButtonMethod() => ClaimButtonMethod();

    public void TwoXButtonMethod() => TwoXClaimButtonMethod();

    /// <summary>Pays today's coins once; they are saved with the claim, before they fly.</summary>
    public void ClaimButtonMethod() => Claim(1, m_PopUpButtonObj!, delay: 30);

    /// <summary>Pays double after a video, and counts as today's claim as well.</summary>
    public void TwoXClaimButtonMethod() =>
        TavimoServices.DisplayRewardedVideoAd(DoubledPlacement, () => Claim(2, m_RewardPopUpButtonObj, delay: 0));

    protected override void OnEnable()
    {
        claimButton = m_PopUpButtonObj!.Get<Button>();
        twoXClaimButton = m_RewardPopUpButtonObj.Get<Button>();
        claimButton.Clicked = PopupButtonMethod;
        twoXClaimButton.Clicked = TwoXButtonMethod;
        m_RewardPopUpButtonObj.SetActive(TavimoVariables.EnableRewardedVideoButtons);
        Coins.m_CoinsGameObj.SetParent(GameObject);
    }

    protected override void OnDisable() => Coins.SetCoinsGameObjToDefTransform();

    private void Claim(int multiplier, GameObject source, int delay)
    {
        var coins = multiplier * todayCoinsRewardValue;
        var claimed = DailyClaim.Calendar.TryClaim(currentDayValue, () =>
        {
            TavimoPlayerPerfs.LastDailyRewardedClaimedDay++;
            Coins.GrantCoins(coins, source, () => _ = DisablePopUpMethod(HideMilliseconds), delay);
        });
        claimButton!.Interactable = twoXClaimButton!.Interactable = false;
        if (!claimed)
        {
            // Today's coins were paid already, as when the clock was turned back while the calendar stood open: the
            // claim pays nothing, and the calendar must still let the player go on.
            _ = DisablePopUpMethod(HideMilliseconds);
        }
    }

    private static void Say(GameObject button, string key) =>
        button.FindInChildren<TextMesh>()!.Text = TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key);

    private static void Fill(DayScript cell, DayClass day)
    {
        var (normal, video) = (day.m_NormalRewards, day.m_RewadedVideosRewards);
        cell.m_gameName = day.m_GameName;
        cell.m_spriteImageName = day.m_SpriteImageName;
        cell.m_NCoinsRewardsCount = normal.Coins;
        cell.m_NLifeCoinsRewardsCount = int.Parse(normal.m_NR_LifesRewardCount);
        (cell.m_NPowerRewardHintType, cell.m_NPowerTypeRewardCount) = Read(normal.m_NR_PowerRewards);
        (cell.m_NHintRewardHintType, cell.m_NHintTypeRewardCount) = Read(normal.m_NR_HintRewards);
        cell.m_RCoinsRewardsCount = video.Coins;
        cell.m_RLifeCoinsRewardsCount = int.Parse(video.m_NR_LifesRewardCount);
        (cell.m_RPowerRewardHintType, cell.m_RPowerTypeRewardCount) = Read(video.m_NR_PowerRewards);
        (cell.m_RHintRewardHintType, cell.m_RHintTypeRewardCount) = Read(video.m_NR_HintRewards);
        (cell.m_RCollectablesRewardType, cell.m_RCollectablesTypeRewardCount) = Read(video.m_NR_CollectablesRewards);

        static (string, int) Read(Rewards reward) => (reward.m_HintTypeName, int.Parse(reward.m_HintTypeRewardCount));
    }
}
