namespace Tavimo.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go if the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    // How a lock held elsewhere is reported: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream _lockFile;

    /// <summary>Creates the folder if need be and takes it.</summary>
    /// <exception cref="DataFolderException">The folder is taken or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(folder, $"{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            var lockFile = Path.Combine(folder, "tavimo.lock");
            if (PlantedLink.Remove(lockFile))
            {
                Log.Warning(PlantedLink.Warning(lockFile));
            }
            _lockFile = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            throw new DataFolderException($"The game is already running with the data folder {folder}.", exception);
        }
        catch (Exception exception) when (DataFolderException.IsFileFailure(exception))
        {
            throw DataFolderException.Unusable(folder, exception);
        }
    }

    public void Dispose() => _lockFile.Dispose();
}
