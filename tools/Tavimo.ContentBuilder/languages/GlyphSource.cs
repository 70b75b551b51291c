using System.Text.Json.Nodes;

namespace Tavimo.ContentBuilder.Languages;

/// <summary>
/// The replacement tables of the Indic scripts, and a sample text in each. Labels are shaped, so a table holds only
/// rewrites that every font draws alike: a vowel sign written in two parts becomes its single character.
/// </summary>
public sealed class GlyphSource : IContentSource
{
    public void Build(ContentFolder content)
    {
        content.Write("TeluguReplacement.json", Table(("ai", "0C46 0C56", "0C48")));
        content.Write("KannadaReplacement.json", Table(
            ("ii", "0CBF 0CD5", "0CC0"), ("ee", "0CC6 0CD5", "0CC7"), ("ai", "0CC6 0CD6", "0CC8"),
            ("oo", "0CCA 0CD5", "0CCB")));
        content.Write("TamilReplacement.json", Table(("o", "0BC6 0BBE", "0BCA"), ("oo", "0BC7 0BBE", "0BCB")));
        content.Write("HindiReplacement.json", Table(("na", "0928 093C", "0929"), ("ra", "0930 093C", "0931")));
        content.Write("JsonTexts/TeluguLang.txt", "నమస్కారం, మీరు ఎలా ఉన్నారు?\n");
        content.Write("JsonTexts/HindiLang.txt", "नमस्ते, आप कैसे हैं?\n");
        content.Write("JsonTexts/TamilLang.txt", "வணக்கம், எப்படி இருக்கிறீர்கள்?\n");
        content.Write("JsonTexts/KannadaLang.txt", "ನಮಸ್ಕಾರ, ಹೇಗಿದ್ದೀರಿ?\n");
    }

    // Each record turns the characters of its combination into one character.
    private static string Table(params (string Name, string Parts, string Whole)[] records) =>
        new JsonArray([.. records.Select(record => new JsonObject
        {
            ["Character"] = record.Name,
            ["CharacterCombinations"] = new JsonArray(
                string.Concat(record.Parts.Split(' ').Select(part => (char)Convert.ToInt32(part, 16)))),
            ["CharacterHexValue"] = record.Whole,
        })]).ToJsonString(new() { WriteIndented = true }) + "\n";
}
