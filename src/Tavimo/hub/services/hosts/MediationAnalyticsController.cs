namespace Tavimo;

/// <summary>The lasting object set aside for an ad-mediation analytics service. This build connects none.</summary>
public sealed class MediationAnalyticsController : HubSingleton<MediationAnalyticsController>;
