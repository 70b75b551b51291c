using System.Diagnostics;
using Sorvik_Tavi;

namespace Tavimo.Playtest;

/// <summary>Times the building of every shipped word search, its cells included.</summary>
public static class GridBench
{
    private const int Rounds = 50;

    /// <summary>To be called while a word search is on the screen.</summary>
    public static void Measure(Figures figures)
    {
        var grid = SorvikGrid_Tavi.sorvikGridInstance;
        var cell = SorvikGameManager_Tavi.m_SorvikGameManagerInstance!.m_LetterTextPrefab;
        var levels = LevelFileReaderScript.m_LevelFileReaderInstance.Table!.Levels
            .SelectMany(level => level.m_RoomData)
            .Where(part => part.m_GameMode == TavimoModes.sorvik)
            .Select(SorvikLevelManager_Tavi.Of);

        List<double> times = [];
        foreach (var level in Enumerable.Repeat(levels, Rounds).SelectMany(round => round))
        {
            // As in play, the previous grid has gone and a frame has passed.
            grid.levelGridParent.DestroyChildren();
            Runtime.Step();
            var start = Stopwatch.GetTimestamp();
            grid.GenerateLevelGrid(level, cell);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        figures.Add("word-search grid built, 99th percentile", FrameTimes.Percentile(times, 99), "ms", 2);
    }
}
