namespace Tavimo;

/// <summary>One level: some of the parts of one room, and their words.</summary>
public sealed class LevelClass
{
    /// <summary>Counted from 1.</summary>
    public int m_LevelIndex;
    public string m_LocationName = "";

    /// <summary>The words of all parts, in the order they are played.</summary>
    public List<string> m_LevelWords = [];

    /// <summary>The parts that are played for.</summary>
    public List<RoomClass> m_RoomData = [];
    public List<RevealFreeObjClass> m_RevealFreeObjAfterSolvingWords = [];

    public string m_LevelNum => $"Level{m_LevelIndex}";

    public string RoomName { get; init; } = "";

    /// <summary>The room's place among all rooms of the table.</summary>
    public int RoomIndex { get; set; }

    public int LocationIndex { get; set; }

    public int FirstRow { get; init; }

    /// <summary>The objects that are in the room before any word is solved.</summary>
    public List<string> FreeObjects { get; } = [];

    /// <summary>The objects that only the room-complete video gives.</summary>
    public List<RoomClass> SpecialObjects { get; } = [];

    public List<PromptClass> Prompts { get; } = [];

    /// <summary>The place in <see cref="m_LevelWords"/> of a part's first word.</summary>
    public int FirstWordOf(int part) => m_RoomData.Take(part).Sum(earlier => earlier.Words.Count);

    /// <summary>The objects that this level has put in the room once so many of its parts are solved.</summary>
    public IEnumerable<string> ObjectsEarnedBy(int solvedParts)
    {
        var solvedWords = m_LevelWords.Take(FirstWordOf(solvedParts));
        return FreeObjects
            .Concat(m_RoomData.Take(solvedParts).Select(part => part.m_ObjectName))
            .Concat(m_RevealFreeObjAfterSolvingWords
                .Where(gift => solvedWords.Contains(gift.m_RevealFreeObjAfterSolvingTheWord))
                .Select(gift => gift.m_RevealFreeObjName));
    }
}
