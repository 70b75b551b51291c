namespace Tavimo;

/// <summary>Marks the root of a level map. It has no behaviour.</summary>
public sealed class SagaMapManager : Component;
