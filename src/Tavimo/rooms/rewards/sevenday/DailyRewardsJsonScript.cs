/*
 * Turns the days file into DaysList and into filled cells as soon as the component wakes.
 * ReadJsonFile walks the sections, ReadJsonSection appends one day to the list, and
 * SetDataToDaysGameObj copies that day into the cell at the same position.
 */
using System.Text.Json;

namespace Tavimo;

/// <summary>Reads the days file into the cells of the seven-day reward.</summary>
public sealed class DailyRewardsJsonScript : Component
{
    public required string m_DailyRewardsJsonScript;
    public required IReadOnlyList<GameObject> DaysGameObjRef;

    public List<DailyRewardsDayStruct> DaysList { get; } = [];

    public void ReadJsonFile(string json)
    {
        var root = JsonElement.Parse(json);
        // The number of top-level properties sets the number of days, so they must be exactly
        // Day1, Day2 and so on without a gap. With seven of them, i runs from 0 to 6 and reads
        // Day1 to Day7. A missing section throws, and so does a day for which there is no cell.
        for (var i = 0; i < root.GetPropertyCount(); i++)
        {
            ReadJsonSection(root, $"Day{i + 1}");
            // The last entry is the one just added, so this has to follow ReadJsonSection.
            // Indexing by i would pick old entries if a file were read a second time, as the list
            // only grows.
            SetDataToDaysGameObj(DaysGameObjRef[i], DaysList[^1]);
        }
    }

    public void ReadJsonSection(JsonElement root, string section) =>
        DaysList.Add(new DailyRewardsDayStruct(DayClass.Read(root.GetProperty(section))));

    /// <summary>
    /// The cell's two life counts keep their defaults, because the struct has none to copy.
    /// </summary>
    public static void SetDataToDaysGameObj(GameObject dayObject, DailyRewardsDayStruct day)
    {
        var cell = dayObject.Get<DayScript>();
        cell.m_dayString = day.m_dayString;
        cell.m_gameName = day.m_gameName;
        cell.m_spriteImageName = day.m_spriteImageName;

        cell.m_NCoinsRewardsCount = day.m_NCoinsRewardsCount;
        cell.m_NPowerRewardHintType = day.m_NPowerRewardHintType;
        cell.m_NPowerTypeRewardCount = day.m_NPowerTypeRewardCount;
        cell.m_NHintRewardHintType = day.m_NHintRewardHintType;
        cell.m_NHintTypeRewardCount = day.m_NHintTypeRewardCount;
        cell.m_NCollectablesRewardType = day.m_NCollectablesRewardType;
        cell.m_NCollectablesTypeRewardCount = day.m_NCollectablesTypeRewardCount;

        cell.m_RCoinsRewardsCount = day.m_RCoinsRewardsCount;
        cell.m_RPowerRewardHintType = day.m_RPowerRewardHintType;
        cell.m_RPowerTypeRewardCount = day.m_RPowerTypeRewardCount;
        cell.m_RHintRewardHintType = day.m_RHintRewardHintType;
        cell.m_RHintTypeRewardCount = day.m_RHintTypeRewardCount;
        cell.m_RCollectablesRewardType = day.m_RCollectablesRewardType;
        cell.m_RCollectablesTypeRewardCount = day.m_RCollectablesTypeRewardCount;
    }

    protected override void OnWake() => ReadJsonFile(m_DailyRewardsJsonScript);
}
