/*
 * Starts the playtest program as its own process under a virtual display, asking for three kills
 * from a fixed seed. The exit code and two phrases in its report decide the result, and its error
 * output becomes the failure message.
 */
using System.Diagnostics;

namespace Tavimo.Tests;

public class KillsTests
{
    [Fact]
    public void TheSaveLoadsAfterEveryKillOfTheRealProgramInTheMiddleOfAWrite()
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Tavimo.Playtest.dll");
        using var run = Process.Start(new ProcessStartInfo("xvfb-run")
        {
            ArgumentList = { "--auto-servernum", "dotnet", playtest, "kills", "--count", "3", "--seed", "4" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var report = run.StandardOutput.ReadToEnd();
        var problems = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, problems);
        Assert.Contains("3 kills", report);
        Assert.Contains("the save loaded every time", report);
    }
}
