namespace TVM.Core.RoomObject.Option;

/// <summary>One look of a room object in the options pop-up, with a button for each way of getting it.</summary>
public abstract class Option : Component
{
    public string m_ObjName = "";
    public required GameObject m_OptionObj;
    public required GameObject m_OptionSilhouetteObj;
    public required SpriteView m_OptionSilhoutteSpriteRef;
    public required GameObject m_OptionMainImageObj;
    public required SpriteView m_OptionMainImageSpriteRef;
    public required GameObject m_OptionClaimButtonObjRef;
    public required TextMesh m_OptionClaimButtonTxtComponent;
    public required GameObject m_OptionAdsButtonObjRef;
    public required TextMesh m_OptionAdsButtonTxtComponent;
    public required GameObject m_OptionCoinsButtonObjRef;
    public required TextMesh m_OptionCoinsButtonTxtComponent;
    public required GameObject m_OptionGemsButtonObjRef;
    public required TextMesh m_OptionGemsButtonTxtComponent;

    protected Button claimButton => m_OptionClaimButtonObjRef.Get<Button>();

    protected Button adsButton => m_OptionAdsButtonObjRef.Get<Button>();

    protected Button coinsButton => m_OptionCoinsButtonObjRef.Get<Button>();

    protected Button gemsButton => m_OptionGemsButtonObjRef.Get<Button>();

    /// <summary>Each time the entry is switched on.</summary>
    public abstract void Init();

    /// <summary>Each time it is switched off.</summary>
    public abstract void DeInit();

    public abstract void ClaimButtonMethod();

    public abstract void AdsClaimButtonMethod();

    protected override void OnEnable() => Init();

    protected override void OnDisable() => DeInit();
}
