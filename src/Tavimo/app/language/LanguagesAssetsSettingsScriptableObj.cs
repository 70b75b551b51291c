namespace Tavimo;

/// <summary>How each language's letters are drawn: as text, unless the configuration asks for pictures.</summary>
public sealed class LanguagesAssetsSettingsScriptableObj
{
    public List<LanguageAssetsSettingsClass> m_LanguageAssetSettings =
    [
        .. Enum.GetValues<SelectedLanguageEnum>().Select(language => new LanguageAssetsSettingsClass(
            language,
            SDKIDs.LanguagesWithImageLetters.Contains(language) ? LanguageAssetType.Image : LanguageAssetType.Text)),
    ];

    public LanguageAssetsSettingsClass GetCurrentLanguageSettings(SelectedLanguageEnum language) =>
        m_LanguageAssetSettings.First(settings => settings.Language == language);
}
