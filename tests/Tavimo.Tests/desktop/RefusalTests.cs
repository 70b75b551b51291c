/*
 * Starts the program in a scratch folder with one obstacle per case, and checks the single line on
 * standard error, the exit code and, for refused options, that nothing was created.
 */
using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Tests;

/// <summary>The real program, started where it cannot run, says why in one line.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(2, "--fast", "--fast")]
    [InlineData(2, "NoSuchSetting", "--set", "NoSuchSetting=1")]
    [InlineData(2, "DS_Days_CoinsRewardArray takes a comma-separated list of at least 7", "--set", "DS_Days_CoinsRewardArray=")]
    [InlineData(2, "neither more than 3 times the other", "--size", "120x8192")]
    [InlineData(1, "cannot be saved", "--data-dir", "file/data")]
    [InlineData(1, "already running", "--data-dir", "taken")]
    [InlineData(1, "no display")]
    public async Task ItExitsWithOneLine(int exitCode, string reason, params string[] options)
    {
        // An empty plain file, so that "file/data" cannot become a folder. The lock below is held
        // by the test itself until the program has exited, which makes "taken" look in use.
        File.WriteAllText(_folder["file"], "");
        using var taken = new DataFolderLock(_folder["taken"]);
        var program = typeof(DesktopHost).Assembly.Location;
        // The case's options come last, so its own "--data-dir" has to win over "free". Relative
        // names resolve against the scratch folder, the working directory.
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", "free", .. options])
        {
            WorkingDirectory = _folder.Root,
            RedirectStandardError = true,

            // No system has a display server of this name.
            Environment = { ["SDL_VIDEO_DRIVER"] = "absent" },
        };

        using var game = Process.Start(start)!;
        var said = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Contains(reason, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(exitCode, game.ExitCode);
        // Options have to be refused before the data folder is made; the failures with code 1 are
        // not held to this.
        if (exitCode == 2)
        {
            Assert.False(Path.Exists(_folder["free"]), "a refused option left its data folder behind");
        }
    }
}
