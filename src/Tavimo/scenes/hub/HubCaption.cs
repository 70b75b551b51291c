namespace Tavimo.Scenes;

/// <summary>
/// Looks its image's caption up each time it is shown, since the hub is built before a language is chosen.
/// </summary>
public sealed class HubCaption(string path) : Component
{
    public static Sprite Of(string path)
    {
        var language = LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer;
        return Kit.Art($"{LanguagePictures.HubCaptionsRoot}/{language}/{path}");
    }

    protected override void OnEnable() => GameObject.Get<Image>().Sprite = Of(path);
}
