namespace Tavimo;

/// <summary>An anchored y for one aspect ratio, written as width over height: "0.5625" or "1.7777778".</summary>
public sealed record AspectRatios(string current_AstRatio, float Ypos);
