/*
 * Checks how won levels turn into jigsaw pieces, from the bare arithmetic in JigsawRules to whole
 * levels played in the game. The longer tests write progress straight into SDKDataHolder so that a
 * picture lacks a single piece, then win a level and compare the pieces, the coins and the picture
 * on show. One test runs the same install twice to prove that the finished state was saved, and
 * another leaves the level-complete view while pieces are still on their way.
 */
using Tavimo.Scenes;

namespace Tavimo.Tests;

public sealed class JigsawTests
{
    private const string JigsawOn = "currentLevelScreenEnum=ActivateJigsawPuzzle";

    /// <summary>
    /// The share is pieces divided by levels, at least 1 and at most what is left. So 42 over 7
    /// gives 6, 3 over 6 is raised to 1, and 9 over 4 with 8 collected is cut to 1. No levels, or
    /// nothing left, gives 0.
    /// </summary>
    [Theory]
    [InlineData(42, 7, 0, 6)]
    [InlineData(16, 4, 12, 4)]
    [InlineData(9, 4, 8, 1)]
    [InlineData(3, 6, 0, 1)]
    [InlineData(30, 0, 0, 0)]
    [InlineData(30, 6, 30, 0)]
    public void ALevelEarnsAShareOfAtLeastOnePieceButNeverMoreThanAreLeft(int pieces, int levels, int collected, int earned) =>
        Assert.Equal(earned, JigsawRules.PiecesPerLevel(pieces, levels, collected));

    [Fact]
    public void OnlyFreePiecesAreDrawnAndNoneLeftEndsTheDraw()
    {
        var random = new Random(3);
        // The predicate answers whether a piece is taken. With 2 as the sole free piece, fifty
        // draws must all return it, and with everything taken the answer is -1.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, JigsawRules.ChoosePiece(4, piece => piece != 2, random)));
        Assert.Equal(-1, JigsawRules.ChoosePiece(4, _ => true, random));
    }

    [Fact]
    public void TheLastPieceFinishesThePicturePaysOnceAndTheNextStartsEmpty()
    {
        using var install = new Install(HubVisit.StartInHub, JigsawOn);
        install.Run(game =>
        {
            game.WaitForHub();
            var coins = HubWallet.Coins;
            var kitchen = Stage.All<JigsawPanelScript>().Single().jigsawDatabase[1].totalNumberOfPiecesAvailable;
            // The picture is selected first, because the calls in the loop name a piece and no
            // picture.
            SDKDataHolder.currentSelJigSawPuzzleGameObj = 1;
            // Starts at 1, which leaves piece 0 as the one still missing. The two counters are
            // then set to match the kitchen - 1 pieces placed.
            for (var piece = 1; piece < kitchen; piece++)
            {
                SDKDataHolder.SetTheSelectedPuzzlePiece(piece);
            }

            SDKDataHolder.currentSelJigSawPieceNum = SDKDataHolder.NumberOfPiecesCollectedTillNow = kitchen - 1;
            game.PlayAStackedLevel();
            var jigsaw = Stage.Find<JigSawPuzzleScript>()!;
            // One piece was due, however large a normal share is, and the selection has already
            // moved on to picture 2.
            Assert.Equal((1, 2), (jigsaw.tempPieces, SDKDataHolder.currentSelJigSawPuzzleGameObj));
            Assert.Equal(coins + 20, HubWallet.Coins);
            Assert.Equal(Color.White, jigsaw.jigSawPuzzleDateBase[1].jigSawFinalImage.Color);
            // The finished picture stays on show for a while before the next one replaces it, so
            // the empty count is read after three seconds.
            game.Wait(3);
            Assert.Equal("0/30", game.Find("fill bar/text").Get<TextMesh>().Text);
            Assert.True(game.Shows("Picture2") && !game.Shows("Picture1"));
        });

        // Closed at once: the next picture has been saved with its empty count.
        install.Run(game =>
        {
            game.WaitForHub();
            Assert.Equal((2, 0, 0), (SDKDataHolder.currentSelJigSawPuzzleGameObj,
                SDKDataHolder.NumberOfPiecesCollectedTillNow, SDKDataHolder.currentSelJigSawPieceNum));
            game.Click("LandmarksTab");
            game.Wait(1);
            // The finished picture and the one in progress are both open, while the one after them
            // is still locked.
            Assert.False(game.Shows("Kitchen/Lock") || game.Shows("Bedroom/Lock"));
            Assert.Equal("0/30", game.Find("Bedroom/Count").Get<TextMesh>().Text);
            Assert.True(game.Shows("Bathroom/Lock"));
        });
    }

    [Fact]
    public void AfterTheLastPictureItStaysOnShowAndEarnsNothingMore() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            // Both numbers come from the picture table, so the test still holds when pictures are
            // added or cut differently.
            var last = JigsawPictures.Pictures.Length - 1;
            var pieces = JigsawPictures.Cut(last).Count;
            SDKDataHolder.currentSelJigSawPuzzleGameObj = last;
            for (var piece = 0; piece < pieces - 1; piece++)
            {
                SDKDataHolder.SetTheSelectedPuzzlePiece(piece);
            }

            SDKDataHolder.currentSelJigSawPieceNum = SDKDataHolder.NumberOfPiecesCollectedTillNow = pieces - 1;
            game.PlayAStackedLevel();
            // Read after the last picture has paid, so that the second level can be shown to add
            // nothing.
            var coins = HubWallet.Coins;
            // The selection now points one past the end of the table. The second level must cope
            // with that index and keep showing the last picture.
            Assert.Equal(last + 1, SDKDataHolder.currentSelJigSawPuzzleGameObj);
            game.Click("view (level complete)/frame/side/button (continue)");
            game.PlayAStackedLevel();
            var jigsaw = Stage.Find<JigSawPuzzleScript>()!;
            Assert.Equal((0, coins), (jigsaw.tempPieces, HubWallet.Coins));
            Assert.True(game.Shows($"Picture{last}"));
        },
        HubVisit.StartInHub,
        JigsawOn);

    [Fact]
    public void ContinuePressedWhilePiecesFlyKeepsAllOfTheLevelsShare() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            game.Click("Brickle/Icon");
            game.WaitForScene("Brickle_Main");
            game.Wait(1);
            game.Click("button (play level)");
            // Each poll swipes at most one word and then looks at what remains, so the wait ends
            // on the poll that clears the stack.
            game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
            game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"), seconds: 30);
            game.Wait(0.8f);
            var share = Stage.Find<JigSawPuzzleScript>()!.totalNoOfPiecesToUnlock;
            // Guards the test itself: some pieces must have landed and some must still be flying,
            // or pressing Continue would prove nothing.
            Assert.InRange(SDKDataHolder.NumberOfPiecesCollectedTillNow, 1, share - 1);
            game.Click("view (level complete)/frame/side/button (continue)");
            game.Wait(1);
            var placed = Enumerable.Range(0, JigsawPictures.Cut(0).Count).Count(p => SDKDataHolder.DoesThisPuzzlePieceAlreadySel(p) == 1);
            // The pieces marked as placed and both counters must agree on the full share,
            // including those that had not landed at the press.
            Assert.Equal((share, share, share), (placed, SDKDataHolder.NumberOfPiecesCollectedTillNow, SDKDataHolder.currentSelJigSawPieceNum));
            Assert.NotNull(StackSolver.Level);
        },
        HubVisit.StartInHub,
        JigsawOn);
}
