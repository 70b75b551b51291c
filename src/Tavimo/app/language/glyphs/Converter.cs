/*
 * Supplies what the converters of the single scripts build on: loading replacement tables from
 * JSON resources, turning hexadecimal codes into characters, and the replacement loop for Telugu
 * and Kannada. A table has to be loaded before its records can be applied, and Unload empties all
 * four lists. The base Convert only logs an error and returns the text unchanged.
 */
using System.Globalization;
using System.Text.Json;

namespace TVM.Indic;

/// <summary>
/// Rewrites the text of one Indic script, combination by combination, from a table of replacements. Each record and
/// each combination works on what the ones before it made, so the table's order decides which forms win.
/// </summary>
public class Converter
{
    private static readonly JsonSerializerOptions Json = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    public Language Language { get; protected set; } = Language.None;

    /// <summary>
    /// Each list is null after loading JSON that is just null, and keeps its previous content when
    /// the resource is missing.
    /// </summary>
    public List<CharacterAttributesTamil>? mCharacterAttributesTamil { get; private set; } = [];

    public List<CharacterAttributesHindi>? mCharacterAttributesHindi { get; private set; } = [];

    public List<CharacterAttributesTelugu>? mCharacterAttributesTelugu { get; private set; } = [];

    public List<CharacterAttributesKannada>? mCharacterAttributesKannada { get; private set; } = [];

    /// <summary>The character of a hexadecimal code, "0x" allowed; an absent code is character 0.</summary>
    /// <exception cref="FormatException">The code is no 16-bit hexadecimal number.</exception>
    public static string Character(string? code)
    {
        // "0x0C15" loses its prefix and gives U+0C15. A code above FFFF, such as "10000", does not
        // fit and raises an OverflowException.
        var digits = code is { } text && text.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? text[2..] : code;
        return ((char)ushort.Parse(digits ?? "0", NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))
            .ToString();
    }

    public virtual bool Init() => true;

    public virtual void Unload() =>
        (mCharacterAttributesTamil, mCharacterAttributesHindi, mCharacterAttributesTelugu, mCharacterAttributesKannada) =
        ([], [], [], []);

    public virtual bool LoadAttributesHindi(string resource) =>
        LoadAttributes<CharacterAttributesHindi>(resource, list => mCharacterAttributesHindi = list);

    public virtual bool LoadAttributesTamil(string resource) =>
        LoadAttributes<CharacterAttributesTamil>(resource, list => mCharacterAttributesTamil = list);

    public virtual bool LoadAttributesTelugu(string resource) =>
        LoadAttributes<CharacterAttributesTelugu>(resource, list => mCharacterAttributesTelugu = list);

    public virtual bool LoadAttributesKannada(string resource) =>
        LoadAttributes<CharacterAttributesKannada>(resource, list => mCharacterAttributesKannada = list);

    public virtual string Convert(string text)
    {
        Log.Error($"no converter for {Language}");
        return text;
    }

    /// <summary>Replaces every occurrence, left to right, exactly.</summary>
    protected static string ReplaceAll(string text, string combination, string replacement) =>
        combination == "" ? text : text.Replace(combination, replacement, StringComparison.Ordinal);

    /// <summary>The rules that Telugu and Kannada share.</summary>
    protected static string ConvertLikeTelugu(string text, IEnumerable<CharacterAttributesTelugu> records, bool logs)
    {
        foreach (var record in records)
        {
            // Only an empty code leads to the flags. An absent one, being null, passes this test
            // and becomes character 0.
            if (record.CharacterHexValue != "")
            {
                var character = Character(record.CharacterHexValue);
                // Longer combinations must precede the shorter ones they contain. With X as the
                // character, "ab" before "b" turns "abb" into "XX"; the other way round it becomes
                // "aXX", because no "ab" is left to find.
                text = record.CharacterCombinations.Aggregate(text, (now, each) => ReplaceAll(now, each, character));
                continue;
            }

            // Built before anything is replaced, so a bad code fails whether or not its combination occurs.
            var replacement = Flagged(record, logs);
            text = record.CharacterCombinations.Aggregate(text, (now, each) => ReplaceAll(now, each, replacement));
        }

        return text;
    }

    /// <summary>
    /// Flags are tested in order and the first one set wins. Append puts the literal CharName
    /// before the second character, whereas the others parse CharName as a code and put its
    /// character last: Append2 with "0C15" and the CharName "0C4D" gives U+0C15 followed by U+0C4D.
    /// With no flag, CharName itself is the replacement.
    /// </summary>
    private static string Flagged(CharacterAttributesTelugu record, bool logs)
    {
        var (second, third, fourth, fifth) = (record.CharacterHexValue2, record.CharacterHexValue3,
            record.CharacterHexValue4, record.CharacterHexValue5);
        if (record.Append3 && logs)
        {
            Log.Info($"Telugu: {record.Character} takes three characters");
        }

        return record switch
        {
            { Append: true } => record.CharName + Character(second),
            { Append2: true } => Character(second) + Character(record.CharName),
            { Append3: true } => Character(second) + Character(third) + Character(record.CharName),
            { Append4: true } => Character(second) + Character(third) + Character(fourth) + Character(record.CharName),
            { Append5: true } => Character(second) + Character(third) + Character(fourth) + Character(fifth)
                + Character(record.CharName),
            _ => record.CharName,
        };
    }

    /// <summary>
    /// The callback stores the list because a property cannot be passed by reference. False means a
    /// missing resource or a JSON null, while malformed JSON throws before anything is stored.
    /// </summary>
    private static bool LoadAttributes<T>(string resource, Action<List<T>?> keep)
    {
        if (Resources.LoadText(resource) is not { } text)
        {
            Log.Error($"there is no replacement table {resource}");
            return false;
        }

        var list = JsonSerializer.Deserialize<List<T>>(text, Json);
        // Stored before the null check, so a JSON null replaces the earlier list even though the
        // load reports failure.
        keep(list);
        if (list is null)
        {
            Log.Error($"{resource} holds no list of replacements");
            return false;
        }

        return true;
    }
}
