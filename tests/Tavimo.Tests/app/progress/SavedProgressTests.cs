/*
 * Checks the values a new install starts with, how saved progress is split by language, room,
 * level and picture, and the shape of the XP table. The restart test writes in one run and reads
 * in a second run on the same Install.
 */
namespace Tavimo.Tests;

public class SavedProgressTests
{
    [Fact]
    public void AFreshInstallStartsAtTheBeginningWithItsAllowances() => Fresh.RunEmpty(_ =>
    {
        Assert.Equal((1, 1), (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.ReadFromRowNum));
        Assert.Equal("Home_Entrance", TavimoPlayerPerfs.GameCurrentLocation);
        Assert.Equal((4, 2), (TavimoPlayerPerfs.AvailableHintsValue, TavimoPlayerPerfs.AvailableDoubleHintsValue));
        Assert.Equal(20, TavimoPlayerPerfs.TotalNumberOfCoinsPlayerEarned);
        Assert.Equal(300, SDKDataHolder.GetPlayerCoins("English"));
        Assert.Equal(-1, TavimoPlayerPerfs.LastDailyRewardedClaimedDay);
    });

    [Fact]
    public void ProgressIsKeptPerLanguageRoomLevelAndPictureAcrossARestart()
    {
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            SDKDataHolder.SetPlayerCoins("Hindi", 50);
            TavimoPlayerPerfs.TotalNumberOfRoomPartsGotReveled = 5;
            TavimoPlayerPerfs.TotalNumberOfWordsPlayerCompletedInThisLevel = 3;
            SDKDataHolder.currentSelJigSawPuzzleGameObj = 2;
            // Needs the picture chosen on the line before: picture 2 and piece 4 make the key
            // selectedPieceNum2:4.
            SDKDataHolder.SetTheSelectedPuzzlePiece(4);
            TavimoPlayerPerfs.SaveFoundedBonusWordToList("CAT");
            TavimoPlayerPerfs.SaveFoundedBonusWordToList("DOG");
        });
        install.RunEmpty(_ =>
        {
            // Read by its raw key, since a renamed key would lose the coins of existing saves.
            Assert.Equal((50, 300), (Prefs.GetInt("CoinsHindi"), SDKDataHolder.GetPlayerCoins("English")));
            Assert.Equal(1, Prefs.GetInt("selectedPieceNum2:4"));
            Assert.Equal("CAT,DOG,", TavimoPlayerPerfs.GetFoundedBonusWords());
            Assert.Equal((5, 3), Counters());
            (TavimoPlayerPerfs.CurrentRoomIndexNum, TavimoPlayerPerfs.CurrentPlayerLevel) = (1, 2);
            // Another room and level have counters of their own, still at their start values of 1
            // and 0.
            Assert.Equal((1, 0), Counters());
        });

        static (int, int) Counters() => (
            TavimoPlayerPerfs.TotalNumberOfRoomPartsGotReveled,
            TavimoPlayerPerfs.TotalNumberOfWordsPlayerCompletedInThisLevel);
    }

    [Fact]
    public void TheXpTableGrowsWithTheCubeOfTheLevel()
    {
        var table = SDKDataHolder.TTLCurtXpPointsNedToReachAnXPLevel;
        // From the third entry on, these values are 1.6 times the cube of the level, rounded: 43.2
        // gives 43, 102.4 gives 102, and level 100 gives 1,600,000. The first two, 0 and 20, are
        // off that curve.
        Assert.Equal([0, 20, 43, 102, 200], table[..5]);
        Assert.Equal((100, 1_600_000d), (table.Length, table[^1]));
    }
}
