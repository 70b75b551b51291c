/*
 * Writes the gift ladder as one JSON object, along with the pictures that it refers to. Build
 * turns each entry of Steps into an object with a fixed set of three reward slots, then saves each
 * entry of Pictures as an SVG file. The two tables are linked only by picture name, so a name used
 * in Steps needs a key in Pictures. Token and Coin draw the shapes that several pictures share.
 */
using System.Text.Json.Nodes;

namespace Tavimo.ContentBuilder;

/// <summary>The ladder of free gifts that the gift button opens, each step richer than the last, and its pictures.</summary>
public sealed class FreeGiftsLadder : IContentSource
{
    /// <summary>
    /// Used both in the file paths and in the sprite names inside the JSON, which keeps the two in
    /// step.
    /// </summary>
    private const string Folder = "FreeGifts";

    /// <summary>Each step's rewards: kind, picture and amount text, as a player reads it.</summary>
    private static readonly (string Kind, string Picture, string Count)[][] Steps =
    [
        [("Coins", "Coins", "x10")],
        [("HintPowerUp", "Hint", "x1"), ("Coins", "Coins", "x10")],
        [("Coins", "CoinPile", "x25")],
        [("DoubleHintPowerUp", "DoubleHint", "x1"), ("HintPowerUp", "Hint", "x1")],
        [("Coins", "CoinPile", "x40"), ("NoAds", "NoAds", "1 hrs")],
        [("Coins", "Chest", "x60"), ("DoubleHintPowerUp", "DoubleHint", "x2"), ("NoAds", "NoAds", "1 day")],
    ];

    /// <summary>
    /// Later shapes cover earlier ones: in the pile, the upper coin is painted last and overlaps
    /// the two below.
    /// </summary>
    private static readonly Dictionary<string, string> Pictures = new()
    {
        ["Coins"] = Coin(64, 70, 1),
        ["CoinPile"] = Coin(44, 84, 0.8f) + Coin(84, 84, 0.8f) + Coin(64, 52, 0.8f),
        ["Chest"] = """
            <rect x="14" y="52" width="100" height="58" rx="10" fill="#b9784a"/>
            <path d="M14 52q0-30 50-30t50 30z" fill="#8a5a3c"/>
            <path d="M30 22v88M98 22v88" stroke="#ffc94d" stroke-width="10"/>
            <rect x="12" y="48" width="104" height="12" rx="6" fill="#ffc94d"/>
            <rect x="52" y="56" width="24" height="28" rx="7" fill="#ffe08a"/>
            """,
        ["Hint"] = Token("#ffb84d", "M64 28a24 24 0 0 0-13 44v10h26V72a24 24 0 0 0-13-44zM55 92h18v6H55z"),
        ["DoubleHint"] = Token("#ffb84d",
            "M46 34a17 17 0 0 0-9 31v8h18v-8a17 17 0 0 0-9-31zM82 34a17 17 0 0 0-9 31v8h18v-8a17 17 0 0 0-9-31zM40 82h12v5H40zM76 82h12v5H76z"),
        ["NoAds"] = """
            <circle cx="64" cy="64" r="60" fill="#4fc3b0"/>
            <path d="M48 44l38 20-38 20z" fill="#fff"/>
            <circle cx="64" cy="64" r="42" fill="none" stroke="#ef5f6c" stroke-width="11"/>
            <path d="M35 35l58 58" stroke="#ef5f6c" stroke-width="11" stroke-linecap="round"/>
            """,
    };

    public void Build(ContentFolder content)
    {
        var ladder = new JsonObject();
        foreach (var (index, rewards) in Steps.Index())
        {
            // Names count from 1 and ids from 0, so the third step is "Gift 3" with the id "2".
            var step = new JsonObject { ["Name"] = $"Gift {index + 1}", ["Id"] = $"{index}" };
            // All three slots are written for each step; those beyond its rewards get empty
            // strings. The first step fills only slot 1. A fourth reward in Steps would be left
            // out.
            for (var reward = 0; reward < 3; reward++)
            {
                var (kind, picture, count) = reward < rewards.Length ? rewards[reward] : ("", "", "");
                step[$"Reward {reward + 1} Option Name"] = kind;
                // An unused slot stays empty instead of naming the bare folder.
                step[$"Reward {reward + 1} Sprite Name"] = picture == "" ? "" : $"{Folder}/{picture}";
                step[$"Reward {reward + 1} Count"] = count;
            }

            // The first step has a key of its own; the next ones are "Option-1", "Option-2" and so
            // on.
            ladder[index == 0 ? "DefaultOption" : $"Option-{index}"] = step;
        }

        content.Write($"{Folder}/Ladder.json", DailyRewardDays.Indented(ladder));
        foreach (var (name, shapes) in Pictures)
        {
            content.Write($"{Folder}/{name}.svg", SvgDocument.Of(128, 128, shapes));
        }
    }

    /// <summary>
    /// The disc has a radius of 60 around the centre of the 128 canvas, which leaves a margin of 4.
    /// </summary>
    private static string Token(string color, string path) =>
        $"""<circle cx="64" cy="64" r="60" fill="{color}"/>{Icons.Solid(path, 6)}""";

    /// <summary>
    /// The coin is drawn around its own origin, then scaled and moved to (x, y). The lighter disc
    /// sits 6 higher than the dark one, which shows as a rim below. The blank last line ends the
    /// text with a line break, so joined coins start on lines of their own.
    /// </summary>
    private static string Coin(int x, int y, float scale) =>
        $"""
        <g transform="translate({x} {y}) scale({scale})"><circle r="40" fill="#e8910c"/><circle r="40" cy="-6" fill="#fbb838"/>
        <circle r="28" cy="-6" fill="#ffd974"/><path d="M-6-24h12v36H-6z" fill="#e8910c" opacity=".55"/></g>

        """;
}
