namespace Tavimo;

/// <summary>The two corners that hold logo adverts.</summary>
public enum AnzuLogoPosition
{
    TopRightAndTopLeft,
    BottomRightAndBottomLeft,
    TopRightAndBottomLeft,
    TopLeftAndBottomRight,
}
