/*
 * Pressing S writes the letter numbers the grid holds at that moment over the previous dump, and a
 * disk or permission failure is only logged.
 */
namespace Sorvik_Tavi;

/// <summary>A developer's aid: the S key writes the grid's letter numbers to a file.</summary>
public sealed class GridToCSV_Tavi : Component
{
    public required SorvikGrid_Tavi sorvikGrid;

    public static string getPath()
    {
        var path = Path.Combine(Device.DataFolder, "Data", "SorvikGridToCSV.csv");
        Log.Info($"Path:{path}");
        return path;
    }

    public void SaveGridToCSV()
    {
        var (path, totalRows, totalColumns) = (getPath(), sorvikGrid.m_TotalRows, sorvikGrid.m_TotalColumns);
        // The array enumerates row by row, so a 2 by 3 grid gives two chunks of three. Chunk
        // throws on a size below 1; with the floor, an empty grid writes just its header.
        var rows = sorvikGrid.m_LevelGrid.Cast<int>().Chunk(Math.Max(totalColumns, 1));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllLines(
                path, [$"SorvikGrid[{totalRows},{totalColumns}]", .. rows.Select(row => string.Join(',', row))]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The grid could not be written to {path}: {exception.Message}");
        }
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown('S'))
        {
            SaveGridToCSV();
        }
    }
}
