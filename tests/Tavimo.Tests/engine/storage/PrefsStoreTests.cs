/*
 * Exercises PrefsStore on real files in a scratch folder, where opening a second store stands for
 * restarting the game. SaveCoins writes one generation of the save, so calling it twice leaves a
 * current file and a previous one. The tests then damage, replace or block those files by name and
 * check what a new store reads. xUnit creates the class anew for each test case, so no two cases
 * share a folder.
 */
using System.Globalization;

namespace Tavimo.Tests;

/// <summary>Saved values across restarts, damage and a disk that refuses.</summary>
public sealed class PrefsStoreTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartInAnyCulture()
    {
        // German writes 0.1 as "0,1", which would break the file if numbers followed the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var store = Open();
        store.SetInt("coins", -250);
        store.SetFloat("share", 0.1f);
        // NaN is refused and the earlier 0.1 stays, as the read after the restart shows.
        store.SetFloat("share", float.NaN);
        store.SetFloat("whole", 2);
        store.SetString("word", "\"शब्द\"\n");
        store.SetInt("gone", 1);
        store.Flush();
        // The value is already on disk by now, so the deletion has to reach the file through the
        // second flush.
        store.Delete("gone");
        store.Flush();

        store = Open();
        Assert.Equal(-250, store.GetInt("coins", 0));
        Assert.Equal(0.1f, store.GetFloat("share", 0));
        Assert.Equal(2, store.GetFloat("whole", 0));
        // A whole float is not an int even after a restart, so the saved form has to keep 2 as a
        // float apart from 2 as an int.
        Assert.Equal(7, store.GetInt("whole", 7));
        Assert.Equal("\"शब्द\"\n", store.GetString("word", ""));
        Assert.False(store.Has("gone"));
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e999")]
    public void AValueOfTheWrongTypeReadsAsTheDefaultAndHarmsNoOther(string json)
    {
        File.WriteAllText(_folder["progress.json"], $$"""{"odd": {{json}}, "level": 3}""");
        // Saving another key loads the odd entry and writes the file again, so "level" has to
        // survive that round trip too.
        SaveCoins(1);

        var store = Open();
        Assert.Equal((7, 7f), (store.GetInt("odd", 7), store.GetFloat("odd", 7)));
        Assert.Equal((3, "none"), (store.GetInt("level", 0), store.GetString("level", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"word\": \"\\ud800\"}")]
    public void ADamagedSaveIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        SaveCoins(1);
        // The second save moves the first to progress.previous.json: coins are 2 in the current
        // file and 1 in the previous one, hence the 1 expected after the damage.
        SaveCoins(2);
        File.WriteAllText(_folder["progress.json"], damage);
        Assert.Equal(1, Open().GetInt("coins", 0));

        File.WriteAllText(_folder["progress.json"], "again");
        File.WriteAllText(_folder["progress.previous.json"], "this too");
        // With both copies unreadable the store starts empty instead of failing.
        Assert.False(Open().Has("coins"));

        // A set is compared because the folder lists its files in no fixed order. Each damaged
        // text must still be there, the previous copy's included.
        var kept = Directory.GetFiles(_folder.Root, "*damaged*").Select(File.ReadAllText).ToHashSet();
        Assert.Equal([damage, "again", "this too"], kept);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("too large")]
    public void ASaveThatIsNoPlainFileOrTooLargeIsSetAsideWithoutReadingIt(string kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        var save = _folder["progress.json"];
        File.Delete(save);
        switch (kind)
        {
            case "pipe":
                // Opened for reading, a pipe waits for a writer that never comes.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", save))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "device":
                // Reading /dev/zero never reaches an end.
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            case "too large":
                using (var file = new StreamWriter(save))
                {
                    // The padding alone has as many characters as the limit has bytes, so the JSON
                    // around it takes the file over. It is valid JSON with 5 coins, so a store
                    // that read it would show 5 rather than 1.
                    file.Write($"{{\"coins\": 5, \"padding\": \"{new string('x', (int)SaveFile.MostBytes)}\"}}");
                }

                break;
        }

        Assert.Equal(1, Open().GetInt("coins", 0));
        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder.Root, "progress.json.damaged-*"));
        // The link itself is moved aside, not what it points to; the other kinds are no links and
        // have a null target.
        Assert.Equal(kind == "device" ? "/dev/zero" : null, new FileInfo(aside).LinkTarget);

        SaveCoins(3);
        Assert.Equal(3, Open().GetInt("coins", 0));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheLastSave()
    {
        SaveCoins(1);
        // The leftover is longer than the next save, so its tail would remain if the temporary
        // file were not emptied first.
        File.WriteAllText(_folder["progress.json.tmp"], "{\"coins\": 2, \"a long tail that the next save must not kee");
        Assert.Equal(1, Open().GetInt("coins", 0));

        SaveCoins(3);
        Assert.Equal(3, Open().GetInt("coins", 0));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        var errors = 0;
        // The log is shared by the whole process, so just errors that name this test's folder
        // count.
        void Count(string line, bool isError) => errors += isError && line.Contains(_folder.Root) ? 1 : 0;
        var store = Open();
        // A folder under the temporary file's name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(_folder["progress.json.tmp"]);

        Log.Written += Count;
        store.SetInt("coins", 5);
        Flush(store, times: 200);
        obstacle.Delete();
        // The value is not set again, so it must have stayed pending through the failures.
        Flush(store, times: 60);
        Log.Written -= Count;

        Assert.Equal(1, errors);
        Assert.Equal(5, Open().GetInt("coins", 0));
    }

    [Fact]
    public void AFrameThatChangesNothingWritesAndAllocatesNothing()
    {
        var store = Open();
        store.SetInt("coins", 5);
        store.Flush();
        store.SetInt("coins", 5);
        // With the file gone, any write would show by bringing it back.
        File.Delete(_folder["progress.json"]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("coins", store.GetInt("coins", 0));
        store.Flush();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(File.Exists(_folder["progress.json"]));
    }

    [Fact]
    public void AFolderServesOneCopyOfTheGameAndMustBeWritable()
    {
        static string Refusal(string path) =>
            Assert.Throws<DataFolderException>(() => new DataFolderLock(path)).Message;

        using (new DataFolderLock(_folder.Root))
        {
            Assert.Contains("already running", Refusal(_folder.Root));
        }

        new DataFolderLock(_folder.Root).Dispose();
        File.WriteAllText(_folder["file"], "");
        // A folder cannot be created beneath a plain file.
        Assert.Contains("cannot be saved", Refusal(_folder["file/data"]));
    }

    private static void Flush(PrefsStore store, int times)
    {
        for (var i = 0; i < times; i++)
        {
            store.Flush();
        }
    }

    private PrefsStore Open() => new(new SaveFile(_folder.Root, durable: true));

    /// <summary>
    /// The new store first loads what is on disk, so other saved keys are kept.
    /// </summary>
    private void SaveCoins(int coins)
    {
        var store = Open();
        store.SetInt("coins", coins);
        store.Flush();
    }
}
