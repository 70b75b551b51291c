using TVM.Core.RoomObject.Option;

namespace Tavimo;

/// <summary>
/// One slot of the options pop-up. It slides in when switched on, and then shows the one button that its price asks
/// for: take it, watch a video, or pay coins or gems.
/// </summary>
public sealed class RoomObjectOptionScript : Option
{
    private const float EnterSeconds = 0.75f;
    private const float LeaveSeconds = 0.5f;

    public int m_CurrentOptionIndex;
    public Vector3 m_StartPos;
    public Vector3 m_EndPos;
    public bool m_EnableClaimButton;
    public bool m_EnableAdsButton;
    public bool m_EnableCoinsButton;
    public string m_RequiredCoinsString = "";
    public int m_RequiredCoinsInt;
    public bool m_EnableGemsButton;
    public string m_RequiredGemsString = "";
    public int m_RequiredGemsInt;

    /// <summary>Show the button once the slot has slid in.</summary>
    public bool m_ActivateTheButtonsAfterAnimation;

    /// <summary>Hand the button step to <see cref="m_AnimationCompletedAction"/> once the slot has slid in.</summary>
    public bool m_EnableFiringAnimCompleteAction;

    public Action<Action>? m_AnimationCompletedAction;

    public List<ObjectPositionClass> m_ObjectPositionsClass { get; init; } = [];

    public Action? CallBack;

    public override void Init()
    {
        CallBack = ActivateTheButtonsAndOptions;
        GameObject.LocalPosition = m_StartPos;
        GameObject.TweenLocalPosition(m_EndPos, EnterSeconds, Ease.OutSine).Calling(() =>
        {
            if (m_EnableFiringAnimCompleteAction && m_AnimationCompletedAction is { } completed)
            {
                completed(CallBack);
            }

            if (m_ActivateTheButtonsAfterAnimation)
            {
                CallBack();
            }
        });
    }

    public override void DeInit() { }

    public override void ClaimButtonMethod() => RoomObjectPopUpScript.m_ClaimButtonAction?.Invoke(m_CurrentOptionIndex);

    public override void AdsClaimButtonMethod() =>
        TavimoServices.DisplayRewardedVideoAd("", ClaimButtonMethod);

    /// <summary>Reads the slot's price: a video, so many coins or gems, or anything else for free.</summary>
    public void SetPrice(string price)
    {
        m_EnableAdsButton = price == TavimoVariables.OptionsPopUpRewardingVideoButtonValue;
        m_EnableCoinsButton = price.Contains(TavimoVariables.OptionsPopUpCoinsButtonValue);
        m_EnableGemsButton = price.Contains(TavimoVariables.OptionsPopUpGemsButtonValue)
            || price.Contains(TavimoVariables.OptionsPopUpGemButtonValue);
        m_EnableClaimButton = !(m_EnableAdsButton || m_EnableCoinsButton || m_EnableGemsButton);
        var amount = price.Split('_')[0];
        if (m_EnableCoinsButton)
        {
            (m_RequiredCoinsString, m_RequiredCoinsInt) = (amount, int.Parse(amount));
            m_OptionCoinsButtonTxtComponent.Text = amount;
        }

        if (m_EnableGemsButton)
        {
            (m_RequiredGemsString, m_RequiredGemsInt) = (amount, int.Parse(amount));
            m_OptionGemsButtonTxtComponent.Text = amount;
        }
    }

    /// <summary>Takes the layout for so many slots; of several that fit, the last.</summary>
    public void SetObjectPositionAndScale(int slots)
    {
        if (m_ObjectPositionsClass.LastOrDefault(place => place.m_PositionsForObjectsCount == $"{slots}") is { } layout)
        {
            (m_StartPos, m_EndPos, GameObject.LocalScale) = (layout.m_StartPos, layout.m_EndPos, layout.m_ObjScale);
        }
    }

    /// <summary>Shows the one button that the price asks for.</summary>
    public void ActivateTheButtonsAndOptions() => ShownButton().SetActive(true);

    public void DeActivateTheOption()
    {
        ShownButton().SetActive(false);
        GameObject.TweenLocalPosition(m_StartPos, LeaveSeconds, Ease.OutSine);
    }

    protected override void OnWake()
    {
        claimButton.Clicked = ClaimButtonMethod;
        adsButton.Clicked = AdsClaimButtonMethod;
    }

    private GameObject ShownButton() =>
        m_EnableClaimButton ? m_OptionClaimButtonObjRef
        : m_EnableAdsButton ? m_OptionAdsButtonObjRef
        : m_EnableCoinsButton ? m_OptionCoinsButtonObjRef
        : m_OptionGemsButtonObjRef;
}
