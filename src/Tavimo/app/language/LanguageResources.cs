namespace Tavimo;

/// <summary>Where each language's resources are. Whatever a language lacks, down to one key, is in English.</summary>
internal static class LanguageResources
{
    public static Dictionary<string, string> Texts(SelectedLanguageEnum language) =>
        ReadOverEnglish("LanguagesText/{0}/Tavimo_Text_{0}", language);

    public static Dictionary<string, string> AssetNames(SelectedLanguageEnum language) =>
        ReadOverEnglish("LanguagesAssets/{0}/Tavimo_Assets_{0}", language);

    public static string SpriteFolder(SelectedLanguageEnum language) => $"LanguagesAssets/{language}/Sprites/";

    private static Dictionary<string, string> ReadOverEnglish(string pathFormat, SelectedLanguageEnum language)
    {
        var table = Read(pathFormat, SelectedLanguageEnum.English);
        foreach (var (key, value) in Read(pathFormat, language))
        {
            table[key] = value;
        }

        return table;
    }

    private static Dictionary<string, string> Read(string pathFormat, SelectedLanguageEnum language) =>
        ReadTextFromCSV.ReadTheFileData(Resources.LoadText(string.Format(pathFormat, language))?.Split('\n') ?? []);
}
