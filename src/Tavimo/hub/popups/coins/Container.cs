namespace Tavimo;

/// <summary>One day's box on the hub's reward panel.</summary>
public sealed record Container(Image ContainerImage, TextMesh coinText);
