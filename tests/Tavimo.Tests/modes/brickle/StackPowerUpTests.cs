/*
 * Checks when the hint, tip, rocket and shuffle can be used and what each press costs. Tests save
 * a level, stock and coins, launch, press the buttons by name, and then compare the saved stocks,
 * the wallet or the hinted blocks. Stock and coins are set before launch, except where a test
 * changes the wallet during play.
 */
using Brickle.Data;

namespace Tavimo.Tests;

public class StackPowerUpTests
{
    private static readonly string[] Buttons = ["button (hint)", "button (tip)", "button (rocket)", "button (shuffle)"];

    /// <summary>
    /// Stocks come in the order of Buttons. A quantity that was not saved yet reads as its default,
    /// so an untouched player has 3, 5, 3, 5.
    /// </summary>
    private static IEnumerable<int> Stocks =>
        new[] { ("HINT", 3), ("TIP", 5), ("ROCKETTIP", 3), ("SHUFFLE", 5) }
            .Select(stock => Prefs.GetInt($"BRK_SDATA_POWERUP_ID_{stock.Item1}_QUANTITY", stock.Item2));

    private static string Hinted =>
        Stacks.Picture(Stacks.Level.Grid.GridLookup.FetchAll().Where(cell => cell.Hinted), 3);

    /// <summary>
    /// Each button is pressed once. At level 1 only the rocket loses one, at level 5 the hint and
    /// tip do too, and at level 12 the shuffle joins them.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 5, 2, 5 })]
    [InlineData(5, new[] { 2, 4, 2, 5 })]
    [InlineData(12, new[] { 2, 4, 2, 4 })]
    public void PowerUpsUnlockWithTheLevelAndTakeFromTheirStock(int level, int[] left) => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(level);
        Stacks.Launch(game);
        Array.ForEach(Buttons, game.Click);
        Assert.Equal(left, Stocks);
        Assert.Equal(300, BrickleProgression_Tavi.Balance);
        // Each tip that was paid for reveals one letter, so this count is 0 or 1.
        Assert.Equal(5 - left[1], Stage.Objects().Count(node => node.Name.StartsWith("char [")));
    });

    [Fact]
    public void WithoutStockTheWalletPaysAsItStandsAtThePress() => Fresh.RunEmpty(game =>
    {
        // The blocks that spell CAT were placed for another word.
        Stacks.Reach(5, "S../TCA/CAT", "ACTS CAT");
        Prefs.SetInt("BRK_SDATA_POWERUP_ID_HINT_QUANTITY", 0);
        SDKDataHolder.SetPlayerCoins("English", 0);
        Stacks.Launch(game);
        game.Click("button (hint)");
        Assert.True(game.Shows("button (hint)/video"));
        Assert.Equal("", Hinted);

        // The coins arrive while the level is running, so the price must be checked against the
        // wallet at the press. Two hints take 2 of the 50 coins and mark C and A.
        SDKDataHolder.SetPlayerCoins("English", 50);
        game.Click("button (hint)");
        game.Click("button (hint)");
        Assert.Equal(48, SDKDataHolder.GetPlayerCoins("English"));
        Assert.Equal("CA.", Hinted);
    });

    [Fact]
    public void APressThatComesTooEarlyOrAfterTheLastWordCostsNothing() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(12, "CAT", "CAT");
        // After 1.3 seconds the stack has not settled, so these presses must be ignored.
        Stacks.Launch(game, wait: 1.3f);
        Array.ForEach(Buttons, game.Click);
        game.Wait(2);
        game.Swipe("CAT");
        Array.ForEach([.. Buttons, "button (quit)"], game.Click);
        game.Wait(1);
        Assert.Equal([3, 5, 3, 5], Stocks);
        // Level 12 has index 11; reaching 12 shows that the quit press after the last word did not
        // cancel the win.
        Assert.Equal(12, BrickleProgression_Tavi.CurrentLevelIndex);
    });

    [Fact]
    public void AnUnlockedPowerUpIsFreeOnceAndQuittingClearsItsOffer() => Fresh.RunEmpty(game =>
    {
        string[] offer = ["BrickleUIMask", "view (pointer)", "view (tooltip)"];
        Stacks.Reach(3, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        Assert.All(offer, name => Assert.True(game.Shows(name)));
        game.Click("button (quit)");
        Assert.DoesNotContain(offer, game.Shows);

        game.Click("button (play level)");
        game.Wait(3);
        // While the offer is up, the swipe is not accepted. The hint must be used first, and that
        // one leaves the stock at 3.
        game.Swipe("DOG");
        Assert.Equal("DOG/CAT", Stacks.Picture());
        game.Click("button (hint)");
        Assert.DoesNotContain(offer, game.Shows);
        Assert.Equal(("C..", 3), (Hinted, Stocks.First()));
        game.Click("button (hint)");
        Assert.Equal(2, Stocks.First());
        game.Swipe("DOG");
        Assert.Equal("CAT", Stacks.Picture());
    });

    [Fact]
    public void AShuffleOpensTheHintAndTipAtOnceEvenWhenItCannotBePaidFor() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(12, "DOG/CAT", "CAT DOG");
        Prefs.SetInt("BRK_SDATA_POWERUP_ID_SHUFFLE_QUANTITY", 0);
        SDKDataHolder.SetPlayerCoins("English", 0);
        Stacks.Launch(game, wait: 0);
        game.WaitUntil(() => Stacks.Level.GameView?.FadeRenderer.Alpha >= 1);
        game.Step();

        // Before the stack has settled, a hint is ignored.
        game.Click("button (hint)");
        Assert.Equal([3, 5, 3, 0], Stocks);
        game.Click("button (shuffle)");
        // The shuffle moves nothing and its stock stays at 0, yet the press opens the hint, which
        // now takes one from 3.
        game.Click("button (hint)");
        Assert.Equal([2, 5, 3, 0], Stocks);
        Assert.Equal("DOG/CAT", Stacks.Picture());
    });

    [Fact]
    public void TheGamesOwnShuffleLeavesAFreeOfferForThePlayerWhoseLaterPressesAreFreeToo() => Fresh.RunEmpty(game =>
    {
        string[] offer = ["BrickleUIMask", "view (pointer)", "view (tooltip)"];
        // Nine single-letter rows make the stack tall enough to reach the top marker.
        Stacks.Reach(3, "N/E/H/G/O/D/T/A/C", "CAT DOG HEN");
        Stacks.Launch(game, wait: 2);
        Assert.True(game.Find("top marker").Get<SpriteView>().Enabled);
        Assert.All(offer, name => Assert.True(game.Shows(name)));
        game.Click("button (hint)");
        Assert.DoesNotContain(offer, game.Shows);
        game.Click("button (hint)");
        Assert.Equal(3, Stocks.First());
    });

    [Fact]
    public void AfterTheStackReachesTheMarkerEveryPowerUpOfThatLevelIsFreeAndTheNextPays() => Fresh.RunEmpty(game =>
    {
        const string next = "view (level complete)/frame/side/button (continue)";
        Stacks.Reach(14, "N/E/H/G/O/D/T/A/C", "CAT DOG HEN");
        Stacks.Launch(game, wait: 2);
        Assert.True(game.Find("top marker").Get<SpriteView>().Enabled);
        Assert.Equal([3, 5, 3, 5], Stocks);
        Array.ForEach(Buttons, game.Click);
        game.Wait(2);
        // The marker goes out once the stack is lower, but the level stays free: the next hint
        // still leaves the stock at 3.
        Assert.False(game.Find("top marker").Get<SpriteView>().Enabled);
        game.Click("button (hint)");
        Assert.Equal([3, 5, 3, 5], Stocks);

        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && Stacks.Level.WordsRemaining is []);
        game.WaitUntil(() => game.Shows(next), seconds: 30);
        game.Click(next);
        game.Wait(3);
        Assert.Equal(14, BrickleProgression_Tavi.CurrentLevelIndex);
        Array.ForEach(Buttons, game.Click);
        // Level 14 is finished, so the free use has ended and each button takes one from its
        // stock.
        Assert.Equal([2, 4, 2, 4], Stocks);
    });
}
