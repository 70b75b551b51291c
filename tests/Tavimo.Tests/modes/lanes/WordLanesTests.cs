/*
 * Plays the word lanes mode by swiping over its tiles, then reads the board back as two strings,
 * one of letters and one of colours, with a character per tile in list order. Levels come from a
 * text resource that the tests replace; a part with no entry there gets a built-in grid. The last
 * test compares the shipped level table with the shipped lanes data.
 */
using static Tavimo.Playtest.WordLanesSolver;
using static Tavimo.Tests.GridLevels;

namespace Tavimo.Tests;

public class WordLanesTests
{
    private const string LevelsFile = "Levels/English/WordLanes";

    private static List<WordLanesLetterCell_Tavi> Tiles =>
        Stage.Find<WordLanesGridGenerator_Tavi>()!.m_GeneratedWordCellList;

    private static string Letters => string.Concat(Tiles.Select(tile => tile.m_LetterString));

    /// <summary>
    /// Colours are matched exactly; any other shade, such as one halfway through a fade, shows as
    /// 's' and fails the comparison.
    /// </summary>
    private static string Colors => string.Concat(Tiles.Select(tile => tile.imageRef.Color switch
    {
        (0, 1, 0, 1) => 'g',
        (1, 0, 0, 1) => 'r',
        (1, 1, 1, 1) => '-',
        _ => 's',
    }));

    [Fact]
    public void RightWordsStayGreenAndWrongOnesFlashRed() => Fresh.Run(game =>
    {
        // With no levels at all the built-in grid is used: WE.., ORAN, LPLT and FCAR, four tiles
        // to a row.
        Resources.ProvideText(LevelsFile, "[]");
        TestLevels.Open(game, Lanes("Sofa"), Circle("Rug"));
        game.WaitUntil(() => IsReady);
        Assert.Equal("WE..ORANLPLTFCAR", Letters);

        // Out over the gaps and back, which adds nothing twice.
        game.Swipe([.. new[] { 0, 3, 1, 5, 6 }.Select(i => Tiles[i].GameObject.ScreenPosition)]);
        Assert.Equal("rr---rr---------", Colors);
        game.Wait(0.55f);
        // FLOWER runs through tiles 12, 8, 4, 0, 1 and 5, which are the six that turn green.
        Swipe(game, "FLOWER");
        Assert.Equal("gg--gg--g---g---", Colors);

        // From a found tile, which no longer counts.
        game.Swipe(Tiles[12].GameObject.ScreenPosition, Tiles[15].GameObject.ScreenPosition);
        Assert.Equal("gg--gg--g---gggg", Colors);
        // The clues show found words in full and only the first letter of PLANT, which is still to
        // be found.
        Assert.Equal("FLOWERPCAR", string.Concat(game.Find("Clues").AllInChildren<TextMesh>().Select(box => box.Text)));

        // PLANT is the last word, so finding it moves on both the room's place and the saved lanes
        // index.
        Swipe(game, "PLANT");
        Assert.Equal(((1, 1), 1), (AutoPlayer.Place, Prefs.GetInt("WordLanesCurrentLevelIndex")));
        game.WaitUntil(() => CircleSolver.IsReady);
        Assert.False(game.Shows("WordLanes"));
    });

    [Fact]
    public void LevelsArePlayedPartByPartAndThenBeginAgain() => Fresh.Run(game =>
    {
        Resources.ProvideText(LevelsFile, """
            [{ "m_RoomPartsData": [
                { "m_LevelWords": ["ON", "NO"], "m_LevelGrid": ["ON", "NO"] },
                { "m_LevelWords": ["UP"], "m_LevelGrid": ["UP"] }] }]
            """);
        var player = TestLevels.Open(game, Lanes("Sofa"), Lanes("Rug"), Lanes("Cat"), Lanes("Lamp", level: 2));
        game.WaitUntil(() => IsReady);
        Swipe(game, "ON");
        // The second ON is read from the bottom row, right to left. The word is already found, so
        // those tiles turn red.
        Swipe(game, "ON");
        Assert.Equal("ggrr", Colors);
        game.Wait(1);

        List<string> grids = [];
        // The data holds one level of two parts. Place (1, 2) has no third part to use and gets
        // the built-in grid, while level 2 wraps round to the first entry, ONNO.
        foreach (var place in new[] { (1, 1), (1, 2), (2, 0) })
        {
            player.PlayUntil(() => AutoPlayer.Place == place && IsReady);
            grids.Add(Letters);
        }

        Assert.Equal(["UP", "WE..ORANLPLTFCAR", "ONNO"], grids);
    });

    [Fact]
    public void EachShippedLanesPartHasTheGridOfItsOwnWords() => Fresh.RunEmpty(_ =>
    {
        var parts = LevelTable.Load(TestLevels.File).Levels.SelectMany(level => level.m_RoomData)
            .Where(part => part.m_GameMode == TavimoModes.WordLanes).ToList();
        var levels = WordLanesLevelDataBase_Tavi.Load(SelectedLanguageEnum.English);
        // Without this, two empty sequences would compare as equal and the test would prove
        // nothing.
        Assert.NotEmpty(parts);
        // The lanes parts, counted across all levels, pair by position with the lanes entries.
        // Each entry must hold exactly one part, whose words joined by '|' equal the words in the
        // level table.
        Assert.Equal(
            parts.Select(part => part.m_WordsToBeSolved[0]),
            parts.Select(
                (_, i) => string.Join('|', Assert.Single(levels.GetLevelData(i).m_RoomPartsData).m_LevelWords)));
    });
}
