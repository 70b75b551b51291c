namespace Tavimo;

/// <summary>The aspect ratio of a banner advert.</summary>
public enum AnzuBannerAdsEnums
{
    None,
    sixpointfour_one,
    onepointseveneight_one,
}
