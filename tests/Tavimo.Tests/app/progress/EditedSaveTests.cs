/*
 * Writes an extreme level or coin count in a first run on an Install, then starts the game on the
 * same Install and reads the labels. The save must be written in that earlier run, so that the
 * game meets it at its start.
 */
using TVM.Core.Currency;

namespace Tavimo.Tests;

/// <summary>Values that an edited save can hold, however far out of range, and what the player sees of them.</summary>
public class EditedSaveTests
{
    private static int LastLevel => TablePart.Shipped[^1].Level;

    /// <summary>
    /// Pairs of saved and expected level: -7 rises to 1, 12 stays, and int.MaxValue drops to the
    /// last level of the shipped table.
    /// </summary>
    public static TheoryData<int, int> SavedLevels => new() { { -7, 1 }, { 12, 12 }, { int.MaxValue, LastLevel } };

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void TheHomeScreenShowsTheLevelThatPlayStarts(int saved, int level)
    {
        var shown = $"Level {level}";
        using var install = new Install();
        install.RunEmpty(_ => TavimoPlayerPerfs.CurrentPlayerLevel = saved);
        install.Run(game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Wait(1);
            Assert.Equal(shown, game.Find("LevelLabel").Get<TextMesh>().Text);
            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(2);
            // Beyond the table, only the home label is compared.
            if (saved <= LastLevel)
            {
                Assert.Equal(shown, game.Find("LevelLabel").FindInChildren<TextMesh>()!.Text);
            }
        });
    }

    /// <summary>
    /// 40 owed on top of int.MaxValue - 10 would pass the top by 30 and stops there; 20 and 360
    /// simply make 380.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 360, int.MaxValue)]
    [InlineData(40, int.MaxValue - 10, int.MaxValue)]
    [InlineData(20, 360, 380)]
    public void OwedCoinsStopAtTheTopOfTheRangeInsteadOfWrapping(int owed, int coins, int paid)
    {
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            TavimoPlayerPerfs.RoomCoinsOwed = owed;
            SDKDataHolder.SetPlayerCoins("English", coins);
        });
        install.Run(game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(3);
            Assert.Equal($"{paid}", CoinsScript.coinsScrInstance.m_CoinsTextLabel.Text);
        });
        // The debt must be 0 in the save as well, or the next start would pay it again.
        install.RunEmpty(_ => Assert.Equal((paid, 0), (SDKDataHolder.GetPlayerCoins("English"), TavimoPlayerPerfs.RoomCoinsOwed)));
    }
}
