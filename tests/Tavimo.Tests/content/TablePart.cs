namespace Tavimo.Tests;

/// <summary>The rows of one room part in a level table, read without the help of the builder or the game.</summary>
internal sealed record TablePart(string[][] Rows)
{
    public int Level => int.Parse(Rows[0][0]);

    public string Location => Rows[0][1];

    public string Room => Rows[0][2];

    public string Name => Rows[0][3];

    public bool IsGuess => Rows[0][4] == "GUESS_THE_WORD";

    public string Mode => Rows[0][9];

    public string[] Words => [.. Rows.SelectMany(row => row[11].Split('|')).Select(Decode)];

    /// <summary>The English table that the shipped game plays, from its first part to its last.</summary>
    public static List<TablePart> Shipped =>
        Parse(File.ReadAllText($"{Repository.Content}/Levels/English/ProductionLevels/Tavimo_GameModes_Data.csv"));

    public static List<TablePart> Parse(string table)
    {
        var rows = table.Split('\n').Select(line => line.Split(',')).ToList();
        Assert.All(rows, row => Assert.Equal(24, row.Length));
        return [.. rows.Skip(1).GroupBy(row => (row[0], row[3])).Select(part => new TablePart([.. part]))];
    }

    public override string ToString() => $"{Room} {Name}: {string.Join(' ', Words)}";

    private string Decode(string word) =>
        Mode == "Sorvik" ? string.Concat(word.Split('-').Select(number => (char)('A' + int.Parse(number) - 1))) : word;
}
