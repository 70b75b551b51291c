namespace Tavimo;

/// <summary>The kind of advert shown between levels.</summary>
public enum InterstitialAdType
{
    None,
    NonIntrusiveInterstitial,
    IronSourceInterstitial,
}
