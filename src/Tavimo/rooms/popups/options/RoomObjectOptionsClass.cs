namespace Tavimo;

/// <summary>One slot of the options pop-up: the look's silhouette and picture, and its four kinds of button.</summary>
public sealed class RoomObjectOptionsClass
{
    public string m_RoOptionName = "";

    /// <summary>Carries the <see cref="RoomObjectOptionScript"/>.</summary>
    public required GameObject m_RoOptionGameObjParentRef;
    public required GameObject m_RoOptionSilhoutteObjRef;
    public required SpriteView m_RoOptionSilhoutteSpriteObjRef;
    public required GameObject m_RoOptionMainImageObjRef;
    public required SpriteView m_RoOptionImageSpriteObjRef;
    public required GameObject m_RoOptionClaimButtonObjRef;
    public required GameObject m_RoOptionAdsButtonObjRef;
    public required GameObject m_RoOptionCoinsButtonObjRef;
    public required GameObject m_RoOptionGemsButtonObjRef;

    public RoomObjectOptionScript Option => m_RoOptionGameObjParentRef.Get<RoomObjectOptionScript>();
}
