namespace Tavimo;

/// <summary>The format of the word game's advert between levels.</summary>
public enum ChooseInterstitialAdType
{
    IronSourceMRec,
    AdInMo,
    IronSourceMRecAndAdInMo,
    IronSourceInterstitialFullScreenAds,
}
