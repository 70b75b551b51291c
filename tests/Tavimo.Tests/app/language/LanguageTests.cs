/*
 * Checks how the selected language turns into texts, script flags, sprites and pop-up captions,
 * and what stands in when a table, key or saved choice is unusable. Nearly all tests run on an
 * empty stage, with a setting string where the start language matters, and reach the texts through
 * the Texts property. Tests that need a table of their own put it in place with
 * Resources.ProvideText before they first read Texts. The table tests call ReadTextFromCSV
 * directly, so that no English fallback can hide a gap.
 */
using SkiaSharp;

namespace Tavimo.Tests;

public class LanguageTests
{
    private static TavimoLanguageScript Texts => TavimoLanguageScript.Instance;

    [Theory]
    [InlineData("Portuguese")]
    [InlineData("Spanish")]
    [InlineData("Telugu")]
    [InlineData("Arabic")]
    [InlineData("Hindi")]
    public void ALanguagesOwnTableHasEveryKeyAndUsesWhatCallersPass(string language) => Fresh.RunEmpty(_ =>
    {
        var (english, own) = (Table("English"), Table(language));
        // Sorted first, because the rows of two tables may stand in a different order.
        Assert.Equal(english.Keys.Order(), own.Keys.Order());

        // The hint's first placeholder is only a comma, which a sentence may do without.
        Assert.All(own.Where(row => row.Key != "HINT_TUTORIAL_TXT"), row => Assert.Equal(
            Placeholders(english[row.Key]), Placeholders(row.Value)));

        // Puts "@" for {0} and "~" for {1}, keeps just those two characters and sorts them, so
        // "{1} of {0}" and "{0} of {1}" both give "@~". A placeholder beyond {1} makes
        // string.Format throw, which fails the test too.
        static string Placeholders(string text) =>
            string.Concat(string.Format(text, "@", "~").Where("@~".Contains).Order());

        static Dictionary<string, string> Table(string name) => ReadTextFromCSV.ReadTheFileData(
            Resources.LoadText($"LanguagesText/{name}/Tavimo_Text_{name}")!.Split('\n'));
    });

    [Fact]
    public void TextsAndScriptFlagsFollowTheLanguageWithoutAnyScene() => Fresh.RunEmpty(_ =>
    {
        Assert.Equal("Play", Texts.GetTextAccordingToLanguage("START_GAME_TXT"));
        // U+0C00 is where the Telugu block of Unicode begins.
        Assert.Equal(("ఆడండి", false, true, '\u0C00'), In(SelectedLanguageEnum.Telugu));
        Assert.Equal(("العب", true, false, '\0'), In(SelectedLanguageEnum.Arabic));
        Assert.Equal(("Play", false, false, '\0'), In(SelectedLanguageEnum.Russian));

        static (string, bool, bool, char) In(SelectedLanguageEnum language)
        {
            LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentSelectedLanguage = language;
            return (
                Texts.GetTextAccordingToLanguage("START_GAME_TXT"),
                TavimoLanguageScript.IsArabicActive,
                TavimoLanguageScript.IsTeluguLanguageActive,
                TavimoLanguageScript.IndianCharStartingLetterRef);
        }
    });

    [Fact]
    public void AKeyThatALanguageLacksIsInEnglish() => Fresh.RunEmpty(
        game =>
        {
            // The last column is the text, so the note in the middle is skipped. BARE has no
            // second column and reads as an empty text, which counts as present and is not
            // replaced by English; CONTINUE_TXT has no row at all and is.
            Resources.ProvideText("LanguagesText/Spanish/Tavimo_Text_Spanish", "CLAIM_TXT,note,Mío\n\nBARE");
            Assert.Equal(
                ["Mío", "", "Continue"],
                new[] { "CLAIM_TXT", "BARE", "CONTINUE_TXT" }.Select(Texts.GetTextAccordingToLanguage));
            // Not even English has it: the key stands in, and is logged once.
            Assert.Equal(["claim_txt", "claim_txt"], new[] { "claim_txt", "claim_txt" }.Select(Texts.GetTextAccordingToLanguage));
            // Keys are case-sensitive: the table has CLAIM_TXT, but that does not answer for
            // claim_txt.
            Assert.Contains("claim_txt", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
        },
        "defaultGameLanguage=Spanish");

    /// <summary>
    /// The key is the first column and the value the last, with spaces and "\r" kept. An empty row
    /// becomes an entry with an empty key, so a file may hold one: "A,x\n\nB,y\n" splits into four
    /// rows of which two are empty, and the second of them throws as a duplicate. A null
    /// expectation stands for that exception.
    /// </summary>
    [Theory]
    [InlineData("A,x\r\nB,y\r\n", "A=x\r B=y\r =")]
    [InlineData("A,note,x\nB\n", "A=x B= =")]
    [InlineData(" a ,x\nA,y", " a =x A=y")]
    [InlineData("A,x\n\nB,y\n", null)]
    [InlineData("A,x\nA,y", null)]
    public void ATableIsReadRowByRowAsItStands(string text, string? read)
    {
        var rows = text.Split('\n');
        if (read is null)
        {
            Assert.Throws<ArgumentException>(() => ReadTextFromCSV.ReadTheFileData(rows));
            return;
        }

        var table = ReadTextFromCSV.ReadTheFileData(rows);
        Assert.Equal(read, string.Join(" ", table.Select(pair => $"{pair.Key}={pair.Value}")));
    }

    [Fact]
    public void ATableWithASecondEmptyRowLeavesTheLanguageWithoutTexts() => Fresh.RunEmpty(
        game =>
        {
            // Splits into CLAIM_TXT, an empty row, BARE and the empty row after the last line
            // break. The duplicate is logged instead of thrown while the texts load, but the
            // dictionary stays empty, and a later request throws instead of falling back to
            // English.
            Resources.ProvideText("LanguagesText/Spanish/Tavimo_Text_Spanish", "CLAIM_TXT,Mío\n\nBARE\n");
            var texts = Texts;
            Assert.Contains("same key", Assert.Single(game.TakeErrors()));
            Assert.Empty(texts.m_LanguageTextScriptableObj.m_LanguageTextDictionary);
            Assert.Throws<ArgumentException>(() => texts.GetTextAccordingToLanguage("CONTINUE_TXT"));
        },
        "defaultGameLanguage=Spanish");

    [Fact]
    public void HindiReadsTheTablesGivenToTheHolderAndTheOthersTheirOwnOrEnglish() => Fresh.RunEmpty(_ =>
    {
        Resources.ProvideText("Given/Texts", "START_GAME_TXT,खेलो");
        var texts = Texts;
        // For Hindi the path already in the holder is the one that is read, and a key which that
        // table lacks, here CONTINUE_TXT, is filled from English. The Spanish call below
        // overwrites the path with the language's own.
        texts.m_CurrentLanguageTextAsset = "Given/Texts";
        texts.ChooseAndReadTheTextAndAssetFileAccordingToTheCurrentLanguage(SelectedLanguageEnum.Hindi);
        Assert.Equal("खेलो", texts.m_LanguageTextScriptableObj.m_LanguageTextDictionary["START_GAME_TXT"]);
        Assert.Equal("Continue", texts.m_LanguageTextScriptableObj.m_LanguageTextDictionary["CONTINUE_TXT"]);

        texts.ChooseAndReadTheTextAndAssetFileAccordingToTheCurrentLanguage(SelectedLanguageEnum.Spanish);
        Assert.Equal("LanguagesText/Spanish/Tavimo_Text_Spanish", texts.m_CurrentLanguageTextAsset);

        // This time the language is set on the manager and not passed in; asking for a sprite is
        // enough to bring the holder's path up to date.
        LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentSelectedLanguage = SelectedLanguageEnum.Russian;
        Assert.Same(
            Resources.LoadSprite("LanguagesAssets/English/Sprites/room completed!"),
            texts.GetAssetsSpriteAccordingToLanguage("room completed!"));
        Assert.Equal("LanguagesText/English/Tavimo_Text_English", texts.m_CurrentLanguageTextAsset);
    });

    [Fact]
    public void EveryLanguageHasItsCaptionsAndLettersAsPictures() => Fresh.RunEmpty(_ =>
    {
        foreach (var language in Enum.GetValues<SelectedLanguageEnum>())
        {
            LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentSelectedLanguage = language;
            string[] names = ["room completed!", "Location_Completed_text", .. LanguagePictures.StreakSpriteNames];
            // A missing sprite fails inside HasInk with a null reference, so the name is reported
            // only for a sprite that exists but paints nothing.
            Assert.All(names, name => Assert.True(HasInk(Texts.GetAssetsSpriteAccordingToLanguage(name)), name));
            Assert.True(HasInk(LanguageSpriteManager.GetLanguageImageSprite(language, "W")));
        }

        Assert.Null(Texts.GetAssetsSpriteAccordingToLanguage("unheard of"));
    });

    /// <summary>
    /// The picture folders do not follow the text tables: Spanish has texts of its own but takes
    /// the English captions here, while Russian has its own captions but English texts.
    /// </summary>
    [Theory]
    [InlineData("English", "English")]
    [InlineData("Spanish", "English")]
    [InlineData("Russian", "Russian")]
    [InlineData("Portuguese", "Portuguese")]
    [InlineData("Indonesian", "Indonesian")]
    public void EveryHubPopUpGetsAllItsCaptions(string language, string folder) => Fresh.RunEmpty(
        game =>
        {
            var images = new List<Image>();
            var localisers = typeof(LanguagesAbstractClass).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(LanguagesAbstractClass)))
                .Where(type => type.Name.EndsWith("Controller", StringComparison.Ordinal))
                .Select(Build)
                .ToList();
            game.Step();
            // Pins what the reflection search finds, as a filter that matched nothing would pass
            // the checks below. Another matching subclass needs a higher number.
            Assert.Equal(8, localisers.Count);
            Assert.All(localisers, localiser => Assert.StartsWith($"Languages_Pngs/{folder}/", localiser.m_FolderPath));
            Assert.All(images, image => Assert.NotNull(image.Sprite));

            LanguagesAbstractClass Build(Type type)
            {
                var localiser = (LanguagesAbstractClass)Activator.CreateInstance(type)!;
                // Gives the localiser an empty Image for each public Image field and seven for
                // each list that exists, before it joins the stage. NewImage also records them in
                // images, so that the final check covers every one.
                foreach (var field in type.GetFields())
                {
                    var days = field.GetValue(localiser) as List<Image>;
                    days?.AddRange(Enumerable.Range(0, 7).Select(_ => NewImage()));
                    if (field.FieldType == typeof(Image))
                    {
                        field.SetValue(localiser, NewImage());
                    }
                }

                return Stage.Add(new GameObject(type.Name)).Add(localiser);
            }

            Image NewImage()
            {
                images.Add(new Image());
                return images[^1];
            }
        },
        $"defaultGameLanguage={language}");

    [Fact]
    public void OnlyTheLanguagesNamedInTheSettingUseImageLetters() => Fresh.RunEmpty(
        _ =>
        {
            var languages = LanguageSwitchManager.LanguageSwitchManagerInstance;
            // True while letters are text. The start language is not named in the setting; Tamil
            // is.
            Assert.True(languages.isTextComponentActive);
            languages.CurrentSelectedLanguage = SelectedLanguageEnum.Tamil;
            Assert.False(languages.isTextComponentActive);
        },
        "LanguagesWithImageLetters=Hindi,Tamil");

    /// <summary>
    /// Only the exact enum name is accepted: neither other casing nor a number, which Enum.TryParse
    /// would take, selects a language.
    /// </summary>
    [Theory]
    [InlineData("Bengali", "Bengali")]
    [InlineData("bengali", "English")]
    [InlineData("3", "English")]
    [InlineData("Klingon", "English")]
    public void AnUnknownSavedLanguageOrCultureGivesTheDefault(string saved, string expected)
    {
        using var install = new Install("EnableLanguageSelection=true");
        // The first run only writes the save; the second starts from it, as the game would after a
        // restart.
        install.RunEmpty(_ =>
        {
            SDKDataHolder.ActivateLanguageSelectionPopUp = false;
            SDKDataHolder.playerselectedLanguage = saved;
            TavimoPlayerPerfs.CurrentCultureInfo = "no such culture!";
        });
        install.RunEmpty(_ =>
        {
            Stage.Add(new GameObject("Culture").With(new TavimoCultureInfoScript()));
            var language = LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentLanguageAssetSetting.Language;
            Assert.Equal((expected, ""), (language.ToString(), Device.Culture.Name));
        });
    }

    [Fact]
    public void TheGameOverPopUpSpeaksTheLanguage() => Fresh.RunEmpty(
        game =>
        {
            Stage.Add(new GameObject("GameOver")
                .Child(new GameObject("Headline").Child(new GameObject("Text").With(new WorldText())), out var headline)
                .Child(new GameObject("Body").Child(new GameObject("Text").With(new WorldText())), out var body)
                .With(new GameOverPopUpScript { m_HeadlineTxtObj = headline, m_DescTxtObj = body }));
            game.Step();
            Assert.Equal("¡Lo lograste!", headline.FindInChildren<TextMesh>()!.Text);
            Assert.StartsWith("Has terminado", body.FindInChildren<TextMesh>()!.Text);
        },
        "defaultGameLanguage=Spanish");

    private static bool HasInk(Sprite? sprite)
    {
        using var bitmap = new SKBitmap((int)sprite!.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Sets each byte to 0, so any other value afterwards was painted by the sprite.
        canvas.Clear();
        sprite.Paint(canvas);
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
