/*
 * Checks how a stack's grid and views are laid out on the stage. One test builds a bare grid by
 * hand and reads positions, neighbours and refusals from it. The others run the game through the
 * Fresh harness and measure the drawn rectangles of words, or whether the letter circle is drawn
 * once a word search gives way to a stack.
 */
using Brickle.Core.Game;
using Brickle.Data;
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class StackPartsTests
{
    [Fact]
    public void TheGridPlacesCellsAroundItsPivotAndRefusesBadOnes() => Fresh.RunEmpty(_ =>
    {
        var grid = new BrickleGrid_Tavi { m_CellPrefab = BrickleBoard.Block, m_Area = default };
        Stage.Add(new GameObject("grid").With(grid));
        Assert.Throws<InvalidOperationException>(() => grid.Instantiate(grid.CellPrefab, 0, 0));

        grid.CellSize = 0.5f;
        grid.GenerateGridFromGenerationData(Stacks.Records("DOG/CAT", "CAT DOG"), 6, 4);
        Assert.Equal("CATDOG", string.Concat(grid.GridLookup.FetchAll().Select(cell => (char)(cell.Char + 'A' - 1))));
        // Cells lie centred on the origin: six columns of 0.5 put the first centre at -(6 - 1) *
        // 0.5 / 2 = -1.25, and four rows give -0.75.
        Assert.Equal(new Vector3(-1.25f, -0.75f, 0), grid.Pivot());
        Assert.Equal(new Vector3(1.25f, 0.75f, 0), grid.PositionAt(5, 3));
        // CAT is the bottom row, so the corner cell C has A to its right and D above it.
        Assert.Equal("D./.A", Stacks.Picture(grid.BidrectionalNeighbors(BrickleGridCoordinate2D_Tavi.None), 2));
        Assert.Throws<InvalidOperationException>(() => grid.Instantiate(grid.CellPrefab, 1, 1));
        // CAT needs three columns and this grid has two.
        Assert.Throws<InvalidDataException>(() =>
            grid.GenerateGridFromGenerationData(Stacks.Records("CAT", "CAT"), 2, 1));
    });

    [Fact]
    public void EveryLevelsWordsFitTheirCardAndComeBackFromASingleRow() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1);
        Stacks.Launch(game, wait: 0);
        for (var index = 0; index < BrickleProgression_Tavi.Levels.Count; index++)
        {
            BrickleProgression_Tavi.SetCurrentLevel(index);
            BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
            game.Wait(1.7f);
            var card = game.Find("card").Rect.WorldBounds;
            Assert.All(Words(), word => Assert.True(card.Contains(word.Min) && card.Contains(word.Max)));
        }

        var rows = Words();
        _ = Stacks.Level.GameView!.ProgressWindow.ShowInOneRowBriefly();
        game.Wait(1);
        Assert.All(Words(), word => Assert.Equal(rows[0].Min.Y, word.Min.Y, 0.001f));
        game.Wait(7);
        // The single row is temporary, so each word must be back at the corner recorded before it.
        Assert.All(rows.Zip(Words()), word => Assert.True(Vector2.Distance(word.First.Min, word.Second.Min) < 0.001f));

        static List<Box> Words() =>
            [.. Stacks.Level.GameView!.WordLookUp().Values.Select(cells => cells[0].Parent!.Rect.WorldBounds)];
    });

    [Fact]
    public void TheLetterCircleDoesNotStandBehindAStackThatFollowsAWordSearch() => Fresh.Run(game =>
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => game.Shows("WordSearchCanvas"));
        Assert.False(DiscIsDrawn());

        player.PlayUntil(() => StackSolver.IsReady);
        Assert.Equal(TavimoModes.brickle, GameManager.GM_Instance.GetCurrentGameMode());
        Assert.False(DiscIsDrawn());

        bool DiscIsDrawn() => game.Shows("Circle") && game.Find("Circle").Get<SpriteView>().Enabled;
    });
}
