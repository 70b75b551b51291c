/*
 * Gives callers constants for the keys that SoundManager looks up in the dictionary it builds on
 * waking. The lookup uses the text, not the constant's identifier, and is case-sensitive. With a
 * catalogue loaded, a text that it lacks throws KeyNotFoundException. Music and effects share that
 * dictionary, so one text cannot name both a track and an effect.
 */
namespace Tavimo;

// Clip names of the hub and its other games. The catalogue holds only those that something plays.
public sealed partial class SoundManager
{
    /// <summary>
    /// SetMusicSourceValue falls back on this track when music is unmuted while nothing plays.
    /// </summary>
    public const string m_MusicBGM = "HomeBGM";
    public const string m_WordFailBGM1 = "AerolinFailBGM1";
    public const string m_WordFailBGM2 = "AerolinFailBGM2";
    public const string m_GameBGM = "GameBGM";
    public const string m_LevelClear = "LevelClear";
    public const string m_SlowTime = "SlowTime";
    public const string m_StopTime = "StopTime";
    public const string m_KiteCarrier1 = "KiteCarrier1";
    public const string m_KiteCarrer2 = "KiteCarrier2";
    public const string m_WordSwap = "WordSwap";
    public const string m_KiteMovment = "KiteMovment";
    public const string m_KiteOpen = "KiteOpen";
    public const string m_UIClick = "UIClick";
    public const string m_UIMenu = "UIMenu";
    public const string m_UISelect = "UISelect";
    public const string m_WordPlace = "WordPlace";
    public const string m_WordSelect = "WordSelect";
    public const string m_WordFail1 = "AerolinFail1";
    public const string m_WordFail2 = "AerolinFail2";
    public const string m_ButterflyIn = "ButterflyIn";
    public const string m_ButterflyIntro = "ButterflyIntro";
    public const string m_ButterflyOut = "ButterflyOut";
    public const string m_NoteIn1 = "NoteIn1";
    public const string m_NoteIn2 = "NoteIn2";
    public const string m_Section = "Section";
    /// <summary>
    /// The text is "Swap1", without the "Word" of the identifier, so a catalogue entry must be
    /// named "Swap1" to be found.
    /// </summary>
    public const string m_WordSwap1 = "Swap1";
    public const string m_WordSwap2 = "Swap2";
    public const string m_Whoosh1 = "Whoosh1";
    public const string m_Whoosh2 = "Whoosh2";
    public const string m_LogoIntro = "LogoIntro";
}
