/*
 * Makes puzzles from the shipped levels and from small invented ones, and checks the resulting
 * number grids. Letters are numbers from 1 for A, so Read turns a list of cells into text and
 * Lines spells out each row, column and diagonal in both directions. Makers get a seeded Random,
 * and the tests repeat over many seeds or many puzzles because one lucky layout would prove
 * little. The last tests go below the maker, to the trap letters and to the placing of single
 * words.
 */
using Sorvik_Tavi;
using Tavimo.ContentBuilder.Levels;

namespace Tavimo.Tests;

public class PuzzleMakerTests
{
    /// <summary>
    /// Built once and used by makers on several threads at the same time, so nothing may change it
    /// after this.
    /// </summary>
    private static readonly SorvikAlphabet English =
        new SorvikLanguageClass(SelectedLanguageEnum.English, Content("Alphabet.txt"), Content("UnwantedWords.txt"))
            .ToAlphabet();

    /// <summary>
    /// Tests vary these rules through "with", which makes a copy and leaves the shared one as it
    /// is.
    /// </summary>
    private static readonly PuzzleRules Usual = new() { GuessHasTraps = true };

    [Theory]
    [InlineData(GridSolutionTypesEnum.defaultType, false, 1000)]
    [InlineData(GridSolutionTypesEnum.newType, false, 1000)]
    [InlineData(GridSolutionTypesEnum.defaultType, true, 100)]
    [InlineData(GridSolutionTypesEnum.newType, true, 100)]
    public void EveryShippedGridHoldsItsWordsAndNothingRude(GridSolutionTypesEnum generator, bool nearName, int seeds)
    {
        var levels = ShippedLevels();
        // Without a level of this kind the guessing checks below would never run, and the test
        // would pass without them.
        Assert.Contains(levels, level => level.ObjectMode == ObjectMode.GuessTheWord);
        // Levels run in parallel, so each pass makes its own maker and its own Random, which is
        // not made for use by several threads.
        Parallel.ForEach(levels, level =>
        {
            // Each word is stored as letter numbers: "3-1-20" becomes CAT.
            string[] words =
                [.. level.Words.Select(code => string.Concat(code.Split('-').Select(n => Letter(int.Parse(n)))))];
            var name = level.ObjectName.ToUpperInvariant();
            for (var seed = 0; seed < seeds; seed++)
            {
                var rules = Usual with { Generator = generator, DecoyResemblesName = nearName };
                var maker = new PuzzleMaker(English, rules, new Random(seed));
                var puzzle = maker.Make(level);
                var lines = Lines(puzzle.Numbers);
                Assert.All(words, word => Assert.Contains(lines, line => line.Contains(word)));
                // The recorded cells must spell the words in the level's own order, not merely
                // somewhere in the grid.
                Assert.Equal(words, puzzle.Words.Select(word => Read(puzzle.Numbers, word.m_GridCellOccupiedList)));
                // A trap may resemble an answer but must not spell one.
                Assert.Empty(
                    puzzle.Traps.Select(trap => Read(puzzle.Numbers, trap.m_GridCellOccupiedList)).Intersect(words));
                AssertDecent(lines, words);
                if (level.ObjectMode == ObjectMode.GuessTheWord)
                {
                    // Wherever the name shows, a swipe must count as the name too.
                    var (shown, counted) = (Lines(maker.DealGuessLetters(puzzle)), Lines(puzzle.WithName()));
                    Assert.Contains(shown, line => line.Contains(name));
                    // Lines lists both grids in the same order, so Zip pairs each shown line with
                    // its counterpart. The name is then read from the counted line at the position
                    // where the shown line first has it.
                    Assert.All(shown.Zip(counted).Where(pair => pair.First.Contains(name)),
                        pair => Assert.Equal(name, pair.Second.Substring(pair.First.IndexOf(name), name.Length)));
                    // The name joins the answers here because it may itself contain a listed word.
                    AssertDecent(shown, [.. words, name]);
                }
            }
        });
    }

    [Theory]
    [InlineData(GridSolutionTypesEnum.defaultType)]
    [InlineData(GridSolutionTypesEnum.newType)]
    public void TheDecoyIsNeverAnAnswer(GridSolutionTypesEnum generator)
    {
        // With so few letters, a scrambled name would often come out as one.
        var alphabet = new SorvikAlphabet(["A", "B", "C"], []);
        // The word is AA and the name AB, so two of the nine pairs that these three letters can
        // form are forbidden as a decoy.
        var level = new SorvikLevel_Tavi(["1-1"], "Ab", ObjectMode.Regular, 4, 4);
        for (var seed = 0; seed < 300; seed++)
        {
            var rules = new PuzzleRules { Generator = generator, DecoyResemblesName = true };
            var puzzle = new PuzzleMaker(alphabet, rules, new Random(seed)).Make(level);
            Assert.DoesNotMatch("AA|AB", Read(puzzle.Numbers, puzzle.NameCells));
        }
    }

    /// <summary>
    /// The cases in turn: four letters on a side of three, an empty second word left by the
    /// trailing bar, a letter number beyond 26, a name with a space and a digit, and a grid with no
    /// cells.
    /// </summary>
    [Theory]
    [InlineData(GridSolutionTypesEnum.defaultType, "1-2-3-4", "Cat", 3)]
    [InlineData(GridSolutionTypesEnum.newType, "1-2-3-4", "Cat", 3)]
    [InlineData(GridSolutionTypesEnum.newType, "1-2-3|", "Cat", 5)]
    [InlineData(GridSolutionTypesEnum.defaultType, "1-27", "Cat", 5)]
    [InlineData(GridSolutionTypesEnum.defaultType, "1-2", "No 5", 5)]
    [InlineData(GridSolutionTypesEnum.defaultType, "1-2", "Cat", 0)]
    public void AnImpossiblePuzzleIsRefused(GridSolutionTypesEnum generator, string words, string name, int side)
    {
        var maker = new PuzzleMaker(English, Usual with { Generator = generator }, new Random(1));
        var level = new SorvikLevel_Tavi(words.Split('|'), name, ObjectMode.Regular, side, side);
        Assert.Throws<PuzzleException>(() => maker.Make(level));
    }

    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(60, 35, 8, 3)]
    public void DifficultyBringsTurnsAndTraps(int turns, int traps, int directions, int mostTraps)
    {
        // One maker serves all 300 puzzles, so its Random runs on and the layouts differ.
        var maker =
            new PuzzleMaker(English, Usual with { TurnDifficulty = turns, TrapDifficulty = traps }, new Random(1));
        var level = new SorvikLevel_Tavi(["3-1-20"], "Rug_2", ObjectMode.Regular, 7, 8);
        var puzzles = Enumerable.Range(0, 300).Select(_ => maker.Make(level)).ToList();
        Assert.Equal(directions, puzzles.Select(puzzle => puzzle.Words[0].m_GridCellOccupiedList)
            .Select(cells => SorvikDirections_Tavi.Between(cells[0], cells[^1], 11)).Distinct().Count());
        // The largest count must match exactly: at least one puzzle reaches it and none goes
        // beyond.
        Assert.Equal(mostTraps, puzzles.Max(puzzle => puzzle.Traps.Count));
        // Intersect drops duplicates, so this means seven different filler cells for the wind in
        // each puzzle.
        Assert.All(puzzles, puzzle => Assert.Equal(7, puzzle.WindCells.Intersect(puzzle.Fillers).Count()));
    }

    [Fact]
    public void ATrapsLettersComeFromTheWholeAlphabet()
    {
        // The letter it replaces included, so a trap of one change may come out as the word itself.
        var traps = Enumerable.Range(0, 50).Select(seed => Decoys.NearMiss([1, 2], 1, 2, new Random(seed)));
        // One change to 1-2 can give 1-1 or 2-2, or 1-2 again when the same letter is drawn, but
        // 2-1 would need two changes. Fifty seeds have to bring out all three results.
        Assert.Equal(["1-1", "1-2", "2-2"], traps.Select(SorvikAlphabet.CodeOf).Distinct().Order());
    }

    [Fact]
    public void TheAlternativeGeneratorCrossesOnEqualCapitalsOnly()
    {
        var (grid, placer) = (new Grid(3, 3), new SorvikAddWordToGrid_Tavi());
        var generator = new SorvikSolutionsNew_Tavi(new Random(1), placer);
        // A result of 0 means that the word was not placed; otherwise the result here is its
        // length, 3. CAT goes down from the corner first, so COW can share its C, while the small
        // c of cow does not match and is refused.
        Assert.Equal(0, generator.TryLocation(grid, "CAT", direction: 2, start: 0, decoy: "cow"));
        Assert.Equal(3, generator.TryLocation(grid, "CAT", direction: 0, start: 0, decoy: "cow"));
        Assert.Equal(0, generator.TryLocation(grid, "cow", direction: 4, start: 0, decoy: "cow"));
        Assert.Equal(3, generator.TryLocation(grid, "COW", direction: 4, start: 0, decoy: "cow"));
        // The second pair of coordinates lies one past the last letter: CAT ends in (2,0) but is
        // listed with (3,0).
        Assert.Equal(["CAT        (0,0)(3,0)", "COW        (0,0)(0,3)"], grid.Solutions);
        Assert.Equal(1, grid.CellOverlapping[0, 0]);
        // Entry 1 belongs to CAT, the first word placed. The grid's list leaves out the starting
        // cell, while the placer's list below has all three.
        Assert.Equal([new(1, 0), new(2, 0)], grid.m_WordOccupiedCells[1].CellIndex);
        Assert.Equal(DirectionsEnum.Down, grid.m_WordOccupiedCells[1].WordPlacedDirection);
        Assert.Equal([new(0, 0), new(1, 0), new(2, 0)], placer.WordOccupiedCellData[1].m_GridCellOccupiedList);
    }

    private static string Content(string file) => File.ReadAllText($"{Repository.Content}/Levels/English/{file}");

    /// <summary>
    /// Reads the level table by column position. Column 9 is looked at before any row is dropped,
    /// so each line, the last included, needs at least ten columns. A kind other than REGULAR
    /// counts as a guessing level, and the two numbers of the size are passed in reverse: 5x4 gives
    /// 4, then 5.
    /// </summary>
    private static List<SorvikLevel_Tavi> ShippedLevels() =>
    [
        .. from line in Content("ProductionLevels/Tavimo_GameModes_Data.csv").Split('\n')
           let row = line.Split(',')
           where row[9] == "Sorvik"
           let size = Array.ConvertAll(row[10].Split('x'), int.Parse)
           let kind = row[4] == "REGULAR" ? ObjectMode.Regular : ObjectMode.GuessTheWord
           select new SorvikLevel_Tavi(row[11].Split('|'), row[3], kind, size[1], size[0]),
    ];

    /// <summary>
    /// Holds for 1 to 26 only, which give A to Z.
    /// </summary>
    private static char Letter(int number) => (char)('A' + number - 1);

    private static string Read(int[,] grid, CellIndex[] cells) =>
        string.Concat(cells.Select(c => Letter(grid[c.X, c.Y])));

    // Every row, column and diagonal as text, both ways.
    private static List<string> Lines(int[,] grid)
    {
        // Cast walks the array row by row, so with 4 columns the value at index 5 belongs to row
        // 1, column 1.
        var cells = grid.Cast<int>()
            .Select((n, i) => (Row: i / grid.GetLength(1), Column: i % grid.GetLength(1), Letter: Letter(n))).ToList();
        // Cells with the same weighted sum form one line: (1, 0) groups by row, (0, 1) by column,
        // (1, 1) by row plus column and (1, -1) by row minus column, which are the two diagonals.
        // GroupBy keeps the cells in reading order, so each group is already spelled from one end
        // to the other.
        return
        [
            .. from slope in new[] { (1, 0), (0, 1), (1, 1), (1, -1) }
               from line in cells.GroupBy(
                   cell => cell.Row * slope.Item1 + cell.Column * slope.Item2, cell => cell.Letter)
               from way in new[] { line, line.Reverse() }
               select new string([.. way]),
        ];
    }

    /// <summary>
    /// Spaces between the lines keep a word from being found across two of them. A listed word that
    /// is part of an answer, read forwards or backwards, is excused wherever it appears.
    /// </summary>
    private static void AssertDecent(List<string> lines, string[] answers)
    {
        var all = string.Join(' ', lines);
        var honest = string.Join(' ', answers.Concat(answers.Select(answer => string.Concat(answer.Reverse()))));
        Assert.DoesNotContain(OffensiveWords.All, word => all.Contains(word) && !honest.Contains(word));
    }
}
