/*
 * Checks which level table is read for a language and room type: the language's own where it has
 * one, otherwise the English one.
 */
namespace Tavimo.Tests;

public class LevelFileLanguageTests
{
    [Theory]
    [InlineData("Arabic", "NormalRooms", "Levels/Arabic/ProductionLevels/Tavimo_GameModes_Data")]
    [InlineData("Arabic", "GenmojiMode", "Levels/English/ProductionLevels/Tavimo_Genmoji_Data")]
    [InlineData("Russian", "NormalRooms", "Levels/English/ProductionLevels/Tavimo_GameModes_Data")]
    public void ATableThatALanguageLacksIsTheEnglishOne(string language, string rooms, string read) => Fresh.Run(
        game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            // Reaching the game screen is not enough: the paths are compared once a table has been
            // loaded.
            new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen && LevelFileReaderScript.m_LevelFileReaderInstance.Table is not null);
            var reader = LevelFileReaderScript.m_LevelFileReaderInstance;
            // Genmoji rooms and normal rooms keep their paths in separate fields.
            Assert.Equal(read, rooms == "GenmojiMode" ? reader.m_GenmojiLevelFileRef : reader.m_LevelFileRef);
        },
        $"defaultGameLanguage={language}",
        $"CurrentSelectedRoomsType={rooms}");
}
