namespace Tavimo.Playtest;

/// <summary>Finds a word among the letters on the screen, and swipes it.</summary>
public sealed class WordSearchSolver : IPuzzleSolver
{
    public TavimoModes Mode => TavimoModes.sorvik;

    /// <summary>Whether a grid lies still and a swipe would be taken.</summary>
    public static bool IsReady =>
        Stage.Find<SorvikGamePlay_Tavi>() is { IsPlayable: true } play
        && !Tween.Of(play.lineConnectorParent.Parent!).Any()
        && Stage.All<SorvikCell>().All(cell => !Tween.Of(cell.GameObject).Any())
        && (Stage.Find<levelGridAnimations>() is not { } pop
            || (pop.GameObject.LocalScale == pop.endScale && !Tween.Of(pop.GameObject).Any()));

    /// <summary>The letters of a room part's words.</summary>
    public static string[] WordsOf(RoomClass part) =>
        [.. SorvikLevelManager_Tavi.Of(part).Words.Select(code => code.NumberStringToString(1))];

    /// <summary>The cells of every straight line that shows a word.</summary>
    public static List<SorvikCell[]> LinesOf(string word)
    {
        var cells = Stage.All<SorvikCell>().ToDictionary(cell => (cell.Index.X, cell.Index.Y));
        return
        [
            .. from start in cells.Keys
               from down in Enumerable.Range(-1, 3)
               from right in Enumerable.Range(-1, 3)
               where (down, right) != (0, 0)
               let line = word.Select((_, i) => cells.GetValueOrDefault((start.X + down * i, start.Y + right * i)))
               where string.Concat(line.Select(cell => cell?.Letter.Text)) == word
               select line.OfType<SorvikCell>().ToArray(),
        ];
    }

    public static void Swipe(GameRun game, string word)
    {
        // While the intro runs, only the line that it points out answers. A hint blocks every letter too, but only
        // until the next press, which is the swipe's own.
        var freedByThePress = SorvikGameManager_Tavi.m_SorvikGameManagerInstance?.m_IsHintPowerUpActive == true;
        var line = LinesOf(word).Find(line => freedByThePress || !line.Any(cell => cell.Touch.skipSelectingTheLetter))
            ?? throw new PlaytestException($"The grid shows no {word}.");
        game.Swipe(line[0].GameObject.ScreenPosition, line[^1].GameObject.ScreenPosition);
    }

    public void Move(GameRun game, RoomClass part)
    {
        if (IsReady)
        {
            var open = WordsOf(part).Where((_, i) => !SorvikSolutions_Tavi.SolutionsInstance!.solFoundIndexes[i]);
            Swipe(game, open.FirstOrDefault() ?? SorvikLevelManager_Tavi.Of(part).PlainName.ToUpperInvariant());
        }
    }
}
