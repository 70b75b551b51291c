namespace Tavimo;

/// <summary>A whole level table, checked from its first row to its last before any of it is played.</summary>
public sealed class LevelTable
{
    private readonly List<TableRow> _rows;

    private LevelTable(List<TableRow> rows) => _rows = rows;

    public List<LevelClass> Levels { get; } = [];

    /// <summary>In playing order. A room that comes back after another is listed again.</summary>
    public List<string> RoomNames { get; } = [];

    public List<string> LocationNames { get; } = [];

    /// <exception cref="BadTableException">The table is missing or malformed.</exception>
    public static LevelTable Load(string file)
    {
        var table = new LevelTable(TableRow.ReadAll(file, LevelColumn.Count));
        if (table._rows.Count == 0)
        {
            throw new BadTableException($"{file}, row 1, column 0: the table has no levels.");
        }

        for (var start = 0; start < table._rows.Count;)
        {
            var rows = table.ReadLevelColoumns(start);
            table.Add(LevelParser.Parse(rows));
            start += rows.Count;
        }

        return table;
    }

    /// <summary>The level of this number, counted from 1, if there is one.</summary>
    public LevelClass? Level(int number) => Levels.ElementAtOrDefault(number - 1);

    /// <summary>The row at which a level begins; past the last level, the row after the table.</summary>
    public int FirstRowOf(int number) => Level(number)?.FirstRow ?? _rows.Count + 1;

    public bool EndsItsRoom(LevelClass level) => Level(level.m_LevelIndex + 1)?.RoomIndex != level.RoomIndex;

    /// <summary>The number in a column of the last row; every row must have one there.</summary>
    public int ReadTheCSVIndividualColoumnFromStartToEnd(int column) =>
        _rows.ConvertAll(row => row.Integer(column))[^1];

    /// <exception cref="BadTableException">A row names a room or an object that there is no picture of.</exception>
    public void CheckAgainstRooms()
    {
        foreach (var rows in _rows.GroupBy(LevelParser.RoomNameOf))
        {
            var room = RoomLayout.Load(rows.Key)
                ?? throw rows.First().Fault(LevelColumn.Room, $"there is no room \"{rows.Key}\"");
            if (rows.FirstOrDefault(row => !room.HasPart(row[LevelColumn.Object])) is { } stray)
            {
                throw stray.Fault(LevelColumn.Object, $"{rows.Key} has no \"{stray[LevelColumn.Object]}\"");
            }
        }
    }

    private static int IndexOfLatest(List<string> names, string name)
    {
        if (names.LastOrDefault() != name)
        {
            names.Add(name);
        }

        return names.Count - 1;
    }

    /// <summary>The rows of the next level, which begins at <paramref name="start"/>.</summary>
    private List<TableRow> ReadLevelColoumns(int start)
    {
        var number = Levels.Count + 1;
        var rows = _rows.Skip(start).TakeWhile(row => row.Integer(LevelColumn.Level) == number).ToList();
        if (rows.Count == 0)
        {
            throw _rows[start].Fault(LevelColumn.Level, $"level {number} has to come next");
        }

        return rows.Find(row => row[LevelColumn.Room] != rows[0][LevelColumn.Room]) is { } stray
            ? throw stray.Fault(LevelColumn.Room, "a level stays in one room")
            : rows;
    }

    private void Add(LevelClass level)
    {
        level.RoomIndex = IndexOfLatest(RoomNames, level.RoomName);
        level.LocationIndex = IndexOfLatest(LocationNames, level.m_LocationName);
        Levels.Add(level);
    }
}
