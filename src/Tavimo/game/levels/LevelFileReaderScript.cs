using TVM.Analytics;

namespace Tavimo;

/// <summary>
/// Opens the level table of the current language and fills the <see cref="LevelsDataHolder"/> from it, level by
/// level. Build it before the game manager, whose first frame needs the first level.
/// </summary>
public sealed class LevelFileReaderScript : Component
{
    public const string m_ShowAdsFileRef = "InterstitialAds/show Ads Interstitial";

    /// <summary>Asks for the current level to be read.</summary>
    public static Action? m_ReadDataAction;

    /// <summary>Asks for the row pointer to be saved.</summary>
    public static Action? m_SaveDataAction;

    /// <summary>Raised for each prompt of an emoji-prompt level, before the level is handed on.</summary>
    public static Action<PromptClass>? PromptRead;

    /// <summary>Steps that have twins stepped by frames and timed in seconds take those instead. Off in this build.</summary>
    public static bool isWebglActive;

    public required LevelsDataHolder m_LevelDataScriptRef;

    public static LevelFileReaderScript m_LevelFileReaderInstance { get; private set; } = null!;

    /// <summary>The objects that the levels just read put in the room before any word is solved.</summary>
    public static List<string> m_FreeObjList { get; private set; } = [];

    public static bool m_DoesThisRoomHasPreActivatedRoomParts => m_FreeObjList.Count > 0;

    /// <summary>Counts the room's shell too.</summary>
    public static int m_TotalNoOfRoomPartsGotUnlockedByDefault => 1 + m_FreeObjList.Count;

    /// <summary>Whether the room has objects that are not earned by solving words.</summary>
    public static bool m_DoesThisRoomHasSpecialObjs { get; set; }

    public static int m_TotalNumberOfSpecialObjsExistInThisRoom { get; set; }

    public static string m_SpecialObjName { get; private set; } = "";

    // The tables' resource paths.
    public string m_LevelFileRef { get; private set; } = "";

    public string m_GenmojiLevelFileRef { get; private set; } = "";

    /// <summary>Null if the table could not be read; <see cref="Fault"/> then says why.</summary>
    public LevelTable? Table { get; private set; }

    public string Fault { get; private set; } = "";

    public List<string> m_RoomNames => Table?.RoomNames ?? [];

    public List<string> m_LocationNames => Table?.LocationNames ?? [];

    public Dictionary<string, int> m_LocationRoomsCount =>
        m_LocationRoomsCountList.ToDictionary(entry => entry.m_LocationName, entry => entry.m_LocationRoomsCount);

    public List<LocationsCountClass> m_LocationRoomsCountList { get; } = [];

    public List<InterstitialAdsClass> m_InterstitalAdsData { get; private set; } = [];

    public int m_TotalNoOfLevelsAvailableInTheGame { get; private set; }

    /// <summary>The row at which the level that is to be played begins.</summary>
    public int levelDataRowNum => Table?.FirstRowOf(LevelNumber) ?? TavimoPlayerPerfs.ReadFromRowNum;

    private static int LevelNumber => TavimoVariables.CurrentLevelIndex + 1;

    private static bool ReadsPrompts =>
        SDKIDs.CurrentTavimoGameMode == TavimoGameMode.SubGameModes
        && TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;

    public void SelectLevelFile_Lanaguages(SelectedLanguageEnum language) =>
        (m_LevelFileRef, m_GenmojiLevelFileRef) = LevelFilesOf(language);

    /// <summary>The last level's number in the table that a game in this language plays; 0 if it cannot be read.</summary>
    public static int LastLevelOf(SelectedLanguageEnum language)
    {
        var (levels, prompts) = LevelFilesOf(language);
        try
        {
            return TableRow.ReadAll(ReadsPrompts ? prompts : levels, LevelColumn.Count)[^1].Integer(LevelColumn.Level);
        }
        catch (Exception fault) when (fault is BadTableException or ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    private static (string Levels, string Prompts) LevelFilesOf(SelectedLanguageEnum language)
    {
        const string english = "Levels/English/";
        var folder = language is SelectedLanguageEnum.Telugu or SelectedLanguageEnum.Portuguese
            or SelectedLanguageEnum.Spanish or SelectedLanguageEnum.Arabic
            ? $"Levels/{language}/"
            : english;
        var assets = LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentLanguageAssetSetting;
        var levels = assets.LanguageAssetType == LanguageAssetType.Image
            ? TavimoVariables.LevelImageFileName
            : TavimoVariables.LevelFileName;
        var prompts = TavimoVariables.GenmojiLevelFileName;
        return TavimoVariables.CurrentGameMode switch
        {
            TVMGameMode.ProductionMode => (
                OrEnglish(folder, $"ProductionLevels/{levels}"), OrEnglish(folder, $"ProductionLevels/{prompts}")),
            TVMGameMode.TestMode => (OrEnglish(folder, "TestLevels/Tavimo Levels"), english + prompts),
            _ => (english + TavimoVariables.LevelFileName, english + prompts),
        };
    }

    // A language without a table of its own plays the English one, rather than no level at all.
    private static string OrEnglish(string folder, string file) =>
        Resources.LoadText(folder + file) is null ? "Levels/English/" + file : folder + file;

    public void ReadDataFromFile()
    {
        if (TavimoVariables.EnableAnalyticsEvents)
        {
            TVMAnalyticsScript.AnalyticsEvent("LevelStarted", "LevelNumber", $"{LevelNumber}");
        }

        if (ReadsPrompts)
        {
            // No level-complete screen counts the levels of this rooms type, so each read moves on by itself.
            genMojiData(m_LevelDataScriptRef.SortTheLevelsData);
            TavimoVariables.CurrentLevelIndex++;
        }
        else
        {
            readData(m_LevelDataScriptRef.SortTheLevelsData);
        }
    }

    /// <summary>Past the last level it reads one without words or parts.</summary>
    public void readData(Action done)
    {
        if (Table is null)
        {
            return;
        }

        // By its number, the save's own; the row follows from it, so a table changed since cannot start mid-level.
        var first = Table.Level(LevelNumber);
        List<LevelClass> levels = first is not null && TavimoVariables.EnableReadingDataInRoomsFormat
            ? [.. Table.Levels.Skip(LevelNumber - 1).TakeWhile(level => level.RoomIndex == first.RoomIndex)]
            : [first ?? new LevelClass()];
        List<RoomClass> specials = [.. levels.SelectMany(level => level.SpecialObjects)];
        (m_LevelDataScriptRef.m_LevelsDataList, m_LevelDataScriptRef.m_SpecialObjsDataList) = (levels, specials);

        m_FreeObjList = [.. levels.SelectMany(level => level.FreeObjects)];
        m_DoesThisRoomHasSpecialObjs = specials.Count > 0;
        m_TotalNumberOfSpecialObjsExistInThisRoom = specials.Count;
        m_SpecialObjName = specials.LastOrDefault()?.m_ObjectName ?? m_SpecialObjName;
        RoomsManager.m_RoomManagerInstance.currentRoomLevelIndex = 0;
        if (first is not null)
        {
            TavimoPlayerPerfs.GameCurrentLocation = first.m_LocationName;
            RoomsManager.m_RoomManagerInstance.m_CurrentRoomName = first.RoomName;
        }

        done();
    }

    public void genMojiData(Action done) => readData(() =>
    {
        foreach (var prompt in m_LevelDataScriptRef.m_LevelsDataList.SelectMany(level => level.Prompts))
        {
            PromptRead?.Invoke(prompt);
        }

        done();
    });

    public void ReadShowInterstitialAdsFile(string file) =>
        m_InterstitalAdsData = TableRow.ReadAll(file, columns: 2)
            .ConvertAll(row => new InterstitialAdsClass(row[0], row.Integer(0), row.Integer(1)));

    /// <summary>Counts one more room for a location.</summary>
    public void CalculateLocationRooms(string location)
    {
        var entry = m_LocationRoomsCountList.Find(known => known.m_LocationName == location);
        if (entry is null)
        {
            m_LocationRoomsCountList.Add(entry = new LocationsCountClass(location));
        }

        entry.m_LocationRoomsCount++;
    }

    public void SaveTextFileRowNumber() => TavimoPlayerPerfs.ReadFromRowNum = levelDataRowNum;

    /// <summary>Follows the game manager to the next level.</summary>
    public void IncrementNextLevelIndex() => SaveTextFileRowNumber();

    protected override void OnEnable()
    {
        m_LevelFileReaderInstance = this;
        m_ReadDataAction += ReadDataFromFile;
        m_SaveDataAction += SaveTextFileRowNumber;
    }

    protected override void OnDisable()
    {
        m_ReadDataAction -= ReadDataFromFile;
        m_SaveDataAction -= SaveTextFileRowNumber;
    }

    protected override void OnFirstFrame()
    {
        SelectLevelFile_Lanaguages(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer);
        Table = LoadTables();
        if (Table is null)
        {
            return;
        }

        SavedPlace.Reconcile(Table);
        m_TotalNoOfLevelsAvailableInTheGame = Table.ReadTheCSVIndividualColoumnFromStartToEnd(LevelColumn.Level);
        foreach (var level in Table.Levels.DistinctBy(level => level.RoomIndex))
        {
            CalculateLocationRooms(level.m_LocationName);
        }

        RoomsDataScript.m_RoomDataAction?.Invoke(m_RoomNames);
        RoomsDataScript.m_RoomLocationAction?.Invoke(m_LocationNames);
        ReadDataFromFile();
    }

    // Everything is read before anything is saved, so a bad table cannot cost the player's progress.
    private LevelTable? LoadTables()
    {
        try
        {
            var table = LevelTable.Load(ReadsPrompts ? m_GenmojiLevelFileRef : m_LevelFileRef);
            if (!ReadsPrompts)
            {
                table.CheckAgainstRooms();
            }

            ReadShowInterstitialAdsFile(m_ShowAdsFileRef);
            return table;
        }
        catch (BadTableException fault)
        {
            Log.Error(Fault = fault.Message);
            return null;
        }
    }
}
