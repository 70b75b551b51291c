/*
 * Scans the game's source for quoted text keys and checks that each has a row in the language's
 * own CSV table, read without the English fallback that could hide a gap.
 */
using System.Text.RegularExpressions;

namespace Tavimo.Tests;

public partial class TextKeyTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Portuguese")]
    [InlineData("Spanish")]
    [InlineData("Telugu")]
    [InlineData("Arabic")]
    [InlineData("Hindi")]
    public void EveryKeyThatTheGameAsksForIsInTheLanguagesOwnTable(string language)
    {
        var table = ReadTextFromCSV.ReadTheFileData(
            File.ReadAllText($"{Repository.Content}/LanguagesText/{language}/Tavimo_Text_{language}.csv").Split('\n'));
        var asked = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "Tavimo"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Key().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Distinct()
            .ToList();
        // An empty list would pass the check below, so a scan that finds too little must fail
        // here.
        Assert.True(asked.Count > 30, "the keys were not found in the code");
        Assert.Equal([], asked.Where(key => !table.ContainsKey(key)).ToArray());
    }

    /// <summary>
    /// Only whole literals match; a key joined from pieces at run time is not found.
    /// </summary>
    [GeneratedRegex("\"([A-Z0-9_]+_TXT|LEVEL TXT)\"")]
    private static partial Regex Key();
}
