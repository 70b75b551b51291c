namespace Tavimo;

/// <summary>The lasting object set aside for a push service. This build connects none.</summary>
public sealed class PushServiceController : HubSingleton<PushServiceController>;
