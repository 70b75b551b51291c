namespace Tavimo;

/// <summary>The three slots that a picture advert can take.</summary>
public sealed record XposSettings(Vector3 FirstPos, Vector3 SecondPos, Vector3 ThirdPos);
