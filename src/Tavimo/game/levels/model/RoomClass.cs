namespace Tavimo;

/// <summary>One part of a room, and the puzzle that reveals it.</summary>
public sealed class RoomClass
{
    public string m_RoomName = "";

    /// <summary>Also the name of the part's object in the room.</summary>
    public string m_ObjectName = "";
    public ObjectMode m_ObjectMode;
    public bool m_ChoiceForObject;
    public int m_WordLength;
    public int m_ExtraLetters;
    public int m_TotalLetters;
    public TavimoModes m_GameMode;

    /// <summary>The columns and rows of a word search.</summary>
    public Vector2 m_GridSize;

    /// <summary>Every entry, markers included. A word search has one, which holds its words between "|".</summary>
    public string[] m_WordsToBeSolved = [];
    public List<WordClass> m_WordsCountAccordingToLength = [];
    public List<string> m_BonusWords = [];
    public List<string> m_UpperCaseBonusWords = [];

    // Other looks of the object, and their prices.
    public string m_Option1 = "";
    public string m_Option2 = "";
    public string m_Option3 = "";
    public string m_Option4 = "";
    public string m_UnlockForOption1 = "";
    public string m_UnlockForOption2 = "";
    public string m_UnlockForOption3 = "";
    public string m_UnlockForOption4 = "";

    // The circle's letters, one entry for each row of the part.
    public List<string> m_UniqueLettersOfTheWords_InSingleString = [];
    public List<string[]> m_UniqueLettersOfTheWords = [];
    public int m_UniqueLetterCount;

    /// <summary>Whether more than one row of the table gives this part.</summary>
    public bool m_IsThisRoomPartRepeatingMultipleTimes;

    /// <summary>The entries that are played, in their order: no markers, and none that a later row repeats.</summary>
    public List<PartWord> Words { get; } = [];

    public float m_TotalNoOfWordsToBeSolved => m_WordsToBeSolved.Length;

    public string m_OptionDefault => m_ObjectName;

    public bool m_DoesOptionsExistForThisRoomObject => m_Option1 != "";
}
