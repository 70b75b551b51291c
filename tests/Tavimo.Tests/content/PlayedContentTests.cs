using System.Text.RegularExpressions;

namespace Tavimo.Tests;

/// <summary>What the game itself asks of the content while the shipped campaign is played.</summary>
public sealed partial class PlayedContentTests
{
    private const string Shipped = "ProductionLevels/Tavimo_GameModes_Data";

    [Theory]
    [InlineData("--size 540x960")]
    [InlineData("--size 960x540 --set CurrentTavimoGameMode=Default")]
    public void EveryPathThatTheCampaignNeedsExists(string options)
    {
        var missed = new SortedSet<string>(StringComparer.Ordinal);
        Campaign.Run(PlaytestOptions.Parse(options.Split(' ')), (game, _) =>
            game.AfterFrame += () => missed.UnionWith(Resources.MissedPaths));

        Assert.Contains("Levels/Spanish/Alphabet", missed);
        Assert.DoesNotContain(missed, path => !Probe().IsMatch(path));
    }

    [Fact]
    public void EveryWordLengthHasItsBoxesAndEveryNameItsCells() => Fresh.Run(game =>
    {
        var parts = TablePart.Parse(File.ReadAllText($"{Repository.Content}/Levels/English/{Shipped}.csv"));
        new AutoPlayer(game).PlayUntil(() => game.Shows("WordSearchCanvas"));
        var boxes = Stage.All<WordBoxScript>(includeInactive: true).ToLookup(script => script.Serves);

        Assert.All(parts.Where(part => part.Mode == "Circle").SelectMany(part => part.Words), word =>
            Assert.Contains(boxes[null].Single().m_LetterBoxPositionsClass, row => row.m_WordLength == word.Length));
        Assert.All(parts.Where(part => part.Mode == "Sorvik"), part =>
            Assert.Contains(
                boxes[TavimoModes.sorvik].Single().m_LetterBoxPositionsClass,
                row => row.m_WordLength == part.Words.Sum(word => word.Length)));

        var names = SorvikObjectNameCells_Tavi.ObjectCellInstance;
        Assert.All(parts.Where(part => part.IsGuess), part =>
        {
            names.ActivateObjectNameCells(part.Name);
            game.Step();
            var cells = names.GameObject.Children.Where(cell => cell.ActiveSelf).ToList();
            Assert.Equal(part.Name.Length, cells.Count);
            Assert.All(cells, cell => Assert.InRange(cell.ScreenPosition.X, 0, Screen.Width));
        });
    });

    // Lookups that may come back empty by design: a language without its own alphabet uses the English one, the
    // letter pictures are counted by asking until one is missing, and an empty letter clears its picture.
    [GeneratedRegex(@"^(Levels/\w+/(Alphabet|UnwantedWords)|Char_PNGs_Languages/CHARACTER_SET_ENGLISH/(0|27)|LanguageLettersImages/Char_Pngs/English/)$")]
    private static partial Regex Probe();
}
