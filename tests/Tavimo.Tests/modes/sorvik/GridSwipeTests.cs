/*
 * Drives the pointer over a word-search grid and reads back which cells the swipe has taken. Each
 * test opens a puzzle, presses, moves and releases, then compares the selected cells, the swipe
 * label, the word box or the connector lines on the stage. The selection lives in the game's
 * single SorvikGamePlay_Tavi instance, so it has to be read before the release that ends the
 * swipe.
 */
using static Tavimo.Tests.GridLevels;

namespace Tavimo.Tests;

public class GridSwipeTests
{
    /// <summary>
    /// Joins the names in the order of selection, such as "0-0 0-1", and gives an empty string when
    /// no cell is selected.
    /// </summary>
    private static string Line =>
        string.Join(' ', SorvikGamePlay_Tavi.Instance.selectedLetters.Select(cell => cell.Index.Name));

    [Theory]
    [InlineData(false, "5x5")]
    [InlineData(false, "9x8")]
    [InlineData(true, "9x8")]
    public void ADragThatStraysByAThirdOfACellKeepsItsLine(bool landscape, string size)
    {
        using var install = new Install { Landscape = landscape };
        install.Run(game =>
        {
            OpenSearch(game, Search("Sofa", "PILLS", size));
            foreach (var (step, _) in SorvikDirections_Tavi.Dirs)
            {
                // Starting one step behind 2-2 keeps all four cells inside a 5x5 grid in each
                // direction: a step of +1 covers 1 to 4, a step of -1 covers 3 to 0.
                var cells = new CellIndex(2, 2).Moved(step, -1).Line(step, 4);
                var (from, to) = (At(game, cells[0].Name), At(game, cells[^1].Name));
                var along = Vector2.Normalize(to - from);
                // Swapping the parts of the unit vector and negating one turns it a quarter, so
                // the stray is square to the drag and a third of a cell's pitch long.
                var third = new Vector2(along.Y, -along.X) * Vector2.Distance(At(game, "0-0"), At(game, "0-1")) / 3;
                foreach (var stray in new[] { third, -third })
                {
                    // Pressed on the letter or beside it, and in one flick or a pixel at a time.
                    foreach (var (start, samples) in new[] { (from, 1), (from + stray, 1), (from + stray, 400) })
                    {
                        game.Press(start);
                        // The loop includes both ends, so even a single sample moves to the start
                        // and then straight to the last cell.
                        for (var i = 0; i <= samples; i++)
                        {
                            game.MoveTo(Vector2.Lerp(from, to, (float)i / samples) + stray);
                        }

                        game.Step();
                        Assert.Equal(string.Join(' ', cells.Select(cell => cell.Name)), Line);
                        game.Release();
                    }
                }
            }
        });
    }

    [Fact]
    public void ALineHoldsExactlyTheCellsFromItsStartToItsEnd() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW"));
        game.Press(At(game, "0-0"));
        (string Path, string Expected)[] moves =
        [
            ("0-1", "0-0 0-1"),
            ("1-1 1-2 1-3", "0-0 0-1"),
            ("0-3", "0-0 0-1 0-2 0-3"),
            ("0-2", "0-0 0-1 0-2"),
            ("0-4 1-4 1-1 0-1", "0-0 0-1"),
            ("0-0", "0-0"),
            ("2-2", "0-0 1-1 2-2"),
        ];
        // All rows share one press at 0-0, so each path goes on from where the last one ended, and
        // only its final cell is checked. Ending on 1-3, which is on no straight line from 0-0,
        // leaves the earlier line standing.
        foreach (var (path, expected) in moves)
        {
            Array.ForEach(path.Split(' '), cell => game.MoveTo(At(game, cell)));
            game.Step();
            Assert.Equal(expected, Line);
            // The white letters come in stage order, which agrees with the label because each line
            // here runs right or down from 0-0.
            var white = Stage.All<SorvikCell>().Where(cell => cell.Letter.Color == Color.White);
            var label = game.Find("SwipeLabel/Letters").Get<TextMesh>();
            Assert.Equal(string.Concat(white.Select(cell => cell.Letter.Text)), label.Text);
        }

        game.Release();
        Assert.False(game.Shows("SwipeLabel"));
        Assert.Null(Stage.Find<LineConnector>());
    });

    [Fact]
    public void AFlickFindsAWordOnceAndOnlyForwards() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        var line = WordSearchSolver.LinesOf("PILLOW")[0];
        var (first, last) = (line[0].GameObject.ScreenPosition, line[^1].GameObject.ScreenPosition);
        var box = game.Find("WordBox").Get<TextMesh>();
        // Dragging from the last letter to the first must leave the word unfound.
        game.Swipe(last, first);
        Assert.Equal("P_____ N__ ", box.Text);

        // The second round swipes a word already found, and must add neither a second connector
        // nor a change to the box.
        for (var round = 0; round < 2; round++)
        {
            game.Press(first);
            game.MoveTo(last);
            game.Release();
            Assert.Equal("<color=black>PILLOW</color> N__ ", box.Text);
            Assert.Equal(6, Assert.Single(Stage.All<LineConnector>()).Points.Count);
        }

        // PadRight turns a box without a letter into a dot, so the nine characters also prove that
        // there is one box for each letter of both words.
        game.Wait(3);
        Assert.Equal(
            "P.....N..", string.Concat(Stage.All<LetterBoxScript>().Select(box => box.Letter.PadRight(1, '.'))));
    });

    [Fact]
    public void APopUpKeepsThePointerFromTheGrid() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        game.Wait(3);

        // The rocket offer only says that it is open.
        RocketRewardPopUpScript.isRocketPopUpActive = true;
        game.Press(At(game, "5-0"));
        Assert.Equal("", Line);
        game.Release();
        RocketRewardPopUpScript.isRocketPopUpActive = false;
        // The same press works once the flag is cleared, which shows that the flag alone held it
        // back.
        game.Press(At(game, "5-0"));
        Assert.Equal("5-0", Line);
        game.Release();

        game.Click("SettingsButton");
        game.Wait(1);
        game.Press(At(game, "5-0"));
        Assert.Equal("", Line);
    });

    private static Vector2 At(GameRun game, string cell) => game.Find(cell).ScreenPosition;
}
