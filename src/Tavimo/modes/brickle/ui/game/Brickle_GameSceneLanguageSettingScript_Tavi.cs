/*
 * Picks the caption sprite for the top of the game screen on the first frame, from a path made of
 * a folder, the language and the kind of level. For the daily challenge it also hides the digits
 * and resizes the caption.
 */
namespace Tavimo;

/// <summary>Captions the level's number in the player's language, or names the daily challenge in its place.</summary>
public sealed class Brickle_GameSceneLanguageSettingScript_Tavi : Component
{
    public const string folderName = "Language_PNGs_Brickle";
    public const string lvlTxtImagePath = "/brk_uitext_game (level)";
    public const string dailyStreak = "/DailyBrickle";

    private const float DailySpacing = 250;

    private static readonly Vector2 DailyCaptionSize = new(352.6f, 84.9f);

    public required Image levelTxtRef;

    /// <summary>The caption, and then the digits.</summary>
    public required GameObject levelNumGameObj;
    public required RowLayout HorizontalLayoutGroupRef;

    public void SettingTheAssetsAccordingToTheLanguageMethod()
    {
        var language = LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer;
        // The order of the enum matters: languages up to Spanish name their own folder, and later
        // ones fall back to English. For such a language an ordinary level loads
        // "Language_PNGs_Brickle/English/brk_uitext_game (level)".
        var languageName = language <= SelectedLanguageEnum.Spanish ? $"/{language}" : "/English";
        var daily = DailyChallengeScript.isPlayerPlayingDailyStreak;
        levelTxtRef.Sprite = Resources.LoadSprite(folderName + languageName + (daily ? dailyStreak : lvlTxtImagePath));
        if (daily)
        {
            HorizontalLayoutGroupRef.Spacing = new Vector2(DailySpacing, 0);
            // Found by position, so the digits must remain the second child of the row.
            levelNumGameObj.Children[1].SetActive(false);
            levelTxtRef.GameObject.Rect.Size = DailyCaptionSize;
        }
    }

    protected override void OnFirstFrame() => SettingTheAssetsAccordingToTheLanguageMethod();
}
