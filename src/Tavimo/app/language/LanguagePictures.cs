using System.Text.Json;

namespace Tavimo;

/// <summary>
/// Draws letters and captions from the fonts when their resource paths are asked for, so none is stored as a file.
/// All but the streak words are white, for the layout to tint.
/// </summary>
public static class LanguagePictures
{
    public const string LettersFolder = "LanguageLettersImages/Char_Pngs/";
    public const string HubCaptionsRoot = "Languages_Pngs";

    private const string UnlockedGameFolder = "PanelUnlockGame/";
    private const float CaptionFontSize = 72;
    private const float WidestCaption = 900;

    /// <summary>Room for any of the hub's captions on one line.</summary>
    private const float WidestHubCaption = 2000;

    private static readonly Vector2 LetterSize = new(128);
    private static readonly Vector2 StreakSize = new(640, 160);
    private static readonly TextOutline StreakRim = new(Color.Hex("#fffaf0"), 0.09f);

    private static readonly Dictionary<string, Color> StreakColors = new()
    {
        ["Good"] = Color.Hex("#4fc3b0"),
        ["Great"] = Color.Hex("#5f8fd9"),
        ["Fantastic"] = Color.Hex("#f59e1f"),
        ["Spectacular"] = Color.Hex("#ef5f6c"),
    };

    /// <summary>The sprite names of the streak words, from the faintest praise to the highest.</summary>
    public static IReadOnlyList<string> StreakSpriteNames { get; } = [.. StreakColors.Keys];

    /// <summary>Called once at the start. A stored picture at the same path takes a drawn one's place.</summary>
    public static void Register()
    {
        foreach (var language in Enum.GetValues<SelectedLanguageEnum>())
        {
            Resources.ProvideSprites($"{LettersFolder}{language}/", Letter);
            Resources.ProvideSprites($"{HubCaptionsRoot}/{language}/", path => HubCaption(language, path));
        }

        // Languages that share a folder share its captions: the first of them draws each one.
        foreach (var folder in Enum.GetValues<SelectedLanguageEnum>().GroupBy(LanguageResources.SpriteFolder))
        {
            var language = folder.First();
            Resources.ProvideSprites(folder.Key.Replace("{0}", ""), name => GameCaption(language, name));
        }
    }

    private static Sprite? Letter(string letter) =>
        letter.Length == 0 ? null : TextSprite.Create(letter, LetterSize, Color.White, fontSize: 100);

    private static Sprite? GameCaption(SelectedLanguageEnum language, string name)
    {
        if (LanguageResources.AssetNames(language).FirstOrDefault(asset => asset.Value == name).Key is not { } key)
        {
            return null;
        }

        var text = LanguageResources.Texts(language)[key];
        return StreakColors.TryGetValue(name, out var color)
            ? TextSprite.Create(text, StreakSize, color, StreakRim, fontSize: 100, name)
            : Caption(text, name);
    }

    private static Sprite? HubCaption(SelectedLanguageEnum language, string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var text = HubText(language, path) ?? HubText(SelectedLanguageEnum.English, path);

        // The unlock pop-up also asks for a game by its name, which is the same in every language.
        text ??= path == UnlockedGameFolder + name ? name : null;
        return string.IsNullOrEmpty(text) ? null : Caption(text, name, WidestHubCaption);
    }

    private static string? HubText(SelectedLanguageEnum language, string path) =>
        Resources.LoadText($"{HubCaptionsRoot}/{language}/Captions") is { } json
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(json)?.GetValueOrDefault(path)
            : null;

    // The picture hugs its text, so an image that keeps the sprite's shape shows it as large as it can.
    private static Sprite Caption(string text, string name, float widest = WidestCaption)
    {
        using var layout = new TextLayout(
            text, new TextFormat { FontSize = CaptionFontSize }, new Vector2(widest, 0));
        var size = Vector2.Round(layout.Size + new Vector2(CaptionFontSize / 4));
        return TextSprite.Create(text, size, Color.White, fontSize: CaptionFontSize, name: name);
    }
}
