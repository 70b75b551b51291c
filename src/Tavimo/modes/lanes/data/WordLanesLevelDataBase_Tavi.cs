using System.Text.Json;

namespace Tavimo;

/// <summary>The word-lanes levels in playing order. After the last they begin again.</summary>
public sealed class WordLanesLevelDataBase_Tavi(IEnumerable<LanesLevelData> levels)
{
    private static readonly LanesLevelData BuiltIn =
        new([new RoomPartsData(["FLOWER", "PLANT", "CAR"], ["WE..", "ORAN", "LPLT", "FCAR"])]);

    /// <summary>The given levels and then the built-in one, so that there is always something to play.</summary>
    public IReadOnlyList<LanesLevelData> m_WordLanesLevelsDataBase { get; } = [.. levels, BuiltIn];

    /// <summary>The levels that go with a language's level table.</summary>
    public static WordLanesLevelDataBase_Tavi Load(SelectedLanguageEnum language)
    {
        var json = Resources.LoadText($"Levels/{language}/WordLanes") ?? Resources.LoadText("Levels/English/WordLanes");
        return new WordLanesLevelDataBase_Tavi(JsonSerializer.Deserialize<LanesLevelData[]>(json ?? "[]") ?? []);
    }

    public LanesLevelData GetLevelData(int index) =>
        m_WordLanesLevelsDataBase[Math.Max(index, 0) % m_WordLanesLevelsDataBase.Count];
}
