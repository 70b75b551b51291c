namespace Tavimo;

// The word game's clip names.
//
// Every mode sounds alike, so that none plays silent where another answers the player: beyond the sounds that the
// circle plays, a rising tone marks each letter of a word-search swipe and each block of a stacked-letters swipe;
// "RightWord" greets every word found in the word search, the lanes and the stacked letters, and "WrongWord" every
// miss in the lanes and the stacked letters; "Hint" and "Shuffle" go with the word search's bulb and wind and the
// stacked letters' hint and tip; "LevelBarFill" runs with a room tile's bar, "LevelCompleted" opens the level-complete
// screen, and each jigsaw piece clicks as it lands.
public sealed partial class TVMSoundsMasterScript
{
    public const string m_HomeBGTrack = "GameBGM";
    public const string m_GameBGTrack = "GameBGM";

    public const string m_ButtonClipSfx = "ButtonClick";
    public const string m_LetterClick = "LetterClick";
    public const string m_SelectWordSfx = "SelectWord";
    public const string m_CorrectWordSfx = "RightWord";
    public const string m_TaviSfx = "Tavi";
    public const string m_WrongWordSfx = "WrongWord";
    public const string m_HintSfx = "Hint";
    public const string m_ShuffleSfx = "Shuffle";

    public const string m_ProgressionFeedBackGoodSfx = "Good";
    public const string m_ProgressionFeedBackGreatSfx = "Great";
    public const string m_ProgressionFeedBackFantasticSfx = "Fantastic";
    public const string m_ProgressionFeedBackspectacularSfx = "Spectacular";

    public const string m_LevelUpSfx = "LevelUp";
    public const string m_LevelComplete = "LevelCompleted";
    public const string m_RoomCompleteSfx = "Roomcomplete";
    public const string m_LocationCompleteSfx = "LocationComplete";

    public const string m_ToneSfx_1 = "Tone1";
    public const string m_ToneSfx_2 = "Tone2";
    public const string m_ToneSfx_3 = "Tone3";
    public const string m_ToneSfx_4 = "Tone4";
    public const string m_ToneSfx_5 = "Tone5";
    public const string m_ToneSfx_6 = "Tone6";
    public const string m_ToneSfx_7 = "Tone7";
    public const string m_ToneSfx_8 = "Tone8";
    public const string m_ToneSfx_9 = "Tone9";
    public const string m_ToneSfx_10 = "Tone10";
}
