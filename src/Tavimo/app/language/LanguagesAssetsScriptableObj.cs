namespace Tavimo;

/// <summary>For each text of the current language that also exists as a picture, that sprite's name.</summary>
public sealed class LanguagesAssetsScriptableObj
{
    public Dictionary<string, string> m_LanguageAssetsDictionary = [];
}
