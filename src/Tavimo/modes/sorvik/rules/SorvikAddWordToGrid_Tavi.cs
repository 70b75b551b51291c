using Tavimo;
using static Sorvik_Tavi.SorvikOrientationsEnum_Tavi;

namespace Sorvik_Tavi;

/// <summary>One pass of the usual generator: drops words on an empty grid, each at a random place and turn.</summary>
public sealed class SorvikAddWordToGrid_Tavi(int rows, int columns, int difficultyPercent, Random random)
{
    private const int Attempts = 100;

    // The column and row steps of each orientation.
    private static readonly int[] xDir = [-1, 0, 0, 1, 1, -1, 1, -1];
    private static readonly int[] yDir = [0, -1, 1, 0, 1, -1, -1, 1];

    private readonly int[,] _grid = new int[rows, columns];

    /// <summary>Places the words, the decoy and then some traps. Null if a word or the decoy found no room.</summary>
    public Placement? GenerateGridFromSols(int[][] words, int[] decoy, int trapDifficulty, SorvikAlphabet alphabet)
    {
        List<GridOccupiedWordClass> placed = [];
        foreach (var word in words)
        {
            if (TryToPutWord(word) is not { } cells)
            {
                return null;
            }

            placed.Add(new GridOccupiedWordClass(alphabet.TextOf(word), cells));
        }

        if (TryToPutWord(decoy) is not { } decoyCells)
        {
            return null;
        }

        for (var traps = random.Next(trapDifficulty) / 10; traps > 0; traps--)
        {
            var model = words[random.Next(words.Length)];
            var trap = Decoys.NearMiss(model, words.Length / 2, alphabet.Count, random);
            if (words.Any(word => word.SequenceEqual(trap)) || TryToPutWord(trap) is not { } cells)
            {
                break;
            }

            placed.Add(new GridOccupiedWordClass(alphabet.TextOf(model), cells));
        }

        return new Placement(_grid, placed, decoyCells);
    }

    /// <summary>The cells that the word now has, or null. It crosses other words only on equal letters.</summary>
    public CellIndex[]? TryToPutWord(int[] word)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var start = new CellIndex(random.Next(rows), random.Next(columns));
            var turn = DrawOrientation();
            var step = new CellIndex(yDir[turn], xDir[turn]);
            if (Fits(word, start, step))
            {
                var cells = start.Line(step, word.Length);
                foreach (var (cell, letter) in cells.Zip(word))
                {
                    _grid[cell.X, cell.Y] = letter;
                }

                return cells;
            }
        }

        return null;
    }

    private int DrawOrientation()
    {
        var turn = Draw(Up, Right);
        turn = random.Next(50) < difficultyPercent ? Draw(Left, Right) : turn;
        return random.Next(100) < difficultyPercent ? Draw(RightUpDig, LeftUpDig) : turn;
    }

    private int Draw(SorvikOrientationsEnum_Tavi first, SorvikOrientationsEnum_Tavi last) =>
        random.Next((int)first, (int)last + 1);

    private bool Fits(int[] word, CellIndex cell, CellIndex step)
    {
        foreach (var letter in word)
        {
            if (!cell.IsWithin(_grid) || (_grid[cell.X, cell.Y] != 0 && _grid[cell.X, cell.Y] != letter))
            {
                return false;
            }

            cell = cell.Moved(step);
        }

        return true;
    }
}
