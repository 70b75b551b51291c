/*
 * Checks how level tables are read from comma-separated text into levels, parts and prompts, and
 * what happens when a cell is wrong. Provide and Row build small tables in memory. Some tests load
 * them directly with LevelTable.Load, while others open them in a running game to see its errors,
 * its save and its screens.
 */
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class LevelTableReadingTests
{
    [Fact]
    public void ReadsEveryColumnOfARow() => Fresh.RunEmpty(_ =>
    {
        // Columns count from 0. Words are split by slashes or double spaces, and in column 22 the
        // dashes and the slash both part letters, so C-A-/-T-S gives four.
        Provide("1,Home,Hall,Rug,GUESS_THE_WORD,YES,3,1,4,Brickle,6x8,CAT/ACT,at  ta,"
            + "AT/TA,a,1,b,2,c,3,d,4,C-A-/-T-S,4\r\n");
        var part = Assert.Single(LevelTable.Load(TestLevels.File).Levels[0].m_RoomData);
        Assert.Equal(("Hall", "Rug", ObjectMode.GuessTheWord), (part.m_RoomName, part.m_ObjectName, part.m_ObjectMode));
        Assert.Equal(
            (true, 3, 1, 4), (part.m_ChoiceForObject, part.m_WordLength, part.m_ExtraLetters, part.m_TotalLetters));
        Assert.Equal((TavimoModes.brickle, new Vector2(6, 8)), (part.m_GameMode, part.m_GridSize));
        Assert.Equal(
            ["CAT", "ACT", "at", "ta", "AT", "TA"],
            [.. part.m_WordsToBeSolved, .. part.m_BonusWords, .. part.m_UpperCaseBonusWords]);
        Assert.Equal(
            "a1b2c3d4",
            part.m_Option1 + part.m_UnlockForOption1 + part.m_Option2 + part.m_UnlockForOption2
            + part.m_Option3 + part.m_UnlockForOption3 + part.m_Option4 + part.m_UnlockForOption4);
        Assert.Equal(["C", "A", "T", "S"], Assert.Single(part.m_UniqueLettersOfTheWords));
        // CAT and ACT are both three letters long, so they form one group with a count of 2.
        Assert.Equal(2, Assert.Single(part.m_WordsCountAccordingToLength).m_TotalNumberOfWordsAvailable);
    });

    [Fact]
    public void MergesRepeatedObjectsAndSortsOutFreeAndSpecialOnes() => Fresh.RunEmpty(_ =>
    {
        Provide(
            Row(1, "Kitchen", "First", "Free_Obj"),
            Row(1, "Kitchen", "Cat", "CAT"),
            Row(1, "Kitchen", "Gift", "Free_Obj"),
            Row(1, "Kitchen", "Second", "Free_Obj"),
            Row(1, "Kitchen", "Dog", "DOG"),
            Row(1, "Kitchen", "Cat", "ACT/CAT"),
            Row(1, "Kitchen", "Star", "Special_Obj"),
            Row(2, "Kitchen", "Pan", "PAN"),
            Row(3, "Hall", "Hat", "HAT"),
            Row(4, "Kitchen", "Pot", "POT"));
        var table = LevelTable.Load(TestLevels.File);
        var level = table.Levels[0];
        // The second Cat row is merged into the first, so ACT comes before DOG although its row is
        // later. The level's list holds CAT once, while the part below keeps it twice, with the
        // later row's words in front.
        Assert.Equal(["CAT", "ACT", "DOG"], level.m_LevelWords);
        Assert.Equal([true, false], level.m_RoomData.Select(part => part.m_IsThisRoomPartRepeatingMultipleTimes));
        Assert.Equal(["ACT", "CAT", "CAT"], level.m_RoomData[0].m_WordsToBeSolved);
        // First and Second are there before anything is solved. Gift, the free object directly
        // after Cat, comes along with Cat.
        Assert.Equal(["First", "Second"], level.ObjectsEarnedBy(0));
        Assert.Equal(["First", "Second", "Cat", "Gift"], level.ObjectsEarnedBy(1));
        Assert.Equal("Star", Assert.Single(level.SpecialObjects).m_ObjectName);
        // Neighbouring levels in the same room give one entry, but a later return to the Kitchen
        // is listed again.
        Assert.Equal(["Kitchen", "Hall", "Kitchen"], table.RoomNames);
        // Levels and rows count from 1. Level 1 fills seven rows, so level 2 starts at row 8;
        // level 5 does not exist and gives 11, one past the last row.
        Assert.Equal([1, 8, 9, 10, 11], Enumerable.Range(1, 5).Select(table.FirstRowOf));
    });

    /// <summary>
    /// Each case spoils one cell of the second row, by its column from 0, and the error must name
    /// that same cell. The 9 is a number but does not follow level 1, and null removes the last
    /// cell together with its comma.
    /// </summary>
    [Theory]
    [InlineData(0, "two")]
    [InlineData(0, "9")]
    [InlineData(2, "Cellar")]
    [InlineData(3, "Spaceship")]
    [InlineData(6, "4.5")]
    [InlineData(10, "6by8")]
    [InlineData(11, "")]
    [InlineData(23, "")]
    [InlineData(23, "5")]
    [InlineData(23, null)]
    public void AMalformedTableGivesOneErrorNamingTheCellAndLeavesTheSaveAlone(int column, string? cell)
    {
        using var install = new Install();
        SavePlace(install, level: 7, part: 3);
        install.Run(game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Step();
            game.Click("PlayButton");
            var save = Path.Combine(Device.DataFolder, "progress.json");
            // The save is read before the bad table is opened and compared as text afterwards, so
            // any rewriting of the progress would show.
            var before = System.IO.File.ReadAllText(save);
            var row = Row(2, "Kitchen", "Pan", "POTS");
            var broken = cell is null ? row[..row.LastIndexOf(',')] : row.With(column, cell);
            Open(game, Row(1, "Kitchen", "Oven", "HOT"), broken);
            game.Wait(3);
            Assert.Contains($"{TestLevels.File}, row 2, column {column}:", Assert.Single(game.TakeErrors()));
            Assert.Equal(before, System.IO.File.ReadAllText(save));
            // The player must still be able to leave the screen after the error.
            game.Click("BackButton");
            game.WaitForScene(TavimoVariables.HomeSceneName);
        });
    }

    [Fact]
    public void TheEmojiTableHandsOnItsPromptsAndSpawnsNoRoom() => Fresh.Run(
        game =>
        {
            var prompts = new List<string>();
            LevelFileReaderScript.PromptRead += prompt =>
                prompts.Add(
                    $"{prompt.m_GenmojiSpriteImageName} {prompt.m_PromptCommond} {prompt.m_PromptRenderingValue}");
            // In this mode column 13 holds the prompt, not upper-case bonus words: the bar splits
            // it into command and rendering value. The spaces around Sun are trimmed off.
            Open(
                game,
                Row(1, "None", " Sun ", "SUN").With(13, "A_SUN|A_B"),
                Row(2, "None", "Cat", "CAT").With(13, "CAT|B"));
            // Opening the table hands on the first prompt, and this call moves on to the second.
            LevelFileReaderScript.m_ReadDataAction!();
            Assert.Equal(["Sun A_SUN A_B", "Cat CAT B"], prompts);
            Assert.Empty(Stage.All<RoomScript>());
        },
        "CurrentSelectedRoomsType=GenmojiMode");
}
