/*
 * Rewrites Tamil text by the records that Init loads, which Convert needs in place.
 */
namespace TVM.Indic;

public sealed class TamilConverter : Converter
{
    public override bool Init()
    {
        Language = Language.Tamil;
        return LoadAttributesTamil("TamilReplacement");
    }

    public override string Convert(string text)
    {
        foreach (var record in mCharacterAttributesTamil!)
        {
            var replacement = record.CharacterHexValue != "" ? Character(record.CharacterHexValue) : record.CharName;
            // Each combination is replaced in the result of the one before, so their order
            // matters.
            text = record.CharacterCombinations.Aggregate(text, (now, each) => ReplaceAll(now, each, replacement));
        }

        return text;
    }
}
