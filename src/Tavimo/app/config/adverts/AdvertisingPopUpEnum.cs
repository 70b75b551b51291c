namespace Tavimo;

/// <summary>The layout of the advert pop-up.</summary>
public enum AdvertisingPopUpEnum
{
    AdInMoVerticalAd,
    AdInMoDualAd,
    AdInMoTopAd,
    AdInMoDownAd,
    AnzuVerticalAd,
    AnzuDualAd,
    AnzuTopAd,
    AnzuDownAd,
}
