namespace Tavimo;

/// <summary>The hub's panel of seven days of coins. In its shared form it counts invited friends instead.</summary>
public sealed class DailyRewardScript : Component
{
    private const int Week = 7;

    /// <summary>The day that is shown and paid, from 0; set before the panel opens.</summary>
    public double totalDays;

    public bool IsThisSharedRewardPanel;
    public TextMesh? RewardsText;
    public required Container[] DailyRewardContainers;
    public required Sprite FirstCointerNonActive, FirstCointerActive;
    public required Sprite MidCointerNonActive, MidCointerActive;
    public required Sprite LastCointerNonActive, LastCointerActive;
    public required GameObject ClaimButtonGo, RewardingVideoButtonGo, NoThanksGo;

    /// <summary>An outline that is laid around today's box.</summary>
    public GameObject? TodayMarker;

    public int CoinsEarnedToday { get; private set; }

    private int Day => Math.Clamp((int)totalDays, 0, Week);

    public void SetCoinsText()
    {
        // The seventh box too shows only its coins: a "7 + X" before them read as a sum or a multiple, promising more
        // than the day pays.
        foreach (var (day, container) in DailyRewardContainers.Index())
        {
            container.coinText.Text = $"{SDKDataHolder.DailyRewardsArray[day]}";
        }
    }

    /// <summary>Marks this many boxes as reached.</summary>
    public void SetImage(int currentNum)
    {
        foreach (var (day, container) in DailyRewardContainers.Index())
        {
            var reached = day < currentNum;
            container.ContainerImage.Sprite = day switch
            {
                0 => reached ? FirstCointerActive : FirstCointerNonActive,
                < Week - 1 => reached ? MidCointerActive : MidCointerNonActive,
                _ => reached ? LastCointerActive : LastCointerNonActive,
            };
        }
    }

    public void SetImageForReferalRewards(int num) => SetImage(num);

    public void ClaimButton(bool enableDoubleRewards)
    {
        HubSounds.ButtonDown();
        ClaimButtonGo.Get<Button>().Interactable = false;
        DailyClaim.HubPanel.TryClaim((int)totalDays, () =>
        {
            CoinsEarnedToday = SDKDataHolder.DailyRewardsArray[Day] * (enableDoubleRewards ? 2 : 1);
            HubWallet.Coins = Saturating.Add(HubWallet.Coins, CoinsEarnedToday);
        });
        SetImage(Day + 1);
        RewardsText?.Text = HubWallet.Coins.ToString();
        CallAfter(0.5f, TrunOffPanel);
    }

    /// <summary>Doubles the claim after a video. With no service connected, nothing comes of it.</summary>
    public void RewardingVideoButton() =>
        TavimoServices.DisplayRewardedVideoAd("RV_HubDaily", () => ClaimButton(enableDoubleRewards: true));

    public void TrunOffPanel() => GameObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        GameObject.Stretched();
        SetCoinsText();
        if (IsThisSharedRewardPanel)
        {
            return;
        }

        var video = SDKIDs.enableRewardingVideoInDailyRewardPopUp;
        RewardingVideoButtonGo.SetActive(video);
        RewardingVideoButtonGo.Get<Button>().Interactable = TavimoServices.RewardedVideo is not null;
        NoThanksGo.SetActive(video);
        ClaimButtonGo.SetActive(!video);
        ClaimButtonGo.LocalScale = new Vector3(0.8f, 0.8f, 0);
        SetImage(Day);
        TodayMarker?.SetParent(DailyRewardContainers[Math.Min(Day, Week - 1)].ContainerImage.GameObject, false);
    }
}
