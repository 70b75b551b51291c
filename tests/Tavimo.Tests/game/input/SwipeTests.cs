/*
 * Checks how a swipe across the ring selects letters, gives them back and draws its line, and when
 * it is refused. Tests trace letters on a CircleRig and compare the swiped text, the boxes, the
 * highlighted letters and the lines on the stage. The swiped text can still be read after the
 * release, while the boxes and lines are cleared.
 */
namespace Tavimo.Tests;

public class SwipeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackingUpTakesOneWholeLetterAtATime(bool pictures) => Fresh.RunEmpty(game =>
    {
        LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive = !pictures;
        var rig = new CircleRig(game);
        // Underscores part the letters, so CH is a single letter with a single box.
        rig.Show("A_B_CH_D");
        // A swipe backs up only onto the letter before the last. From CH, touching A changes
        // nothing, while touching B drops CH as a whole. From AB, touching A drops B, and D then
        // makes AD.
        rig.Trace("A", "B", "CH", "A");
        Assert.Equal(("ABCH", "ABCH."), (rig.Swiped, rig.Written));
        Assert.Equal(pictures, rig.Letter("CH").m_SpriteComp!.Sprite is not null);
        rig.Trace("B");
        Assert.Equal(("AB", "AB.."), (rig.Swiped, rig.Written));
        rig.Trace("A", "D");
        Assert.Equal(("AD", "AD.."), (rig.Swiped, rig.Written));
        Assert.Equal(["A", "D"], Highlighted(rig));

        game.Release();
        Assert.Equal("....", rig.Written);
        Assert.Empty(Highlighted(rig));
        Assert.Empty(Stage.All<LineView>());
        Assert.False(LineScriptManager.IsPlayerDrawingTheLine);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStraightSwipeBetweenAnyTwoLettersCatchesNoThird(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        install.RunEmpty(game =>
        {
            var rig = new CircleRig(game);
            for (var count = 2; count <= 8; count++)
            {
                rig.Show("ABCDEFGH"[..count]);
                // Both directions of each pair are tried, so eight letters make 56 swipes.
                var pairs = rig.Letters.SelectMany(first => rig.Letters.Except([first]), (from, to) => (from, to));
                foreach (var (from, to) in pairs)
                {
                    // A hand misses the middles, here by a tenth of a unit outwards, where a neighbour is nearest.
                    game.Swipe(Beyond(from), Beyond(to));
                    Assert.Equal(from.m_LCurrentString + to.m_LCurrentString, rig.Swiped);
                }
            }

            Vector2 Beyond(LetterObjScript letter) =>
                Camera.Main.WorldToScreen(rig.Circle.GameObject.ToWorld(letter.GameObject.LocalPosition.XY() * 1.09f));
        });
    }

    [Fact]
    public void TheFreeEndFollowsThePointerOnlyOverTheDisc() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show("AB");
        rig.Trace("A");
        game.Press(rig.Circle.GameObject.ScreenPosition);
        var line = Stage.Find<LineView>()!;
        // Index 1 is the free end of the line, here at the centre of the disc. The next press is
        // at the left edge of the screen, off the disc, so the end must stay where it was.
        Props.Near(0, 0, line[1]);
        game.Press(rig.Circle.GameObject.ScreenPosition with { X = 0 });
        Props.Near(0, 0, line[1]);
    });

    [Fact]
    public void NoLetterIsTakenWhileTheGateIsClosed() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Deal("CAT");
        game.Wait(1);
        game.Click(rig.Letter("C").GameObject);
        game.WaitUntil(() => rig.IsReady);
        // Passing true puts an obstacle in place and false removes it. The connection is inverted,
        // because it is its absence that blocks.
        Action<bool>[] obstacles =
        [
            on => InternetScript.IsInternetConnectionActive = !on,
            on => TVMSettingsPanelScript.m_IsSettingsPopUpActive = on,
            on => HintTutorial.IsTutorialActive = on,
        ];
        foreach (var obstacle in obstacles)
        {
            obstacle(true);
            game.Click(rig.Letter("C").GameObject);
            obstacle(false);
        }

        Assert.Equal("", rig.Swiped);
        // The same click works once nothing is in the way, which shows that the empty swipe above
        // came from the obstacles and not from a missed letter.
        game.Click(rig.Letter("C").GameObject);
        Assert.Equal("C", rig.Swiped);
    });

    [Fact]
    public void TheIntroGuideStepsAsideForASwipeAndLeavesNoHighlightBehind() => Fresh.RunEmpty(
        game =>
        {
            var (rig, hand) = (new CircleRig(game), new List<bool>());
            IntroTutorial.IntroTutorialEoDAction += hand.Add;
            rig.Show("CAT", ["C", "A", "T"]);
            CircleScript.CircleIntroTutorialAction!();
            // The guide joins the three letters with two lines.
            Assert.Equal(2, Stage.All<LineView>().Count());
            rig.Trace("T");
            Assert.Equal(["T"], Highlighted(rig));
            game.Release();
            // The release brings the guide's highlights back on all three letters. The hand was
            // told to hide when the swipe began and to show again when it ended.
            Assert.Equal(["A", "C", "T"], Highlighted(rig));
            Assert.Equal([false, true], hand);

            IntroTutorial.IntroTutorialDeactivationAction!();
            game.Click(rig.Letter("A").GameObject);
            Assert.Empty(Highlighted(rig));
            Assert.Empty(Stage.All<LineView>());
        },
        "ActivateIntroTutorial=true");

    /// <summary>
    /// Sorted by label, so the expected lists do not depend on the order of the ring.
    /// </summary>
    private static IEnumerable<string> Highlighted(CircleRig rig) =>
        rig.Letters.Where(letter => letter.m_SelectedSpriteObj!.ActiveSelf)
            .Select(letter => letter.m_LCurrentString)
            .Order();
}
