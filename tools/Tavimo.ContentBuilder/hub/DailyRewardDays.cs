/*
 * Writes the data file of the daily rewards together with the pictures that it names. Build goes
 * through Days once, adding each day's entry to the JSON and drawing its picture from the same
 * row, so amounts and pictures stay in step. Heap and Coin draw the stacks, Token the three round
 * badges, and Picture puts them all into the same folder at the same size.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavimo.ContentBuilder;

/// <summary>The seven days of the daily rewards, and their pictures: a heap of coins that grows into a chest.</summary>
public sealed class DailyRewardDays : IContentSource
{
    private const string Folder = "DailyRewardsAssets";

    /// <summary>
    /// Painted from back to front: shadow, open lid, coins, then the box, whose front hides the
    /// lower part of the coins.
    /// </summary>
    private const string Chest = """
        <ellipse cx="64" cy="117" rx="56" ry="7" fill="#30598a" opacity=".14"/>
        <path d="M20 62l5-38q1-10 12-10h54q11 0 12 10l5 38z" fill="#8a5a3c"/>
        <path d="M30 60l4-34h60l4 34z" fill="#6b422a"/>
        <g fill="#ffd262" stroke="#f9ab27" stroke-width="4">
        <circle cx="64" cy="42" r="13"/><circle cx="47" cy="50" r="13"/><circle cx="81" cy="50" r="13"/>
        <circle cx="33" cy="61" r="12"/><circle cx="64" cy="59" r="13"/><circle cx="95" cy="61" r="12"/></g>
        <rect x="16" y="66" width="96" height="50" rx="8" fill="#b9784a"/>
        <path d="M16 94h96v14q0 8-8 8H24q-8 0-8-8z" fill="#a4673d"/>
        <path d="M28 66h11v50H28zM89 66h11v50H89z" fill="#f9ab27"/>
        <rect x="13" y="63" width="102" height="13" rx="6" fill="#ffc94d"/>
        <rect x="53" y="68" width="22" height="27" rx="7" fill="#ffe08a"/>
        <circle cx="64" cy="81" r="4.5" fill="#8a5a3c"/>
        """;

    /// <summary>Each day's coins, and the heights of the stacks that picture them; none for the chest.</summary>
    private static readonly (int Coins, int[] Stacks)[] Days =
        [(20, [2]), (30, [4]), (40, [4, 2]), (50, [6, 3]), (60, [5, 3, 2]), (80, [7, 5, 3]), (150, [])];

    public void Build(ContentFolder content)
    {
        var days = new JsonObject();
        foreach (var (index, (coins, stacks)) in Days.Index())
        {
            // The number forms the key, the title, the sprite name and the picture's file name, so
            // they have to change together.
            var number = index + 1;
            days[$"Day{number}"] = new JsonObject
            {
                ["TitleString"] = $"Day {number}",
                ["GameName"] = "Tavimo",
                ["SpriteImageName"] = $"Day{number}",
                ["DayNumber"] = number,
                ["NormalRewards"] = Rewards("NR_", coins),
                ["RewardedVideoRewards"] = Rewards("RV_", 2 * coins),
            };
            // An empty list of stacks stands for the chest; Heap expects one to three.
            Picture(content, $"Day{number}", stacks.Length == 0 ? Chest : Heap(stacks));
        }

        content.Write($"{Folder}/Days.json", Indented(days));
        Picture(content, "power", Token("#5f8fd9", "M70 22 38 70h22l-4 36 34-50H68z"));
        Picture(content, "hint", Token(
            "#ffb84d", "M64 24a26 26 0 0 0-13 48v12h26V72a26 26 0 0 0-13-48zM55 96h18v6H55z"));
        Picture(content, "Collectables", Token("#4fc3b0", "M44 36h40l18 22-38 44-38-44z"));
    }

    /// <summary>
    /// Line ends are fixed to \n, with one more at the end of the file, so the output is the same
    /// on every platform. Catalogues writes its files through this as well.
    /// </summary>
    internal static string Indented(JsonNode json) =>
        json.ToJsonString(new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" }) + "\n";

    /// <summary>
    /// Only coins are ever given; the other kinds are written with empty names and zero counts. The
    /// prefix goes into the inner keys too, as in NR_HintTypeName.
    /// </summary>
    private static JsonObject Rewards(string prefix, int coins)
    {
        return new JsonObject
        {
            [prefix + "CoinsRewardCount"] = coins,
            [prefix + "LifesRewardCount"] = 0,
            [prefix + "PowerRewards"] = None("Hint"),
            [prefix + "HintRewards"] = None("Hint"),
            [prefix + "CollectablesRewards"] = None("Collectables"),
        };

        // Makes a new object for each call, since a JSON node can't be placed under two parents.
        JsonObject None(string kind) =>
            new() { [$"{prefix}{kind}TypeName"] = "", [$"{prefix}{kind}TypeRewardCount"] = 0 };
    }

    private static void Picture(ContentFolder content, string name, string shapes) =>
        content.Write($"{Folder}/{name}.svg", SvgDocument.Of(128, 128, shapes));

    private static string Token(string color, string path) =>
        $"""<circle cx="64" cy="64" r="62" fill="{color}"/>{Icons.Solid(path, 6)}""";

    /// <summary>
    /// Places each stack by its lowest coin and sets every further coin 11 higher. A single stack
    /// starts lower the taller it is, which keeps it near the middle: 2 coins start at 82, 4 at 90.
    /// With several, later places lie lower in the picture and are painted over the earlier ones.
    /// Seven coins from 86 reach up to 86 - 66 - 14 = 6, so an eighth would cross the top edge.
    /// </summary>
    private static string Heap(int[] stacks)
    {
        (int X, int Y)[] places = stacks.Length switch
        {
            1 => [(64, 74 + 4 * stacks[0])],
            2 => [(48, 86), (82, 98)],
            _ => [(64, 86), (32, 96), (95, 100)],
        };
        return string.Concat(stacks.Zip(places).SelectMany(stack =>
            Enumerable.Range(0, stack.First).Select(level => Coin(stack.Second.X, stack.Second.Y - 11 * level))));
    }

    /// <summary>
    /// Drawn around its own origin, with the rim hanging 9 below the face; the 11 between coins
    /// therefore leaves each rim in view. The blank last line keeps joined coins on separate lines.
    /// </summary>
    private static string Coin(int x, int y) =>
        $"""
        <g transform="translate({x} {y})"><path d="M-29 0v9a29 14 0 0 0 58 0V0z" fill="#e8910c"/>
        <ellipse rx="29" ry="14" fill="#fbb838"/><ellipse rx="21" ry="9" fill="#ffd974"/></g>

        """;
}
