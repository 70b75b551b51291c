using TVM.ADS;
using TVM.Core.Currency;

namespace Tavimo;

/// <summary>One step of the ladder of free gifts: up to three rewards, and a button that collects them.</summary>
public sealed class FreeCoinsPopUp_ObjectScript : Component
{
    /// <summary>The step's badge: child 0 is its number, child 1 the mark that it waits for the reset.</summary>
    public required GameObject m_IdObjectRef;

    // The main reward, then the second and the third with their plus signs and discount tags.
    public required GameObject m_RewardedTextObj;
    public required GameObject m_ObjectSpriteObjRef;
    public required GameObject m_Option1TextObjRef;
    public required GameObject m_Option1SpriteObjRef;
    public required GameObject m_Option1DiscountTagObjRef;
    public required GameObject m_Plus1ObjRef;
    public required GameObject m_Option2TextObjRef;
    public required GameObject m_Option2SpriteObjRef;
    public required GameObject m_Option2DiscountTagObjRef;
    public required GameObject m_Plus2ObjRef;

    public required GameObject m_CollectButtonObjRef;
    public required GameObject m_CollectedImageObjRef;

    /// <summary>Free to collect; otherwise it takes a rewarded video. The video and free buttons are children of the
    /// collect button named "Video" and "Free".</summary>
    public bool m_IsThisRewardDontNeedRewardingAdsToClaim = true;

    public int idValue;
    public int option1RewardedValue;
    public int option2RewardedValue;
    public int option3RewardedValue;

    /// <summary>Kept while the pop-up is closed and opened again, so that a later opening pays the same.</summary>
    public FreeCoinsPopUp_OptionsStruct[] m_FreeCoinsPopUpOptionsStruct { get; } = [new(), new(), new()];

    private Button Collect => m_CollectButtonObjRef.Get<Button>();

    public bool IsPressable
    {
        get => Collect.Interactable;
        set => Collect.Interactable = value;
    }

    public void SetObjectData(RewardingObjectStruct option)
    {
        NumberLabel.Text = option.m_Id;
        idValue = int.Parse(option.m_Id);
        var rewards = option.Rewards;
        GameObject[][] places =
        [
            [m_RewardedTextObj, m_ObjectSpriteObjRef],
            [m_Option1TextObjRef, m_Option1SpriteObjRef, m_Option1DiscountTagObjRef, m_Plus1ObjRef],
            [m_Option2TextObjRef, m_Option2SpriteObjRef, m_Option2DiscountTagObjRef, m_Plus2ObjRef],
        ];
        int[] values = new int[3];
        for (var reward = 0; reward < rewards.Length; reward++)
        {
            var (kind, sprite, count) = rewards[reward];
            var shown = reward == 0 || kind != "";
            places[reward][0].Get<TextMesh>().Text = count;
            places[reward][1].Get<Image>().Sprite = sprite == "" ? null : Resources.LoadSprite(sprite);
            Array.ForEach(places[reward], place => place.SetActive(shown));
            if (reward > 0)
            {
                places[reward][2].SetActive(shown && count.Contains('%'));
            }

            values[reward] = FindAndSetRewards(reward, kind, count);
        }

        (option1RewardedValue, option2RewardedValue, option3RewardedValue) = (values[0], values[1], values[2]);
        var free = m_IsThisRewardDontNeedRewardingAdsToClaim;
        m_CollectButtonObjRef.FindChild("Free")?.SetActive(free);
        m_CollectButtonObjRef.FindChild("Video")?.SetActive(!free);
        SetClaimedData(idValue);
    }

    /// <summary>The amounts above nothing, at most three, joined by "+"; empty when there is none.</summary>
    public static string FinalDisplayString(IEnumerable<string> amounts) =>
        string.Join("+", amounts.Where(amount => FreeCoinsPopUp_OptionsStruct.NumberIn(amount) > 0).Take(3));

    public int FindAndSetRewards(int reward, string kind, string count) =>
        m_FreeCoinsPopUpOptionsStruct[reward].FindAndSetRewards(kind, count);

    /// <summary>Shows the step as collected, or as waiting to be collected.</summary>
    public void SetClaimedData(int id) => ShowClaimed(TavimoPlayerPerfs.FCP_GetClaimedOptionValue(id) == 1);

    public void RewardsCollectingButtonMethod()
    {
        if (!IsPressable)
        {
            return;
        }

        // A video may never end, so its step stays pressable; the claim itself pays only once.
        if (m_IsThisRewardDontNeedRewardingAdsToClaim)
        {
            IsPressable = false;
            ClaimAccordingToOptionMethod();
        }
        else
        {
            TavimoServices.DisplayRewardedVideoAd("", ClaimAccordingToOptionMethod);
        }

        FreeCoinsPopUpScript.StartTheCountdown();
    }

    /// <summary>Records the step and grants it, together; a video that ends twice, or late, pays once.</summary>
    public void ClaimAccordingToOptionMethod()
    {
        if (TavimoPlayerPerfs.FCP_GetClaimedOptionValue(idValue) == 1 || !FreeCoinsPopUpScript.IsWaitingFor(this))
        {
            return;
        }

        ShowClaimed(true);
        TavimoPlayerPerfs.FCP_SetClaimedOptionValue(idValue, 1);
        ClaimingRewardsMethod();
        FreeCoinsPopUpScript.m_FCP_ButtonActivationIndexAction?.Invoke();
        FreeCoinsPopUpScript.m_FCP_ButtonActivationPopUp?.Invoke(TavimoPlayerPerfs.FCP_ActivationButtonIndexValue);
    }

    public void ClaimingRewardsMethod()
    {
        int[] values = [option1RewardedValue, option2RewardedValue, option3RewardedValue];
        foreach (var (reward, value) in m_FreeCoinsPopUpOptionsStruct.Zip(values))
        {
            if (reward.m_ThisOptionHolds_CoinsPowerUp)
            {
                CoinsScript.coinsScrInstance.GrantCoins(value, m_CollectedImageObjRef);
            }
            else if (reward.m_ThisOptionHolds_HintPowerUp)
            {
                FreeCoinsPopUpScript.m_FCP_HintsUITxtLabelAction?.Invoke(value);
            }
            else if (reward.m_ThisOptionHolds_DoubleHintPowerUp)
            {
                FreeCoinsPopUpScript.m_FCP_DoubleHintsUITxtLabelAction?.Invoke(value);
            }
            else if (reward.m_ThisOptionHolds_NoAds)
            {
                FreeCoinsPopUpScript.m_FCP_NoAdsAction?.Invoke(value);
                NoAdsScript.NoAdsScriptAction?.Invoke(value);
            }
        }
    }

    protected override void OnFirstFrame() => Collect.Clicked = RewardsCollectingButtonMethod;

    private TextMesh NumberLabel => m_IdObjectRef.Children[0].Get<TextMesh>();

    private void ShowClaimed(bool claimed)
    {
        m_CollectButtonObjRef.SetActive(!claimed);
        m_IdObjectRef.Children[0].SetActive(!claimed);
        m_CollectedImageObjRef.SetActive(claimed);
        m_IdObjectRef.Children[1].SetActive(claimed);
    }
}
