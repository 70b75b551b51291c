namespace Tavimo;

/// <summary>
/// Texts and caption sprites in the current language. It needs no place in a scene, and reads its tables again if
/// the language pop-up changes the language after they were first used.
/// </summary>
public sealed class TavimoLanguageScript : TVMGenericSingletonClass<TavimoLanguageScript>
{
    private const char FirstTeluguCharacter = '\u0C00';

    public readonly LanguagesTextScriptableObj m_LanguageTextScriptableObj = new();
    public readonly LanguagesAssetsScriptableObj m_LanguageAssetScriptableObj = new();

    /// <summary>The text table to read. Every language but Hindi puts its own here when it loads.</summary>
    public string m_CurrentLanguageTextAsset = LanguageResources.HindiTexts;

    /// <summary>The asset-name table to read, likewise.</summary>
    public string m_CurrentLanguageSpriteAsset = LanguageResources.HindiAssets;

    private readonly HashSet<string> keysMissing = [];
    private SelectedLanguageEnum? languageWhenRead;
    private string spriteAssetsPath = "";

    /// <summary>Selects the right-to-left variants of labels.</summary>
    public static bool IsArabicActive => Language == SelectedLanguageEnum.Arabic;

    /// <summary>Selects the Indic variants of labels and letters.</summary>
    public static bool IsTeluguLanguageActive => Language == SelectedLanguageEnum.Telugu;

    /// <summary>The character from which Indic letters are numbered; 0 in every other script.</summary>
    public static char IndianCharStartingLetterRef => IsTeluguLanguageActive ? FirstTeluguCharacter : '\0';

    public string m_CurrentGameLanguage => Language.ToString();

    private static SelectedLanguageEnum Language =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer;

    public override void Init() => ChooseAndReadTheTextAndAssetFileAccordingToTheCurrentLanguage(Language);

    /// <exception cref="ArgumentException">A table repeats a key; it then stays empty.</exception>
    public void ChooseAndReadTheTextAndAssetFileAccordingToTheCurrentLanguage(SelectedLanguageEnum language)
    {
        m_LanguageTextScriptableObj.m_LanguageTextDictionary = [];
        m_LanguageAssetScriptableObj.m_LanguageAssetsDictionary = [];
        var (texts, assets, sprites) = LanguageResources.Of(language);
        if (language != SelectedLanguageEnum.Hindi)
        {
            (m_CurrentLanguageTextAsset, m_CurrentLanguageSpriteAsset) = (texts, assets);
        }

        var english = LanguageResources.English;
        m_LanguageTextScriptableObj.m_LanguageTextDictionary =
            LanguageResources.ReadOverEnglish(english.Texts, m_CurrentLanguageTextAsset);
        m_LanguageAssetScriptableObj.m_LanguageAssetsDictionary =
            LanguageResources.ReadOverEnglish(english.Assets, m_CurrentLanguageSpriteAsset);
        spriteAssetsPath = sprites;
        languageWhenRead = Language;
        Log.Info($"Language: {language}");
    }

    /// <summary>A key that not even English has stands for its text, so that no button goes blank; it is logged once.</summary>
    public string GetTextAccordingToLanguage(string key)
    {
        FollowLanguage();
        if (m_LanguageTextScriptableObj.m_LanguageTextDictionary.TryGetValue(key, out var text))
        {
            return text;
        }

        if (keysMissing.Add(key))
        {
            Log.Error($"There is no text for {key}, not even in English; the key stands in for it.");
        }

        return key;
    }

    public string GetAssetsNamesAccordingToLanguage(string key)
    {
        FollowLanguage();
        return m_LanguageAssetScriptableObj.m_LanguageAssetsDictionary[key];
    }

    public Sprite? GetAssetsSpriteAccordingToLanguage(string spriteName)
    {
        FollowLanguage();
        return Resources.LoadSprite(string.Format(spriteAssetsPath, spriteName));
    }

    public void ReadAndSaveTheTextToDictionary(string[] rows) =>
        m_LanguageTextScriptableObj.m_LanguageTextDictionary = ReadTextFromCSV.ReadTheFileData(rows);

    private void FollowLanguage()
    {
        if (languageWhenRead != Language)
        {
            Init();
        }
    }
}
