/*
 * Converts Kannada text by the Telugu procedure with Kannada's own records, which Init must load
 * first.
 */
namespace TVM.Indic;

public sealed class KannadaConverter : Converter
{
    public override bool Init()
    {
        Language = Language.Kannada;
        return LoadAttributesKannada("KannadaReplacement");
    }

    public override string Convert(string text) => ConvertLikeTelugu(text, mCharacterAttributesKannada!, logs: false);
}
