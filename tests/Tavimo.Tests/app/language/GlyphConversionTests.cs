/*
 * Checks how text in Indic scripts is rewritten into codes for fonts, following tables of
 * replacement records. ConvertLang.SetLanguage picks a converter with its table, and
 * ConvertLang.Convert then applies it. Most tests supply small tables through
 * Resources.ProvideText before choosing the language, since the table is loaded at that point. One
 * test uses the shipped tables and the last one drives the demo scene.
 */
using TVM.Indic;

namespace Tavimo.Tests;

public class GlyphConversionTests
{
    // Codes stand for whatever a font draws; the rules are what is tried here.
    private const string TeluguFixture = """
        [
          { "Character": "ka", "CharacterCombinations": ["ab", "b"], "CharacterHexValue": "0x41" },
          { "Character": "early", "CharacterCombinations": ["AC"], "CharacterHexValue": "", "CharName": "1" },
          { "Character": "late", "CharacterCombinations": ["C"], "CharacterHexValue": "", "CharName": "2" },
          { "Character": "app", "CharacterCombinations": ["x"], "CharacterHexValue": "", "Append": true, "CharName": "y", "CharacterHexValue2": "5A" },
          { "Character": "app2", "CharacterCombinations": ["p"], "CharacterHexValue": "", "Append2": true, "CharName": "51", "CharacterHexValue2": "50" },
          { "Character": "app5", "CharacterCombinations": ["q"], "CharacterHexValue": "", "Append5": true, "CharName": "45", "CharacterHexValue2": "41", "CharacterHexValue3": "42", "CharacterHexValue4": "43", "CharacterHexValue5": "44" },
          { "Character": "absent", "CharacterCombinations": ["z"] }
        ]
        """;

    /// <summary>
    /// In the expected text, values in hex fields appear as the characters they code for, and
    /// CharRetain appears literally. The records "iksii" and "ravi" have the same fields but differ
    /// in name, which alone decides whether CharRetain or CharRetain2 comes first.
    /// </summary>
    private const string HindiFixture = """
        [
          { "Character": "nd", "CharacterCombinations": ["n"], "CharacterHexValue": "", "AppendBefore": true, "CharName": "d", "CharacterHexValue2": "4E" },
          { "Character": "k", "CharacterCombinations": ["k"], "CharacterHexValue": "", "AppendFirst": true, "CharName": "006B", "CharacterHexValue2": "4B" },
          { "Character": "iksii", "CharacterCombinations": ["i"], "CharacterHexValue": "", "AppendFirst": true, "CharName": "49", "CharacterHexValue2": "4A", "CharRetain": "r", "CharRetain2": "52" },
          { "Character": "ravi", "CharacterCombinations": ["v"], "CharacterHexValue": "", "AppendFirst": true, "CharName": "56", "CharacterHexValue2": "57", "CharRetain": "r", "CharRetain2": "52" },
          { "Character": "other", "CharacterCombinations": ["o"], "CharacterHexValue": "", "AppendFirst": true, "CharName": "4F", "CharacterHexValue2": "50", "CharRetain": "r" },
          { "Character": "start", "CharacterCombinations": ["s"], "CharacterHexValue": "", "AppendStart": true, "CharName": "53", "CharRetain": "t", "CharacterHexValue2": "54" },
          { "Character": "bad", "CharacterCombinations": ["#"], "CharacterHexValue": "", "Append": true, "CharacterHexValue2": "not hex" }
        ]
        """;

    /// <summary>
    /// Records run in table order, each on the text left by the last. "abC" becomes "AC" by the
    /// first record and then "1" by the second, before the third can take the C. Append puts
    /// CharName in literally, ahead of the other code, while Append2 and Append5 read it as a code
    /// and put it last. A record without CharacterHexValue writes a null character.
    /// </summary>
    [Theory]
    [InlineData("abC", "1")]
    [InlineData("bC", "1")]
    [InlineData("C", "2")]
    [InlineData("x p q z", "yZ PQ ABCDE \0")]
    public void TeluguRecordsApplyInTheirOrderOnEachOthersOutput(string text, string converted) => Fresh.RunEmpty(_ =>
    {
        Resources.ProvideText("TeluguReplacement", TeluguFixture);
        Assert.True(ConvertLang.SetLanguage(Language.Telugu));
        Assert.Equal(converted, ConvertLang.Convert(text));
    });

    [Theory]
    [InlineData("n k i v o s", "Nd Kk IJrR VWRr OPr StT")]
    public void HindiRulesFollowTheFirstFlagAndTheRecordsName(string text, string converted) => Fresh.RunEmpty(_ =>
    {
        Resources.ProvideText("HindiReplacement", HindiFixture);
        ConvertLang.SetLanguage(Language.Hindi);
        Assert.Equal(converted, ConvertLang.Convert(text));
    });

    /// <summary>
    /// Telugu must read every code before it replaces anything, so a bad one fails even for "abc",
    /// which the record does not match. Hindi reads a record's codes only when its combination is
    /// found, so "xyz" passes and "#" throws.
    /// </summary>
    [Fact]
    public void ABadCodeFailsTeluguEvenUnusedButHindiOnlyWhereItOccurs() => Fresh.RunEmpty(_ =>
    {
        const string bad = """[{ "CharacterCombinations": ["never"], "CharacterHexValue": "", "Append2": true, "CharName": "zz" }]""";
        Resources.ProvideText("TeluguReplacement", bad);
        ConvertLang.SetLanguage(Language.Telugu);
        Assert.Throws<FormatException>(() => ConvertLang.Convert("abc"));

        Resources.ProvideText("HindiReplacement", HindiFixture);
        ConvertLang.SetLanguage(Language.Hindi);
        Assert.Equal("xyz", ConvertLang.Convert("xyz"));
        Assert.Throws<FormatException>(() => ConvertLang.Convert("#"));
    });

    [Fact]
    public void ChoosingAConverterLoadsItsTableOnceAndKeepsItForOtherLanguages() => Fresh.RunEmpty(game =>
    {
        // Before a language is chosen the text comes back unchanged and one error is logged.
        Assert.Equal("a", ConvertLang.Convert("a"));
        Assert.Single(game.TakeErrors());
        Resources.ProvideText("TamilReplacement", """[{ "CharacterCombinations": ["a"], "CharacterHexValue": "", "CharName": "b" }]""");
        // The result tells whether the language changed, not whether a converter was loaded:
        // choosing Tamil again gives false, while English gives true and leaves the Tamil
        // converter in place, still turning "aac" into "bbc".
        Assert.True(ConvertLang.SetLanguage(Language.Tamil));
        Assert.False(ConvertLang.SetLanguage(Language.Tamil));
        Assert.True(ConvertLang.SetLanguage(Language.English));
        Assert.IsType<TamilConverter>(ConvertLang.mconverLang);
        Assert.Equal("bbc", ConvertLang.Convert("aac"));
    });

    [Theory]
    [InlineData(Language.Telugu, "\u0C46\u0C56", "\u0C48")]
    [InlineData(Language.Kannada, "\u0CBF\u0CD5", "\u0CC0")]
    [InlineData(Language.Tamil, "\u0BC6\u0BBE", "\u0BCA")]
    [InlineData(Language.Hindi, "\u0928\u093C", "\u0929")]
    public void TheShippedTablesOnlyJoinWhatTheFontsDrawAlike(Language language, string parts, string whole) =>
        Fresh.RunEmpty(_ =>
        {
            // No table is provided here, so the shipped one is used. The "!" shows that text
            // outside the table is kept.
            ConvertLang.SetLanguage(language);
            Assert.Equal(whole + "!", ConvertLang.Convert(parts + "!"));
            // Tests the data itself: the parts and the whole must be canonically equal in Unicode,
            // so joining them changes no meaning.
            Assert.Equal(parts.Normalize(System.Text.NormalizationForm.FormC), whole);
        });

    [Fact]
    public void TheDemoConvertsEachScriptsSample() => Fresh.RunEmpty(game =>
    {
        Scene.Load(Scenes.LanguageDemoScene.Name);
        game.Wait(0.5f);
        var field = Stage.Find<DemoInputField>()!;
        // The demo opens with the Telugu sample before any button is pressed. Tamil must change
        // the font along with the text.
        Assert.Equal("నమస్కారం, మీరు ఎలా ఉన్నారు?", field.Text);
        game.Click("TamilButton");
        game.Wait(0.2f);
        Assert.Equal("வணக்கம், எப்படி இருக்கிறீர்கள்?", field.Text);
        Assert.Equal("Noto Sans Tamil", field.Font.Family);
        game.Click("EnglishButton");
        game.Wait(0.2f);
        Assert.Equal("Hi, How are you?", field.Text);
    });
}
