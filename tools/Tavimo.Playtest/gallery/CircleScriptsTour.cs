/*
 * Shows one circle for each kind of lettering, setting the language directly instead of playing to
 * a level in it. Each pass builds a new rig, traces part of the word, takes the picture and
 * releases.
 */
namespace Tavimo.Playtest;

/// <summary>The circle with letter pictures, in Telugu and in Arabic.</summary>
public sealed class CircleScriptsTour : IGalleryTour
{
    public void Walk(GameRun game, Action<string> shoot)
    {
        (string Name, SelectedLanguageEnum Language, string Word)[] circles =
        [
            ("pictures", SelectedLanguageEnum.English, "CH_A_I_R_W"),
            ("telugu", SelectedLanguageEnum.Telugu, "పు-స్త-కం-లో"),
            ("arabic", SelectedLanguageEnum.Arabic, "م-ص-ب-ا-ح"),
        ];
        game.Step();
        foreach (var (name, language, word) in circles)
        {
            LanguageSwitchManager.LanguageSwitchManagerInstance.CurrentSelectedLanguage = language;
            // False only for "pictures"; both this and the language are set before the rig shows
            // its word.
            LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive = name != "pictures";
            var rig = new CircleRig(game);
            rig.Show(word);
            // Only the first three letters are traced, and the swipe stays held until after the
            // picture.
            rig.Trace(Spelling.LettersOf(word)[..3]);
            game.Wait(0.5f);
            shoot($"circle-{name}");
            game.Release();
        }
    }
}
