namespace Tavimo;

/// <summary>The current language's texts by key.</summary>
public sealed class LanguagesTextScriptableObj
{
    public Dictionary<string, string> m_LanguageTextDictionary = [];
}
