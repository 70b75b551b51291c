namespace Tavimo.ContentBuilder;

/// <summary>
/// Builds a level's opening stack by playing it backwards: each word is pushed in whole, lifting and breaking the
/// earlier ones, so taking them out in the opposite order frees one after the other.
/// </summary>
internal sealed class Stacker(StackTheme theme)
{
    private const int Tries = 3000;

    private readonly string[] words = theme.Words.Split(' ');
    private readonly Random random = new(theme.Words.Sum(letter => letter));

    /// <summary>The columns from left to right, each from the floor up.</summary>
    public List<Block>[] Stack() =>
        Enumerable.Range(0, Tries).Select(_ => TryToStack()).OfType<List<Block>[]>().MinBy(Dullness)
        ?? throw new InvalidDataException($"The words of {theme.Title} do not fit into their grid.");

    private List<Block>[]? TryToStack()
    {
        List<Block>[] columns = [.. Enumerable.Range(0, theme.Columns).Select(_ => new List<Block>())];
        foreach (var word in words.OrderBy(_ => random.Next()))
        {
            var across = random.Next(2) == 0;
            var span = across ? word.Length : 1;
            var left = random.Next(theme.Columns - span + 1);
            var row = random.Next(columns.Skip(left).Take(span).Min(column => column.Count) + 1);
            foreach (var (i, letter) in word.Index())
            {
                columns[across ? left + i : left].Insert(across ? row : row + i, new Block(letter, word));
            }
        }

        return columns.All(column => column.Count > 0 && column.Count <= theme.Rows) ? columns : null;
    }

    // Best is a smooth heap in which about half of the words show at the start, some across and some upwards.
    private int Dullness(List<Block>[] columns)
    {
        var rows = Enumerable.Range(0, theme.Rows)
            .Select(y => string.Concat(columns.Select(column => y < column.Count ? column[y].Letter : ' ')));
        var across = Showing(rows);
        var upwards = Showing(columns.Select(column => string.Concat(column.Select(block => block.Letter))));
        var steps = columns.Zip(columns.Skip(1), (a, b) => Math.Abs(a.Count - b.Count)).Sum();
        return 6 * Math.Abs(across + upwards - (words.Length + 1) / 2) + (across * upwards == 0 ? 12 : 0) + steps;
    }

    private int Showing(IEnumerable<string> lines) => words.Count(string.Join(' ', lines).Contains);

    public sealed record Block(char Letter, string Word);
}
