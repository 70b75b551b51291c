namespace Tavimo;

/// <summary>Marks an object whose sprites belong together. It has no behaviour.</summary>
public sealed class TVMSpriteMerger : Component;
