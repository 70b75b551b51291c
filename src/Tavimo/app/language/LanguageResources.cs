namespace Tavimo;

/// <summary>Where each language's resources are. Whatever a language lacks, down to one key, is in English.</summary>
internal static class LanguageResources
{
    /// <summary>Hindi's tables are the ones given to the text holder; these are its own.</summary>
    public const string HindiTexts = "LanguagesText/Hindi/Tavimo_Text_Hindi";
    public const string HindiAssets = "LanguagesAssets/Hindi/Tavimo_Assets_Hindi";

    public static Dictionary<string, string> Texts(SelectedLanguageEnum language) =>
        ReadOverEnglish(English.Texts, Of(language).Texts);

    public static Dictionary<string, string> AssetNames(SelectedLanguageEnum language) =>
        ReadOverEnglish(English.Assets, Of(language).Assets);

    public static (string Texts, string Assets, string Sprites) English => Of(SelectedLanguageEnum.English);

    /// <summary>The folder of the language's caption pictures, with {0} for a picture's name.</summary>
    public static string SpriteFolder(SelectedLanguageEnum language) => Of(language).Sprites;

    /// <summary>The language's text table, asset-name table and caption folder.</summary>
    public static (string Texts, string Assets, string Sprites) Of(SelectedLanguageEnum language) => language switch
    {
        SelectedLanguageEnum.Telugu => (
            "LanguagesText/Telugu/Tavimo_Text_Telugu",
            "LanguagesAssets/Telugu/Tavimo_Assets_Telugu",
            "LanguagesAssets/Telugu/Sprites/{0}"),
        SelectedLanguageEnum.Portuguese => (
            "LanguagesText/Portuguese/Tavimo_Text_Portuguese",
            "LanguagesAssets/Portuguese/Tavimo_Assets_Portuguese",
            "LanguagesAssets/Portuguese/Sprites/{0}"),
        SelectedLanguageEnum.Spanish => (
            "LanguagesText/Spanish/Tavimo_Text_Spanish",
            "LanguagesAssets/Spanish/Tavimo_Assets_Spanish",
            "LanguagesAssets/Spanish/Sprites/{0}"),
        SelectedLanguageEnum.Arabic => (
            "LanguagesText/Arabic/Tavimo_Text_Arabic",
            "LanguagesAssets/Arabic/Tavimo_Assets_Arabic",
            "LanguagesAssets/Arabic/Sprites/{0}"),

        // Its captions are drawn from its own texts, like every other language's.
        SelectedLanguageEnum.Hindi => (HindiTexts, HindiAssets, "LanguagesAssets/Hindi/Sprites/{0}"),
        _ => (
            "LanguagesText/English/Tavimo_Text_English",
            "LanguagesAssets/English/Tavimo_Assets_English",
            "LanguagesAssets/English/Sprites/{0}"),
    };

    /// <summary>Reads a table over its English twin, so that the keys it lacks are in English.</summary>
    public static Dictionary<string, string> ReadOverEnglish(string english, string path)
    {
        var table = Read(english);
        foreach (var (key, value) in path == english ? [] : Read(path))
        {
            table[key] = value;
        }

        return table;
    }

    private static Dictionary<string, string> Read(string path) =>
        ReadTextFromCSV.ReadTheFileData(Resources.LoadText(path)?.Split('\n') ?? []);
}
