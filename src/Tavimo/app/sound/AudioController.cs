/*
 * Holds ready-made audio sources that other code reaches through the static instance, with no
 * lookup by name as in SoundManager. The first component to wake publishes itself and is carried
 * across scene changes, while a later one removes its own object. The sources are set at
 * construction, and nothing here starts or stops them.
 */
namespace Tavimo;

/// <summary>Sources with one fixed clip each, kept for the whole run. Callers check the effects switch.</summary>
public sealed class AudioController : Component
{
    /// <summary>Set when the first scene wakes.</summary>
    public static AudioController instance { get; private set; } = null!;

    public static bool created => instance is not null;

    public required AudioSource letterClickCorrectSfx { get; init; }
    public required AudioSource letterClickWrongSfx { get; init; }
    public required AudioSource levelClearSfx { get; init; }
    public required AudioSource chapterCountBarSfx { get; init; }
    public required AudioSource ButtonPopUpSfx { get; init; }
    public required AudioSource ButtonDownSfx { get; init; }
    public required AudioSource coinsGenerateSfx { get; init; }
    public required AudioSource coinsAddedToTreasureSfx { get; init; }
    public required AudioSource levelBarFillSfx { get; init; }
    public required AudioSource xpBarFillSfx { get; init; }
    public required AudioSource giftBoxMovingSfx { get; init; }
    public required AudioSource giftBoxScalingSfx { get; init; }
    public required AudioSource giftBoxOpenSfx { get; init; }
    public required AudioSource chaptersBarMovingOutOfTheScreenSfx { get; init; }
    public required AudioSource popUpSfx { get; init; }
    public required AudioSource barFillSfx { get; init; }

    protected override void OnWake()
    {
        // The instance is not cleared once set, so this holds for every later copy. Returning
        // early keeps a copy from replacing the sources that callers already use.
        if (created)
        {
            GameObject.Destroy();
            return;
        }

        Stage.KeepAcrossScenes(GameObject);
        instance = this;
    }
}
