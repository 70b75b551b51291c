/*
 * Presses the buttons beside the letter circle and checks what they open, what they cost and when
 * they refuse. Begin puts a small table into play, Boxes shows the answer with a dot for each
 * closed letter, and Coins is set after Begin to fix the balance. The shuffle and gift tests also
 * watch the circle's letters, the buttons' places and the scripts' static actions.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class PowerUpTests
{
    private static string[] Planets => [Part("Sofa", "PLANETS"), Part("Rug", "RUG")];

    /// <summary>
    /// A hint opens the first closed letter from the left. A double hint opens a pair: the two ends
    /// first, then the third letter from each end, then the second.
    /// </summary>
    [Theory]
    [InlineData("HintButton", "P......", "PL.....", "PLA....")]
    [InlineData("DoubleHintButton", "P.....S", "P.A.E.S", "PLA.ETS")]
    public void FreeUsesGoBeforeCoinsEvenWhenGrantedLater(string button, string first, string second, string third) =>
        Fresh.Run(game =>
        {
            TavimoPlayerPerfs.AvailableHintsValue = TavimoPlayerPerfs.AvailableDoubleHintsValue = 1;
            Begin(game, Planets);
            Coins = 20;
            Assert.Equal(("1", ""), Labels());
            game.Tap(button);
            // The free use leaves the 20 coins alone, and the badge gives way to the price. The
            // next tap takes all 20.
            Assert.Equal((first, 20, ("", "20")), (Boxes, Coins, Labels()));
            game.Tap(button);
            Assert.Equal((second, 0), (Boxes, Coins));

            // One coin short of the price: nothing opens, nothing is taken and a message says so.
            Coins = 19;
            game.Tap(button);
            Assert.Equal((second, 19, "Not enough coins"), (Boxes, Coins, game.TextOn("TextPanel")));

            Coins = 50;
            TavimoPlayerPerfs.AvailableHintsValue = TavimoPlayerPerfs.AvailableDoubleHintsValue = 3;
            // The saved counts alone do not redraw the badges here; these actions ask both buttons
            // to show the new numbers.
            HintPowerUpScript.m_HintPowerUpCountUpdateAction!();
            TwoLettersPowerUpScript.m_TwoLettersPowerUpCountUpdateAction!();
            Assert.Equal(("3", ""), Labels());
            game.Tap(button);
            Assert.Equal((third, 50, ("2", "")), (Boxes, Coins, Labels()));

            (string, string) Labels() => (game.TextOn($"{button}/Badge"), game.TextOn($"{button}/PriceTag"));
        });

    [Fact]
    public void AHeldPressOrOneTooManyCostsNothingMore() => Fresh.Run(game =>
    {
        Begin(game, Part("Cat", "CAT"), Part("Rug", "RUG"));
        game.Press(game.Find("DoubleHintButton").ScreenPosition);
        game.Wait(2);
        game.Release();
        // After the held press only the A of CAT is closed, so there is no pair left to open. The
        // tap must not use up the remaining double hint.
        game.Tap("DoubleHintButton");
        Assert.Equal(("C.T", 1), (Boxes, TavimoPlayerPerfs.AvailableDoubleHintsValue));
        Assert.Equal(0.5f, game.Find("DoubleHintButton").Get<CanvasGroup>().Alpha);

        // This hint opens the last letter and solves the part. The two taps after it fall into the
        // change of parts, so they must neither cost a hint nor open a letter of RUG.
        game.Click("HintButton");
        game.Tap("HintButton");
        game.WaitUntil(() => AutoPlayer.Place.Part == 1);
        game.Tap("HintButton");
        game.WaitUntil(() => CircleSolver.IsReady);
        Assert.Equal(("...", 3), (Boxes, TavimoPlayerPerfs.AvailableHintsValue));
        game.Tap("DoubleHintButton");
        Assert.Equal("R.G", Boxes);
    });

    [Fact]
    public void ASwipeThatCrossesTheButtonsPressesNone() => Fresh.Run(game =>
    {
        Begin(game, Planets);
        var buttons = game.Find("PowerUps").Children.Select(button => button.ScreenPosition);
        // The finger goes down on a letter and only then passes over the buttons. The log is
        // searched because a press would leave a line there.
        game.Swipe([.. CircleSolver.PathFor(["P"]), .. buttons]);
        game.Wait(1);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Power-up") || line.Contains("BonusButton"));
    });

    /// <summary>
    /// At a price of 15, 15 coins pay for one shuffle and leave 0, while 14 are refused and kept. A
    /// free shuffle leaves the 10 untouched.
    /// </summary>
    [Theory]
    [InlineData("Free", 10, true, 10)]
    [InlineData("RequiresCoins", 15, true, 0)]
    [InlineData("RequiresCoins", 14, false, 14)]
    public void AShuffleMovesTheLettersOnceItIsPaid(string payment, int coins, bool shuffled, int left) => Fresh.Run(
        game =>
        {
            Begin(game, Planets);
            Coins = coins;
            var before = CircleSolver.PathFor(Spelling.LettersOf("PLANETS"));
            game.Tap("ShuffleButton");
            // The circle is not ready while its letters move, so this shows at once whether the
            // shuffle began.
            Assert.Equal(shuffled, !CircleSolver.IsReady);
            game.Wait(0.8f);
            Assert.True(CircleSolver.IsReady);
            Assert.Equal(shuffled, !before.SequenceEqual(CircleSolver.PathFor(Spelling.LettersOf("PLANETS"))));
            Assert.Equal(left, Coins);
        },
        $"ShufflePowerup_Consumptiontype={payment}",
        "ShufflePowerup_CostOfPerConsumption=15");

    /// <summary>The next word changes one letter in place, so the others must stand where a shuffle was taking them.</summary>
    [Fact]
    public void AShuffleJustBeforeTheNextWordLeavesEveryLetterAtItsPlace()
    {
        // Once to learn when the next word comes and how long a press takes, then again to have the letters start
        // moving a few frames before that word.
        var (framesToNextWord, framesToShuffle) = (0, 0);
        // The rehearsal only measures. Its numbers hold for the second run as long as both take
        // the same frames up to the shuffle.
        Fresh.Run(game =>
        {
            SolveTheFirstWord(game);
            for (; !CircleScript.m_CircleScriptInstance!.m_IsLettersDoneAnimating; framesToNextWord++)
            {
                game.Step();
            }

            game.WaitUntil(() => CircleSolver.IsReady);
            game.Press(game.Find("ShuffleButton").ScreenPosition);
            game.Release();
            // The count starts at 2 for the press and the release, which come before the loop.
            for (framesToShuffle = 2; !ShufflePowerUpScript.m_ShufflePowerUpActive; framesToShuffle++)
            {
                game.Step();
            }
        });
        Fresh.Run(game =>
        {
            SolveTheFirstWord(game);
            // Sets the start of the shuffle six frames before the next word. If the word took 100
            // frames and the press 4, the click would come after 90 and the letters would start to
            // move at 94.
            game.Step(framesToNextWord - framesToShuffle - 6);
            game.Click("ShuffleButton");
            game.WaitUntil(() => CircleSolver.IsReady && AutoPlayer.Place.Part == 1);
            var circle = CircleScript.m_CircleScriptInstance!;
            var places = circle.m_CurrentActiveLettersObjs.Select(letter => letter.LocalPosition).ToList();
            Assert.Equal(4, places.Count);
            Assert.All(places, at => Assert.Contains(circle.m_LetterPositionsList, place => Vector3.Distance(place, at) < 0.01f));
            // Being at a listed place is not enough, as two letters could share one. Four
            // different rounded positions rule that out.
            Assert.Equal(4, places.Select(at => (MathF.Round(at.X, 2), MathF.Round(at.Y, 2))).Distinct().Count());
            game.SwipeWord("LEAP");
            game.WaitUntil(() => AutoPlayer.Place.Part == 2);
        });

        static void SolveTheFirstWord(GameRun game)
        {
            Begin(game, Part("Sofa", "LEAF"), Part("Rug", "LEAP"));
            game.SwipeWord("LEAF");
        }
    }

    [Fact]
    public void TheGiftButtonFollowsTheLadderAndFiresItsEvent() => Fresh.Run(game =>
    {
        Begin(game, Planets);
        var button = game.Find("GiftButton");
        // The picture follows the step only up to 5, so step 6 still shows Gift_5. Of these steps
        // only 3 has a number on its badge.
        foreach (var (step, picture, tag) in new[] { (0, 0, ""), (3, 3, "3"), (6, 5, "") })
        {
            FreeCoinsPowerUpScript.m_FCPTextLabelAction!(step);
            Assert.Same(Resources.LoadSprite($"Gifts/Gift_{picture}"), button.Get<SpriteView>().Sprite);
            Assert.Equal(tag, game.TextOn("GiftButton/Badge"));
        }

        var presses = 0;
        var script = button.Get<FreeCoinsPowerUpScript>();
        script.m_FreeCoinsPowerUpEvent = () => presses++;
        game.Tap("GiftButton");
        HintTutorial.IsTutorialActive = true;
        game.Tap("GiftButton");
        // The tap during the tutorial is ignored. Below, the same button counts as one on the home
        // screen and fires although the tutorial is still active.
        Assert.Equal(1, presses);
        script.m_IsThisButtonInHomeScreen = true;
        game.Tap("GiftButton");
        Assert.Equal(2, presses);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ButtonsLeaveWithTheirModeAndStillWorkAndSlideWhenItReturns(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        install.Run(game =>
        {
            var player = Begin(
                game,
                Part("Sofa", "SOFA"),
                TestLevels.Row(1, "Living_Room", "Cat", "CAT", "Sorvik"),
                Part("Rug", "RUG"),
                TestLevels.Row(2, "Living_Room", "Lamp", "LAMP"));
            // Has to be in place before the Sorvik part comes, which it then solves without a real
            // word search.
            StandInMode.Install(game, player);
            var buttons = game.Find("PowerUps").Children;
            var places = buttons.Select(button => button.Position).ToList();
            player.PlayUntil(() => !game.Shows("HintButton"));
            player.PlayUntil(() => AutoPlayer.Place.Part == 2 && CircleSolver.IsReady);
            game.Tap("HintButton");
            Assert.Equal("R..", Boxes);

            player.FinishLevel();
            game.Wait(1);
            // The camera's whole view as a box around the origin, twice the half sizes wide and
            // high. Once the level is over, no button may touch it.
            var view = Box.Around(Vector2.Zero, 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.HalfHeight));
            Assert.DoesNotContain(buttons, button => button.Get<SpriteView>().Bounds.Overlaps(view));
            player.PlayUntil(() => CircleSolver.IsReady);
            Assert.All(buttons, (button, i) => Assert.True(Vector3.Distance(places[i], button.Position) < 0.001f));
        });
    }
}
