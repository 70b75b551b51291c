/*
 * Checks the coin balance and the label that shows it, which differ while coins are in flight.
 * AddCounter puts a counter on the stage, and the tests then grant, spend or animate coins and let
 * time pass until they land.
 */
using Tavimo.Scenes;
using TVM.Core.Currency;

namespace Tavimo.Tests;

public class CoinsTests
{
    private static string Shown => CoinsScript.coinsScrInstance.m_CoinsTextLabel.Text;

    [Fact]
    public void TheHubAndTheWordGameKeepSeparateBalances() => Fresh.RunEmpty(game =>
    {
        var coins = AddCounter(game);
        Assert.Equal("20", Shown);
        // Spending more than the balance is not refused: 20 less 35 gives -15, and the label shows
        // it.
        Assert.Equal((-15, "-15"), (coins.ConsumeCoins(35), Shown));

        TavimoVariables.IsThisGameInMasterProject = true;
        coins.SetCoinRewards(100);
        // The reward goes to the hub's English balance, 300 + 100, and leaves both the Spanish one
        // and the word game's -15 alone.
        Assert.Equal(("400", -15), (Shown, TavimoPlayerPerfs.TotalNumberOfCoinsPlayerEarned));
        Assert.Equal((400, 300), (SDKDataHolder.GetPlayerCoins("English"), SDKDataHolder.GetPlayerCoins("Spanish")));
    });

    [Fact]
    public void EachOfTwoOverlappingGrantsShowsWhenItsOwnCoinsArrive() => Fresh.RunEmpty(game =>
    {
        var (coins, source, arrivals) = (AddCounter(game), Stage.Add(Props.Block().At(1, -3)), 0);
        coins.GrantCoins(100, source, () => arrivals++);
        Assert.All(Flying(), coin => Props.Near(1, -3, coin.Position));
        game.Wait(0.5f);
        coins.GrantCoins(7, source, () => arrivals++, delay: 30);
        // The balance takes both grants at once, 20 + 100 + 7, while the label waits for the coins
        // to land.
        Assert.Equal((127, "20"), (coins.TotalNumberOfCoinsPlayerCollected, Shown));

        // Spending what is still in the air shows no debt.
        coins.ConsumeCoins(30);
        Assert.Equal("0", Shown);
        game.Wait(0.55f);
        // The balance is 97 after the spending, and the label leaves out the 7 still in flight.
        Assert.Equal(("90", 1), (Shown, arrivals));
        game.Wait(0.55f);
        Assert.Equal(("97", 2), (Shown, arrivals));
        Assert.Empty(Flying());
    });

    [Fact]
    public void AGrantIsPaidOnceIfTheGameClosesInMidFlight()
    {
        using var install = new Install();
        // Both runs share one install and so its saved progress. The first ends a frame after the
        // grant, and the second must show 20 + 50, not 120 from a second payment.
        install.RunEmpty(game =>
        {
            AddCounter(game).GrantCoins(50, Stage.Add(Props.Block()));
            game.Step();
        });
        install.RunEmpty(game =>
        {
            AddCounter(game);
            game.Wait(2);
            Assert.Equal("70", Shown);
        });
    }

    [Fact]
    public void AFlightOutlivesThePopUpThatItStartedFrom() => Fresh.RunEmpty(game =>
    {
        var (coins, popUp, arrived) = (AddCounter(game), Props.OnCanvas(Props.Panel().At(0, -384)), false);
        var place = coins.m_CoinsGameObj.Position;
        coins.m_CoinsGameObj.SetParent(popUp);
        coins.ActivateAndAnimateCoins(popUp, useScreenSpace: false, () => arrived = true, 0);
        Props.Near(0, -2, Flying()[0].Position);
        // The counter was moved under the pop-up, so it has to go back before the pop-up is
        // destroyed, or it would be destroyed as a child. The flight itself goes on and still
        // calls back.
        coins.SetCoinsGameObjToDefTransform();
        popUp.Destroy();
        game.Wait(1.1f);
        Assert.Equal((true, "20"), (arrived, Shown));
        Props.Near(place.X, place.Y, game.Find("CoinCounter").Position);
    });

    private static GameObject[] Flying() =>
        [.. new[] { CoinsScript.coinsScrInstance.m_CoinsObjRef }.Where(coin => coin.ActiveInHierarchy)];

    private static CoinsScript AddCounter(GameRun game)
    {
        var coins = Stage.Add(CoinCounterBuilder.Build()).Get<CoinsScript>();
        game.Step();
        return coins;
    }
}
