namespace Tavimo;

/// <summary>Looks for a set of words along every straight line of a grid of letter numbers.</summary>
public sealed class WordFinder(IEnumerable<int[]> words)
{
    private readonly Dictionary<int, int[][]> _byFirstLetter =
        words.GroupBy(word => word[0]).ToDictionary(group => group.Key, group => group.ToArray());

    /// <summary>The cells of each line that spells one of the words.</summary>
    public IEnumerable<CellIndex[]> LinesIn(int[,] grid)
    {
        foreach (var start in CellIndex.AllOf(grid))
        {
            foreach (var word in _byFirstLetter.GetValueOrDefault(grid[start.X, start.Y], []))
            {
                foreach (var (step, _) in SorvikDirections_Tavi.Dirs)
                {
                    if (Spells(grid, start, step, word))
                    {
                        yield return start.Line(step, word.Length);
                    }
                }
            }
        }
    }

    private static bool Spells(int[,] grid, CellIndex cell, CellIndex step, int[] word)
    {
        foreach (var letter in word)
        {
            if (!cell.IsWithin(grid) || grid[cell.X, cell.Y] != letter)
            {
                return false;
            }

            cell = cell.Moved(step);
        }

        return true;
    }
}
