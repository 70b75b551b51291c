using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavimo.Playtest;

/// <summary>
/// Spoils one saved value at a time (gone, negative, huge, or of the wrong type) in a save from the middle of the
/// campaign, and checks that the game still starts without an error and can be played on to its next part.
/// </summary>
public static class Saves
{
    /// <summary>Far enough in that rooms, coins, rewards and the stacked letters all have saved values.</summary>
    private const int LevelOfTheSave = 8;

    private static readonly string[] Spoilings = ["missing", "negative", "huge", "wrong type"];

    public static string Run(PlaytestOptions options)
    {
        var save = SaveFromTheMiddle(options);
        var cases = save.Select(pair => pair.Key)
            .SelectMany(key => Spoilings.Select(spoiling => (Key: key, Spoiling: spoiling)))
            .ToList();
        if (options.Count is { } count)
        {
            var dice = new Random(options.Seed);
            cases = [.. cases.OrderBy(_ => dice.Next()).Take(count)];
        }

        var (playedOn, ended) = (0, 0);
        foreach (var (key, spoiling) in cases)
        {
            using var install = options.NewInstall();
            File.WriteAllText(Path.Combine(install.DataFolder, "progress.json"), Spoil(save, key, spoiling).ToJsonString());
            try
            {
                install.Run(game =>
                {
                    var player = new AutoPlayer(game);
                    var start = AutoPlayer.Place;
                    player.PlayUntil(() => AutoPlayer.Place != start || AutoPlayer.IsGameOver);
                    (playedOn, ended) = AutoPlayer.IsGameOver && AutoPlayer.Place == start
                        ? (playedOn, ended + 1)
                        : (playedOn + 1, ended);
                });
            }
            catch (Exception failure)
            {
                throw new PlaytestException($"With {key} {spoiling}: {failure.GetBaseException().Message}");
            }
        }

        return $"{cases.Count} spoilt saves: {playedOn} played on to the next part, {ended} began at the game's end; no error";
    }

    private static JsonObject SaveFromTheMiddle(PlaytestOptions options)
    {
        using var install = options.NewInstall();
        install.Run(game => new AutoPlayer(game).PlayUntil(() => AutoPlayer.Place.Level >= LevelOfTheSave));
        return JsonNode.Parse(File.ReadAllText(Path.Combine(install.DataFolder, "progress.json")))!.AsObject();
    }

    private static JsonObject Spoil(JsonObject save, string key, string spoiling)
    {
        var spoilt = save.DeepClone().AsObject();
        var isNumber = save[key]!.GetValueKind() == JsonValueKind.Number;
        switch (spoiling)
        {
            case "missing":
                spoilt.Remove(key);
                break;
            case "negative":
                spoilt[key] = isNumber ? -7 : $"-{save[key]}";
                break;
            case "huge":
                spoilt[key] = isNumber ? int.MaxValue : new string('9', 400);
                break;
            default:
                spoilt[key] = isNumber ? "seven" : 7;
                break;
        }

        return spoilt;
    }
}
