/*
 * Checks that a report with missed targets throws its table with a closing summary, and that one
 * with its targets met returns it.
 */
namespace Tavimo.Tests;

public class BenchReportTests
{
    [Fact]
    public void AMissedTargetGivesTheWholeTableAndNamesEachMissedRow()
    {
        var figures = new Figures();
        figures.Add("home screen after start", 2.5, "s", 3);
        // Add sets an upper limit, so 4 against 0 misses; AddAtLeast sets a lower one, so 41
        // against 58 misses.
        figures.Add("still puzzle, drawn", 4, "frames", 0);
        figures.AddAtLeast("frames a second", 41, "", 58);

        var report = Assert.Throws<MissedTargetsException>(figures.Report).Message.Split('\n');
        Assert.Equal(4, report.Length);
        Assert.DoesNotContain("MISSED", report[0], StringComparison.Ordinal);
        Assert.All(report[1..3], row => Assert.EndsWith("MISSED", row, StringComparison.Ordinal));
        Assert.Equal("2 missed: still puzzle, drawn; frames a second", report[3]);

        var met = new Figures();
        // A figure equal to its limit counts as met.
        met.Add("errors logged", 0, "", 0);
        Assert.StartsWith("errors logged", met.Report(), StringComparison.Ordinal);
    }
}
