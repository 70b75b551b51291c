/*
 * Checks what follows a won stack level: the level-complete view, the chapter chest with its
 * reward, the metas shown over the view, and the daily challenge. Most tests set a level with
 * Stacks.Reach, start it with Stacks.Launch and play it with Win, then wait for the animations and
 * read the views, the balance and the level index. Levels are given to Reach counting from 1 while
 * the saved index counts from 0, so winning level 5 moves the index from 4 to 5. The chest test
 * goes through four runs of one install, because its subject is what survives closing the game.
 */
using Brickle.Core.UI;
using Brickle.Data;

namespace Tavimo.Tests;

public class StackLevelCompleteTests
{
    /// <summary>
    /// Won is the number of levels won, and a chapter still owns its end point: 3 gives the first
    /// chapter, completed, while 5 gives the second, which runs from 3 to 7. Past the last end, 26
    /// gives an empty chapter from 25 to 25 that does not count as completed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, false, 30, 60)]
    [InlineData(3, 0, 0, 3, true, 30, 60)]
    [InlineData(5, 1, 3, 7, false, 40, 70)]
    [InlineData(7, 1, 3, 7, true, 40, 70)]
    [InlineData(12, 2, 7, 12, true, 40, 70)]
    [InlineData(25, 4, 18, 25, true, 60, 100)]
    [InlineData(26, 4, 25, 25, false, 60, 100)]
    public void ChaptersRunBetweenTheirEndPoints(
        int won, int index, int start, int end, bool complete, int reward, int doubled)
    {
        var chapter = BrickleChapter.Of(won);
        Assert.Equal((index, start, end, complete), (chapter.Index, chapter.Start, chapter.End, chapter.IsCompletedBy(won)));
        Assert.Equal((reward, doubled), (chapter.RewardMin, chapter.RewardMax));
    }

    [Fact]
    public void AWinWithoutARoomCountsOnceFillsItsNodeAndContinueStartsTheNextLevel() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(5, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        Win(game);
        var view = Stage.Find<BrickleLevelCompleteView_Tavi>()!;
        // The win is counted as soon as the view appears, before the node has filled.
        Assert.Equal((5, 1), (BrickleProgression_Tavi.CurrentLevelIndex, BrickleDataHolder.currentAudioAdsArrayNum));
        // The chapter from 3 to 7 has four nodes. Level 4 is already filled, and level 5 joins it
        // during the wait.
        Assert.Equal("1000", Nodes(game));
        game.Wait(2.5f);
        Assert.Equal("1100", Nodes(game));
        Assert.True(game.Shows("button (continue)"));
        Assert.False(game.Shows("view (chapter complete)"));

        game.Click("button (continue)");
        game.Wait(1);
        Assert.True(view.IsDestroyed);
        // Continue must not advance the index a second time, since the win has already done so.
        Assert.Equal(5, BrickleProgression_Tavi.CurrentLevelIndex);
        Assert.Equal(BrickleProgression_Tavi.CurrentLevel.Words.Length, Stacks.Level.WordsRemaining.Count);
    });

    /// <summary>
    /// Each level here is the last of its chapter, and the reward is the lower of the two amounts
    /// that BrickleChapter gives for it.
    /// </summary>
    [Theory]
    [InlineData(3, 30, false, LevelCompleteScreenEnum.ActivateChapters)]
    [InlineData(25, 60, false, LevelCompleteScreenEnum.ActivateChapters)]
    [InlineData(7, 40, true, LevelCompleteScreenEnum.ActivateChapters)]
    [InlineData(12, 40, false, LevelCompleteScreenEnum.ActivateChapters)]
    public void AChapterRewardIsPaidOnceOnContinueAndNotAtAllOnBack(
        int level, int reward, bool back, LevelCompleteScreenEnum meta) =>
        Fresh.RunEmpty(game =>
        {
            SDKIDs.currentLevelScreenEnum = meta;
            Stacks.Reach(level, "DOG/CAT", "CAT DOG");
            Stacks.Launch(game);
            // Read before the win, so the final comparison would also notice coins paid anywhere
            // else on the way.
            var balance = BrickleProgression_Tavi.Balance;
            Win(game);
            game.Wait(1.6f);
            Assert.Single(Stage.All<BrickleChapterCompleteView_Tavi>());
            Assert.Equal($"{reward}", game.Find("button (reward)/reward").Get<TextMesh>().Text);
            // The chest appears first and its Continue button comes later, which the four seconds
            // below allow for.
            Assert.False(game.Shows("view (chapter complete)/frame/button (continue)"));
            game.Wait(4);
            // Leaving by the back button opens the menu and gives the reward up.
            if (back)
            {
                game.Click("view (chapter complete)/corners/button (back)");
                game.Wait(1);
                Assert.Equal(balance, BrickleProgression_Tavi.Balance);
                Assert.True(game.Shows("view (menu)"));
                return;
            }

            game.Click("view (chapter complete)/frame/button (continue)");
            game.Step(2);
            // Pressed again two frames later, while the view is still on its way out. The reward
            // must be added once.
            game.Click("view (chapter complete)/frame/button (continue)");
            game.Wait(1);
            Assert.Equal(balance + reward, BrickleProgression_Tavi.Balance);
            // The balance is checked again after the view has gone, to catch a late second
            // payment.
            game.Wait(1.2f);
            Assert.False(game.Shows("view (chapter complete)"));
            Assert.False(game.Shows("view (level complete)"));
            Assert.Equal(balance + reward, BrickleProgression_Tavi.Balance);
            Assert.NotNull(StackSolver.Level);
        });

    /// <summary>
    /// The third level ends the first chapter, and the game is closed on its chest. The next start offers the chest
    /// again; Continue pays it and plays on, Back gives it up, and the start after that offers nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 130)]
    [InlineData(true, 100)]
    public void AChestLeftOpenWhenTheGameClosesIsOfferedAgainOnceAndSettledOnce(bool back, int coins)
    {
        using var install = new Install(HubVisit.StartInHub);
        // Seeds the save without entering the hub: the player stands before level 3, the end of
        // the first chapter, with 100 coins.
        install.RunEmpty(_ =>
        {
            Stacks.Reach(3);
            SDKDataHolder.SetPlayerCoins("English", 100);
        });
        install.Run(game =>
        {
            OpenFromHub(game);
            game.Click("button (play level)");
            // One solver is kept for the whole wait, as it is called again on each poll.
            var solver = new StackSolver();
            game.WaitUntil(
                () => game.Shows("view (chapter complete)/frame/button (continue)")
                    || Move(() => solver.Move(game, null!)),
                seconds: 60,
                what: "the chapter's chest");
        });
        install.Run(game =>
        {
            OpenFromHub(game);
            game.WaitUntil(() => game.Shows("view (chapter complete)/frame/button (continue)"));
            Assert.Equal(("30", "Chapter 1"), (Reward(game), game.Find("title/caption").Get<TextMesh>().Text));
            // The win was saved but not the reward: three levels are won and the balance is still
            // 100.
            Assert.Equal((100, 3), (BrickleProgression_Tavi.Balance, BrickleProgression_Tavi.CurrentLevelIndex));
            game.Click(back
                ? "view (chapter complete)/corners/button (back)"
                : "view (chapter complete)/frame/button (continue)");
            game.Wait(3);
            Assert.Equal(coins, BrickleProgression_Tavi.Balance);
            Assert.Equal(back, game.Shows("view (menu)"));
            Assert.Equal(!back, StackSolver.Level is not null);
        });
        // The chest was settled in the run before, so whichever button was pressed, this start
        // must go to the menu and leave the coins alone.
        install.Run(game =>
        {
            OpenFromHub(game);
            game.Wait(5);
            Assert.False(game.Shows("view (chapter complete)"));
            Assert.True(game.Shows("view (menu)"));
            Assert.Equal((coins, 3), (BrickleProgression_Tavi.Balance, BrickleProgression_Tavi.CurrentLevelIndex));
        });
    }

    /// <summary>
    /// Level 12 ends a chapter, as the chapter table above shows, but under these settings there is
    /// no chapter row and so no chest.
    /// </summary>
    [Theory]
    [InlineData(LevelCompleteScreenEnum.None)]
    [InlineData(LevelCompleteScreenEnum.ActivateJigsawPuzzle)]
    [InlineData(LevelCompleteScreenEnum.ActivateThreeDMeta)]
    public void WithoutTheChaptersRowAChaptersLastLevelEndsNoChapter(LevelCompleteScreenEnum meta) =>
        Fresh.RunEmpty(game =>
        {
            SDKIDs.currentLevelScreenEnum = meta;
            Stacks.Reach(12, "DOG/CAT", "CAT DOG");
            Stacks.Launch(game);
            Win(game);
            // Well past the 1.6 seconds after which a chest is on the stage in the test of chapter
            // rewards, so a late one would be seen.
            game.Wait(7);
            Assert.Equal(12, BrickleProgression_Tavi.CurrentLevelIndex);
            Assert.Empty(Stage.All<BrickleChapterCompleteView_Tavi>());
            Assert.False(game.Shows("chapter progression"));

            game.Click("button (continue)");
            // Looks again after Continue, in case the chest had merely been put off until the view
            // closed.
            game.Wait(8);
            Assert.Empty(Stage.All<BrickleChapterCompleteView_Tavi>());
            Assert.False(game.Shows("view (level complete)"));
            Assert.NotNull(StackSolver.Level);
        });

    [Fact]
    public void TheMonumentShowsOverTheViewAndGoesWithIt() => Fresh.RunEmpty(game =>
    {
        SDKIDs.currentLevelScreenEnum = LevelCompleteScreenEnum.ActivateThreeDMeta;
        Stacks.Reach(5, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        Win(game);
        game.Wait(1);
        var monument = game.Find("ThreeDMeta(Clone)");
        // The negative depth is what places the monument in front of the view.
        Assert.Equal(new Vector3(0, 0, -60), monument.Position);
        Assert.True(game.Shows("ThreeDMeta(Clone)/MetaCanvas/Model"));

        game.Click("button (back)");
        game.Wait(1);
        // The monument is an object of its own on the stage, so leaving the view has to remove it
        // as well.
        Assert.True(monument.IsDestroyed);
        Assert.True(game.Shows("view (menu)"));
    });

    [Fact]
    public void TheLastLevelCanBeStartedAgainAndEndsNoChapterTwice() => Fresh.RunEmpty(game =>
    {
        // Level 26 lies past the last chapter's end, and its index of 25 must not grow when it is
        // won.
        Stacks.Reach(26, "DOG/CAT", "CAT DOG");
        BrickleDataHolder.currentAudioAdsArrayNum = 2;
        Stacks.Launch(game);
        Win(game);
        game.Wait(3);
        Assert.Equal((25, 2), (BrickleProgression_Tavi.CurrentLevelIndex, BrickleDataHolder.currentAudioAdsArrayNum));
        Assert.False(game.Shows("view (chapter complete)"));
        game.Click("button (continue)");
        game.Wait(3);
        // The same little stack comes back with both its words unplayed.
        Assert.Equal(2, Stacks.Level.WordsRemaining.Count);
    });

    /// <summary>
    /// The game runs without the hub here, with a new game flagged as unlocked. No pop-up appears,
    /// and Continue must not wait for one to be closed.
    /// </summary>
    [Theory]
    [InlineData(LevelCompleteScreenEnum.None, true)]
    [InlineData(LevelCompleteScreenEnum.ActivateChapters, true)]
    [InlineData(LevelCompleteScreenEnum.ActivateJigsawPuzzle, true)]
    [InlineData(LevelCompleteScreenEnum.ActivateJigsawPuzzle, false)]
    [InlineData(LevelCompleteScreenEnum.ActivateThreeDMeta, true)]
    public void ContinueComesInEveryMetaThoughAnAnnouncedGameGotNoPopUp(LevelCompleteScreenEnum meta, bool xp) =>
        Fresh.RunEmpty(game =>
        {
            SDKIDs.currentLevelScreenEnum = meta;
            SDKDataHolder.EnableXpSystem = xp;
            (SDKDataHolder.isPopUpActive, SDKDataHolder.NewGameUnlocked) = (true, true);
            Stacks.Reach(2, "DOG/CAT", "CAT DOG");
            Stacks.Launch(game);
            Win(game);
            game.Wait(4);
            Assert.False(game.Shows("PanelUnlockGame(Clone)"));
            var next = game.Find("button (continue)");
            // Being active is not enough: the button must also have arrived within the screen's
            // height before it can be clicked.
            Assert.InRange(GameRun.CenterOf(next).Y, 0, Screen.Height);
            game.Click(next);
            game.Wait(1);
            Assert.False(game.Shows("view (level complete)"));
            Assert.NotNull(StackSolver.Level);
        });

    [Fact]
    public void AnUnlockedGameIsAnnouncedOverTheChapterWhoseRewardStillComesOnce() => Fresh.RunEmpty(
        game =>
        {
            SDKDataHolder.EnableXpSystem = true;
            Stacks.Reach(3, "DOG/CAT", "CAT DOG");
            Stacks.Launch(game);
            // Both flags are set after this returns, when the level-complete view is already on
            // the stage. The announcement must be picked up from there.
            Win(game);
            (SDKDataHolder.isPopUpActive, SDKDataHolder.NewGameUnlocked) = (true, true);
            game.Wait(5);
            Assert.True(game.Shows("PanelUnlockGame(Clone)/Panel"));
            // Showing the announcement uses up the flag, so it is not made a second time.
            Assert.False(SDKDataHolder.NewGameUnlocked);
            game.Click("PanelUnlockGame(Clone)/Panel/Dialog/CloseButton");
            game.Wait(3);
            Assert.False(game.Shows("PanelUnlockGame(Clone)/Panel"));
            // Closing the pop-up must lead back to one chapter view, with its Continue button
            // ready to press.
            Assert.Single(Stage.All<BrickleChapterCompleteView_Tavi>());
            Assert.True(game.Shows("view (chapter complete)/frame/button (continue)"));
        },
        HubVisit.StartInHub);

    [Theory]
    [InlineData(LevelCompleteScreenEnum.ActivateChapters)]
    [InlineData(LevelCompleteScreenEnum.ActivateJigsawPuzzle)]
    [InlineData(LevelCompleteScreenEnum.ActivateThreeDMeta)]
    public void ADailyChallengeWinKeepsTheIndexFillsItsStripAndContinueStartsTheDaysNextLevel(
        LevelCompleteScreenEnum meta) => Fresh.RunEmpty(game =>
    {
        SDKIDs.currentLevelScreenEnum = meta;
        SDKDataHolder.EnableXpSystem = true;
        Stacks.Reach(5);
        // The second ordinary level serves as the day's first, under the file name set below, so
        // the test does not depend on the real challenge files.
        Resources.ProvideText("DailyStreak/Day1/1_Test", Resources.LoadText("Brickle_Levels/English/level_2")!);
        (DailyChallengeScript.isPlayerPlayingDailyStreak, DailyChallengeScript.gameFileName) = (true, "1_Test");

        // Brought along from the hub, as the challenge is.
        Stage.Add(Scenes.SoundObjects.Manager());
        Stacks.Launch(game);
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && Stacks.Level.WordsRemaining is []);
        game.Wait(3);
        // The saved index stays at 4, where Reach(5) put it, while the day's own level counter
        // moves on to 2.
        Assert.Equal((4, 2), (Prefs.GetInt(BrickleProgression_Tavi.LevelIndexKey), SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying));
        var view = Stage.Find<BrickleLevelCompleteView_Tavi>()!;
        // The experience bar stays hidden although the system was switched on above, and neither
        // the jigsaw nor the monument is created.
        Assert.False(view.XPSystem_Brickle!.ActiveSelf);
        Assert.Equal((null, null), (view.jigSawPuzzleGameObj, view.threeDmethaGameObj));
        Assert.False(game.Shows("view (chapter complete)"));
        // The chapter row is shrunk out of sight rather than removed, and the day's strip of six
        // nodes stands in with its first one filled.
        Assert.True(game.Find("chapter progression").LocalScale.X < 0.1f);
        var nodes = game.Find("DailyStrip(Clone)/Bar").Children;
        Assert.Equal([1f, 0, 0, 0, 0, 0], nodes.Select(node => MathF.Round(ProgressBarStripScript.NodeFillImage(node).FillAmount)));

        game.Click("button (continue)");
        // Continue loads the scene afresh for the day's next level, so the solver has to become
        // ready again.
        game.WaitForScene(Scenes.BrickleScene.Name);
        game.WaitUntil(() => StackSolver.IsReady);
        Assert.Equal(("2_Brickle_Main", 2), (DailyChallengeScript.gameFileName, SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying));
        Assert.True(DailyChallengeScript.isPlayerPlayingDailyStreak);
    });

    /// <summary>Takes a free power-up if one is offered, plays the little stack's two words, and waits for the view.</summary>
    private static void Win(GameRun game)
    {
        game.WaitUntil(() => StackSolver.IsReady);
        // A level may open with a free power-up on offer. It is taken first, so that it does not
        // stand in the way of the swipes. Without an offer, or without a pointer view, this is
        // skipped.
        if (Stacks.Level.GameView is { PointerView: not null, UnlockedPowerup: { } offer })
        {
            game.Click(offer.GameObject);
            game.Wait(1);
        }

        game.Swipe("DOG");
        game.Swipe("CAT");
        game.WaitUntil(() => Stage.Find<BrickleLevelCompleteView_Tavi>() is not null, what: "the level-complete view");
        // One more frame lets the new view start up before the caller reads from it.
        game.Step();
    }

    private static void OpenFromHub(GameRun game)
    {
        game.WaitForHub();
        game.Click("Brickle/Icon");
        game.WaitForScene(Scenes.BrickleScene.Name);
        game.Wait(1);
    }

    /// <summary>
    /// Makes an action usable inside a wait's condition. It returns false, so making a move does
    /// not end the wait.
    /// </summary>
    private static bool Move(Action move)
    {
        move();
        return false;
    }

    private static string Reward(GameRun game) => game.Find("button (reward)/reward").Get<TextMesh>().Text;

    /// <summary>
    /// Writes one digit per node, 1 for a full node and 0 for one still filling, so "1100" means
    /// that two of four are done.
    /// </summary>
    private static string Nodes(GameRun game) =>
        string.Concat(game.Find("nodes").Children.Select(node =>
            node.FindChild("fill")!.Get<Image>().FillAmount > 0.99f ? '1' : '0'));
}
