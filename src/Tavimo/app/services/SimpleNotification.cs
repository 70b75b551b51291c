namespace Tavimo;

/// <summary>Marks the scene object set aside for local notifications. This build connects none.</summary>
public sealed class SimpleNotification : Component;
