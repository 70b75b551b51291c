namespace Tavimo;

/// <summary>The screen edges that hold video adverts.</summary>
public enum AnzuVideoAdsPosition
{
    None,
    Top,
    Bottom,
    TopAndBottom,
}
