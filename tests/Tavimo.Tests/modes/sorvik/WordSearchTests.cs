/*
 * Plays word-search puzzles in a running game and checks what gets found, hinted, paid for and
 * remembered. A typical test opens its levels with OpenSearch, acts through Swipe, Use or raw
 * presses, and reads the outcome from Pointed, NameRow, the word box or the stored preferences.
 * Some tests play on with the automatic player until a later part or level is ready. Waits between
 * the steps belong to the tests, because hints and power-ups take effect over several frames.
 */
using Sorvik_Tavi;
using static Tavimo.Playtest.WordSearchSolver;
using static Tavimo.Tests.GridLevels;

namespace Tavimo.Tests;

public class WordSearchTests
{
    /// <summary>
    /// Holds the uses left for the hint button; the same key ending in 1 belongs to the wind. It is
    /// missing until a use is spent, and the first one leaves 4, so a missing key proves that
    /// nothing was charged.
    /// </summary>
    private const string HintsKey = "SorvikHintsEnglish0";

    /// <summary>
    /// Spells the letters under hollow lines, the kind that hints and lessons draw, so a player's
    /// own swipe does not count. It is empty when there is no such line.
    /// </summary>
    private static string Pointed =>
        string.Concat(Stage.All<LineConnector>().Where(line => line.Hollow)
            .SelectMany(line => line.Points).Select(cell => cell.Get<SorvikCell>().Letter.Text));

    /// <summary>
    /// Shows one character for each active cell of the row, with # for a cell that has no text yet.
    /// </summary>
    private static string NameRow =>
        string.Concat(SorvikObjectNameCells_Tavi.ObjectCellInstance.GameObject.Children.Where(cell => cell.ActiveSelf)
            .Select(cell => cell.FindInChildren<TextMesh>()?.Text ?? "#"));

    [Fact]
    public void AFreshInstallIsTaughtItsFirstWord() => Fresh.Run(game =>
    {
        new AutoPlayer(game).PlayUntil(() => game.Shows("WordSearchCanvas"));
        game.Wait(1);
        // The words are read from the running part, because this test opens no level of its own.
        var words = WordsOf(GameManager.GM_Instance.CurrentPart!);
        Assert.Equal("SWIPE!THE WORD TO FINISH!", game.Find("GameText").Get<TextMesh>().Text);

        // During the lesson a correct swipe over another word must not count.
        var other = LinesOf(words[^1])[0];
        game.Swipe(other[0].GameObject.ScreenPosition, other[^1].GameObject.ScreenPosition);
        Assert.Equal(0, SorvikSolutions_Tavi.SolutionsInstance!.totalNumOfSolutionsFound);

        // Pressing hides the hand and the line; letting go without finishing the word brings both
        // back.
        game.Press(LinesOf(words[0])[0][0].GameObject.ScreenPosition);
        Assert.Equal((false, ""), (game.Shows("TutorialHand"), Pointed));
        game.Release();
        Assert.Equal((true, words[0]), (game.Shows("TutorialHand"), Pointed));

        Swipe(game, words[0]);

        // The daily reward waits for the first lesson, and comes once it is learnt.
        game.Wait(0.5f);
        game.Click("DailyRewardPopUp/Dialog/ClaimButton");
        game.Wait(2.5f);
        Swipe(game, words[^1]);
        // The lesson is stored as done, and the word that was refused earlier now counts as the
        // second solution.
        Assert.Equal((1, 2),
            (Prefs.GetInt("SorvikIntroTutorial"), SorvikSolutions_Tavi.SolutionsInstance.totalNumOfSolutionsFound));
        Assert.False(game.Shows("TutorialHand") || game.Shows("TextPanel"));
    });

    [Fact]
    public void TheNameIsGuessedAfterTheWordsAndEndsThePuzzleOnce() => Fresh.Run(game =>
    {
        OpenSearch(game, Guess("Table", "MEAL"), Search("Sofa", "NAP"), Circle("Rug"));
        var endings = 0;
        SorvikGamePlay_Tavi.LevelCompleteAction += () => endings++;
        // The five cells for TABLE have no text until MEAL is found; then the first letter shows
        // and a line points out the name.
        Assert.Equal("#####", NameRow);
        Swipe(game, "MEAL");
        game.Wait(1.2f);
        Assert.Equal(("T????", "TABLE"), (NameRow, Pointed));

        // The name is already pointed out, so the hint button must not charge for it.
        Use(game, "SearchHintButton");
        Assert.False(Prefs.Has(HintsKey));

        Swipe(game, "TABLE");
        // The repeated swipe is deliberate: the ending must still be counted once, and play must
        // move on by one part only.
        Swipe(game, "TABLE");
        Assert.Equal(("TABLE", 1), (NameRow, Prefs.GetInt("Tavimo_ObjectNameTutorial")));
        game.Wait(10);
        // Four cells without text are the row for Sofa, the next part.
        Assert.Equal((1, (1, 1), "####"), (endings, AutoPlayer.Place, NameRow));
        Assert.Null(Stage.Find<LineConnector>());
    });

    [Fact]
    public void AHintShowsAWordThatIsOpenInThisPuzzleUntilTheNextPress() => Fresh.Run(game =>
    {
        // NAP was already found in the first part, yet it is open again in the second, so once
        // MILK is found the hint must choose it.
        var player = OpenSearch(game, Search("Sofa", "NAP"), Search("Cat", "MILK NAP"));
        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && IsReady);
        Swipe(game, "MILK");
        Use(game, "SearchHintButton");
        Assert.Equal(("NAP", 4), (Pointed, Prefs.GetInt(HintsKey)));
        Assert.Equal("4", game.Find("SearchHintButton/Left/Count").Get<TextMesh>().Text);
        // A press in the corner, away from the letters, is enough to remove the line.
        game.Click(new Vector2(5));
        Assert.Equal("", Pointed);
    });

    [Fact]
    public void AHintBlocksTheOtherLettersOnlyUntilTheNextPress() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        game.Wait(3);
        Use(game, "SearchHintButton");
        Assert.Equal("PILLOW", Pointed);
        // The block covers the hinted word's own letters as well.
        Assert.All(Stage.All<SorvikCell>(), cell => Assert.True(cell.Touch.skipSelectingTheLetter));

        var nap = LinesOf("NAP")[0];
        // The press that begins this swipe lifts the block, so the same swipe can already find
        // NAP.
        game.Swipe(nap[0].GameObject.ScreenPosition, nap[^1].GameObject.ScreenPosition);
        Assert.Equal("P_____ <color=black>NAP</color> ", game.Find("WordBox").Get<TextMesh>().Text);
        Assert.DoesNotContain(Stage.All<SorvikCell>(), cell => cell.Touch.skipSelectingTheLetter);
    });

    [Fact]
    public void TheAutomaticPlayerSwipesOnStraightAfterAHint() => Fresh.Run(game =>
    {
        var player = OpenSearch(game, Search("Sofa", "PILLOW NAP"), Search("Cat", "MILK"));
        Use(game, "SearchHintButton");
        Assert.All(Stage.All<SorvikCell>(), cell => Assert.True(cell.Touch.skipSelectingTheLetter));
        player.PlayUntil(() => AutoPlayer.Place.Part == 1);
        // Still 4 after the whole part, so the player finished it without spending another hint.
        Assert.Equal(4, Prefs.GetInt(HintsKey));
    });

    [Fact]
    public void TheBulbSpendsNoUseOnTheWordThatItsLineStillMarks() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        var bulb = GameRun.CenterOf(game.Find("SearchHintButton"));
        Use(game, "SearchHintButton");
        // The second use finds PILLOW still marked and costs nothing, so two presses leave 4.
        Use(game, "SearchHintButton");
        Assert.Equal(("PILLOW", 4), (Pointed, Prefs.GetInt(HintsKey)));

        // A press elsewhere takes the line away; a second press that comes before the line is there marks it too.
        game.Click(new Vector2(5));
        game.Click(bulb);
        // Six frames are too few for the line to appear, so the second click falls between the
        // charge and the line. The pair must cost one use, from 4 to 3.
        game.Step(6);
        game.Click(bulb);
        game.Wait(1.5f);
        Assert.Equal(("PILLOW", 3), (Pointed, Prefs.GetInt(HintsKey)));
        Assert.Equal("3", game.Find("SearchHintButton/Left/Count").Get<TextMesh>().Text);

        // The next press frees the letters and takes the line away.
        Swipe(game, "NAP");
        Assert.Equal(("", 1), (Pointed, SorvikSolutions_Tavi.SolutionsInstance!.totalNumOfSolutionsFound));
    });

    [Fact]
    public void TheBulbSpendsNoUseOnTheWordThatTheIntroShows() => Fresh.Run(game =>
    {
        TestLevels.Open(game, Search("Sofa", "PILLOW NAP"));
        // The intro's own line must be up first; the hint button then has to leave line, hand and
        // stored uses as they are.
        game.WaitUntil(() => Pointed == "PILLOW");
        Use(game, "SearchHintButton");
        Assert.Equal(("PILLOW", false), (Pointed, Prefs.Has(HintsKey)));
        Assert.True(game.Shows("TutorialHand"));
        // The other word stays blocked, so pressing the button does not end the lesson.
        Assert.All(LinesOf("NAP")[0], cell => Assert.True(cell.Touch.skipSelectingTheLetter));
    });

    [Fact]
    public void FoundWordsStayInTheBoxUntilTheLevelEndsAndSolvedPuzzlesCountOn() => Fresh.Run(game =>
    {
        var player = OpenSearch(
            game, Search("Sofa", "NAP"), Search("Cat", "MILK NAP"), Search("Lamp", "PET NAP", level: 2));
        var box = game.Find("WordBox").Get<TextMesh>();
        List<int> streak = [];
        // Collects each number the feedback reports, in order, across parts and levels.
        ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction += streak.Add;
        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && IsReady);
        Assert.False(Stage.Find<SorvikLetterTouchHandler_Tavi>()!.tutorialBlurImage!.ActiveSelf);
        Swipe(game, "MILK");
        // Only MILK was swiped here; NAP is black because it was found in the level's first part.
        Assert.Equal("<color=black>MILK</color> <color=black>NAP</color> ", box.Text);

        player.PlayUntil(() => AutoPlayer.Place.Level == 2 && IsReady);
        Swipe(game, "PET");
        // A new level starts afresh, so NAP is back to its first letter although level 1 had it.
        Assert.Equal("<color=black>PET</color> N__ ", box.Text);
        // Two puzzles have been completed by now and Lamp is still open; the count ran on from one
        // part to the next.
        Assert.Equal([1, 2], streak);
    });

    [Fact]
    public void SwipesTakeThreeColoursInTurnAndAHintTakesTheNext() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        List<int> taken = [];
        // Records the colour index of each line on the stage, so one entry for each call also
        // shows that no older line was left over.
        void Note() => taken.AddRange(
            Stage.All<LineConnector>().Select(line => Array.IndexOf(SorvikConstantVariables.LineColors, line.Color)));
        // Notes the colour while the pointer is still down, since the line of a single letter goes
        // after the release.
        void Tap(Vector2 place)
        {
            game.Press(place);
            Note();
            game.Release();
            game.Wait(1.5f);
        }

        // The hint button's own press starts a swipe, in its turn, and the hint's line then takes the next colour.
        var cell = game.Find("2-2").ScreenPosition;
        Array.ForEach([cell, cell, cell, cell, GameRun.CenterOf(game.Find("SearchHintButton"))], Tap);
        Note();
        Tap(cell);
        Tap(cell);
        Assert.Equal([0, 1, 2, 0, 1, 2, 3, 0], taken);
        Assert.Empty(Stage.All<LineConnector>());
    });

    /// <summary>
    /// The purse starts with 300 coins. A free use costs none, a price of 0 takes none, 40 leaves
    /// 260, and 301 is one coin too many, so no letter is blown away and the button offers ads.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 7, 300)]
    [InlineData(0, 0, 7, 300)]
    [InlineData(0, 40, 7, 260)]
    [InlineData(0, 301, 0, 300)]
    public void TheWindTakesAFreeUseOrElseItsPrice(int free, int price, int blown, int coinsLeft) => Fresh.Run(game =>
    {
        // Has to be stored before the level opens, so that the button starts with this number of
        // uses.
        Prefs.SetInt("SorvikHintsEnglish1", free);
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        game.Find("SearchWindButton").Get<SorvikHintButton_Tavi>().price = price;
        Use(game, "SearchWindButton");
        // A blown letter stays on the stage with its text switched off, so it is counted by that.
        Assert.Equal(blown, Stage.All<SorvikCell>().Count(cell => !cell.Letter.Enabled));
        Assert.Equal((0, coinsLeft), (Prefs.GetInt("SorvikHintsEnglish1"), SDKDataHolder.GetPlayerCoins("English")));
        Assert.True(game.Shows(blown > 0 ? "SearchWindButton/Price" : "SearchWindButton/Ads"));
    });

    [Fact]
    public void APowerUpsTutorialWaitsForItsOwnButtonAndCostsNothing() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        game.Find("SearchHintButton").Get<SorvikHintButton_Tavi>().ShowTutorial();
        // While the hint's tutorial is open, neither the other button nor a correct swipe may act.
        // PILLOW being pointed out afterwards shows that the swipe did not find it.
        Use(game, "SearchWindButton");
        Swipe(game, "PILLOW");
        Use(game, "SearchHintButton");
        Assert.Equal(("PILLOW", 1), (Pointed, Prefs.GetInt("SorvikPowerTutorialCompletedEnglish0")));
        // Neither key exists, so both presses were free of charge.
        Assert.False(Prefs.Has(HintsKey) || Prefs.Has("SorvikHintsEnglish1") || game.Shows("TutorialPower1"));
    });

    [Fact]
    public void TheDemonstrationTracesAWord() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        SorvikGameManager_Tavi.m_SorvikGameManagerInstance!.ShowTutorial();
        game.Wait(2);
        var traced = Stage.Find<LineConnector>()!.Points;
        Assert.Equal("NAP", string.Concat(traced.Select(cell => cell.Get<SorvikCell>().Letter.Text)));
        // The finger must stand within 10 of the last letter traced, so finger and line move
        // together.
        Assert.InRange(Vector2.Distance(game.Find("Finger").ScreenPosition, traced[^1].ScreenPosition), 0, 10);
    });

    [Fact]
    public void APartThatMakesNoGridIsNamedAndTheScreenStaysUsable() => Fresh.Run(game =>
    {
        // Six letters fit no line of a 4x4 grid, so no puzzle can be made.
        TestLevels.Open(game, Search("Sofa", "PILLOW", size: "4x4"));
        game.Wait(1);
        Assert.Contains("Level 1, part Sofa", Assert.Single(game.TakeErrors()));
        Assert.Equal("", game.Find("WordBox").Get<TextMesh>().Text);
        // With no grid on the screen, both buttons must still take a press without breaking the
        // way back.
        Use(game, "SearchHintButton");
        Use(game, "SearchWindButton");
        game.Click("BackButton");
        game.WaitForScene(TavimoVariables.HomeSceneName);
    });

    [Fact]
    public void TheDumpHoldsTheCurrentGridAndAFailureIsLogged() => Fresh.Run(game =>
    {
        var player = OpenSearch(game, Search("Sofa", "NAP", "7x7"), Search("Cat", "MILK", "5x4"));
        var folder = Path.Combine(Device.DataFolder, "Data");
        // A file with the folder's name keeps the folder from being created, which forces the
        // write to fail.
        File.WriteAllText(folder, "in the way");
        Keyboard.Enqueue('s');
        game.Step();
        Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));

        File.Delete(folder);
        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && IsReady);
        Keyboard.Enqueue('s');
        game.Step();
        // Turns the letters back into numbers and cuts them into rows of five. The size 5x4 means
        // five columns and four rows, while the header names the rows first.
        var rows = Stage.All<SorvikCell>().Select(cell => cell.Letter.Text[0] - 'A' + 1).Chunk(5);
        Assert.Equal(["SorvikGrid[4,5]", .. rows.Select(row => string.Join(',', row))],
            File.ReadAllLines(GridToCSV_Tavi.getPath()));
    });

    [Fact]
    public void AStillGridAllocatesNothing() => Fresh.Run(game =>
    {
        OpenSearch(game, Search("Sofa", "PILLOW NAP"));
        game.Wait(5);
        // Drawing once first clears the request for a new picture, so a request seen after the ten
        // steps must come from them.
        game.Draw().Dispose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, Runtime.NeedsDrawing));
    });

    /// <summary>
    /// Waits after the click so that the effect is complete; tests about presses in quick
    /// succession click directly instead.
    /// </summary>
    private static void Use(GameRun game, string button)
    {
        game.Click(button);
        game.Wait(1.5f);
    }
}
