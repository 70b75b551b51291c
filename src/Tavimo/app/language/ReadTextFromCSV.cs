namespace Tavimo;

/// <summary>Reads a language table: one key and value to a row, the key first and the value last.</summary>
public static class ReadTextFromCSV
{
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static Dictionary<string, string> ReadTheFileData(IEnumerable<string> rows) =>
        rows.Select(row => row.TrimEnd('\r'))
            .Where(row => row.Length > 0)
            .Select(row => row.Split(','))
            .ToDictionary(fields => fields[0], fields => fields.Length > 1 ? fields[^1] : "");
}
