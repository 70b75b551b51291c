/*
 * Rewrites Hindi text by a table of replacement records. Init names the language and loads the
 * table, and must succeed before Convert, which reads the records without a null check. Convert
 * then runs through the records in order, taking each replacement from the record's own hex value
 * or, where that is empty, from Rule.
 */
namespace TVM.Indic;

public sealed class HindiConverter : Converter
{
    // Records of these names keep their retained character before their retained text.
    private static readonly string[] RetainedFirst = ["ndh", "ravo", "ravi", "rathi", "shki", "kriy", "iksii", "dhrii"];

    public override bool Init()
    {
        Language = Language.Hindi;
        return LoadAttributesHindi("HindiReplacement");
    }

    public override string Convert(string text)
    {
        // Each record works on the text that earlier records have already changed, so reordering
        // the table can change the result.
        foreach (var record in mCharacterAttributesHindi!)
        {
            foreach (var combination in record.CharacterCombinations)
            {
                // Built only for a combination that occurs.
                if (combination != "" && text.Contains(combination, StringComparison.Ordinal))
                {
                    var replacement = record.CharacterHexValue != "" ? Character(record.CharacterHexValue) : Rule(record);
                    text = ReplaceAll(text, combination, replacement);
                }
            }
        }

        return text;
    }

    /// <summary>
    /// The arms are tried from the top, so a record with both Append and AppendBefore set follows
    /// Append. The "006B" arm and the RetainedFirst arm must stay above the general AppendFirst
    /// arm, which would otherwise take their records. For "iksii" the result is CharName's
    /// character, CharacterHexValue2's character, CharRetain as it stands, then CharRetain2's
    /// character.
    /// </summary>
    private static string Rule(CharacterAttributesHindi record) => record switch
    {
        { Append: true } => record.CharName + Character(record.CharacterHexValue2),
        { AppendBefore: true } => Character(record.CharacterHexValue2) + record.CharName,
        { AppendFirst: true } when record.CharName == "006B" =>
            Character(record.CharacterHexValue2) + Character(record.CharName),
        { AppendFirst: true } when RetainedFirst.Contains(record.Character) =>
            Character(record.CharName) + Character(record.CharacterHexValue2) + (record.Character == "iksii"
                ? record.CharRetain + Character(record.CharRetain2)
                : Character(record.CharRetain2) + record.CharRetain),
        { AppendFirst: true } =>
            Character(record.CharName) + Character(record.CharacterHexValue2) + record.CharRetain,
        { AppendStart: true } =>
            Character(record.CharName) + record.CharRetain + Character(record.CharacterHexValue2),
        _ => record.CharName,
    };
}
