using Tavimo;
using static Sorvik_Tavi.SorvikOrientationsEnum_Tavi;

namespace Sorvik_Tavi;

/// <summary>
/// The usual generator's placer: drops words on an empty grid, each at a random place and turn. It keeps what it has
/// placed until one of its clearing calls forgets it: a pass adds to what the last one left.
/// </summary>
public sealed class SorvikAddWordToGrid_Tavi
{
    private const int Attempts = 100;

    // The column and row steps of each orientation.
    private static readonly int[] xDir = [-1, 0, 0, 1, 1, -1, 1, -1];
    private static readonly int[] yDir = [0, -1, 1, 0, 1, -1, -1, 1];

    /// <summary>The words in their order, then the traps; never the decoy.</summary>
    public List<GridOccupiedWordClass> WordOccupiedCellData { get; } = [];

    /// <summary>The decoy's cells, each once.</summary>
    public List<CellIndex> ObjectNameIndex { get; } = [];

    /// <summary>As each pass begins: its decoy will lie elsewhere.</summary>
    public void ClearObjectNamesList() => ObjectNameIndex.Clear();

    /// <summary>When a pass gives its grid up, and before a puzzle's first pass.</summary>
    public void ResetWordOccupiedCellData() => WordOccupiedCellData.Clear();

    /// <summary>At a puzzle's end.</summary>
    public void LevelCompleteResetMethod() => ClearObjectNamesList();

    /// <summary>
    /// One pass: places the words, the decoy and then some traps on an empty grid. Null if a word or the decoy found
    /// no room.
    /// </summary>
    public Placement? GenerateGridFromSols(
        int rows, int columns, int[][] words, int[] decoy, PuzzleRules rules, SorvikAlphabet alphabet, Random random)
    {
        var pass = new Pass(new int[rows, columns], rules.TurnDifficulty, random);
        foreach (var word in words)
        {
            if (!TryToPutWord(pass, word, alphabet.TextOf(word)))
            {
                return null;
            }
        }

        if (!TryToPutWord(pass, decoy, text: null))
        {
            return null;
        }

        for (var traps = random.Next(rules.TrapDifficulty) / 10; traps > 0; traps--)
        {
            var model = words[random.Next(words.Length)];
            var trap = Decoys.NearMiss(model, words.Length / 2, alphabet.Count, random);

            // A trap that spells a word would be a second copy of it, which a swipe takes for the word.
            if (words.Any(word => word.SequenceEqual(trap)) || !TryToPutWord(pass, trap, alphabet.TextOf(model)))
            {
                break;
            }
        }

        return new Placement(pass.Grid, [.. WordOccupiedCellData], [.. ObjectNameIndex]);
    }

    /// <summary>
    /// Whether the entry now lies in the grid, crossing others only on equal letters. An entry with a text joins
    /// <see cref="WordOccupiedCellData"/> under it; the decoy, which has none, puts its cells in
    /// <see cref="ObjectNameIndex"/>.
    /// </summary>
    private bool TryToPutWord(Pass pass, int[] entry, string? text)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var row = pass.Random.Next(pass.Grid.GetLength(0));
            var start = new CellIndex(row, pass.Random.Next(pass.Grid.GetLength(1)));
            var turn = DrawOrientation(pass.Random, pass.DifficultyPercent);
            var step = new CellIndex(yDir[turn], xDir[turn]);
            if (Fits(pass.Grid, entry, start, step))
            {
                var cells = start.Line(step, entry.Length);
                foreach (var (cell, letter) in cells.Zip(entry))
                {
                    pass.Grid[cell.X, cell.Y] = letter;
                }

                if (text is null)
                {
                    ObjectNameIndex.AddRange(cells.Except(ObjectNameIndex));
                }
                else
                {
                    WordOccupiedCellData.Add(new GridOccupiedWordClass(text, cells));
                }

                return true;
            }
        }

        return false;
    }

    private static int DrawOrientation(Random random, int difficultyPercent)
    {
        var turn = Draw(random, Up, Right);
        turn = random.Next(50) < difficultyPercent ? Draw(random, Left, Right) : turn;
        return random.Next(100) < difficultyPercent ? Draw(random, RightUpDig, LeftUpDig) : turn;
    }

    private static int Draw(Random random, SorvikOrientationsEnum_Tavi first, SorvikOrientationsEnum_Tavi last) =>
        random.Next((int)first, (int)last + 1);

    private static bool Fits(int[,] grid, int[] word, CellIndex cell, CellIndex step)
    {
        foreach (var letter in word)
        {
            if (!cell.IsWithin(grid) || (grid[cell.X, cell.Y] != 0 && grid[cell.X, cell.Y] != letter))
            {
                return false;
            }

            cell = cell.Moved(step);
        }

        return true;
    }

    /// <summary>What one pass draws with and writes into.</summary>
    private readonly record struct Pass(int[,] Grid, int DifficultyPercent, Random Random);
}
