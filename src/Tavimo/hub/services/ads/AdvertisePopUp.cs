using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>A pop-up with places for picture adverts: one tall one, or one at the top and one at the bottom.</summary>
public sealed class AdvertisePopUp : MultigameJsonPopUp
{
    public static Action? m_AudPopUpCloseCallBack;

    /// <summary>The places of the first network and of the second.</summary>
    public required (GameObject Vertical, GameObject Top, GameObject Bottom)[] Placeholders;

    public static void EnableOrDisabelGameObj(GameObject obj, bool value) => obj.SetActive(value);

    public override void InitAwake() { }

    public override void Init() { }

    public override void EnablePopUpAnimation() => GameObject.TweenScale(1, 0.4f, Ease.OutSine).Then(ChooseLayout);

    public override void CloseButtonPerform()
    {
        m_AudPopUpCloseCallBack?.Invoke();
        EnableOrDisabelGameObj(GameObject, false);
    }

    public override void PopUpButtonPerfom() { }

    public override void RewardsPerform() { }

    // Each network has four layouts in a row: tall, both, top, bottom.
    private void ChooseLayout()
    {
        if (Enum.IsDefined(SDKIDs.CurrentSelectedAdvertisingPopUpAdType))
        {
            var (network, layout) = Math.DivRem((int)SDKIDs.CurrentSelectedAdvertisingPopUpAdType, 4);
            EnableOrDisabelGameObj(Placeholders[network].Vertical, layout is 0);
            EnableOrDisabelGameObj(Placeholders[network].Top, layout is 1 or 2);
            EnableOrDisabelGameObj(Placeholders[network].Bottom, layout is 1 or 3);
        }
    }
}
