namespace Tavimo;

/// <summary>How one network's picture is shown in one game.</summary>
public readonly record struct ImageAdNetworkSettings(bool enableLayering, float Ypos);
