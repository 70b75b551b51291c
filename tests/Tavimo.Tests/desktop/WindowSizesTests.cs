using System.Diagnostics;

namespace Tavimo.Tests;

/// <summary>
/// The whole campaign, every mode in it, in the real window at sizes of either shape, some larger than the desktop,
/// drawn by the processor and through OpenGL. The virtual screen's OpenGL driver is itself software, which the window
/// would leave for its own drawing unless told to keep it, as a machine with a graphics card does.
/// </summary>
public class WindowSizesTests
{
    [Theory]
    [InlineData(960, 540, "software")]
    [InlineData(540, 961, "software")]
    [InlineData(1080, 1920, "software")]
    [InlineData(1000, 1000, "opengl")]
    [InlineData(1200, 800, "opengl")]
    [InlineData(2400, 1350, "opengl")]
    public async Task TheCampaignPlaysToItsEndInTheWindow(int width, int height, string drawing)
    {
        using var install = new Install();
        var playtest = Path.Combine(AppContext.BaseDirectory, "Tavimo.Playtest.dll");
        using var run = Process.Start(new ProcessStartInfo("xvfb-run")
        {
            ArgumentList =
            {
                "--auto-servernum", "--server-args=-screen 0 1920x1080x24",
                "dotnet", playtest, "window", "--data-dir", install.DataFolder, "--size", $"{width}x{height}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TAVIMO_DRAWING"] = drawing },
        })!;
        var (report, problems) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();

        var log = File.ReadAllText(Path.Combine(install.DataFolder, "tavimo.log"));
        Assert.True(
            run.ExitCode == 0, $"Exit code {run.ExitCode}\n{await problems}\n{log[^Math.Min(log.Length, 2000)..]}");
        Assert.Contains($"game over at level {TablePart.Shipped[^1].Level + 1}", await report);
        Assert.Contains(drawing == "opengl" ? "drawn by OpenGL" : "drawn by the processor", log);
        Assert.DoesNotContain("ERROR", log);
    }
}
