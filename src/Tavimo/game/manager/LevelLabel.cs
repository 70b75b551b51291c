/*
 * Writes the saved level's number when enabled, then rewrites it from the current level index
 * whenever a level's words are handed out, until disabled.
 */
namespace Tavimo;

/// <summary>Keeps its label at the number of the level in play.</summary>
public sealed class LevelLabel : Component
{
    public static string TextFor(int level) =>
        string.Format(TavimoLanguageScript.Instance.GetTextAccordingToLanguage("GAME_LEVEL_TXT"), level);

    protected override void OnEnable()
    {
        LevelsDataHolder.m_ReadAndSetCurrentLevelWord_Action += Follow;
        GameObject.Get<TextMesh>().Text = TextFor(TavimoPlayerPerfs.CurrentPlayerLevel);
    }

    protected override void OnDisable() => LevelsDataHolder.m_ReadAndSetCurrentLevelWord_Action -= Follow;

    private void Follow(List<string> words, List<RoomClass> parts)
    {
        // Caps the number at the last level: with 50 levels, index 50 would give 51 but shows 50.
        var last = LevelFileReaderScript.m_LevelFileReaderInstance.m_TotalNoOfLevelsAvailableInTheGame;
        GameObject.Get<TextMesh>().Text = TextFor(Math.Min(TavimoVariables.CurrentLevelIndex + 1, last));
    }
}
