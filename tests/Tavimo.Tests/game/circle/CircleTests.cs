/*
 * Checks the ring of letters as one word gives way to the next, is shuffled or is switched off
 * halfway. Most tests show a word on a CircleRig, use ExpectChange to mark it answered, deal the
 * next word and wait for the gate to open. Standing records labels and positions for a comparison
 * before and after, while AssertHolds checks the finished ring against the expected letters.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class CircleTests
{
    /// <summary>
    /// The third value lists the letters still in their old places right after the deal. One letter
    /// added, removed or replaced keeps them all, even the K of BOOK that is about to go. TEA to
    /// EAT has the same letters, and CAT to CATSS adds two, so both rings are dealt anew.
    /// </summary>
    [Theory]
    [InlineData("CAT", "CART", "CAT")]
    [InlineData("DOG", "GOOD", "DOG")]
    [InlineData("CART", "CAT", "CART")]
    [InlineData("CART", "CARD", "CART")]
    [InlineData("BOOK", "BOOT", "BOOK")]
    [InlineData("TEA", "EAT", "")]
    [InlineData("CAT", "CATSS", "")]
    [InlineData("LETTER", "LET", "")]
    [InlineData("NOON", "MOOD", "")]
    [InlineData("CAT", "DOGS", "")]
    public void TheCircleEndsWithTheNextWordsLettersAndChangesInPlaceOnlyForOneLetter(
        string first, string next, string standing) => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show(first);
        var before = Standing(rig);
        ExpectChange(rig);
        rig.Deal(next);
        // The comparison is by label and exact position together, so the two Os of BOOK count
        // separately and a letter that has moved at all does not count.
        Assert.Equal(Sorted(standing), Sorted(string.Concat(Standing(rig).Intersect(before).Select(at => at.Label))));
        Assert.False(rig.IsReady);
        game.WaitUntil(() => rig.IsReady, seconds: 4);
        AssertHolds(rig, next);
    });

    [Fact]
    public void AnAddedLetterGrowsAtTheCentreAndGlidesToItsPlaceInTheWord() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show("CAT");
        var order = rig.Letters.Select(letter => letter.m_LCurrentString).ToList();
        ExpectChange(rig);
        rig.Deal("CART");
        // By now R exists but has not left the centre, which is the local origin. Waiting longer
        // would catch it on its way out.
        game.Wait(2.4f);
        Near(0, 0, rig.Letter("R").GameObject.LocalPosition);
        game.WaitUntil(() => rig.IsReady);
        // The ring keeps the order it had and takes R in at index 2, its index in CART.
        order.Insert(2, "R");
        Assert.Equal(order, rig.Letters.Select(letter => letter.m_LCurrentString));
    });

    // CART to CARD changes one letter in place; MOLE then shares nothing with CARD, and is dealt from where they stand.
    [Fact]
    public void AfterALetterIsReplacedTheNextWordsLettersGlideFromWhereTheyStand() => Fresh.Run(game =>
    {
        const string room = "Living_Room";
        CirclePlay.Begin(game, TestLevels.Row(1, room, "Cat", "CART"), TestLevels.Row(1, room, "Rug", "CARD"),
            TestLevels.Row(1, room, "Lamp", "MOLE"));
        var circle = CircleScript.m_CircleScriptInstance!;
        game.SwipeWord("CART");
        game.SwipeWord("CARD");
        // The sorted letters of MOLE are compared, since their order on the ring is not known. The
        // check below must follow at once: later, letters dealt from the centre would have reached
        // the rim too.
        game.WaitUntil(() => Sorted(string.Concat(Shown(circle).Select(letter => letter.m_LCurrentString))) == "ELMO");
        Assert.All(Shown(circle), letter =>
            Assert.True(
                letter.GameObject.LocalPosition.Length() > circle.m_CircleRadius / 2,
                "a letter started from the centre"));
        game.SwipeWord("MOLE");
        game.WaitUntil(() => AutoPlayer.Place.Part == 3);
    });

    [Fact]
    public void ASkippedSpawnKeepsTheLettersOnlyIfTheySpellTheWord() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show("PLAN", ["P", "L", "A", "N", "T"]);
        var before = Standing(rig);
        rig.Circle.CorrectAnswerMethod();
        game.Wait(0.3f);
        game.Click(rig.Letter("P").GameObject);
        // Once the word is answered its letters fade to 0.2 and take no press, so the swipe stays
        // empty.
        Assert.Equal(("", 0.2f), (rig.Swiped, MathF.Round(rig.Letter("P").m_LTextComp!.Alpha, 2)));

        // TAP can be spelt from the five letters standing, so they keep their places and become
        // opaque and selectable again. DOG cannot, so its own letters are dealt.
        rig.Circle.m_SkipSpawningLetters = true;
        rig.Show("TAP", ["P", "L", "A", "N", "T"]);
        Assert.Equal(before, Standing(rig));
        AssertHolds(rig, "PLANT");
        rig.Show("DOG");
        AssertHolds(rig, "DOG");
    });

    [Fact]
    public void ANewWordOrSwitchingOffInMidChangeLeavesNothingBehind() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show("CAT");
        ExpectChange(rig);
        rig.Deal("CART");
        // The new word arrives while the change to CART is still running. The three seconds
        // afterwards give any step left over from that change time to disturb the new ring.
        game.Wait(1.2f);
        rig.Show("BLANKETSHOW");
        game.Wait(3);
        AssertHolds(rig, "BLANKETSHOW");

        rig.Deal("CUP");
        game.Step(5);
        // Switching both objects off five frames into a deal must not leave the gate closed, with
        // nothing running that could open it.
        rig.Boxes.GameObject.SetActive(false);
        rig.Circle.GameObject.SetActive(false);
        Assert.True(rig.IsReady);
    });

    [Fact]
    public void AShuffleMovesTheLettersAndOpensTheGateAfterwards() => Fresh.RunEmpty(game =>
    {
        var rig = new CircleRig(game);
        rig.Show("BLANKET");
        var before = Standing(rig);
        ShufflePowerUpScript.m_ShufflePowerUpActive = true;
        ShufflePowerUpScript.m_ShufflePowerUpAction!();
        // The gate is still closed 0.7 seconds after the shuffle begins and open a tenth of a
        // second later.
        game.Wait(0.7f);
        Assert.False(rig.IsReady);
        game.Wait(0.1f);
        Assert.True(rig.IsReady);
        Assert.NotEqual(before, Standing(rig));
        AssertHolds(rig, "BLANKET");
    });

    [Fact]
    public void TheDetectorTellsHowTwoWordsDiffer() => Fresh.RunEmpty(_ =>
    {
        var detector = new TVM.Core.Word.WordTypeDetector();
        string[] cases =
        [
            "CART CARD replace", "TEA EAT replace", "CAÇA CASA replace", "NOON MOOD ", "CAT DOGS ", "CAT CART add",
            "DOG GOOD add", "AAA AAAB ", "CART ART remove", "LETTER LETER ", "CARTS CAT ",
        ];
        // Each case is rebuilt from its two words and the detector's answers, so a pair with no
        // match needs its trailing space, and two matches at once would run together and fail. TEA
        // and EAT count as a replacement here, although the ring does not change in place for
        // them.
        Assert.Equal(cases, cases.Select(line => line.Split(' ')).Select(words => $"{words[0]} {words[1]} "
            + (detector.IsNextWordIsAReplacementWord(words[0], words[1]) ? "replace" : "")
            + (detector.IsNextWordsHasAdditionalLetters(words[0], words[1]) ? "add" : "")
            + (detector.IsNextWordHasSubtractionLetters(words[0], words[1]) ? "remove" : "")));
    });

    // Every kind at once, as if the detector had been wrong in every way that it can be.
    private static void ExpectChange(CircleRig rig)
    {
        // To be called between a shown word and the next deal. With every flag raised, the ring
        // has to tell from the words themselves which change fits, if any.
        var circle = rig.Circle;
        circle.CorrectAnswerMethod();
        circle.m_IsThisWordHasReplacingLetters = circle.m_IsThisWordHasAdditionalLetters = true;
        circle.m_IsThisWordHasSubtractionLetters = circle.skipResettingLetters = true;
    }

    /// <summary>
    /// Inactive objects in the circle's list are left out, so spare letters do not count.
    /// </summary>
    private static LetterObjScript[] Shown(CircleScript circle) =>
        [.. circle.m_CircleLetterObjs.Where(letter => letter.ActiveSelf)
            .Select(letter => letter.Get<LetterObjScript>())];

    private static (string Label, Vector3 At)[] Standing(CircleRig rig) =>
        [.. rig.Letters.Select(letter => (letter.m_LCurrentString, letter.GameObject.LocalPosition))];

    private static string Sorted(string letters) => string.Concat(letters.Order());

    private static void AssertHolds(CircleRig rig, string word)
    {
        Assert.Equal(Sorted(word), Sorted(string.Concat(rig.Letters.Select(letter => letter.m_LTextComp!.Text))));
        foreach (var (place, letter) in rig.Letters.Index())
        {
            // Place 0 is at the top, where sine is 0 and cosine 1, and the rest follow clockwise:
            // with four letters, place 1 is at (1, 0), on the right. Dividing by the radius below
            // compares against this unit circle.
            var (sin, cos) = MathF.SinCos(place * MathF.Tau / word.Length);
            Near(sin, cos, letter.GameObject.LocalPosition / rig.Circle.m_CircleRadius);
            Near(1, 1, letter.GameObject.LocalScale / rig.Circle.m_LetterObjScale);
            Assert.Equal(1, letter.m_LTextComp!.Alpha, precision: 3);
            Assert.True(letter.m_LCollider2DRef.Enabled);
        }
    }
}
