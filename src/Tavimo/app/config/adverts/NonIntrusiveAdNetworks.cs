namespace Tavimo;

/// <summary>The source of adverts shown beside the play area.</summary>
public enum NonIntrusiveAdNetworks
{
    Admix,
    Anzu,
    Adverty,
    AdInMo,
    IronSourceBanner,
    AdInMoAndAnzu,
    Start_Io,
    NoAds,
}
