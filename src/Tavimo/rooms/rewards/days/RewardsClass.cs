using System.Text.Json;

namespace Tavimo;

/// <summary>What one day gives, either as it is or after a video.</summary>
public sealed record RewardsClass(
    string m_NR_CoinsRewardCount,
    string m_NR_LifesRewardCount,
    Rewards m_NR_PowerRewards,
    Rewards m_NR_HintRewards,
    Rewards m_NR_CollectablesRewards)
{
    public int Coins => int.Parse(m_NR_CoinsRewardCount);

    /// <summary>Every key starts with the prefix. A count may be a number or a text; lives may be left out.</summary>
    public static RewardsClass Read(JsonElement json, string prefix)
    {
        return new RewardsClass(
            Text(json, "CoinsRewardCount"),
            json.TryGetProperty(prefix + "LifesRewardCount", out var lives) ? lives.ToString() : "0",
            Extra("PowerRewards", "Hint"),
            Extra("HintRewards", "Hint"),
            Extra("CollectablesRewards", "Collectables"));

        string Text(JsonElement section, string key) => section.GetProperty(prefix + key).ToString();

        Rewards Extra(string key, string kind)
        {
            var section = json.GetProperty(prefix + key);
            return new Rewards(Text(section, kind + "TypeName"), Text(section, kind + "TypeRewardCount"));
        }
    }
}
