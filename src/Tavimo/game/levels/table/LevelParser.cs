/*
 * Builds one level's record from its rows, taken in table order. Parse creates a parser for the
 * level, passes it every row and finally gathers the words of the room parts. Read opens a new
 * part or extends the one already held under that name; ReadEntries sorts the row's entries into
 * words and markers, and ReadBonusWords relies on what it stored. The words seen and the last word
 * carry over from row to row, so the order of rows changes the result.
 */
using TVM.Strings;

namespace Tavimo;

/// <summary>Turns the rows of one level into its record.</summary>
public sealed class LevelParser
{
    private const string FreeMarker = TavimoVariables.PredefinedObjNameString;
    private const string SpecialMarker = TavimoVariables.SpecialObjectVariableString;

    /// <summary>
    /// Shared by the whole level, not kept per part. A row that repeats its part drops a word found
    /// here, even one that came from another part; a part's first row keeps its words regardless
    /// but still records them.
    /// </summary>
    private readonly HashSet<string> previouslyAddedWordsToList = [];
    private readonly LevelClass _level;

    // The word that a free object comes with; each word brings one at most.
    private string _lastWord = "";

    private LevelParser(TableRow first) => _level = IntitaliseNewLevelClass(first);

    private static bool HasPrompts => TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;

    /// <exception cref="BadTableException">A cell cannot be read.</exception>
    public static LevelClass Parse(IReadOnlyList<TableRow> rows)
    {
        // Needs at least one row. A fresh parser per level keeps one level's seen words and last
        // word out of the next.
        var parser = new LevelParser(rows[0]);
        foreach (var row in rows)
        {
            parser.Read(row);
        }

        var level = parser._level;
        // Waits for the last row, because a later row can still extend an earlier part. The result
        // follows parts, not rows: cat for A, dog for B, then sun for A gives cat, sun, dog.
        // Special objects are not in m_RoomData, so their words stay out.
        level.m_LevelWords.AddRange(level.m_RoomData.SelectMany(part => part.Words).Select(word => word.Text));
        return level;
    }

    /// <summary>The name of the row's room template.</summary>
    public static string RoomNameOf(TableRow row) =>
        TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.DamagedRooms
        && !row[LevelColumn.Room].EndsWith("_Damage", StringComparison.Ordinal)
            ? row[LevelColumn.Room] + "_Damage"
            : row[LevelColumn.Room];

    public static LevelClass IntitaliseNewLevelClass(TableRow first) => new()
    {
        m_LevelIndex = first.Integer(LevelColumn.Level),
        m_LocationName = first[LevelColumn.Location],
        RoomName = RoomNameOf(first),
        FirstRow = first.Number,
    };

    public static bool CheckThisRoomObjectAlreadyExistInTheRoomPartsData(string name, List<RoomClass> parts) =>
        parts.Exists(part => part.m_ObjectName == name);

    /// <summary>
    /// On a miss the new part belongs to no level, so changes to it would be lost; Read checks that
    /// the name exists first.
    /// </summary>
    public static RoomClass FindAndReturnAlreadyExistedRoomClass(string name, List<RoomClass> parts) =>
        parts.Find(part => part.m_ObjectName == name) ?? new RoomClass();

    /// <summary>
    /// Groups by the number of characters in the table's spelling, so a separator counts too: "k_a"
    /// falls under 3.
    /// </summary>
    public static void FindAndSortTheWordsAccordingWordsLength(string word, RoomClass part)
    {
        if (part.m_WordsCountAccordingToLength.Find(group => group.m_WordLengthType == word.Length) is { } known)
        {
            known.m_TotalNumberOfWordsAvailable++;
        }
        else
        {
            part.m_WordsCountAccordingToLength.Add(new WordClass(word));
        }
    }

    /// <summary>
    /// Unknown kinds and modes fall back to None and Default instead of failing. The sizes read
    /// with IntegerOrZero may be blank, but the letter count must be a number, even for a free
    /// object. Options fill eight adjacent columns, each option followed by its unlock value.
    /// </summary>
    private static RoomClass NewPart(TableRow row) => new()
    {
        m_RoomName = RoomNameOf(row),
        m_ObjectName = row[LevelColumn.Object],
        m_ObjectMode = row[LevelColumn.ObjectKind] switch
        {
            "REGULAR" => ObjectMode.Regular,
            "GUESS_THE_WORD" => ObjectMode.GuessTheWord,
            "DAMAGEPART" => ObjectMode.DamagePart,
            _ => ObjectMode.None,
        },
        m_ChoiceForObject = row[LevelColumn.Choice] == "YES",
        m_WordLength = row.IntegerOrZero(LevelColumn.WordLength),
        m_ExtraLetters = row.IntegerOrZero(LevelColumn.ExtraLetters),
        m_TotalLetters = row.IntegerOrZero(LevelColumn.TotalLetters),
        m_GameMode = row[LevelColumn.Mode] switch
        {
            "Sorvik" => TavimoModes.sorvik,
            "Brickle" => TavimoModes.brickle,
            "Word_Lanes" => TavimoModes.WordLanes,
            _ => TavimoModes.Default,
        },
        m_GridSize = row.Size(LevelColumn.GridSize),
        m_Option1 = row[LevelColumn.Options],
        m_UnlockForOption1 = row[LevelColumn.Options + 1],
        m_Option2 = row[LevelColumn.Options + 2],
        m_UnlockForOption2 = row[LevelColumn.Options + 3],
        m_Option3 = row[LevelColumn.Options + 4],
        m_UnlockForOption3 = row[LevelColumn.Options + 5],
        m_Option4 = row[LevelColumn.Options + 6],
        m_UnlockForOption4 = row[LevelColumn.Options + 7],
        m_UniqueLetterCount = row.Integer(LevelColumn.LetterCount),
    };

    private static void CheckPlayableOnTheCircle(TableRow row, PartWord word)
    {
        if (word.Text == "")
        {
            throw row.Fault(LevelColumn.Words, "a word is empty");
        }

        if (word.Letters.Contains(""))
        {
            throw row.Fault(LevelColumn.Letters, "a letter is empty");
        }

        // The count may be below the number of letters listed but not above it: with five letters,
        // 1 to 5 pass, while 0 and 6 fail.
        if (word.LetterCount < 1 || word.LetterCount > word.Letters.Length)
        {
            throw row.Fault(LevelColumn.LetterCount, $"the row lists {word.Letters.Length} letters");
        }
    }

    private void Read(TableRow row)
    {
        var name = row[LevelColumn.Object];
        if (CheckThisRoomObjectAlreadyExistInTheRoomPartsData(name, _level.m_RoomData))
        {
            var known = FindAndReturnAlreadyExistedRoomClass(name, _level.m_RoomData);
            // Has to be set before ReadEntries, which reads it to decide whether known words are
            // dropped. The row's mode, options and bonus words are ignored; the part keeps those
            // of its first row.
            known.m_IsThisRoomPartRepeatingMultipleTimes = true;
            ReadEntries(row, known);
            return;
        }

        var part = NewPart(row);
        ReadEntries(row, part);
        ReadBonusWords(row, part);
        // A part led by the free marker joins neither list, its object having been filed by
        // ReadEntries. As free and special parts stay out of m_RoomData, a later row with the same
        // name opens a new part.
        if (part.m_WordsToBeSolved[0] == SpecialMarker)
        {
            _level.SpecialObjects.Add(part);
        }
        else if (part.m_WordsToBeSolved[0] != FreeMarker)
        {
            _level.m_RoomData.Add(part);
        }
    }

    private void ReadEntries(TableRow row, RoomClass part)
    {
        var entries = row[LevelColumn.Words].Split('/');
        var letters = TVMStringsClass.FindUniqueLetters(row[LevelColumn.Letters].Split('-'));
        var repeated = part.m_IsThisRoomPartRepeatingMultipleTimes;
        // The newest row goes in front, whereas Words grows at the end. After "cat/dog" and then
        // "sun", this list starts with sun, but Words ends with it.
        part.m_WordsToBeSolved = [.. entries, .. part.m_WordsToBeSolved];
        part.m_UniqueLettersOfTheWords_InSingleString.Add(row[LevelColumn.Letters]);
        part.m_UniqueLettersOfTheWords.Add(letters);
        foreach (var entry in entries)
        {
            FindAndSortTheWordsAccordingWordsLength(entry, part);
            if (entry == FreeMarker)
            {
                GiveForFree(part.m_ObjectName);
            }
            else if (entry != SpecialMarker && (previouslyAddedWordsToList.Add(entry) || !repeated))
            {
                // The letters and count come from this row, so words of one part can differ in
                // them; m_UniqueLetterCount on the part stays that of its first row.
                var word = new PartWord(entry, letters, row.Integer(LevelColumn.LetterCount));
                if (part.m_GameMode == TavimoModes.Default)
                {
                    CheckPlayableOnTheCircle(row, word);
                }

                part.Words.Add(word);
                _lastWord = entry;
            }
        }
    }

    private void GiveForFree(string objectName)
    {
        // With no word waiting, the object is free from the start. After cat, a first free object
        // is tied to cat and a second lands here, because the word was cleared. In GenmojiMode an
        // object that would be tied to a word is not recorded.
        if (_lastWord == "" || TavimoVariables.EnableReadingDataInRoomsFormat)
        {
            _level.FreeObjects.Add(objectName);
        }
        else if (!HasPrompts)
        {
            _level.m_RevealFreeObjAfterSolvingWords.Add(new RevealFreeObjClass(objectName, _lastWord));
        }

        _lastWord = "";
    }

    private void ReadBonusWords(TableRow row, RoomClass part)
    {
        // Depends on ReadEntries having run, as the first entry decides which bonus columns apply.
        var (first, shown) = (part.m_WordsToBeSolved[0], row[LevelColumn.ShownBonusWords]);
        if (first != FreeMarker)
        {
            part.m_BonusWords.AddRange(row[LevelColumn.BonusWords].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        if (HasPrompts && shown != "")
        {
            // Text after a second "|" is ignored: "a|b|c" keeps a and b, while "a" alone is a
            // fault.
            _level.Prompts.Add(shown.Split('|') is [var words, var blanks, ..]
                ? new PromptClass
                {
                    m_GenmojiSpriteImageName = part.m_ObjectName.Trim(),
                    m_PromptCommond = words,
                    m_PromptRenderingValue = blanks,
                }
                : throw row.Fault(LevelColumn.ShownBonusWords, "a prompt needs \"|\" between its words and flags"));
        }
        else if (first is not (FreeMarker or SpecialMarker))
        {
            part.m_UpperCaseBonusWords.AddRange(shown.Split('/'));
        }
    }
}
