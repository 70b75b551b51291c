namespace Tavimo;

/// <summary>Marks the scene object set aside for a play-recording service. This build connects none.</summary>
public sealed class SmartLookController : Component;
