/*
 * Holds one catalogue entry and answers what its poster needs to know about behaviour, level and
 * ribbons. Read turns a JSON object into a value, loading sprites and parsing colours and
 * alignment on the way, with missing keys falling back to empty text or 0. The player's level and
 * the ribbon state are not stored in the value: they are looked up in SDKDataHolder at each call,
 * so the answers can change while the program runs.
 */
using System.Text.Json;

namespace Tavimo;

/// <summary>One game of the catalogue.</summary>
public readonly record struct Games(
    int GameID,
    string GameUniqueName,
    Sprite? DisplayImageSprite,
    Sprite? DescriptionImageSprite,
    int BoxRowID,
    int BoxColumnID,
    Alignment Align,
    string MyPrefabName,
    Color BackgroundColor,
    Sprite? GameIconUp,
    Sprite? GameIconDown,
    bool DefaultLock,
    int XPLevelRequiredToUnlockThisGame,
    string SceneNameToOpen,
    Color RibbonColor,
    string ButtonSoundName,
    Color UnlockTextBgColor)
{
    public const string TitlesFolder = "MultiGame/GameNames/";
    public const string IconsFolder = "MultiGame/AppIcons/";

    // The name of a poster's picture tells how the poster behaves.

    public bool IsComingSoon => IconIsNamed("Coming Soon");

    /// <summary>A banner has no ribbons and opens at once.</summary>
    public bool IsBanner => IconIsNamed("Tumblit Banner - v2");

    public bool UnwrapsEveryTime => IconIsNamed("Tumblit_Banner_Icon");

    public bool IsLevelReached => SDKDataHolder.CurrentXPLevel >= XPLevelRequiredToUnlockThisGame;

    /// <summary>
    /// This is 0 until GameButton saves 1 for the scene, so games that open the same scene share
    /// it.
    /// </summary>
    public bool IsWrapped => SDKDataHolder.GetUnWarrepedRibbon(SceneNameToOpen) == 0;

    /// <summary>Reads a game, and saves its required level for the XP bar, which sees no catalogue.</summary>
    public static Games Read(JsonElement json)
    {
        var icons = $"{IconsFolder}{SDKDataHolder.playerselectedLanguage}/";
        // A negative level means no lock, while 0 still counts as locked until GameButton.SetMe
        // compares levels. A missing key reads as 0.
        var level = Number("XPLevelRequiredToUnlockThisGame");
        SDKDataHolder.SetXpLevelToUnlockGames(Text("UniqueName"), level);
        return new Games(
            Number("ID"),
            Text("UniqueName"),
            Resources.LoadSprite(TitlesFolder + Text("DisplayNameImage")),
            Resources.LoadSprite("MultiGame/" + Text("DescriptionImage")),
            Number("MyRowIndex"),
            Number("MyColumnIndex"),
            AlignmentConverter.GetAlignment(Text("Alignment")),
            Text("ObjectToUse"),
            ColorHexConvertorForMultiGame.hexToColor(Text("BackColor")),
            Resources.LoadSprite(icons + Text("Icon-before-press")),
            Resources.LoadSprite(icons + Text("Icon-after-press")),
            DefaultLock: level >= 0,
            level,
            Text("SceneToOpen"),
            ColorHexConvertorForMultiGame.hexToColor(Text("RibbonColor")),
            Text("ButtonSoundName"),
            ColorHexConvertorForMultiGame.hexToColor(Text("UnlockTextBGColor")));

        string Text(string key) => json.TryGetProperty(key, out var value) ? value.ToString() : "";

        // Text that is no whole number, such as "7.5", or that overflows an int gives 0.
        int Number(string key) => int.TryParse(Text(key), out var number) ? number : 0;
    }

    /// <summary>
    /// The match is case-sensitive and may fall anywhere in the name; without an icon the answer is
    /// false.
    /// </summary>
    private bool IconIsNamed(string part) => GameIconUp?.Name.Contains(part) ?? false;
}
