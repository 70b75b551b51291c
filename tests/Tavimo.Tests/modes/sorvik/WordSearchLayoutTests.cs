/*
 * Checks the sizes, scales and positions that the word-search screen ends up with. The layout
 * classes are tried on bare objects in an empty game, while the name row, the board and the answer
 * boxes are measured in a game being played. Measurements come after steps or waits, since layout
 * and entrance effects need frames to settle. The room type is chosen by the preference text
 * handed to the run.
 */
namespace Tavimo.Tests;

public class WordSearchLayoutTests
{
    /// <summary>
    /// Gaps of 2 come off the 500 before it is divided. Five columns give (500 - 8) / 5 = 98.4. Ten
    /// cells in four rows need three columns, so the width is (500 - 4) / 3 = 165.33 and the height
    /// (500 - 6) / 4 = 123.5.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 25, 98.4f, 98.4f)]
    [InlineData(false, 4, 10, 165.33f, 123.5f)]
    public void CellsFillTheirParent(bool byColumn, int count, int cells, float x, float y) => Fresh.RunEmpty(game =>
    {
        var layout = new AutoGridLayout { m_IsColumn = byColumn, m_Column = count, m_Row = count, Spacing = new(2) };
        var grid = Stage.Add(new GameObject("Grid").Sized(500, 500).With(layout)
            .Children(Enumerable.Range(0, cells).Select(_ => new GameObject("Cell").Sized(1, 1))));
        game.Step();
        Assert.InRange(Vector2.Distance(new Vector2(x, y), grid.Children[^1].Rect.Size), 0, 0.01f);
    });

    [Theory]
    [InlineData("NormalRooms")]
    [InlineData("GenmojiMode")]
    public void TheNameRowStandsClearOfTheAnswerBoxes(string rooms) => Fresh.Run(game =>
    {
        new AutoPlayer(game).PlayUntil(() => game.Shows("WordSearchCanvas") && Stage.All<LetterBoxScript>().Any());
        game.Wait(3);
        var boxes = Stage.All<LetterBoxScript>().Select(box => box.GameObject.Get<SpriteView>().Bounds).ToList();
        var cells = SorvikObjectNameCells_Tavi.ObjectCellInstance.m_CurrentSelectedObj;
        // An empty list would let the next check pass without comparing anything.
        Assert.NotEmpty(cells);
        Assert.All(cells, cell => Assert.DoesNotContain(boxes, box => box.Overlaps(cell.m_Cell.Rect.WorldBounds)));
    }, $"CurrentSelectedRoomsType={rooms}");

    [Theory]
    [InlineData("NormalRooms", 3, 460)]
    [InlineData("GenmojiMode", 5, 10)]
    [InlineData("DamagedRooms", 1, 100)]
    public void OnlyTheRoomsTypesOwnPresetApplies(string rooms, float scale, float height) => Fresh.RunEmpty(game =>
    {
        // A negative width is taken off the parent's: 500 - 40 = 460, and the square panel keeps
        // its shape, so its height is 460 too. Both presets sit on the same panel, and
        // DamagedRooms matches neither, leaving scale 1 and height 100.
        var normal = new CustomRectTransform
        {
            m_Width_Height = new Vector2(-40, 0),
            m_PreserveAspect = true,
            m_EnableSettingScaleAccordingToAspectRatio = true,
            m_ScaleForAspectRatioBelowTo_16_9 = new Vector3(2),
            m_ScaleForAspectRatioAboveOrEqual16_9 = new Vector3(3),
        };
        var prompt = new CustomRectTransform { m_Width_Height = new Vector2(10), m_Scale = new Vector3(5) };
        Stage.Add(new GameObject("Parent").Sized(500, 900).Child(new GameObject("Panel").Sized(100, 100)
            .With(new SorvikRoomsTransformSettings_Tavi { RoomsTransformSettings = normal })
            .With(new SorvikGenmojiTransformSettings_Tavi { GenmojiTransformSettings = prompt }), out var panel));
        game.Step(3);
        Assert.Equal((scale, height), (panel.LocalScale.X, panel.Rect.Size.Y));
    }, $"CurrentSelectedRoomsType={rooms}");

    [Fact]
    public void TheBoardPopsInOnceWhenTheScreenOpens() => Fresh.Run(game =>
    {
        TavimoPlayerPerfs.SorvikIntroTutorial = 1;
        var player = TestLevels.Open(game, GridLevels.Search("Sofa", "NAP"), GridLevels.Search("Cat", "MILK"));
        game.WaitUntil(() => game.Shows("WordSearchCanvas/Board/Card"));
        var board = game.Find("WordSearchCanvas/Board");
        // Caught while still growing, as soon as the card shows; it must have reached full size by
        // the time the grid is ready.
        Assert.True(board.LocalScale.X < 0.8f);
        game.WaitUntil(() => WordSearchSolver.IsReady);
        Assert.Equal(Vector3.One, board.LocalScale);

        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && game.Shows("WordSearchCanvas/Board/Card"));
        // The same moment in the second part already finds full size, so the effect did not run
        // again.
        Assert.Equal(Vector3.One, board.LocalScale);
    });

    [Fact]
    public void TheAnswerBoxesCloseUpOnALargerGrid() => Fresh.Run(game =>
    {
        var player = GridLevels.OpenSearch(
            game, GridLevels.Search("Sofa", "PILLOW NAP", "6x6"), GridLevels.Search("Cat", "PILLOW NAP", "9x8"));
        game.Wait(3);
        var small = Step();
        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && WordSearchSolver.IsReady);
        game.Wait(3);

        // The boxes stand one pitch apart, less 6/192 on the 6x6 grid and 9/192 on the 9x8 one.
        // Both puzzles have the same words, so only the grid's size can change the step.
        const float Pitch = WordBoxScript.RowWidth / WordBoxScript.SlotsInARow;
        Assert.Equal((Pitch - 9 / 192f) / (Pitch - 6 / 192f), Step() / small, 3);

        // Measures the boxes now on the stage, so the small grid's value has to be stored before
        // play moves on.
        float Step() => game.Find("LetterBox1").LocalPosition.X - game.Find("LetterBox0").LocalPosition.X;
    });
}
