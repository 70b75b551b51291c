namespace Tavimo;

/// <summary>Marks a scene object as set aside for the outside service that it is named after.</summary>
public sealed class ServicePlaceholder : Component;
