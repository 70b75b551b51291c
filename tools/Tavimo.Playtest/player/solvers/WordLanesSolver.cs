/*
 * Looks for a path of adjacent letter tiles that spells the first entry of currentLevelWords, then
 * swipes through it. Move does nothing unless IsReady holds. Swipe makes no such check, and throws
 * when no path exists.
 */
namespace Tavimo.Playtest;

/// <summary>Traces a word from tile to neighbouring tile.</summary>
public sealed class WordLanesSolver : IPuzzleSolver
{
    public TavimoModes Mode => TavimoModes.WordLanes;

    /// <summary>Whether a grid lies still, has words left, and shows no wrong word flashing on its tiles.</summary>
    public static bool IsReady =>
        Stage.Find<WordLanesGamePlay_Tavi>() is { currentLevelWords.Count: > 0 } play
        && !Tween.Of(play.Board).Any()
        && !Stage.All<WordLanesLetterCell_Tavi>().Any(cell => cell.IsButtonSelected && cell.buttonRef.Enabled);

    public static void Swipe(GameRun game, string word)
    {
        var grid = Stage.Find<WordLanesGridGenerator_Tavi>()!;
        var (tiles, columns) = (grid.m_GeneratedWordCellList, grid.m_GridLayoutGroup.Columns);

        // Indices run row by row, so with 5 columns tiles 4 and 5 are 1 + 4 = 5 steps apart, not
        // neighbours; a diagonal gives 2 and fails too.
        bool Touch(int a, int b) => Math.Abs(a / columns - b / columns) + Math.Abs(a % columns - b % columns) == 1;

        // Extends the lane depth first, backtracking from dead ends; being lazy, it stops at the
        // first full lane the caller takes.
        IEnumerable<int[]> Lanes(int[] lane) =>
            lane.Length == word.Length
                ? [lane]
                : Enumerable.Range(0, tiles.Count)
                    .Where(i => !tiles[i].IsButtonSelected && tiles[i].m_LetterString[0] == word[lane.Length])
                    .Where(i => lane is [] || (Touch(lane[^1], i) && !lane.Contains(i)))
                    .SelectMany(i => Lanes([.. lane, i]));

        var found = Lanes([]).FirstOrDefault() ?? throw new PlaytestException($"No lane spells {word}.");
        game.Swipe([.. found.Select(i => tiles[i].GameObject.ScreenPosition)]);
    }

    public void Move(GameRun game, RoomClass part)
    {
        if (IsReady)
        {
            Swipe(game, Stage.Find<WordLanesGamePlay_Tavi>()!.currentLevelWords[0]);
        }
    }
}
