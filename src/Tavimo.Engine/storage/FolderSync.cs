using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>Waits until the disk holds a folder's list of names, so that a file renamed in it keeps its new name.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Does nothing where a folder cannot be opened for this, as on Windows, whose renames are journalled.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        if (Sync(handle) != 0)
        {
            Log.Warning($"The data folder could not be synced: error {Marshal.GetLastPInvokeError()}.");
        }

        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
