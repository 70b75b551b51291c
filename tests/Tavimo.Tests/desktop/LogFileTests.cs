/*
 * Writes 100 numbered lines in ten runs, each opening the log anew, and reads back what the
 * previous and the current file still hold.
 */
using Tavimo.Desktop;

namespace Tavimo.Tests;

/// <summary>The log on disk.</summary>
public sealed class LogFileTests
{
    [Fact]
    public void TheLogKeepsTheNewestLinesOfSeveralRunsWithinItsSize()
    {
        using var folder = new ScratchFolder();
        foreach (var run in Enumerable.Range(1, 100).Chunk(10))
        {
            using var log = new LogFile(folder.Root, maxBytes: 1000);
            Array.ForEach(run, number => log.Write($"line {number}"));
        }

        var kept = File.ReadLines(folder["tavimo.previous.log"]).Concat(File.ReadLines(folder["tavimo.log"]))
            .Select(line => int.Parse(line.Split(' ')[^1])).ToList();
        Assert.InRange(kept.Count, 30, 64);
        // The kept numbers must run without a gap up to 100: 40 lines have to be 61 to 100.
        Assert.Equal(Enumerable.Range(101 - kept.Count, kept.Count), kept);
    }
}
