/*
 * Starts the game from saved places, some of them out of range or left in the middle of a room's
 * ending, and checks where play goes on. Most tests use one Install for several runs, so that what
 * the first run saves is what the next one reads. Coins and Rooms look up the current instance on
 * each use, which keeps them valid across runs.
 */
using TVM.Core.Currency;
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class ResumingTests
{
    private static int Coins => CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected;

    private static RoomsManager Rooms => RoomsManager.m_RoomManagerInstance;

    /// <summary>
    /// Indices below the table go to its start. A word index that is too high goes to the part's
    /// last word, so 99 on Cat gives NAP, and a part index that is too high leads to the next
    /// level, so level 2 part 99 asks for DATE in level 3.
    /// </summary>
    [Theory]
    [InlineData(-4, -1, -1, 1, "SOFA", "Rug")]
    [InlineData(1, 1, 99, 1, "NAP", "Rug Sofa")]
    [InlineData(2, 99, 99, 3, "DATE", "Cat Lamp Plant Rug Sofa Table")]
    [InlineData(4, 1, 0, 4, "POT", "Oven")]
    public void SavedIndicesAreBroughtIntoTheTable(
        int level, int part, int word, int playing, string asked, string room)
    {
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.CurrentRoomPartIndexValue) = (level, part);
            TavimoPlayerPerfs.TotalNumberOfSubWordsCompletedForThisRoomParts = word;
            // These values, 77 here and below, fit no row, room or word count of the table, so the
            // right result shows that they are not relied on.
            TavimoPlayerPerfs.ReadFromRowNum = TavimoPlayerPerfs.CurrentRoomIndexNum = 77;
            TavimoPlayerPerfs.TotalNumberOfWordsPlayerCompletedInThisLevel = 77;
            TavimoPlayerPerfs.IsNewRoomUnlocked = 1;
        });
        install.Run(game =>
        {
            Open(game, Short()).PlayUntil(() => CircleSolver.IsReady);
            Assert.Equal($"Level {playing}", game.Find("LevelLabel").Get<TextMesh>().Text);
            Assert.Equal(asked, GameManager.m_CurrentSelectedWord);
            // The first child is not one of the parts, hence the skip here and the 1 added to the
            // count below.
            var shown = Rooms.m_CurrentRoomObjRef.Children.Skip(1).Where(node => node.ActiveSelf)
                .Select(node => node.Name);
            Assert.Equal(room.Split(' '), shown.Order());
            Assert.Equal(1 + shown.Count(), Rooms.m_CurrentRoomPartsIndexNum);
        });
    }

    /// <summary>
    /// Closed before the tap prompt shows, the room repeats its pop-up on the next start. From the
    /// prompt on it does not, yet the coins are paid in each case.
    /// </summary>
    [Theory]
    [InlineData("in flight", 1)]
    [InlineData("pop-up opening", 1)]
    [InlineData("before the tap", 0)]
    [InlineData("coins flying", 0)]
    [InlineData("coins landed", 0)]
    [InlineData("room leaving", 0)]
    public void AFinishedRoomPaysOnceAndAdvancesOneLevelWheneverTheGameIsClosed(string moment, int popUpsAfterwards)
    {
        using var install = new Install();
        // Kept outside both runs, since the second compares its coins with what the first began
        // with.
        var before = 0;
        SavePlace(install, level: 3, part: 1);
        install.Run(game =>
        {
            var player = Open(game, Short());
            before = Coins;
            player.PlayUntil(() => moment switch
            {
                "in flight" => Rooms.m_EnablingRoomPartActive,
                "pop-up opening" => game.Shows("PopUpGlow"),
                "before the tap" => game.Shows("TapToContinueMethod"),
                "coins flying" => game.Shows("CoinCounter/Coin"),
                "coins landed" => Coins > before,
                _ => Rooms.IsChangingRooms && AutoPlayer.Place.Level == 4,
            });
        });
        install.Run(game =>
        {
            var popUps = 0;
            RoomsManager.m_RoomCompleteTapToContinueAction += () => popUps++;
            Open(game, Short()).PlayUntil(() => Rooms.m_CurrentRoom == "Kitchen" && AutoPlayer.Place == (4, 1));
            // Gives a second payment or a late pop-up time to show itself.
            game.Wait(3);
            Assert.Equal((before + 20, popUpsAfterwards), (Coins, popUps));
            Assert.True(game.Shows("Kitchen/Oven"));
            // Pan, the part now being played, is row 10 of the short table when counting from 0.
            Assert.Equal(10, TavimoPlayerPerfs.ReadFromRowNum);
        });
    }

    [Fact]
    public void TheGameOverPopUpComesBackOnLaterStartsAndLeadsHome()
    {
        using var install = new Install();
        install.RunEmpty(_ => TavimoPlayerPerfs.CurrentPlayerLevel = 4);
        // The first start plays level 4 to its end. The second begins with the table already
        // finished, and the saved place must stay one past the last level and room.
        for (var start = 0; start < 2; start++)
        {
            install.Run(game =>
            {
                Open(game, Short()).PlayUntil(() => AutoPlayer.IsGameOver);
                game.Wait(3);
                Assert.Equal((5, 2), (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.CurrentRoomIndexNum));
                game.Click("HomeButton");
                game.WaitForScene(TavimoVariables.HomeSceneName);
            });
        }
    }

    [Fact]
    public void SettingsOpenAndBackLeadsHomeWithoutLosingThePlace() => Fresh.Run(game =>
    {
        var player = Open(game, Short());
        // NAP is Cat's second word, so a return to the start of the part would be noticed.
        player.PlayUntil(() => GameManager.m_CurrentSelectedWord == "NAP" && CircleSolver.IsReady);
        game.Click("SettingsButton");
        game.WaitUntil(() => game.Shows("SettingsPanel"));
        player.PlayUntil(() => CircleSolver.IsReady);
        game.Click("BackButton");
        game.WaitForScene(TavimoVariables.HomeSceneName);
        player.PlayUntil(() => CircleSolver.IsReady);
        Assert.Equal("NAP", GameManager.GM_Instance.CurrentWord!.Text);
        player.PlayUntil(() => AutoPlayer.IsGameOver);
    });
}
