namespace Tavimo;

/// <summary>The service that picks between advert sources.</summary>
public enum MediationAdsType
{
    IRONSOURCE,
    APP_O_DEAL,
}
