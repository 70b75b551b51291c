/*
 * Checks the level tables against the rooms, the word list and the planned mix of modes. Read
 * turns a table's name into parts, either from a CSV file or from a plan generated in memory, and
 * the tests then group those parts by level, room or location. The order of parts matters
 * throughout, because neighbours, first and last places and level numbers are all taken from it.
 * Dictionary is put together here straight from the word list, so bonus words are worked out
 * afresh and compared with those in the tables.
 */
using System.Text.Json.Nodes;
using Tavimo.ContentBuilder.Levels;
using Tavimo.ContentBuilder.Rooms;
using PlanMode = Tavimo.ContentBuilder.Levels.Mode;
using PlannedTable = Tavimo.ContentBuilder.Levels.LevelTable;

namespace Tavimo.Tests;

/// <summary>Checks the English tables in content/, and the whole plan with every room and mode in it.</summary>
public sealed class LevelTableTests
{
    private const string Shipped = "ProductionLevels/Tavimo_GameModes_Data";
    private const string CircleOnly = "ProductionLevels/Tavimo Levels";
    private const string Images = "ProductionLevels/Tavimo Levels Images";
    private const string TestLevels = "TestLevels/Tavimo Levels";
    private const string WholePlan = "the whole plan";
    private const string CirclePlan = "the whole plan on the circle";

    /// <summary>
    /// The order counts: ThePlanMixesTheModes pairs these names with the shares 4, 3, 2 and 1.
    /// </summary>
    private static readonly string[] Modes = ["Sorvik", "Circle", "Brickle", "Word_Lanes"];

    /// <summary>
    /// Planned once with every mode and shared by the tests, which only read it.
    /// </summary>
    private static readonly List<TablePart> Plan = Planned(Enum.GetValues<PlanMode>());

    /// <summary>
    /// Keeps words of three letters or more in plain lower case with a vowel or y, which drops
    /// names, abbreviations and the like, and turns them into capitals to match the tables.
    /// </summary>
    private static readonly HashSet<string> Dictionary =
    [
        .. File.ReadLines(EnglishWords.WordList)
            .Where(word => word.Length > 2 && word.All(char.IsAsciiLetterLower) && word.Any("aeiouy".Contains))
            .Select(word => word.ToUpperInvariant())
            .Where(word => !OffensiveWords.Contains(word)),
    ];

    public static TheoryData<string> BuiltTables => [Shipped, CircleOnly, Images, TestLevels];

    /// <summary>
    /// Adds the two plans made in memory, for rules that need no file of their own.
    /// </summary>
    public static TheoryData<string> Tables => [Shipped, CircleOnly, Images, TestLevels, WholePlan, CirclePlan];

    [Theory]
    [MemberData(nameof(BuiltTables))]
    public void EveryRoomIsFurnishedOverTwoLevels(string table)
    {
        // Groups come in order of first appearance, so comparing their keys checks the order of
        // the rooms as well.
        var rooms = Read(table).GroupBy(part => part.Room).ToList();
        // The test table has only the first room of each location.
        var expected = Locations.All.SelectMany(location => table == TestLevels ? [location.Rooms[0]] : location.Rooms);
        Assert.Equal(expected.Select(room => room.Name), rooms.Select(room => room.Key));
        foreach (var (index, room) in rooms.Index())
        {
            var template = JsonNode.Parse(File.ReadAllText($"{Repository.Content}/Rooms/{room.Key}.json"))!;
            var drawn = template["parts"]!.AsArray().Select(part => (string?)part!["name"]);
            Assert.Equal(drawn, room.Select(part => part.Name));
            Assert.All(room, part => Assert.Equal((string?)template["location"], part.Location));
            // Rooms take two levels each without gaps: the first has 1 and 2, the third 5 and 6.
            Assert.Equal([2 * index + 1, 2 * index + 2], room.Select(part => part.Level).Distinct());
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void AnswersAreRealWordsAndNoPuzzleComesTwice(string table)
    {
        var parts = Read(table);
        Assert.All(parts.SelectMany(part => part.Words), word => Assert.Contains(word, Dictionary));
        // The words are sorted first, so the same answers in another order still count as the same
        // puzzle.
        Assert.Distinct(parts.Select(part => string.Join(' ', part.Words.Order())));

        // Two anagrams would be the same circle.
        Assert.Distinct(Circles(parts).SelectMany(part => part.Words).Select(word => string.Concat(word.Order())));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void ACircleSpellsItsAnswerAndEveryOtherWordOnItIsABonus(string table)
    {
        Assert.All(Circles(Read(table)), part =>
        {
            var first = part.Rows[0];
            // Column 22 spells the circle with dashes between its letters. Without them it must
            // equal the row's answer.
            var circles = part.Rows.Select(row => row[22].Replace("-", "")).ToList();
            Assert.Equal(part.Words, circles);
            // The letter count stands in the part's first row and holds for all its circles, so
            // the answers of one part are equally long.
            Assert.All(circles, circle => Assert.Equal(int.Parse(first[23]), circle.Length));

            // The bonus words are all those that any of the part's circles can spell, less its
            // answers. Comparing both sorted lists catches a missing word as well as one too many.
            var others = Dictionary.Where(word => circles.Any(circle => Spells(circle, word))).Except(part.Words);
            Assert.Equal(others.Order(), first[13].Split('/', StringSplitOptions.RemoveEmptyEntries).Order());
            // Column 12 repeats the bonus words of column 13 in lower case, with spaces for
            // slashes.
            Assert.Equal(first[13].Replace('/', ' ').ToLowerInvariant(), first[12]);
        });
    }

    [Fact]
    public void GridsAndAnswerBoxesHoldTheirWords()
    {
        Assert.All(Plan.Where(part => part.Mode == "Sorvik"), part =>
        {
            var sides = part.Rows.Single()[10].Split('x').Select(int.Parse).ToArray();
            // The part's own name is hidden in the grid along with the answers, so it counts
            // towards the space needed.
            string[] hidden = [.. part.Words, part.Name.ToUpperInvariant()];
            Assert.All(sides, side => Assert.InRange(side, hidden.Max(word => word.Length), 8));
            // At most two thirds of the cells are taken by words, rounded down: 24 letters in a
            // grid of 6 by 6, 42 in one of 8 by 8.
            Assert.InRange(hidden.Sum(word => word.Length), 1, sides[0] * sides[1] * 2 / 3);
            Assert.InRange(part.Words.Sum(word => word.Length), 1, 16);

            // A word inside another could be found in two places.
            Assert.All(hidden, word => Assert.Single(hidden, other => other.Contains(word)));
        });
    }

    // Of every ten parts, four are word searches, three circles, two stacks and one lanes, give or take a room's parts;
    // every room ends a word search with a guess, and no mode comes four times in a row.
    [Fact]
    public void ThePlanMixesTheModes()
    {
        Assert.Equal("Sorvik", Plan[0].Mode);
        var rooms = Plan.GroupBy(part => part.Room).ToList();
        var partsOfARoom = rooms.Max(room => room.Count());
        // The leeway is one room's parts as a share of ten. With 6 parts in a room and 120 in all
        // it would be 0.5, so word searches could make up 3.5 to 4.5 of every ten.
        Assert.All(Modes.Zip([4, 3, 2, 1]), mode => Assert.InRange(
            Plan.Count(part => part.Mode == mode.First) * 10f / Plan.Count,
            mode.Second - (partsOfARoom * 10f / Plan.Count),
            mode.Second + (partsOfARoom * 10f / Plan.Count)));
        Assert.All(rooms, room => Assert.Contains(room, part => part.IsGuess && part.Mode == "Sorvik"));
        Assert.All(
            Enumerable.Range(0, Plan.Count - 3),
            start => Assert.NotEqual(1, Plan.GetRange(start, 4).DistinctBy(part => part.Mode).Count()));
    }

    [Fact]
    public void EveryModeFollowsEveryModeAndTakesEveryPlace()
    {
        // Pairs that cross from one level into the next are dropped. The 16 left to find are four
        // modes times four, a mode after itself included.
        var pairs = Plan.Zip(Plan.Skip(1)).Where(pair => pair.First.Level == pair.Second.Level);
        Assert.Equal(16, pairs.DistinctBy(pair => (pair.First.Mode, pair.Second.Mode)).Count());

        foreach (var groups in new[] { Plan.GroupBy(part => $"{part.Level}"), Plan.GroupBy(part => part.Room) })
        {
            var modes = groups.Select(group => group.Select(part => part.Mode).ToArray()).ToList();
            Assert.Empty(Modes.Except(modes.Select(group => group[0])));
            // The slice leaves out the first and last part, so it is empty for a group of two and
            // would throw for a group of one.
            Assert.Empty(Modes.Except(modes.SelectMany(group => group[1..^1])));
            Assert.Empty(Modes.Except(modes.Select(group => group[^1])));
        }
    }

    [Fact]
    public void TheShippedTableFollowsThePlanInTheModesThatAreOn()
    {
        // Turns the planner's modes into the names used in the tables; whatever is not listed
        // counts as the circle.
        var on = LevelSource.ShippedModes.Select(mode => mode switch
        {
            PlanMode.Search => "Sorvik",
            PlanMode.Stacks => "Brickle",
            PlanMode.Lanes => "Word_Lanes",
            _ => "Circle",
        });
        // The tables are matched part by part: where the planned mode is switched off, the circle
        // version of the same part is expected.
        var expected = Plan.Zip(Read(CircleOnly), (planned, circle) => on.Contains(planned.Mode) ? planned : circle);
        // The first two columns are left out of the comparison.
        static string Text(TablePart part) => string.Join(',', part.Rows.SelectMany(row => row[2..]));
        Assert.Equal(expected.Select(Text), Read(Shipped).Select(Text));

        string[] circleTables = [CircleOnly, Images, TestLevels];
        Assert.All(circleTables.SelectMany(Read), part => Assert.Equal("Circle", part.Mode));
    }

    [Theory]
    [InlineData(CirclePlan)]
    [InlineData(WholePlan)]
    public void WordsGrowFromFourLettersToSeven(string table)
    {
        var parts = Read(table);
        static IEnumerable<int> Lengths(IEnumerable<TablePart> parts) =>
            parts.SelectMany(part => part.Words).Select(word => word.Length);

        Assert.All(Lengths(parts.Where(part => part.Level <= 2)), length => Assert.InRange(length, 3, 4));
        // The longest answer of each location in turn. The list also fixes the number of locations
        // at three, so a new location needs its own figure here.
        Assert.Equal([5, 6, 7], parts.GroupBy(part => part.Location).Select(location => Lengths(location).Max()));
    }

    [Fact]
    public void EveryRoomHasWordsThatDifferByOneLetter()
    {
        var parts = Read(CirclePlan);
        var steps = parts.GroupBy(part => part.Level).SelectMany(level =>
        {
            // The words of a level in playing order, each paired with the next. LAMP then RAMP is
            // a step with growth 0, while a pair further apart gives null and is dropped.
            var words = level.SelectMany(part => part.Words).ToList();
            return words.Zip(words.Skip(1), (from, to) => (level.First().Room, Growth: OneLetterStep(from, to)));
        }).Where(step => step.Growth != null).ToList();

        Assert.Empty(parts.Select(part => part.Room).Except(steps.Select(step => step.Room)));
        // Over the whole plan, a letter must be taken away, replaced and added at least once each.
        Assert.Equal([-1, 0, 1], steps.Select(step => step.Growth).Distinct().Order());
        Assert.Equal([1, 2, 3], parts.Select(part => part.Rows.Length).Distinct().Order());
    }

    /// <summary>
    /// Plurals fall with their singular, but a word that merely contains such letters, like TITLE,
    /// stays. The game's own vocabulary is asked here, not this class's Dictionary.
    /// </summary>
    [Theory]
    [InlineData("SHIT", true)]
    [InlineData("TITS", true)]
    [InlineData("ASSES", true)]
    [InlineData("HOS", true)]
    [InlineData("HOES", false)]
    [InlineData("SPICES", false)]
    [InlineData("TITLE", false)]
    public void OffensiveWordsAndTheirPluralsEarnNoBonus(string word, bool offensive) =>
        Assert.Equal(!offensive, EnglishWords.Book.Vocabulary.Contains(word));

    // None in the first location, none to spoil the ending, and otherwise one every four levels.
    [Fact]
    public void BreaksAreRareAndEveryLevelHasItsRow()
    {
        // The heading is skipped and every other line must hold whole numbers, so a line break at
        // the end of the file would make the parsing fail.
        var rows = File.ReadAllText($"{Repository.Content}/InterstitialAds/show Ads Interstitial.csv").Split('\n')
            .Skip(1).Select(line => line.Split(',').Select(int.Parse).ToArray()).ToList();
        var parts = Read(Shipped);
        Assert.Equal(parts.Select(part => part.Level).Distinct(), rows.Select(row => row[0]));
        var (quiet, last) = (parts.Last(part => part.Location == parts[0].Location).Level, parts[^1].Level);
        // If the first location ended at level 10 and the game at level 20, breaks would come
        // after 14 and 18 only.
        bool HasBreak(int level) => level > quiet && level < last && (level - quiet) % 4 == 0;
        Assert.All(rows, row => Assert.Equal(HasBreak(row[0]) ? 1 : 0, row[1]));
        // Without this, a table too short for any break would pass unnoticed.
        Assert.Contains(rows, row => row[1] == 1);
    }

    private static List<TablePart> Read(string table) => table switch
    {
        WholePlan => Plan,
        CirclePlan => Planned([PlanMode.Circle]),
        _ => TablePart.Parse(File.ReadAllText($"{Repository.Content}/Levels/English/{table}.csv")),
    };

    /// <summary>The table of every room, with the parts planned for these modes in them, the rest on the circle.
    /// </summary>
    private static List<TablePart> Planned(PlanMode[] modes) =>
        TablePart.Parse(new PlannedTable(EnglishWords.Book, modes).Write(Locations.All));

    private static IEnumerable<TablePart> Circles(List<TablePart> parts) => parts.Where(part => part.Mode == "Circle");

    /// <summary>
    /// The first letter is a quick test that spares most words the full count; it needs a word that
    /// is not empty. A letter may be used only as often as the circle has it.
    /// </summary>
    private static bool Spells(string circle, string word) => circle.Contains(word[0]) && Missing(word, circle) == 0;

    /// <summary>By how many letters the circle grows, if one letter is replaced, added or taken away.</summary>
    private static int? OneLetterStep(string from, string to) =>
        Math.Max(Missing(from, to), Missing(to, from)) == 1 ? to.Length - from.Length : null;

    /// <summary>How many letters of the word are left without a partner among the given letters.</summary>
    private static int Missing(string word, string letters) =>
        word.Distinct().Sum(letter => Math.Max(0, word.AsSpan().Count(letter) - letters.AsSpan().Count(letter)));
}
