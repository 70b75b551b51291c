namespace Tavimo;

/// <summary>The banner that accompanies an audio advert.</summary>
public enum AudioMobBannerType
{
    none,
    LeaderBoardBanner,
    MobileLeaderBoard,
    MediumRectangle,
    Square,
}
