namespace Tavimo;

/// <summary>Gives the caption images of one of the hub's pop-ups their sprites in the current language.</summary>
public abstract class LanguagesAbstractClass : Component
{
    protected const string CaptionsRoot = LanguagePictures.HubCaptionsRoot;

    public string m_FolderPath = "";
    public string m_CurrentLanguage = "";

    /// <summary>Set by a subclass that runs the steps itself.</summary>
    public bool skipInitialisingInBaseClass;

    /// <summary>Sets <see cref="m_FolderPath"/> from <see cref="m_CurrentLanguage"/>.</summary>
    public abstract void Init();

    public abstract void SettingTheAssetsAccordingToLanguageMethod();

    /// <summary>The language's folder with its leading slash. The hub's captions exist in four languages.</summary>
    public string GetCurrentLanguage() =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer switch
        {
            SelectedLanguageEnum.Russian => "/Russian",
            SelectedLanguageEnum.Portuguese => "/Portuguese",
            SelectedLanguageEnum.Indonesian => "/Indonesian",
            _ => "/English",
        };

    public Sprite? SetTheLanguageSprite(string folderPath, string imagePath)
    {
        Log.Info($"SPRITE_PATH:{folderPath}{imagePath}");
        return Resources.LoadSprite(folderPath + imagePath);
    }

    protected override void OnFirstFrame()
    {
        if (skipInitialisingInBaseClass)
        {
            return;
        }

        Log.Info("abstract language Start!!");
        m_CurrentLanguage = GetCurrentLanguage();
        Init();
        SettingTheAssetsAccordingToLanguageMethod();
    }

    /// <summary>Shows one caption of the pop-up's folder in each of the images that the layout has.</summary>
    protected void ShowCaption(string imagePath, params IEnumerable<Image?> images)
    {
        foreach (var image in images.OfType<Image>())
        {
            image.Sprite = SetTheLanguageSprite(m_FolderPath, imagePath);
        }
    }
}
