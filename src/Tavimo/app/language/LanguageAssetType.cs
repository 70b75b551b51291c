namespace Tavimo;

/// <summary>Whether a language's letters are drawn as text or as pictures.</summary>
public enum LanguageAssetType
{
    Text,
    Image,
}
