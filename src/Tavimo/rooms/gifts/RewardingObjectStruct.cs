/*
 * Turns the JSON text of the gift ladder into one record per step. ReadAll names the sections by
 * number and hands each to Read, which takes the fields by key. Rewards then regroups the nine
 * flat reward fields into three tuples, with amounts still as text.
 */
using System.Text.Json;

namespace Tavimo;

/// <summary>One step of the ladder of free gifts, as its file describes it: up to three rewards.</summary>
public sealed record RewardingObjectStruct(
    string m_Name,
    string m_Id,
    string m_Reward1_OptionName,
    string m_Reward1_SpriteName,
    string m_Reward1_Count,
    string m_Reward2_OptionName,
    string m_Reward2_SpriteName,
    string m_Reward2_Count,
    string m_Reward3_OptionName,
    string m_Reward3_SpriteName,
    string m_Reward3_Count)
{
    public const string FirstSection = "DefaultOption";
    public const string SectionPrefix = "Option-";

    /// <summary>The sections "DefaultOption", "Option-1", "Option-2" and so on, in that order.</summary>
    public static List<RewardingObjectStruct> ReadAll(string json)
    {
        var root = JsonElement.Parse(json);
        // The property count drives the names, so three sections are read as DefaultOption,
        // Option-1 and Option-2, whatever their order in the text. A gap in the numbers or an
        // extra property makes GetProperty throw.
        return
        [
            .. Enumerable.Range(0, root.GetPropertyCount())
                .Select(step => Read(root.GetProperty(step == 0 ? FirstSection : SectionPrefix + step))),
        ];
    }

    private static RewardingObjectStruct Read(JsonElement option)
    {
        return new(
            Text("Name"), Text("Id"),
            Text("Reward 1 Option Name"), Text("Reward 1 Sprite Name"), Text("Reward 1 Count"),
            Text("Reward 2 Option Name"), Text("Reward 2 Sprite Name"), Text("Reward 2 Count"),
            Text("Reward 3 Option Name"), Text("Reward 3 Sprite Name"), Text("Reward 3 Count"));

        // A missing key becomes an empty string, so a step with one reward may leave out the
        // others' keys.
        string Text(string key) => option.TryGetProperty(key, out var value) ? value.ToString() : "";
    }

    /// <summary>Each reward's kind, picture and amount text.</summary>
    public (string Kind, string Sprite, string Count)[] Rewards =>
    [
        (m_Reward1_OptionName, m_Reward1_SpriteName, m_Reward1_Count),
        (m_Reward2_OptionName, m_Reward2_SpriteName, m_Reward2_Count),
        (m_Reward3_OptionName, m_Reward3_SpriteName, m_Reward3_Count),
    ];
}
