namespace Tavimo;

/// <summary>How one language's letters are drawn.</summary>
public sealed record LanguageAssetsSettingsClass(SelectedLanguageEnum Language, LanguageAssetType LanguageAssetType);
