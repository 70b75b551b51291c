using System.Diagnostics.CodeAnalysis;

namespace Tavimo;

/// <summary>The current language. It is settled while the game loads, and stays readable after that scene.</summary>
public sealed class LanguageSwitchManager : Component
{
    private static LanguageSwitchManager? instance;

    public LanguagesAssetsSettingsScriptableObj languageAssetSettings = new();

    /// <summary>True when letters are drawn as text, false when as pictures.</summary>
    public bool isTextComponentActive;

    public LanguageSwitchManager() => SetLanguageMethodSettings(StartingLanguage);

    /// <summary>The one that woke last; where none has, one in the starting language.</summary>
    public static LanguageSwitchManager LanguageSwitchManagerInstance => instance ??= new LanguageSwitchManager();

    /// <summary>
    /// The player's saved choice if it is valid and choosing is allowed, else the default. A saved name that no
    /// language bears, as from a damaged save, plays in the default language, whose texts the game always has,
    /// rather than in whichever language is numbered first.
    /// </summary>
    public static SelectedLanguageEnum StartingLanguage =>
        SDKIDs.EnableLanguageSelection
        && !SDKDataHolder.ActivateLanguageSelectionPopUp
        && Named(SDKDataHolder.playerselectedLanguage) is { } saved
            ? saved
            : SDKIDs.defaultGameLanguage;

    public SelectedLanguageEnum currentSelectedPlayer { get; private set; }

    public SelectedLanguageEnum CurrentSelectedLanguage
    {
        get => currentSelectedPlayer;
        set => SetLanguageMethodSettings(value);
    }

    public LanguageAssetsSettingsClass CurrentLanguageAssetSetting { get; private set; }

    /// <summary>The language with exactly this name, or null.</summary>
    public static SelectedLanguageEnum? Named(string name) =>
        Enum.IsDefined(typeof(SelectedLanguageEnum), name) ? Enum.Parse<SelectedLanguageEnum>(name) : null;

    [MemberNotNull(nameof(CurrentLanguageAssetSetting))]
    public void SetLanguageMethodSettings(SelectedLanguageEnum language)
    {
        currentSelectedPlayer = language;
        CurrentLanguageAssetSetting = languageAssetSettings.GetCurrentLanguageSettings(language);
        isTextComponentActive = CurrentLanguageAssetSetting.LanguageAssetType == LanguageAssetType.Text;
    }

    protected override void OnWake() => instance = this;
}
