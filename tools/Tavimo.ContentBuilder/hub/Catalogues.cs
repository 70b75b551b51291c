/*
 * Writes one JSON catalogue for each order of the three games that follow the word game. Build
 * looks up each code in Games, and Entry turns the game and its place into a tile with a row and a
 * column. The file name repeats the order, so a reader can pick a catalogue by name alone.
 */
using System.Text.Json.Nodes;

namespace Tavimo.ContentBuilder;

/// <summary>The six catalogue files: the word game first, then the other three in every order.</summary>
public sealed class Catalogues : IContentSource
{
    private const int Columns = 2;

    /// <summary>
    /// Written out by hand: three codes have 3 × 2 × 1 = 6 orders, and a fourth would need 24. Each
    /// code must be a key of Games, or the lookup throws.
    /// </summary>
    private static readonly string[] Orders =
        ["SRV ARL BRK", "SRV BRK ARL", "ARL SRV BRK", "ARL BRK SRV", "BRK SRV ARL", "BRK ARL SRV"];

    /// <summary>
    /// The third text is the poster's name and must match one that PosterArt writes, as Entry
    /// builds the picture names from it.
    /// </summary>
    private static readonly Dictionary<string, Game> Games = new()
    {
        ["TVM"] = new(8, "Tavimo", "Tavimo", "TVM_HomeScreen", Template: 1, "5f8fd9", Ribbon: "ff6b78"),
        ["SRV"] = new(2, "Sorvik", "Sorvik Coming Soon", "SorvikHome", Template: 4, "4fc3b0", Ribbon: "ff7aa5"),
        ["ARL"] = new(4, "Aerolin", "Aerolin Coming Soon", "SnakeHome", Template: 3, "ef5f6c", Ribbon: "6fa3f2"),
        ["BRK"] = new(5, "Brickle", "Brickle", "Brickle_Main", Template: 1, "7a6bd6", Ribbon: "ffc94d"),
    };

    public void Build(ContentFolder content)
    {
        foreach (var codes in Orders.Select(order => order.Split(' ')))
        {
            var catalogue = new JsonObject
            {
                ["Games"] = new JsonArray([.. codes.Prepend("TVM").Select((code, place) => Entry(Games[code], place))]),
                ["DirectStartSelectedGame"] = "",
            };
            // The word game isn't counted here, so the first order gives 1-SRV_2-ARL_3-BRK
            // although SRV is second in the list itself.
            var name = string.Join('_', codes.Select((code, place) => $"{place + 1}-{code}"));
            content.Write($"MultiGame/Catalogues/GamesJSON@{name}.json", DailyRewardDays.Indented(catalogue));
        }
    }

    /// <summary>
    /// Places count from 0 and fill rows of two, while the written rows and columns count from 1:
    /// place 3 gives row 2, column 2. A new object is made each time because a JSON node can have
    /// only one parent.
    /// </summary>
    private static JsonObject Entry(Game game, int place) => new()
    {
        ["ID"] = game.Id,
        ["UniqueName"] = game.Name,
        ["DisplayNameImage"] = game.Name,
        ["DescriptionImage"] = $"Posters/{game.Poster}",
        ["MyRowIndex"] = place / Columns + 1,
        ["MyColumnIndex"] = place % Columns + 1,
        ["Alignment"] = "MiddleCenter",
        ["ObjectToUse"] = $"{game.Template}",
        ["BackColor"] = game.Color,
        ["Icon-before-press"] = game.Poster,
        ["Icon-after-press"] = game.Poster + PosterArt.PressedSuffix,
        ["XPLevelRequiredToUnlockThisGame"] = 0,
        ["SceneToOpen"] = game.Scene,
        ["RibbonColor"] = game.Ribbon,
        ["ButtonSoundName"] = "ButtonDown",
        ["UnlockTextBGColor"] = game.Color,
    };

    private sealed record Game(
        int Id, string Name, string Poster, string Scene, int Template, string Color, string Ribbon);
}
