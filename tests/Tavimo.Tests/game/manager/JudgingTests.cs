/*
 * Checks how the game answers a swipe: the streak, the word bar, bonus words and words with
 * separators, and also when interstitials and messages show. Each test opens the game screen on a
 * small table or plays the shipped one, then reads the result from the scene or from a static
 * action. Swipe sends the words one by one as soon as the circle is ready.
 */
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class JudgingTests
{
    /// <summary>
    /// Six words and then three, so that a streak can pass five within one part and the bar's total
    /// changes with the next.
    /// </summary>
    private static readonly string[] TwoLongParts =
    [
        .. new[] { "CAT", "COT", "DOT", "DOG", "DIG", "BIG" }.Select(word => Row(1, "Living_Room", "Cat", word)),
        .. new[] { "RUG", "BUG", "BAG" }.Select(word => Row(1, "Living_Room", "Rug", word)),
    ];

    [Fact]
    public void TheStreakGrowsToFiveSurvivesATapAndEndsWithAWrongWord() => Fresh.Run(game =>
    {
        var counts = new List<int>();
        ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction += counts.Add;
        Open(game, TwoLongParts);
        Swipe(game, "CAT", "C", "COT", "DOT", "DOG", "DIG", "BIG", "GU", "RUG");
        // CAT to DIG count 1 to 5 and BIG stays at 5. The tap on C reports nothing and breaks
        // nothing, while the wrong GU makes RUG start again at 1.
        Assert.Equal([1, 2, 3, 4, 5, 5, 1], counts);
    });

    [Fact]
    public void TheWordBarStartsFromZeroForEachPart() => Fresh.Run(game =>
    {
        Open(game, TwoLongParts);
        Swipe(game, "CAT", "COT");
        Assert.Equal("2/6", Bar());
        Swipe(game, "DOT", "DOG", "DIG", "BIG");
        Assert.Equal("0/3", Bar());
        Swipe(game, "RUG");
        Assert.Equal("1/3", Bar());

        string Bar()
        {
            // The pause lets the next part arrive: after BIG the bar is expected to read 0/3, not
            // 6/6.
            game.Wait(5);
            return game.Find("WordBar/Face/Count").Get<TextMesh>().Text;
        }
    });

    /// <summary>
    /// The row is of level 1, which a setting of 2 covers and a setting of 0 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void ABonusWordSolvesThePartOnlyInTheFirstLevels(int belowLevel, int solved) => Fresh.Run(
        game =>
        {
            Open(game, Row(1, "Living_Room", "Cat", "CAT").With(LevelColumn.ShownBonusWords, "ACT"));
            Swipe(game, "ACT");
            Assert.Equal(solved, AutoPlayer.Place.Part);
        },
        $"ConsiderTheBonusAsNormalWordsUptoThisLevel={belowLevel}");

    [Theory]
    [InlineData("Arabic", "ب-ي-ت", "ب-ي-ت")]
    [InlineData("Telugu", "ఇ_ల్లు", "ఇ-ల్లు")]
    public void WordsWithSeparatorsAreSwipedWithoutThem(string language, string word, string letters) => Fresh.Run(
        game =>
        {
            // Row puts a hyphen between all characters, which would split the separators and the
            // joined Telugu signs too. Cells 22 and 23 are therefore replaced by the letters and
            // their count, 3 for the Arabic word and 2 for the Telugu one.
            var row = Row(1, "Living_Room", "Cat", word).With(22, letters).With(23, $"{letters.Split('-').Length}");
            foreach (var table in new[] { TavimoVariables.LevelFileName, TavimoVariables.LevelImageFileName })
            {
                Resources.ProvideText($"Levels/{language}/ProductionLevels/{table}", $"header\n{row}");
            }

            // Without rows, Open leaves only a header in the English tables, so the word has to
            // come from the tables provided above.
            Open(game).PlayUntil(() => game.Shows("Living_Room/Cat"));
            Assert.Equal(
                letters.Split('-').Length, GameManager.GM_Instance.m_WordBoxScriptRef.m_TotalNumberOfLetterBox);
        },
        $"defaultGameLanguage={language}");

    [Fact]
    public void InterstitialsShowAtTheMarkedLevelsOnly() => Fresh.Run(game =>
    {
        var levels = new SortedSet<int>();
        // Looks after every frame, so an interstitial at an unmarked level would be caught too.
        // The set keeps each level once.
        game.AfterFrame += () => levels.UnionWith(
            InterstitialAdsPopUpScript.m_InterstitialAdsPopUpIsActive ? [AutoPlayer.Place.Level] : []);
        Open(game, Short()).PlayUntil(() => AutoPlayer.IsGameOver);
        Assert.Equal([2, 4], levels);
    });

    [Fact]
    public void ALaterMessageGetsItsFullTimeAndABannerOutlastsBoth() => Fresh.Run(game =>
    {
        Open(game, Short());
        GameManager.m_WMTextLabelAction!("first", 1000);
        game.Wait(0.8f);
        GameManager.m_WMTextLabelAction("second", 1000);
        // With 1000 as milliseconds, this is 1.6 s after the first message, whose time ended at
        // 1.0 s. The second one's runs until 1.8 s.
        game.Wait(0.8f);
        Assert.Equal("second", game.Find("GameText").Get<TextMesh>().Text);
        GameManager.GM_Instance.CheckAndActivateObjectNameTutorial(null);
        game.Wait(2);
        Assert.StartsWith("WELL DONE!", game.Find("GameText").Get<TextMesh>().Text);
        GameManager.GM_Instance.DeActivateObjectNameTutorial(null);
        GameManager.GM_Instance.CheckAndActivateObjectNameTutorial(null);
        Assert.False(game.Shows("TextPanel"));
    });

    [Fact]
    public void NeitherAMessageNorThePraiseCoversAnAnswerBoxInLandscape()
    {
        using var install = new Install { Landscape = true };
        install.Run(game =>
        {
            var player = new AutoPlayer(game);
            foreach (var mode in new[] { TavimoModes.sorvik, TavimoModes.Default })
            {
                // The wait for more than two letter boxes matters, as the overlap check below
                // would pass on an empty list.
                player.PlayUntil(() => AutoPlayer.IsOnGameScreen
                    && GameManager.GM_Instance.m_CurrentGameMode == mode
                    && Stage.All<LetterBoxScript>().Count() > 2);
                GameManager.m_WMTextLabelAction!("Level 1", 1000);
                ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction!(5);
                game.Wait(0.6f);
                var boxes = Stage.All<LetterBoxScript>().Select(box => box.GameObject.Get<SpriteView>().Bounds);
                foreach (var cover in new[] { "TextPanel", "Praise" })
                {
                    var bounds = game.Find(cover).Get<SpriteView>().Bounds;
                    Assert.DoesNotContain(boxes, box => box.Overlaps(bounds));
                }
            }
        });
    }

    private static void Swipe(GameRun game, params string[] words)
    {
        foreach (var word in words)
        {
            game.WaitUntil(() => CircleSolver.IsReady);
            game.Swipe(CircleSolver.PathFor(Spelling.LettersOf(word)));
        }
    }
}
