/*
 * Checks the row of boxes that a word is written into: what hints and swipes put there, when the
 * row counts as ready, and where its boxes stand. The tests build a CircleRig on a fresh game,
 * give it a word, then act through static actions or traced swipes. They read the outcome from
 * rig.Written, where a dot is a box without a letter. Handlers are hooked up before the word is
 * given, so that nothing raised while it is dealt goes unheard.
 */
namespace Tavimo.Tests;

public class AnswerBoxTests
{
    /// <summary>
    /// In the hint strings 1 is the single hint and 2 the double. For 221, the first double opens A
    /// and F, the next opens the middle pair C and D, and the single opens B, the first gap. A
    /// double needs two closed boxes: the last 2 of 2212 finds just E closed and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2", "A....F")]
    [InlineData("22", "A.CD.F")]
    [InlineData("21", "AB...F")]
    [InlineData("12", "AB...F")]
    [InlineData("221", "ABCD.F")]
    [InlineData("2212", "ABCD.F")]
    [InlineData("2112", "ABCDEF")]
    [InlineData("1111121", "ABCDEF")]
    public void RevealedLettersKeepTheirBoxesThroughASwipe(string hints, string shown) => Fresh.RunEmpty(game =>
    {
        var (rig, doubleIsOffered) = (new CircleRig(game), false);
        TwoLettersPowerUpScript.m_TwoLettersPowerUpActivationAction += on => doubleIsOffered = on;
        rig.Show("ABCDEF");
        foreach (var hint in hints)
        {
            (hint == '1'
                ? HintPowerUpScript.m_HintPowerUpAction
                : TwoLettersPowerUpScript.m_TwoLettersPowerUpAction)!();
        }

        // Going back from E to F takes E off again, so the swipe is F alone. It covers the first
        // box and the revealed letters stay in the others: A....F reads F....F until the release
        // brings the A back.
        rig.Trace("F", "E", "F");
        Assert.Equal("F" + shown[1..], rig.Written);
        game.Release();
        Assert.Equal(shown, rig.Written);
        // The offer follows the count of closed boxes: A.CD.F has two and keeps it, ABCD.F has one
        // and loses it.
        Assert.Equal(shown.Count(box => box == '.') >= 2, doubleIsOffered);
    });

    [Fact]
    public void RevealedLettersAreJudgedAfterASwipeAndNotOnceTheWordIsSolved() => Fresh.RunEmpty(game =>
    {
        var (rig, judged) = (new CircleRig(game), new List<string>());
        GameManager.m_WMCheckForCorrectAnswerAction += () => judged.Add(rig.Swiped);
        rig.Show("OX");
        HintPowerUpScript.m_HintPowerUpAction!();
        rig.Trace("X");
        // This hint opens the last closed letter while X is still being swiped. The word must not
        // be judged yet, even after a second, because the finger is down.
        HintPowerUpScript.m_HintPowerUpAction!();
        game.Wait(1);
        Assert.Empty(judged);
        game.Release();
        rig.Show("OX");
        HintPowerUpScript.m_HintPowerUpAction!();
        HintPowerUpScript.m_HintPowerUpAction!();
        // Declaring the word solved before any time passes must cancel the judgement that the two
        // hints would have led to, and the hint after it must write nothing. That leaves one entry
        // in the list, from the release above.
        GameManager.m_WMCorrectAnswerAction!();
        HintPowerUpScript.m_HintPowerUpAction!();
        game.Wait(1);
        Assert.Equal(["OX"], judged);
        Assert.Equal("..", rig.Written);
    });

    // A build switch picks the twin that steps by frames; either way the row moves, then its boxes grow in, and the
    // gate opens only once they have.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherTwinLetsTheBoxesGrowInBeforeTheGateOpens(bool frameStepped) => Fresh.RunEmpty(game =>
    {
        LevelFileReaderScript.isWebglActive = frameStepped;
        var (rig, done) = (new CircleRig(game), 0);
        WordBoxScript.WordBoxsDoneAnimationAction += () => done++;
        rig.Deal("CAT");
        game.Wait(1);
        // The flag is already true a second into the deal, while the done action has not been
        // raised. The flag alone therefore does not tell that the boxes have finished growing.
        Assert.Equal((true, 0), (WordBoxScript.m_IsWordBoxesDoneAnimating, done));
        game.WaitUntil(() => rig.IsReady);
        Assert.Equal((1, "..."), (done, rig.Written));
        rig.Trace("C", "A", "T");
        Assert.Equal("CAT", rig.Written);
    });

    [Fact]
    public void BoxesAreCentredAndLettersBeyondThemAreDropped() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        // The counts jump down and up, so that boxes left over from a longer word would spoil the
        // count or the average.
        foreach (var count in new[] { 8, 2, 7, 3, 6, 5, 4 })
        {
            rig.Show("ABCDEFGH"[..count]);
            Assert.Equal(count, Stage.All<LetterBoxScript>().Count());
            Assert.InRange(rig.Boxes.currentLetterBoxActive.Average(box => box.Position.X), -0.025f, 0.025f);
        }

        // The circle gets two letters more than the row has boxes. C and D are swiped without a
        // box to go to, and backing up over them to B must leave AB as it was.
        rig.Show("AB", ["A", "B", "C", "D"]);
        rig.Trace("A", "B", "C", "D", "C", "B");
        Assert.Equal("AB", rig.Written);
    });

    // The row spans the whole view in portrait, and in landscape half of it, over the circle on the right.
    [Theory]
    [InlineData(false, 0, 5.625f)]
    [InlineData(true, 4.4f, 8.889f)]
    public void TheRowSpansItsShareOfTheViewOverTheCircle(bool landscape, float middle, float span)
    {
        using var install = new Install { Landscape = landscape };
        install.RunEmpty(game =>
        {
            var rig = new CircleRig(game);
            var rowScale = rig.Boxes.GameObject.LocalScale.X;
            foreach (var count in new[] { 8, 7, 4, 5 })
            {
                rig.Show("ABCDEFGH"[..count]);
                var xs = rig.Boxes.currentLetterBoxActive.Select(box => box.Position.X).ToList();
                Assert.InRange(xs.Average(), middle - 0.1f, middle + 0.1f);
                // Neighbours stand an eighth of the span apart whatever the word's length: in
                // portrait 5.625 / 8, about 0.703, times the scale of the row.
                Assert.Equal(span / 8 * rowScale, xs[1] - xs[0], 0.001f);
            }
        });
    }

    [Fact]
    public void ArabicJoinsTheWordInOneBoxAndCountsItOnTheBars() => Fresh.RunEmpty(
        game =>
        {
            var rig = new CircleRig(game);
            rig.Show("ق-م-ر");
            var box = Assert.Single(Stage.All<LetterBoxScript>());
            TwoLettersPowerUpScript.m_TwoLettersPowerUpAction!();
            rig.Trace("ر", "م", "ق", "م");
            game.Wait(0.2f);
            // Backing up from the third letter to the second leaves two letters in the box, so two
            // of the three bars are full. The hint text is hidden meanwhile, since it shares the
            // box with the swiped letters.
            Assert.Equal(("رم", false), (rig.Written, box.m_HintBoxText!.GameObject.ActiveSelf));
            Assert.Equal([1, 1, 0], Fills());

            rig.Trace("ق");
            game.Release();
            game.Wait(0.2f);
            // After the release the hint text returns with the first two letters of the word, not
            // the first and last as in a row of separate boxes. Hinted letters do not fill the
            // bars.
            Assert.Equal((".", "قم"), (rig.Written, box.m_HintBoxText.Text));
            Assert.True(box.m_HintBoxText.GameObject.ActiveSelf);
            Assert.Equal([0, 0, 0], Fills());

            static IEnumerable<float> Fills() =>
                Stage.All<FillBarScript>().Select(bar => bar.m_FillingBarImageRef.FillAmount);
        },
        "defaultGameLanguage=Arabic");

    [Fact]
    public void TheWordSearchShowsFramedFirstLettersThatFitAndOutlastARelease() => Fresh.RunEmpty(game =>
    {
        var (rig, done) = (new CircleRig(game), 0);
        WordBoxScript.WordBoxsDoneAnimationAction += () => done++;
        rig.ShowWordSearch("WINDOW", "TABLE", "MIRROR", "CUSHION");
        game.Click(Vector2.Zero);
        Assert.Equal("W.....T....M.....C......", rig.Written);
        var frames = Stage.All<LetterBoxScript>().Select(box => box.m_LetterBoxBorder!).ToArray();
        // Grouping by colour gives 6, 5, 6 and 7 frames, the lengths of the four words in order,
        // so each word has one colour and shares it with no other.
        Assert.Equal([6, 5, 6, 7], frames.CountBy(frame => frame.Color).Select(group => group.Value));
        Assert.All(frames, frame => Assert.InRange(frame.Bounds.Center.X, -2.5f, 2.5f));
        // A frame overlaps itself, so exactly one match means that it touches no other.
        Assert.All(frames, frame => Assert.Single(frames, other => other.Bounds.Overlaps(frame.Bounds)));

        // The list is reset and the old boxes are destroyed before the second puzzle. Otherwise
        // its seven boxes would be read together with the first 24.
        rig.Boxes.ResetLettersObjList();
        rig.Boxes.GameObject.DestroyChildren();
        rig.ShowWordSearch("CUP", "SOFA");
        Assert.Equal(("C..S...", 2), (rig.Written, done));
    });
}
