/*
 * Holds the converter shared by all callers: SetLanguage swaps it and Convert hands text to it.
 * LanguageReplacer therefore calls SetLanguage before each conversion, as another caller may have
 * switched scripts in between.
 */
namespace TVM.Indic;

/// <summary>Keeps the one converter that is in use.</summary>
public static class ConvertLang
{
    public static Converter? mconverLang { get; private set; }

    /// <summary>False, and nothing changes, when that language's converter is already in use.</summary>
    public static bool SetLanguage(Language language)
    {
        if (mconverLang is { } active && active.Language == language)
        {
            Log.Warning($"The {language} converter is already in use");
            return false;
        }

        // The old converter drops its tables before the new one loads its own. A language without
        // a converter, such as English, keeps the present object, which is unloaded and then
        // initialised again.
        mconverLang?.Unload();
        mconverLang = language switch
        {
            Language.Tamil => new TamilConverter(),
            Language.Hindi => new HindiConverter(),
            Language.Telugu => new TeluguConverter(),
            Language.Kannada => new KannadaConverter(),
            _ => mconverLang,
        };
        mconverLang?.Init();
        return true;
    }

    public static string Convert(string text)
    {
        if (mconverLang is null)
        {
            Log.Error("no converter has been chosen");
            return text;
        }

        return mconverLang.Convert(text);
    }
}
