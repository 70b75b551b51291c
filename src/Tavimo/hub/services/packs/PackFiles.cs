using System.IO.Compression;

namespace Tavimo;

/// <summary>The files of downloaded level packs. Nothing here reaches outside the data folder.</summary>
public static class PackFiles
{
    private const long MostUnpackedBytes = 8 * PackDownload.MostBytes;

    /// <summary>One plain path segment: no separators, no dots, nothing that a file system reads specially.</summary>
    public static bool IsPlainName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' ');

    /// <summary>The full form of a path that lies below the data folder, or null.</summary>
    public static string? InDataFolder(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Device.DataFolder));
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, root));
        if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return full;
        }

        Log.Warning($"\"{path}\" is not inside the data folder.");
        return null;
    }

    /// <summary>Moves the entries whose names the destination does not have yet, and counts them.</summary>
    public static int MoveNew(string from, string to, Func<string, IEnumerable<string>> entriesOf)
    {
        if (InDataFolder(from) is not { } source || InDataFolder(to) is not { } target || !Directory.Exists(source))
        {
            return 0;
        }

        Directory.CreateDirectory(target);
        var moves = entriesOf(source)
            .Select(entry => (From: entry, To: Path.Join(target, Path.GetFileName(entry))))
            .Where(move => !Path.Exists(move.To))
            .ToList();
        moves.ForEach(move => Directory.Move(move.From, move.To));
        return moves.Count;
    }

    /// <summary>Unpacks a calendar, and makes the days in its folder the daily ones unless there are some.</summary>
    /// <returns>Whether anything was installed.</returns>
    public static bool InstallDailyCalendar(string archive, string packName)
    {
        var (pack, daily) = (Path.Join(Device.DataFolder, packName), Path.Join(Device.DataFolder, "Daily"));
        using var zip = ZipFile.OpenRead(archive);
        if (zip.Entries.Sum(entry => (double)entry.Length) > MostUnpackedBytes)
        {
            return false;
        }

        zip.ExtractToDirectory(Directory.CreateDirectory(pack).FullName, overwriteFiles: true);
        return Directory.GetDirectories(pack).Order(StringComparer.Ordinal)
            .TakeWhile(_ => !Directory.Exists(Path.Join(daily, "1")))
            .Sum(folder => MoveNew(folder, daily, Directory.GetFileSystemEntries)) > 0;
    }
}
