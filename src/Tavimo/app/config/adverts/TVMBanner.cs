namespace Tavimo;

/// <summary>Where a screen leaves room for a banner advert.</summary>
public enum TVMBanner
{
    No,
    Top,
    Bottom,
}
