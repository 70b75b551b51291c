/*
 * Plants a symbolic link to an outside file under a name the game writes to, lets the lock, the
 * log and the save do their work, and checks both ends.
 */
using Tavimo.Desktop;

namespace Tavimo.Tests;

/// <summary>Files are written only under the data folder, whatever links are planted there.</summary>
public sealed class PlantedLinkTests
{
    [Theory]
    [InlineData("progress.json.tmp")]
    [InlineData("tavimo.log")]
    [InlineData("tavimo.lock")]
    public void ALinkAtOneOfTheGamesNamesIsReplacedNotFollowed(string name)
    {
        using var folder = new ScratchFolder();
        using var elsewhere = new ScratchFolder();
        var victim = elsewhere["precious.txt"];
        File.WriteAllText(victim, "keep me");
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        File.CreateSymbolicLink(Path.Combine(data, name), victim);

        // The link is there before anything opens, and the lock and log are closed again before
        // the files are examined.
        using (new DataFolderLock(data))
        using (var log = new LogFile(data))
        {
            var store = new PrefsStore(new SaveFile(data, durable: true));
            store.SetInt("coins", 5);
            store.Flush();
            log.Write("a line");
        }

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Null(new FileInfo(Path.Combine(data, name)).LinkTarget);
        // A new store has to read the coins from disk, and its default of 0 cannot pass for the
        // saved 5.
        Assert.Equal(5, new PrefsStore(new SaveFile(data, durable: false)).GetInt("coins", 0));
        Assert.Contains("a line", File.ReadAllText(Path.Combine(data, "tavimo.log")), StringComparison.Ordinal);
    }
}
