/*
 * Converts Telugu text through the shared ConvertLikeTelugu, with logging on, once Init has loaded
 * the records.
 */
namespace TVM.Indic;

public sealed class TeluguConverter : Converter
{
    public override bool Init()
    {
        Language = Language.Telugu;
        return LoadAttributesTelugu("TeluguReplacement");
    }

    public override string Convert(string text)
    {
        Log.Info($"Telugu: converting {text}");
        return ConvertLikeTelugu(text, mCharacterAttributesTelugu!, logs: true);
    }
}
