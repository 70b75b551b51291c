/*
 * Keeps the flags in static fields, which last only for the run, while the counter lives in the
 * saved preferences.
 */
namespace Tavimo;

/// <summary>Flags and a counter of the stacked letters' level-complete view.</summary>
public static class BrickleDataHolder
{
    public const float maxCubeSize = 1;
    public const float prefAvgCubeSize = 0.9f;

    public static bool BrickleShowRateUs;
    public static bool BrickleSharePanel;
    public static bool BrickleFollowUsPanel;
    public static bool CoinsAnimationsDone;

    /// <summary>
    /// Not cached, so an increment costs one read and one write of the preferences.
    /// </summary>
    public static int currentAudioAdsArrayNum
    {
        get => Prefs.GetInt("Brickle_currentAudioAdsArrayNum");
        set => Prefs.SetInt("Brickle_currentAudioAdsArrayNum", value);
    }
}
