/*
 * Checks the stack game's rules without a screen where it can, on pictures written as text with
 * the top row first. Hand-drawn cases pin how letters fall and which readings count. Random seeds
 * then check generated stacks, and the last test launches every level once for its screen capacity
 * before playing it 200 times on a bare lookup. A play repeats one cycle: restack if nothing is
 * readable, take a random reading, remove its cells, settle the rest. AssertSound is the shared
 * check for fresh stacks, whether shipped or generated.
 */
using Brickle.Core.Game;
using Brickle.Data;

namespace Tavimo.Tests;

public class StackRulesTests
{
    /// <summary>
    /// The columns are the stack before, the word, its first letter's place, the step to the next
    /// letter and the stack after; y counts up from the bottom row. In "DHCATXY" four columns
    /// remain in a width of seven, so they close up and start at column 2. In "DCATOG" the
    /// remaining letters all belong to DOG, so the gap stays.
    /// </summary>
    [Theory]
    [InlineData("DOG./CATX/HENY", "CAT", 0, 1, 1, 0, "DOGX/HENY")]
    [InlineData(".D../.T../.A../HCXY", "CAT", 1, 0, 0, 1, "HDXY")]
    [InlineData(".D../.C../.A../HTXY", "CAT", 1, 2, 0, -1, "HDXY")]
    [InlineData("D...../HCAT..", "CAT", 1, 0, 1, 0, "...D../...H..")]
    [InlineData("DHCATXY", "CAT", 2, 0, 1, 0, "..DHXY.")]
    [InlineData("DCATOG", "CAT", 1, 0, 1, 0, "D...OG")]
    [InlineData("CAT", "CAT", 0, 0, 1, 0, "")]
    public void LettersFallAndColumnsCloseUnlessOneWordIsLeft(
        string before, string word, int x, int y, int dx, int dy, string after)
    {
        var width = before.Split('/')[0].Length;
        var lookup = Stacks.Lookup(Stacks.Records(before, "CAT DOG HEN XY"));
        // The list must be filled before any removal: a lazy query would look the places up again
        // in Settle, after the cells have gone.
        var cells = word.Select((_, i) => lookup.Fetch(new(x + i * dx, y + i * dy))!).ToList();
        cells.ForEach(lookup.RemoveCell);
        new BrickleGravity<BrickleLevelGeneratorCharCell_Tavi>(lookup, width).Settle(cells, new(dx, dy));
        Assert.Equal(after, Stacks.Picture(lookup.FetchAll(), width));
    }

    /// <summary>
    /// Letters are numbered from A as 1, so CAT prints as 3-1-20-. "T/A/C" has C at the bottom and
    /// reads upwards, while "C/A/T" would read downwards and gives nothing.
    /// </summary>
    [Theory]
    [InlineData("CAT/CAT", "3-1-20- 3-1-20-")]
    [InlineData("T/A/C", "3-1-20-")]
    [InlineData("CATS", "3-1-20- 3-1-20-19-")]
    [InlineData("C/A/T", "")]
    [InlineData("TAC", "")]
    [InlineData("CA.T", "")]
    public void WordsReadRightwardsOrUpwardsWithoutAGap(string picture, string expected)
    {
        // CATS owns all the cells, yet CAT is still expected among the readings, so a reading goes
        // by letters and not by owner.
        var lookup = Stacks.Lookup(Stacks.Records(picture, "CATS"));
        var readings = BrickleSolver_Tavi.FetchReadings(lookup, Stacks.Words("CAT CATS"));
        Assert.Equal(expected, string.Join(' ', readings.Select(reading => reading.Word)));
    }

    // The second has not one place to spare, so it takes the last resort.
    [Theory]
    [InlineData("CAT DOG FISH HORSE", 5, 4, 8, 5)]
    [InlineData("ABCDE FGHIJ KLM NOPQRST", 1, 1, 10, 2)]
    [InlineData("CAT", 5, 4, 5, 4)]
    public void ARestackIsWholeReadableAndWithinTheScreen(string text, int x, int y, int columns, int rows)
    {
        // Fifty fixed seeds vary the layout while a failure stays repeatable.
        for (var seed = 0; seed < 50; seed++)
        {
            var generator = new BrickleLevelGenerator_Tavi(new(x, y), new(columns, rows), new Random(seed));
            var records = generator.GenerateLevel(Stacks.Words(text));
            AssertSound(records, Stacks.Words(text), new(columns, rows));
            // Bounds are read only after generating, because they can grow: twenty letters cannot
            // fit the 1 by 1 that the second case starts from.
            var (width, height) = generator.Bounds;
            Assert.All(records, record => Assert.True(record.Coordinate.X < width && record.Coordinate.Y < height));
        }
    }

    [Fact]
    public void EveryLevelIsFinishedByTakingAnyReadableWordAtEachStep() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1);
        Stacks.Launch(game, wait: 0);
        Assert.Equal(26, BrickleProgression_Tavi.Levels.Count);
        var sizes = new List<int>();
        for (var index = 0; index < BrickleProgression_Tavi.Levels.Count; index++)
        {
            // Starting it for real proves its title picture, and tells how much room the screen has for it.
            BrickleProgression_Tavi.SetCurrentLevel(index);
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
            game.Wait(1.1f);
            var (level, capacity) = (BrickleProgression_Tavi.CurrentLevel, Stacks.Level.Grid.Capacity);
            AssertSound(level.LevelGenerationData, level.Words, capacity);
            // One record is one letter, so this is the level's letter count. The check after the
            // loop wants these counts never to fall from one level to the next; equal neighbours
            // pass.
            sizes.Add(level.LevelGenerationData.Length);
            for (var seed = 0; seed < 200; seed++)
            {
                PlayAtRandom(level, capacity, new Random(seed));
            }
        }

        Assert.Equal(sizes.Order(), sizes);
    });

    /// <summary>
    /// Plays one level to the end on its own lookup and its own copy of the word list, so the
    /// level's data is unchanged for the next seed.
    /// </summary>
    private static void PlayAtRandom(BrickleLevelData_Tavi level, BrickleGridCoordinate2D_Tavi capacity, Random random)
    {
        var (lookup, bounds, words) = (Stacks.Lookup(level.LevelGenerationData), level.Bounds, level.Words.ToList());
        while (words.Count > 0)
        {
            // Taking words in a random order can leave a stack with nothing to read. The words
            // still left are then stacked anew from the current bounds, and the new bounds replace
            // the old ones for later settling.
            if (!BrickleSolver_Tavi.FetchReadings(lookup, words).Any())
            {
                var generator = new BrickleLevelGenerator_Tavi(bounds, capacity, random);
                var records = generator.GenerateLevel(words);
                AssertSound(records, words, capacity);
                (lookup, bounds) = (Stacks.Lookup(records), generator.Bounds);
            }

            var readings = BrickleSolver_Tavi.FetchReadings(lookup, words).ToList();
            var (word, cells) = readings[random.Next(readings.Count)];
            words.Remove(word);
            cells.ForEach(lookup.RemoveCell);
            // The direction comes from the first and last cell taken, which keep their coordinates
            // after removal.
            new BrickleGravity<BrickleLevelGeneratorCharCell_Tavi>(lookup, bounds.X)
                .Settle(cells, cells[0].Coordinate.StepTowards(cells[^1].Coordinate));
            Assert.Equal(words.Sum(left => left.Length), lookup.FetchAll().Count);
            // Each cell must be inside the width and stand on the floor or on another cell. Empty
            // columns are allowed here, since they stay open once one word is left.
            Assert.True(lookup.FetchAll().TrueForAll(cell => cell.Coordinate is var (x, y)
                && x >= 0 && x < bounds.X && (y == 0 || lookup.TryFetch(x, y - 1))));
        }
    }

    // It reads the stack as text, so it shares nothing with the game's own solver.
    private static void AssertSound(
        IReadOnlyList<BrickleCellData_Tavi> records,
        IReadOnlyList<BrickleIntString_Tavi> words,
        BrickleGridCoordinate2D_Tavi capacity)
    {
        // Rows are turned bottom first, so index 0 is the floor and each column string reads
        // upwards. Picture drops cells beyond the capacity's width, which the letter comparison
        // below would then show as missing.
        var rows = Stacks.Picture(Stacks.Lookup(records).FetchAll(), capacity.X).Split('/').Reverse().ToList();
        var columns = Enumerable.Range(0, capacity.X).Select(x => string.Concat(rows.Select(row => row[x]))).ToList();
        var texts = words.Select(word => string.Concat(word.Word!.Select(n => (char)(n + 'A' - 1)))).ToList();
        Assert.Equal(string.Concat(texts).Order(), string.Concat(rows).Replace(".", "").Order());
        Assert.InRange(rows.Count, 1, capacity.Y);
        // Only trailing dots are trimmed, so "AB.." passes while "A.B" and ".AB" fail: no letter
        // floats, and the bottom row starts at column 0 without a gap.
        Assert.DoesNotContain(columns.Append(rows[0]), line => line.TrimEnd('.').Contains('.'));
        // One readable word is enough. The slashes keep a word from being found across the end of
        // one line and the start of the next.
        Assert.Contains(texts, string.Join('/', rows.Concat(columns)).Contains);
    }
}
