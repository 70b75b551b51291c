namespace Brickle.Services;

/// <summary>The edge of the screen that is left free for a banner.</summary>
public enum BannerAdvertisementPlacement
{
    None,
    Top,
    Bottom,
}
