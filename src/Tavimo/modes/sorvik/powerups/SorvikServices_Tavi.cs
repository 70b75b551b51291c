/*
 * Reads and writes Prefs directly under keys built from a fixed name, the language and, for
 * power-ups, the type's number, so callers get the value last saved.
 */
namespace Tavimo;

/// <summary>The word search's saved values, which each language has for itself.</summary>
public static class SorvikServices_Tavi
{
    public static string Language =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString();

    /// <summary>The free uses that are left of a power-up.</summary>
    public static int GetHintChapterNumber(string language, HintType_Sorvik_Tavi type, int initial) =>
        Prefs.GetInt($"SorvikHints{language}{type:D}", initial);

    /// <summary>
    /// The key must stay the same as in GetHintChapterNumber, or the saved count is not found. The
    /// D format writes the enum's number, so Wind in a language "En" gives "SorvikHintsEn1".
    /// </summary>
    public static void SaveHintProgress(string language, HintType_Sorvik_Tavi type, int left) =>
        Prefs.SetInt($"SorvikHints{language}{type:D}", left);

    public static bool GetSorvikPowerTutorialCompleted(string language, HintType_Sorvik_Tavi type) =>
        Prefs.GetBool($"SorvikPowerTutorialCompleted{language}{type:D}");

    public static void SetSorvikPowerTutorialCompleted(string language, HintType_Sorvik_Tavi type, bool completed) =>
        Prefs.SetBool($"SorvikPowerTutorialCompleted{language}{type:D}", completed);

    public static int GetCurrentLevelNumber(string language) => Prefs.GetInt($"CurrentLevelNumber{language}");
}
