/*
 * Plays whole stack levels through simulated touches and checks the outcome on the stage, in saved
 * preferences and in rendered pixels. A test usually calls Stacks.Reach to save a level and, if
 * given, its rows and words, then Stacks.Launch to start it, and then swipes and waits. Reach must
 * come first, because the launch reads what it saved. Row strings list the top row first, so in
 * "DOG/CAT" the word CAT lies at the bottom. The waits are part of the checks, since many
 * assertions hold only during or after an animation.
 */
using System.Text.Json.Nodes;
using Brickle.Core.Game;
using Brickle.Core.UI;
using Brickle.Data;
using SkiaSharp;
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class StackPlayTests
{
    [Fact]
    public void ADragKeepsItsFirstDirectionAndAWrongWordOnlyShakes() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        // The drag starts on C and goes right to A, which fixes the direction. O and D lie off
        // that row, so passing over them adds nothing, and returning to C does not drop A. The
        // selection stays 3, 1, the alphabet numbers of C and A.
        game.Press(Stacks.At(0, 0));
        foreach (var point in new[] { Stacks.At(1, 0), Stacks.At(1, 1), Stacks.At(0, 1), Stacks.At(0, 0) })
        {
            game.MoveTo(point);
            game.Step();
        }

        Assert.Equal([3, 1], Stacks.Level.BrickleInput.CurrentWordLookup.Select(cell => cell.Char));
        game.Release();
        game.Wait(0.2f);
        // The two wrong blocks are still held by the selection 0.2 seconds after release; by 0.6
        // seconds they must be back in the grid and unselected.
        Assert.Equal(2, Stacks.Level.SelectedGridCells.GameObject.Children.Count);
        game.Wait(0.4f);
        Assert.Equal("DOG/CAT", Stacks.Picture());
        Assert.True(StackSolver.IsReady);
        Assert.DoesNotContain(Stacks.Level.Grid.GridLookup.FetchAll(), cell => cell.Selected);

        // While this flag is set, even a correct swipe must leave the stack as it is.
        RocketRewardPopUpScript.isRocketPopUpActive = true;
        game.Swipe("CAT");
        Assert.Equal("DOG/CAT", Stacks.Picture());
    });

    [Fact]
    public void AFoundWordsBlocksFlyToItsPlaceInTheWindowAndSwitchOff() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        // The blocks are collected before the swipe so that the same objects can be followed once
        // their word is found.
        var blocks = Stacks.Level.Grid.GridLookup.FetchAll().Where(cell => cell.Owner == Stacks.Word("CAT")).ToList();
        game.Swipe("CAT");
        game.Wait(0.1f);
        Assert.All(blocks, block => Assert.True(block.GameObject.ActiveSelf));
        // At 0.1 seconds the blocks are still visible in flight; by 0.4 seconds they have landed
        // on the word's place and been switched off.
        game.Wait(0.3f);
        var place = Stacks.Level.GameView!.ProgressWindow.FetchWordCells(Stacks.Word("CAT"))![0].Parent!.Position.XY();
        Assert.All(blocks, block =>
        {
            Assert.False(block.GameObject.ActiveSelf);
            Assert.True(Vector2.Distance(place, block.GameObject.Position.XY()) < 0.001f);
        });
    });

    [Fact]
    public void LettersFillTheirShareOfABlockAndStayClearOfTheirSlotsEdges() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game);
        using (var screen = Shot())
        {
            Assert.All(Stacks.Level.Grid.GridLookup.FetchAll(), cell =>
            {
                var block = OnScreen(cell.CellRenderer.Bounds.Min, cell.CellRenderer.Bounds.Max);
                var ink = Ink(screen, block);
                // The range is a share of the block's height, so the check does not depend on the
                // screen's resolution: on a block 100 pixels high the letter must be 30 to 45
                // pixels tall.
                Assert.InRange(ink.Height / block.Height, 0.3f, 0.45f);
                Assert.InRange(ink.MidX - block.MidX, -1.5f, 1.5f);
                Assert.True(ink.Bottom < block.Bottom && ink.Top > block.Top);
            });
        }

        game.Swipe("CAT");
        game.Wait(1);
        using (var screen = Shot())
        {
            Assert.All(Stacks.Level.GameView!.ProgressWindow.FetchWordCells(Stacks.Word("CAT"))!, cell =>
            {
                var slot = OnScreen(cell.Rect.WorldBounds.Min, cell.Rect.WorldBounds.Max);
                var ink = Ink(screen, slot);
                Assert.InRange(ink.Height / slot.Height, 0.4f, 0.6f);
                var gaps = new[]
                {
                    ink.Left - slot.Left, slot.Right - ink.Right, ink.Top - slot.Top, slot.Bottom - ink.Bottom,
                };
                // The margin is measured against the slot's height on all four sides, so a slot 40
                // pixels high needs more than 6 pixels free at each edge.
                Assert.All(gaps, gap => Assert.True(gap > slot.Height * 0.15f, $"{gap} of {slot.Height}"));
            });
        }

        static SKBitmap Shot()
        {
            var picture = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
            using var canvas = new SKCanvas(picture);
            Renderer.DrawScreen(canvas, picture.Width, picture.Height);
            return picture;
        }

        // The picture's rows run down from the top, the screen's up from the bottom.
        static SKRect OnScreen(Vector2 low, Vector2 high)
        {
            // Flipping the rows swaps the roles of the corners: on a screen 1000 high, heights 700
            // to 800 become top 200 and bottom 300.
            var (min, max) = (Camera.Main.WorldToScreen(low), Camera.Main.WorldToScreen(high));
            return new SKRect(min.X, Screen.Size.Y - max.Y, max.X, Screen.Size.Y - min.Y);
        }

        // The extent of the pixels in the letters' deep red.
        static SKRect Ink(SKBitmap screen, SKRect area)
        {
            var ink = SKRect.Empty;
            for (var y = (int)area.Top; y < (int)area.Bottom; y++)
            {
                for (var x = (int)area.Left; x < (int)area.Right; x++)
                {
                    var pixel = new SKRect(x, y, x + 1, y + 1);
                    if (screen.GetPixel(x, y) is { Red: > 120, Green: < 90, Blue: < 60 })
                    {
                        // The first matching pixel replaces the empty rectangle instead of being
                        // joined to it, because a union with an empty rectangle at the origin
                        // would stretch the extent to the picture's corner.
                        ink = ink.IsEmpty ? pixel : SKRect.Union(ink, pixel);
                    }
                }
            }

            // Without this, an area with no letter would return an empty rectangle and the
            // callers' comparisons would measure nothing.
            Assert.False(ink.IsEmpty);
            return ink;
        }
    });

    /// <summary>
    /// The same level 26 appears in both orientations: its blocks are 0.5 wide in portrait but keep
    /// the full 0.6 in landscape.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.6f)]
    [InlineData(9, false, 0.6f)]
    [InlineData(26, false, 0.5f)]
    [InlineData(26, true, 0.6f)]
    public void BlocksAreSizedByTheirLevelAndKeepTheirSizeThroughAShuffle(int level, bool landscape, float side)
    {
        using var install = new Install { Landscape = landscape };
        install.RunEmpty(game =>
        {
            Stacks.Reach(level);
            Stacks.Launch(game);
            Assert.Equal(side, Stacks.Level.Grid.WorldCellSize, 0.001f);
            Assert.Equal(side, Stacks.Level.Grid.GridLookup.FetchAll()[0].CellRenderer.Bounds.Size.Y, 0.001f);
            Stacks.Level.Shuffle();
            game.Wait(1);
            // The size is read from the renderer again, since a shuffle that rescaled blocks would
            // not show in the grid's own cell size.
            Assert.Equal(side, Stacks.Level.Grid.GridLookup.FetchAll()[0].CellRenderer.Bounds.Size.Y, 0.001f);
        });
    }

    [Fact]
    public void AFoundWordNeitherMatchesAgainNorKeepsADeadStackAlive() => Fresh.RunEmpty(game =>
    {
        // The seven letters are exactly those of CAT and ACTS. Once one CAT is gone the rest reads
        // CATS, which still contains CAT's letters but has no path for ACTS.
        Stacks.Reach(1, "CAT./CATS", "CAT ACTS");
        Stacks.Launch(game);
        game.Swipe("CAT");
        game.Wait(0.25f);
        game.Swipe("CAT");
        // The second swipe covers C, A and T again, but that word is already found, so the four
        // blocks stay.
        Assert.Equal("CATS", Stacks.Picture());

        game.Wait(2);
        // A path for ACTS exists only if the stack was rearranged, which shows that the found CAT
        // did not count as a move still open.
        Assert.NotNull(StackSolver.PathFor(Stacks.Word("ACTS")));
        Assert.True(StackSolver.IsReady);
        var window = Stacks.Level.GameView!.ProgressWindow;
        // Only CAT's three letters have been filled in. The node names below spell words by
        // alphabet number, so 3-1-20- is CAT and 1-3-20-19- is ACTS.
        Assert.Equal(3, window.GameObject.SelfAndDescendants().Count(node => node.Name.StartsWith("char")));
        Assert.False(game.Find("3-1-20-").Get<Image>().Enabled);
        Assert.True(game.Find("1-3-20-19-").Get<Image>().Enabled);
    });

    [Fact]
    public void AWordStillInFlightStaysOutOfARestackAndQuickWordsWinOnce() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "NEH/DOG/CAT", "CAT DOG HEN");
        Stacks.Launch(game);
        game.Swipe("CAT");
        game.Wait(0.55f);
        game.Swipe("DOG");
        game.Wait(2);
        // The letters are sorted before comparing because a restack may leave them in another
        // arrangement; what matters is that no block of CAT or DOG came back.
        Assert.Equal("EHN", string.Concat(Stacks.Picture().Where(char.IsLetter).Order()));

        Stacks.Reach(1, "DOG/CAT", "CAT DOG");
        // The progression has already been read in this run, so the newly saved level must be
        // loaded before it is launched.
        BrickleProgression_Tavi.Load();
        BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        game.Wait(3);
        game.Swipe("DOG");
        // There is no wait between the last two words, so both can still be in flight together.
        // The level must count as won once: index 0 moves to 1 and a single completion view
        // appears.
        game.Swipe("CAT");
        game.Wait(2);
        Assert.Equal(1, BrickleProgression_Tavi.CurrentLevelIndex);
        Assert.Single(Stage.All<BrickleLevelCompleteView_Tavi>());
    });

    [Fact]
    public void BlocksShowOnlyInsideTheTrayTillTheirWordFliesOut() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "DOG/CAT", "CAT DOG");
        Stacks.Launch(game, wait: 1);
        var top = game.Find("opening").Rect.WorldBounds.Max.Y;
        var screenTop = Camera.Main.ViewportToWorld(Vector2.One).Y;
        // Waits for a block whose centre is at least half a unit above the tray and half a unit
        // below the screen's top, where it would be visible if it were not masked.
        game.WaitUntil(() => Stacks.Level.Grid.GridLookup.FetchAll()
            .Exists(cell => cell.GameObject.Position.Y is var y && y > top + 0.5f && y < screenTop - 0.5f));
        // Equal checksums with and without the grid mean that its blocks add no pixels above the
        // tray. Above runs first as the left argument, before Without hides anything.
        Assert.Equal(Above(top), Without(Stacks.Level.Grid.GameObject, () => Above(top)));

        game.Wait(2);
        game.Swipe("CAT");
        game.Wait(0.27f);
        // A disabled collider tells the flying block from those still resting in the stack.
        var flying = Stacks.Level.GameObject.SelfAndDescendants()
            .First(node => node.Name.StartsWith("cell") && !node.Get<BoxCollider>().Enabled);
        Assert.True(flying.Position.Y > top);
        Assert.NotEqual(Above(top), Without(flying, () => Above(top)));

        // What the screen shows above a height, as a checksum of its pixels.
        static long Above(float height)
        {
            using var picture = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
            using (var canvas = new SKCanvas(picture))
            {
                Renderer.DrawScreen(canvas, picture.Width, picture.Height);
            }

            // Screen heights count from the bottom and picture rows from the top, so this
            // difference is the number of rows above the given height.
            var rows = (int)(Screen.Size.Y - Camera.Main.WorldToScreen(new(0, height)).Y);
            // Multiplying by 31 makes the sum depend on the pixels' order, so moving a colour
            // changes it as well.
            return picture.Pixels.Take(rows * picture.Width).Aggregate(0L, (sum, pixel) => (sum * 31) + (uint)pixel);
        }

        // Ends by switching the object on whatever its earlier state, so it must be given one that
        // is active.
        static long Without(GameObject hidden, Func<long> look)
        {
            hidden.SetActive(false);
            var seen = look();
            hidden.SetActive(true);
            return seen;
        }
    });

    [Fact]
    public void TheTutorialPointsOutTwoWordsAndComesOnlyInTheFirstRun()
    {
        // Both runs share this install, because the second must find what the first one saved.
        using var install = new Install();
        install.RunEmpty(game =>
        {
            Stacks.Launch(game);
            for (var word = 0; word < 2; word++)
            {
                var window = game.Find("view (tutorial)/mask").Rect.WorldBounds;
                // Half a cell inwards from the mask's corners lies the centre of the word's first
                // and last blocks, so the swipe follows exactly what the tutorial points out.
                var inset = new Vector2(Stacks.Level.Grid.WorldCellSize / 2);
                Assert.True(Stacks.Level.ViewController!.isBrickleViewInstanceActive);
                game.Swipe(
                    Camera.Main.WorldToScreen(window.Min + inset), Camera.Main.WorldToScreen(window.Max - inset));
                game.Wait(1);
                // Two words are left after the first swipe and one after the second, so the
                // tutorial ends while the level is still unfinished.
                Assert.Equal(2 - word, Stacks.Level.WordsRemaining.Count);
            }

            Assert.False(game.Shows("view (tutorial)"));
            Assert.False(Stacks.Level.ViewController!.isBrickleViewInstanceActive);
        });
        install.RunEmpty(game =>
        {
            Stacks.Launch(game);
            Assert.Equal("MAIN", Stacks.Level.Identifier);
        });
    }

    [Fact]
    public void ARoomPlaysABossLevelInTheMainModeWhereTheMenuWouldAskForItsBoss() => Fresh.RunEmpty(game =>
    {
        const string file = "Brickle_Levels/English/level_5";
        Stacks.Reach(5, "CAT", "CAT");
        var level = JsonNode.Parse(Resources.LoadText(file)!)!;
        // Boss data is added to the level just provided, and the text is provided again so that
        // the launch reads the changed version.
        level["BossData"] = new JsonObject { ["BossIdentifier"] = "FIRE" };
        Resources.ProvideText(file, level.ToJsonString());
        Stage.Add(Kit.MainCamera());
        Stage.Add(BrickleRoot.Build(BrickleLayout.WithRoom));

        var controller = BrickleGameModeController_Tavi.Instance!;
        var refused = Assert.Throws<InvalidOperationException>(() => controller.LaunchCurrentLevel());
        Assert.Equal("no game mode type for FIRE available.", refused.Message);
        // The same level that was refused above starts from here in the main mode and can be
        // played to its end.
        new BrickleModeScript().SpawnBrickleLevel();
        game.Wait(3);
        Assert.Equal("MAIN", Stacks.Level.Identifier);
        game.Swipe("CAT");
        game.Wait(1);
        Assert.Empty(Stacks.Level.WordsRemaining);
    });

    [Fact]
    public void ALevelWithoutItsTitlePictureStillStarts() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(1, "CAT", "CAT", title: "Nothing.png");
        Stacks.Launch(game);
        Assert.Contains("no title image named Nothing found at Brickle_Titles/English", game.TakeErrors()[0]);
        Assert.True(StackSolver.IsReady);
    });

    /// <summary>
    /// Reach takes a level counted from 1 and the saved index counts from 0. Level 99 is held at
    /// the last index, 25, and advancing stays there; level -4 is held at 0 and advances to 1.
    /// </summary>
    [Theory]
    [InlineData(10, "Breakfast", 10)]
    [InlineData(26, "The World", 25)]
    [InlineData(99, "The World", 25)]
    [InlineData(-4, "Pets", 1)]
    public void AnyLanguageAndAnySavedIndexFindALevel(int level, string title, int next) => Fresh.RunEmpty(
        _ =>
        {
            Stacks.Reach(level);
            BrickleProgression_Tavi.Load();
            Assert.Equal(title, BrickleProgression_Tavi.CurrentLevel.TitleImageName);
            BrickleProgression_Tavi.Advance();
            Assert.Equal(next, Prefs.GetInt("BRK_SDATA_LEVEL_INDEX"));
        },
        "defaultGameLanguage=Spanish");

    [Fact]
    public void ADailyChallengePlaysItsOwnFileAndLeavesTheLevelIndexAlone() => Fresh.RunEmpty(game =>
    {
        Stacks.Reach(5);
        // The challenge borrows the text of level 2, so its title tells it apart from the saved
        // level 5.
        Resources.ProvideText("DailyStreak/Day1/1_Test", Resources.LoadText("Brickle_Levels/English/level_2")!);
        (DailyChallengeScript.isPlayerPlayingDailyStreak, DailyChallengeScript.gameFileName) = (true, "1_Test");
        Stacks.Launch(game);
        Assert.Equal("Tea Time", BrickleProgression_Tavi.CurrentLevel.TitleImageName);
        // The conditions run in order on each check: nothing is swiped until the stack is ready,
        // and waiting ends once a swipe leaves no words.
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && Stacks.Level.WordsRemaining is []);
        game.Wait(2);
        Assert.Equal(4, Prefs.GetInt("BRK_SDATA_LEVEL_INDEX"));
    });

    [Fact]
    public void ATestersJumpToTheFirstLevelPlaysItWithoutTheTutorial() => Fresh.RunEmpty(
        game =>
        {
            Stacks.Reach(2);
            Prefs.SetInt("BRK_SDATA_FIRSTLAUNCH", 0);
            Stacks.Launch(game);
            // Level 2 has index 1, so the first press reaches index 0 and the second must not go
            // below it.
            Array.ForEach(["Previous", "Previous"], game.Click);
            game.Wait(3);
            Assert.Equal(0, BrickleProgression_Tavi.CurrentLevelIndex);
            Assert.Equal(BrickleGameModeController_Tavi.MainMode, Stacks.Level.Identifier);
            Assert.Empty(Stage.All<BrickleTutorialView_Tavi>());
        },
        "EnableTestModeButtonsForAllGames=true");

    [Fact]
    public void TestersCanJumpOverLevels() => Fresh.RunEmpty(
        game =>
        {
            Stacks.Reach(5);
            Stacks.Launch(game);
            Array.ForEach(["Next", "Plus", "Plus", "Next", "Previous", "Previous"], game.Click);
            // The presses start from index 4, level 5, and move it on by two in all.
            Assert.Equal(6, BrickleProgression_Tavi.CurrentLevelIndex);
            game.Wait(3);
            // Several jumps in a row must not leave the views of skipped levels behind.
            Assert.Single(Stage.All<BrickleUIView_Tavi>());
        },
        "EnableTestModeButtonsForAllGames=true");
}
