using System.Globalization;

namespace Tavimo;

/// <summary>A data row of a comma-separated table. The header is row 0, and columns are counted from 0 too.</summary>
public sealed class TableRow(string file, int number, string[] cells)
{
    public int Number => number;

    public string this[int column] => cells[column];

    /// <exception cref="BadTableException">There is no such table, or a row has too few columns.</exception>
    public static List<TableRow> ReadAll(string file, int columns)
    {
        var text = Resources.LoadText(file) ?? throw new BadTableException($"{file}: there is no such table.");
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        var rows = new List<TableRow>();
        for (var number = 1; number < lines.Length; number++)
        {
            var cells = lines[number].Split(',');
            var row = new TableRow(file, number, cells);
            rows.Add(cells.Length >= columns ? row : throw row.Fault(cells.Length, $"a row needs {columns} columns"));
        }

        return rows;
    }

    public int Integer(int column) =>
        int.TryParse(this[column], CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(column, $"\"{this[column]}\" is not a whole number");

    public int IntegerOrZero(int column) => this[column] == "" ? 0 : Integer(column);

    /// <summary>Two numbers such as "6x8"; an empty cell is zero by zero.</summary>
    public Vector2 Size(int column) => this[column].Split('x') switch
    {
        [""] => Vector2.Zero,
        [var x, var y] when Length(x) is { } width && Length(y) is { } height => new Vector2(width, height),
        _ => throw Fault(column, $"\"{this[column]}\" is not a size such as 6x8"),
    };

    public BadTableException Fault(int column, string problem) =>
        new($"{file}, row {number}, column {column}: {problem}.");

    private static float? Length(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value >= 0
            ? value
            : null;
}
