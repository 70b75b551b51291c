/*
 * Reads the command line as pairs of option and value, folding them one by one into an immutable
 * record. A repeated --data-dir or --size replaces the earlier one, while each --set is added to
 * the list in order. An option left without a value at the end forms a pair of one and is refused.
 */
namespace Tavimo;

/// <summary>The command line: <c>[--data-dir DIR] [--size WxH] [--set Name=value]...</c></summary>
public sealed record LaunchOptions
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    // A window much narrower than it is tall, or the reverse, fits the screen only by shrinking to a sliver.
    private const int LongestRatio = 3;

    public string? DataFolder { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];

    /// <summary>
    /// False for a square and when no size was given.
    /// </summary>
    public bool Landscape => Size is var (width, height) && width > height;

    /// <exception cref="BadSettingException">An option is unknown or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments) =>
        arguments.Chunk(2).Aggregate(new LaunchOptions(), (options, pair) => pair switch
        {
            ["--data-dir", { Length: > 0 } folder] => options with { DataFolder = folder },
            ["--size", var size] => options with { Size = ParseSize(size) },
            ["--set", var setting] => options with { Settings = [.. options.Settings, ParseSetting(setting)] },
            ["--data-dir" or "--size" or "--set", ..] => throw new BadSettingException($"{pair[0]} needs a value."),
            _ => throw new BadSettingException($"Unknown option '{pair[0]}'; try --data-dir, --size or --set."),
        });

    /// <summary>
    /// Splits at the first equals sign only, so "A=b=c" gives the name "A" and the value "b=c". An
    /// empty value is accepted, an empty name is not.
    /// </summary>
    public static KeyValuePair<string, string> ParseSetting(string text) =>
        text.Split('=', 2) is [{ Length: > 0 } name, var value]
            ? new(name, value)
            : throw new BadSettingException($"--set takes Name=value, not '{text}'.");

    /// <summary>
    /// For 540x960 the longer side, 960, is within 3 * 540 = 1620. 200x700 fails, as 700 exceeds
    /// 600.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var left, var right] && Side(left) is { } width && Side(right) is { } height
            && Math.Max(width, height) <= LongestRatio * Math.Min(width, height)
            ? (width, height)
            : throw new BadSettingException($"--size takes WxH, each from {SmallestSide} to {LargestSide} and neither "
                + $"more than {LongestRatio} times the other, such as 540x960, not '{text}'.");

    /// <summary>
    /// Null for anything but a whole number within the limits, both of which are allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
