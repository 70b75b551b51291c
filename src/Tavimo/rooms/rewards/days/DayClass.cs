using System.Text.Json;

namespace Tavimo;

/// <summary>One day of the daily rewards, as the days file describes it.</summary>
public sealed record DayClass(
    string m_Title,
    string m_GameName,
    string m_SpriteImageName,
    int m_DayNumber,
    RewardsClass m_NormalRewards,
    RewardsClass m_RewadedVideosRewards)
{
    /// <summary>The text of the days file that the game ships with.</summary>
    public static string ShippedJson => Resources.LoadText(DayScript.AssetsFolder + "Days")!;

    /// <summary>The sections "Day1", "Day2" and so on, in that order.</summary>
    public static List<DayClass> ReadAll(string json)
    {
        var root = JsonElement.Parse(json);
        return [.. Enumerable.Range(1, root.GetPropertyCount()).Select(day => Read(root.GetProperty($"Day{day}")))];
    }

    public static DayClass Read(JsonElement day) =>
        new(
            day.GetProperty("TitleString").ToString(),
            day.GetProperty("GameName").ToString(),
            day.GetProperty("SpriteImageName").ToString(),
            int.Parse(day.GetProperty("DayNumber").ToString()),
            RewardsClass.Read(day.GetProperty("NormalRewards"), "NR_"),
            RewardsClass.Read(day.GetProperty("RewardedVideoRewards"), "RV_"));
}
