namespace Tavimo.Tests;

/// <summary>Rows of a level table for the grid puzzles, and the way to a screen that plays them.</summary>
public static class GridLevels
{
    public static string Code(string word) => string.Join('-', word.Select(letter => letter - 'A' + 1));

    public static string Search(string part, string words, string size = "6x6", int level = 1) =>
        TestLevels.Row(level, "Living_Room", part, "X", "Sorvik")
            .With(LevelColumn.GridSize, size)
            .With(LevelColumn.Words, string.Join('|', words.Split(' ').Select(Code)));

    public static string Guess(string part, string words, int level = 1) =>
        Search(part, words, level: level).With(LevelColumn.ObjectKind, "GUESS_THE_WORD");

    public static string Lanes(string part, int level = 1) =>
        TestLevels.Row(level, "Living_Room", part, "X", "Word_Lanes");

    public static string Circle(string part, int level = 1) => TestLevels.Row(level, "Living_Room", part, "LEAF");

    /// <summary>Opens the first row's word search for a player who is past the intro.</summary>
    public static AutoPlayer OpenSearch(GameRun game, params string[] rows)
    {
        TavimoPlayerPerfs.SorvikIntroTutorial = 1;
        var player = TestLevels.Open(game, rows);
        game.WaitUntil(() => WordSearchSolver.IsReady);
        return player;
    }
}
