/*
 * Switches the intro, hint and bonus lessons on by their settings and plays a level of four parts
 * through them. Each lesson lets only its own action through and then sets its saved flag, which
 * Done reads in that order. The tests also follow the pointing hand, the choice of bonus word and
 * a campaign that is closed again and again.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class CircleTutorialTests
{
    private static readonly string[] AllOn =
        ["ActivateIntroTutorial=true", "ActivateHintsTutorial=true", "ActivateBounsTutorial=true"];

    private static string[] Level =>
        [Part("Cat", "CAT", "ACT"), Part("Sofa", "SOFA"), Part("Lamp", "LAMP", "MAP/PAL"), Part("Rug", "RUG")];

    private static (int, int, int) Done => (
        TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial,
        TavimoPlayerPerfs.IsPlayerDoneWithHintsTutorial,
        TavimoPlayerPerfs.IsPlayerDoneWithBonusTutorial);

    /// <summary>
    /// Runs without the settings in AllOn, so the level is finished with no lesson marked as done.
    /// </summary>
    [Fact]
    public void NoneShowsAsShipped() => Fresh.Run(game =>
    {
        Begin(game, Level).FinishLevel();
        Assert.Equal((0, 0, 0), Done);
    });

    [Fact]
    public void TheyFollowOneAnotherAndEachHoldsThePlayerToItsLesson() => Fresh.Run(
        game =>
        {
            Begin(game, Level);
            Assert.Equal("Here we go! Swipe\nto form the word 'CAT'", game.TextOn("IntroTutorial/Banner"));
            // The intro lesson accepts only the swipe, so the hint must leave the boxes closed.
            game.Tap("HintButton");
            Assert.Equal("...", Boxes);
            game.SwipeWord("CAT");
            Assert.Equal(((1, 0, 0), false), (Done, game.Shows("Hand")));

            game.WaitUntil(() => HintTutorial.IsTutorialActive);
            // The right word is refused until the hint lesson is dismissed, after which the same
            // swipe is made again.
            game.SwipeWord("SOFA");
            Assert.Equal(1, AutoPlayer.Place.Part);
            game.Tap("GotItButton");
            Assert.Equal(((1, 1, 0), false), (Done, game.Shows("Arrow")));
            game.SwipeWord("SOFA");

            game.SwipeWord("LAMP");
            Assert.EndsWith("'MAP'", game.TextOn("BonusTutorial/Banner"));
            Assert.Equal(2, AutoPlayer.Place.Part);
            // The banner names MAP, but another bonus word ends the lesson as well.
            game.SwipeWord("PAL");
            Assert.Equal(((1, 1, 1), false), (Done, game.Shows("Hand") || game.Shows("Guide")));
        },
        AllOn);

    [Fact]
    public void TheHandTracesTheWordRestsOnItsFirstLetterAndHidesFromASwipe() => Fresh.Run(
        game =>
        {
            TestLevels.Open(game, Level).PlayUntil(() => game.Shows("Hand"));
            var hand = game.Find("Hand");
            // The hand is first seen on its way from C, so A is the next stop. Each letter takes
            // 60 frames, and by the 57th the hand must be within 10 of it. After T it goes back to
            // C.
            foreach (var letter in "ATCAT")
            {
                game.Step(57);
                Assert.True(Vector2.Distance(CircleSolver.PathFor([$"{letter}"])[0], hand.ScreenPosition) < 10);
                game.Step(3);
            }

            game.Press(CircleSolver.PathFor(["C"])[0]);
            Assert.False(hand.Get<SpriteView>().Enabled);
            game.Release();
            Assert.True(hand.Get<SpriteView>().Enabled);
        },
        AllOn);

    /// <summary>
    /// LAMP has no N, so PAN cannot be swiped, and MAP is saved as found. Only PAL is left to ask
    /// for, and without it no banner comes and the level can still be finished.
    /// </summary>
    [Theory]
    [InlineData("PAN/MAP/PAL", "'PAL'")]
    [InlineData("PAN/MAP", "")]
    public void TheBonusLessonAsksOnlyForAWordThatCanStillBeFound(string bonusWords, string asked) => Fresh.Run(
        game =>
        {
            TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial = TavimoPlayerPerfs.IsPlayerDoneWithHintsTutorial = 1;
            TavimoPlayerPerfs.SaveFoundedBonusWord("MAP");
            var player = Begin(game, Part("Lamp", "LAMP", bonusWords));
            Assert.Equal(asked, game.TextOn("BonusTutorial/Banner").Split(' ')[^1]);
            player.FinishLevel();
        },
        AllOn);

    [Fact]
    public void AnInterruptedCampaignGetsThroughThem()
    {
        // Puts --set before each of the three settings, as the option parser takes them in pairs.
        string[] options = ["--count", "8", .. AllOn.SelectMany(setting => new[] { "--set", setting })];
        var figures = Campaign.RunInterrupted(PlaytestOptions.Parse(options), (_, _) => TestLevels.Provide(Level));
        Assert.StartsWith("1 levels, 4 parts, 1 rooms complete", figures);
    }
}
