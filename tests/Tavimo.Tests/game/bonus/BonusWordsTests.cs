/*
 * Plays short levels made from rows of test data and watches what happens to bonus words: how they
 * are announced, stored, counted and flown to the button. CirclePlay supplies the moves, such as
 * Begin, SwipeWord and Tap, and the readings, such as Boxes and TextOn. Each test first brings the
 * game to the point where a word can be swiped. The flight test then depends on its waits, since
 * it looks at letters in mid-air.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class BonusWordsTests
{
    private static string[] Lamp => [Part("Lamp", "LAMP", "MAP/PAL/LAP"), Part("Rug", "RUG")];

    [Fact]
    public void TheFirstIsExplainedTheNextAnnouncedAndNoneCountsTwice()
    {
        using var install = new Install();
        install.Run(game =>
        {
            Begin(game, Lamp);
            game.SwipeWord("MAP");
            game.Wait(0.5f);
            Assert.True(game.Shows("ArrowMark"));
            // While the explanation is open, no announcement shows and no word can be swiped.
            Assert.False(game.Shows("TextPanel") || CircleSolver.IsReady);
            game.Click("BonusWordPopUp/Dialog/GotItButton");
            Assert.False(game.Shows("ArrowMark"));
            game.SwipeWord("PAL");
            Assert.Equal("Bonus word!", game.TextOn("TextPanel"));
            // PLA is spelled from the same letters but is not in the row's list, so the second run
            // must not show it.
            game.SwipeWord("PLA");
        });
        // The same installation is started again, so the words found have to come from the save.
        install.Run(game =>
        {
            Begin(game, Lamp);
            game.SwipeWord("MAP");
            Assert.Equal("Already found", game.TextOn("TextPanel"));
            game.Tap("BonusButton");
            // MAP was swiped in both runs but is listed and counted once.
            Assert.Equal(("MAP, PAL", "2/18"), (game.TextOn("Dialog/Well"), game.TextOn("BonusBar")));
        });
    }

    /// <summary>
    /// The hint and the double hint leave gaps, and the letters on either side of one may spell a bonus word.
    /// </summary>
    [Theory]
    [InlineData("Rug", "SOFT", "OFT/SOT", "SOT")]
    [InlineData("Lamp", "LAMP", "MAP/PAL/LAP", "LAP")]
    public void HintsFindNoBonusWordAndMissNothingUntilTheWordIsWhole(
        string part, string word, string bonus, string spelled) =>
        Fresh.Run(game =>
        {
            Begin(game, Part(part, word, bonus), Part("Sofa", "RUG"));
            var heard = new List<string>();
            Mixer.Started += clip => heard.Add(clip.Name);
            game.Tap("HintButton");
            game.Tap("DoubleHintButton");
            game.Wait(1);
            // For SOFT this is "SO.T": read across the gap the letters spell SOT, which is a bonus
            // word in this row.
            Assert.Equal($"{spelled[0]}{spelled[1]}.{spelled[2]}", Boxes);
            Assert.False(game.Shows("BonusWordPopUp"));
            // Neither the count nor the word's own saved entry may have changed.
            Assert.Equal(
                (0, ""), (TavimoPlayerPerfs.TotalNumberOfBonusWordsPlayerFound, Prefs.GetString("BW" + spelled)));
            Assert.DoesNotContain(TVMSoundsMasterScript.m_WrongWordSfx, heard);

            // The last letter still solves the word.
            game.Tap("HintButton");
            // Parts count from 0, so 1 is the second row: the whole word was accepted and play
            // moved on.
            game.WaitUntil(() => AutoPlayer.Place.Part == 1);
            Assert.DoesNotContain(TVMSoundsMasterScript.m_WrongWordSfx, heard);
        });

    [Fact]
    public void LettersFlyToTheButtonAndComeHomeEvenWhenWordsOverlap() => Fresh.Run(game =>
    {
        // With 1 stored, the first bonus word flies straight away instead of opening the
        // explanation.
        TavimoPlayerPerfs.BonusWordTutorialValue = 1;
        Begin(game, Lamp);
        var (button, box) = (game.Find("BonusButton"), game.Find("LetterBox2"));
        // The box's second child is the copy that flies; its scale at rest is kept to compare at
        // the end.
        var (copy, scale) = (box.Children[1], box.Children[1].LocalScale);
        game.SwipeWord("MAP");
        game.Wait(1);
        // LAP shares A and P with MAP and is swiped a second later, so the second flight must not
        // take a displaced letter for its resting state.
        game.SwipeWord("LAP");

        // Grown by the time it sets off, and as large all the way.
        game.Wait(0.9f);
        var grown = copy.LocalScale;
        Assert.True(grown.X > scale.X + 1);
        game.Wait(0.7f);
        Assert.Equal(grown, copy.LocalScale);
        Assert.Equal("LAP", string.Concat(button.AllInChildren<WorldText>().Select(letter => letter.Text)));
        // About 1.6 seconds after the swipe the copy has arrived at the button.
        Assert.True(Vector3.Distance(copy.Position, button.Position) < 0.2f);
        game.Wait(0.3f);
        Assert.Same(copy, box.Children[1]);
        // Back in its box, the copy is empty, at its first scale and with no offset, ready for the
        // next flight.
        Assert.Equal(("", scale, Vector3.Zero), (copy.Get<WorldText>().Text, copy.LocalScale, copy.LocalPosition));
    });

    [Theory]
    [InlineData("Arabic", "ب-ي-ت", "ت-ب", "تب", "Words_RTL")]
    [InlineData("Telugu", "క_ల_ము", "క-ము", "క|ము", "Words_IN")]
    public void OtherScriptsFlyWholeLettersAndUseTheirOwnLabels(
        string language, string word, string bonus, string flying, string label) => Fresh.Run(
        game =>
        {
            var joined = bonus.Replace("-", "");
            var row = Part("Cat", word, joined).With(22, word.Replace('_', '-')).With(23, "3");
            // Both tables get the same header and single row, which is why Begin is called without
            // rows below.
            foreach (var table in new[] { TavimoVariables.LevelFileName, TavimoVariables.LevelImageFileName })
            {
                Resources.ProvideText($"Levels/{language}/ProductionLevels/{table}", $"header\n{row}");
            }

            TavimoPlayerPerfs.BonusWordTutorialValue = 1;
            Begin(game);
            game.SwipeWord(bonus);
            var letters = game.Find("BonusButton").AllInChildren<WorldText>().Select(letter => letter.Text);
            // Each flying label carries one whole letter: "ము" is a consonant with a vowel sign
            // and must not come apart.
            Assert.Equal(flying, string.Join('|', letters));
            game.Tap("BonusButton");
            // The list of found words shows on a label that depends on the script, and there the
            // word is joined, without hyphens.
            Assert.Equal(joined, game.TextOn(label));
        },
        $"defaultGameLanguage={language}");
}
