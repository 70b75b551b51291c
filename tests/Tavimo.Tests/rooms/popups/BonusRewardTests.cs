/*
 * Checks the bonus-word reward, where 18 found words fill the bar and a claim pays 100 coins, or
 * 200 with a video. OpenWith prepares a count of found words and an empty purse and opens the
 * pop-up; the tests then press, close or restart and compare coins and words left. The last test
 * covers the separate congratulations pop-up.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class BonusRewardTests
{
    private const string Claim = "BonusPopUp/Dialog/ClaimButton";
    private const string Close = "BonusPopUp/Dialog/CloseButton";

    private static int Found => TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound;

    [Theory]
    [InlineData(17, 0, 17)]
    [InlineData(20, 100, 2)]
    [InlineData(40, 100, 22)]
    public void OnlyAFullBarPaysAndOnlyOnce(int found, int paid, int left) => Fresh.Run(game =>
    {
        OpenWith(game, found);
        var button = GameRun.CenterOf(game.Find(Claim));
        // Ten presses over two seconds may still pay just once. With 40 words one claim takes 18
        // and leaves 22, which would fill the bar again, yet the balance stays at 100.
        for (var press = 0; press < 10; press++)
        {
            game.Click(button);
            game.Wait(0.2f);
        }

        // The bar's text is capped at a full bar, so 22 words left read as 18/18.
        Assert.Equal($"{Math.Min(left, 18)}/18", game.TextOn("BonusBar"));
        game.Wait(1);
        Assert.Equal((paid, $"{paid}", left), (Coins, game.TextOn("CoinCounter"), Found));
        Assert.Equal(paid == 0, BonusPopUpScript.BonusPopUpActive);
        Assert.Equal(paid > 0, game.Shows("Coins/CoinCounter"));
    });

    [Fact]
    public void AClaimSurvivesClosingTheGameDuringItsFlight()
    {
        using var install = new Install();
        install.Run(game =>
        {
            OpenWith(game, 18);
            game.Tap(Claim);
            // The counter still shows 0 because the coins are in flight. The next run finds 100
            // coins and no words left, so the claim was saved before the flight ended.
            Assert.Equal("0", game.TextOn("CoinCounter"));
        });
        install.Run(game =>
        {
            Begin(game, Part("Rug", "RUG"));
            Assert.Equal((100, 0), (Coins, Found));
        });
    }

    [Fact]
    public void AVideoPaysDoubleOnceEvenAfterThePopUpHasClosed() => Fresh.Run(
        game =>
        {
            var video = new LateVideo();
            TavimoServices.RewardedVideo = video;
            OpenWith(game, 19);
            game.Tap("TwoXClaimButton");
            // Closed before the video ends, so the reward arrives with no pop-up open. It is
            // reported twice, must pay 200 once, and leaves 1 of the 19 words.
            game.Tap(Close);
            Assert.Equal(0, Coins);
            video.Finish!();
            video.Finish();
            game.Tap("BonusButton");
            game.Wait(3);
            Assert.Equal((200, "1/18"), (Coins, game.TextOn("BonusBar")));
        },
        "EnableRewardedVideoButtons=true");

    [Fact]
    public void ItShieldsTheButtonsAndClosesOverATutorial() => Fresh.Run(game =>
    {
        OpenWith(game, 0);
        game.Tap("HintButton");
        // The tap on the hint button must not get through the open pop-up: the three boxes stay
        // empty.
        Assert.Equal("...", Boxes);
        IntroTutorial.IsIntroTutorialActive = true;
        game.Tap(Close);
        Assert.False(BonusPopUpScript.BonusPopUpActive);
    });

    [Fact]
    public void CongratulationsPayOnceForEachOpening() => Fresh.Run(game =>
    {
        Begin(game, Part("Rug", "RUG"));
        Coins = 0;
        var popUp = Stage.Roots.Single(root => root.Name == "CongratulationsPopUp");
        // The second press, on either button, comes after the claim has paid. The balance
        // therefore rises by 10 per opening, not 20.
        foreach (var (secondPress, balance) in new[] { ("ClaimButton", 10), ("CloseButton", 20), ("ClaimButton", 30) })
        {
            popUp.SetActive(true);
            game.Wait(0.5f);
            Assert.True(game.Shows("Glow/Coin"));
            game.Click("Dialog/ClaimButton");
            Assert.Equal(balance, Coins);
            game.Click($"Dialog/{secondPress}");
            game.Wait(1);
            Assert.Equal((false, $"{balance}"), (popUp.ActiveSelf, game.TextOn("Coins/CoinCounter")));
        }
    });

    private static void OpenWith(GameRun game, int found)
    {
        TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound = found;
        Begin(game, Part("Rug", "RUG"));
        // Emptied after Begin, so that any later balance is exactly what the pop-up paid.
        Coins = 0;
        game.Tap("BonusButton");
        game.Wait(0.6f);
    }

    private sealed class LateVideo : IRewardedVideoService
    {
        public Action? Finish { get; private set; }

        public void Show(string placement, Action onComplete, Action? onError) => Finish = onComplete;
    }
}
