namespace Tavimo.Engine;

/// <summary>
/// Files are written only under the data folder: a link found at one of the game's own names there is taken away
/// before the name is opened, never followed to wherever it points.
/// </summary>
public static class PlantedLink
{
    public static string Warning(string file) =>
        $"{Path.GetFileName(file)} was a link to somewhere else and has been replaced by a file of its own.";

    /// <summary>Removes the link itself, if the name is one, and leaves what it pointed at alone.</summary>
    /// <returns>True if a link was removed, which the caller reports; the log itself may be the file.</returns>
    public static bool Remove(string file)
    {
        if (new FileInfo(file).LinkTarget is null)
        {
            return false;
        }

        File.Delete(file);
        return true;
    }
}
