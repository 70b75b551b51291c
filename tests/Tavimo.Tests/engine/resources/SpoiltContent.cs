/*
 * Copies the whole content folder to a temporary one and spoils a single file there, so the
 * shipped content stays untouched. Dispose deletes the copy, so it has to outlive the game that
 * reads it.
 */
namespace Tavimo.Tests;

/// <summary>A copy of the game's content with one file garbled, emptied of a line, or gone.</summary>
public sealed class SpoiltContent : IDisposable
{
    public SpoiltContent(string file, string how)
    {
        foreach (var shipped in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(Repository.Content, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }

        var spoilt = Path.Combine(Folder, file);
        if (how == "gone")
        {
            File.Delete(spoilt);
        }
        else if (how.StartsWith("without ", StringComparison.Ordinal))
        {
            // "without START_GAME_TXT" gives the key START_GAME_TXT. The comma added below keeps
            // longer keys with the same beginning.
            var key = how["without ".Length..];
            File.WriteAllLines(spoilt, File.ReadAllLines(spoilt).Where(line => !line.StartsWith(key + ",", StringComparison.Ordinal)));
        }
        else
        {
            File.WriteAllText(spoilt, "RIFF {\"garbled\": <svg");
        }
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already copies into this folder.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("tavimo-content-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
