namespace Tavimo;

/// <summary>Reads a language table: one key and value to a row, the key first and the value last.</summary>
public static class ReadTextFromCSV
{
    /// <summary>
    /// Every row counts, empty ones too, and is taken as it stands: a table written with carriage returns keeps one
    /// at the end of each value, and a second empty row repeats the empty key.
    /// </summary>
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static Dictionary<string, string> ReadTheFileData(IEnumerable<string> rows)
    {
        var table = new Dictionary<string, string>();
        foreach (var fields in rows.Select(row => row.Split(',')))
        {
            table.Add(fields[0], fields.Length > 1 ? fields[^1] : "");
        }

        return table;
    }
}
