namespace Tavimo.Playtest;

/// <summary>The game's own options, and <c>--seed N</c>, <c>--count N</c> and <c>--only NAME</c>.</summary>
public sealed record PlaytestOptions
{
    public LaunchOptions Launch { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>How much to do, such as restarts or pointer events; each command has its own default.</summary>
    public int? Count { get; init; }

    /// <summary>Narrows a command down to the tours or measurements whose names contain this.</summary>
    public string Only { get; init; } = "";

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var options = new PlaytestOptions();
        var forTheGame = new List<string>();
        foreach (var pair in arguments.Chunk(2))
        {
            switch (pair)
            {
                case ["--seed", var seed]:
                    options = options with { Seed = Number(seed) };
                    break;
                case ["--count", var count]:
                    options = options with { Count = Number(count) };
                    break;
                case ["--only", var name]:
                    options = options with { Only = name };
                    break;
                default:
                    forTheGame.AddRange(pair);
                    break;
            }
        }

        return options with { Launch = LaunchOptions.Parse(forTheGame) };
    }

    /// <summary>An install in a new folder, or over the save in <c>--data-dir</c> when it is given.</summary>
    public Install NewInstall(params string[] settings)
    {
        string[] all = [.. settings, .. Launch.Settings.Select(setting => $"{setting.Key}={setting.Value}")];
        return Launch.DataFolder is { } folder
            ? new Install(all) { DataFolder = folder, Seed = Seed, Landscape = Launch.Landscape }
            : new Install(all) { Seed = Seed, Landscape = Launch.Landscape };
    }

    private static int Number(string text) =>
        int.TryParse(text, out var number) ? number : throw new BadSettingException($"'{text}' is not a whole number.");
}
