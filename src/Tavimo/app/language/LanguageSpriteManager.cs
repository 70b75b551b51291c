namespace Tavimo;

/// <summary>Single letters as pictures, for languages whose letters are not drawn as text.</summary>
public static class LanguageSpriteManager
{
    /// <summary>The picture is white, to be tinted. An empty name gives no picture.</summary>
    public static Sprite? GetLanguageImageSprite(SelectedLanguageEnum language, string spriteName) =>
        Resources.LoadSprite($"{LanguagePictures.LettersFolder}{language}/{spriteName}");
}
