namespace Tavimo;

/// <summary>Marks the scene object set aside for an install-attribution service. This build connects none.</summary>
public sealed class TenJinController : Component;
