/*
 * Turns the wording constants into content files. Build first takes the game texts and writes two
 * CSV files for each language, then takes the hub texts and writes one JSON file for each. Both
 * paths go through ReadTranslation, which parses with Read and refuses a translation whose keys
 * differ from the English ones. Exceptions are not caught here, so a bad text ends the build after
 * the languages before it have been written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavimo.ContentBuilder;

/// <summary>Writes each language's text table, its asset-name table and the captions of the hub's pop-ups.</summary>
public sealed class LanguageTables : IContentSource
{
    private const int RewardDays = 7;

    /// <summary>The texts that also exist as pictures, and the sprite name of each.</summary>
    private const string SpriteNames = """
        2xCLAIM_TXT = 2xClaimTxt
        CLAIM_TXT = ClaimTxt
        GOT_IT_TXT = got_it_button
        BONUS_POPUP_TXT = BonusPopupTxt
        BONUSMENU_TITLE_TXT = BounsMenuTitle
        BONUSMENU_DESCRIPTION_TXT = BonusMenuDescription
        INTRO_CAPTION_TXT = intro_tut
        HINT_CAPTION_TXT = shuffle_hint_tut
        BONUS_CAPTION_TXT = BonusTutorialTxt
        ROOM_COMPLETE_TXT = room completed!
        LEVEL_COMPLETE_TXT = LEVEL-COMPLETE!
        LOCATION_COMPLETE_TXT = Location_Completed_text
        STREAK_GOOD_TXT = Good
        STREAK_GREAT_TXT = Great
        STREAK_FANTASTIC_TXT = Fantastic
        STREAK_SPECTACULAR_TXT = Spectacular
        """;

    /// <summary>
    /// The language name goes into the folder name, the file names and the error message, so
    /// changing it moves the output.
    /// </summary>
    private static readonly (string Language, string Source)[] GameTexts =
    [
        ("English", EnglishTexts.Game),
        ("Portuguese", PortugueseTexts.Game),
        ("Spanish", SpanishTexts.Game),
        ("Telugu", TeluguTexts.Game),
        ("Arabic", ArabicTexts.Game),
        ("Hindi", HindiTexts.Game),
    ];

    private static readonly (string Language, string Source)[] HubTexts =
    [
        ("English", EnglishTexts.Hub),
        ("Portuguese", PortugueseTexts.Hub),
        ("Russian", RussianTexts.Hub),
        ("Indonesian", IndonesianTexts.Hub),
    ];

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Build(ContentFolder content)
    {
        foreach (var (language, source) in GameTexts)
        {
            var texts = ReadTranslation(language, source, EnglishTexts.Game);
            content.Write($"LanguagesText/{language}/Tavimo_Text_{language}.csv", Csv(texts));
            content.Write($"LanguagesAssets/{language}/Tavimo_Assets_{language}.csv", Csv(Read(SpriteNames)));
        }

        foreach (var (language, source) in HubTexts)
        {
            var captions = ReadTranslation(language, source, EnglishTexts.Hub);
            for (var day = 1; day <= RewardDays; day++)
            {
                // Added after the comparison with English, because no source text lists these
                // keys. With "Dia" as the stem, day 3 gives NewDailyRewards/Day-3 = "Dia 3".
                captions.Add($"NewDailyRewards/Day-{day}", $"{captions["DailyRewards/Day"]} {day}");
            }

            var json = JsonSerializer.Serialize(captions, Readable);
            content.Write($"Languages_Pngs/{language}/Captions.json", json + "\n");
        }
    }

    private static OrderedDictionary<string, string> ReadTranslation(string language, string source, string english)
    {
        var table = Read(source);
        var unmatched = Read(english).Keys.ToHashSet();
        // Leaves the keys found on one side only, so a missing key and a surplus one are both
        // reported.
        unmatched.SymmetricExceptWith(table.Keys);
        return unmatched.Count == 0
            ? table
            : throw new InvalidDataException($"{language} and English differ in: {string.Join(", ", unmatched)}");
    }

    /// <summary>
    /// "LEVEL TXT = Nivel {0}" becomes the key "LEVEL TXT" and the value "Nivel {0}". The limit of
    /// 2 keeps any later " = " in the value. A line without the separator, or a repeated key,
    /// throws. Rows keep their source order.
    /// </summary>
    private static OrderedDictionary<string, string> Read(string source) =>
        new(source.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(" = ", 2))
            .Select(fields => KeyValuePair.Create(fields[0], fields[1])));

    /// <summary>
    /// Fields are written without quotes, so a comma in a value would split it into two columns.
    /// </summary>
    private static string Csv(OrderedDictionary<string, string> table) =>
        string.Concat(table.Select(row => row.Value.Contains(',')
            ? throw new InvalidDataException($"The text of {row.Key} holds a comma: {row.Value}")
            : $"{row.Key},{row.Value}\n"));
}
