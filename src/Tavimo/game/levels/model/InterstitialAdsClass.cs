namespace Tavimo;

/// <summary>A row of the interstitial table. A value of 1 asks for an interstitial at the level's end.</summary>
public sealed record InterstitialAdsClass(string m_LevelName, int m_LevelNum, int m_InterstitialAdValue);
