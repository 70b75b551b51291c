namespace Tavimo;

/// <summary>
/// Lends a screen's own place for the non-intrusive advert to the ad facade, which shows and hides it, for as long as
/// the screen lasts.
/// </summary>
public sealed class AdvertPlace : Component
{
    public required GameObject Placeholder;

    protected override void OnWake() => AdvertiseController.Instance?.currentAdsGameObjRef = Placeholder;

    protected override void OnDestroy()
    {
        if (AdvertiseController.Instance is { } adverts && adverts.currentAdsGameObjRef == Placeholder)
        {
            adverts.currentAdsGameObjRef = null;
        }
    }
}
