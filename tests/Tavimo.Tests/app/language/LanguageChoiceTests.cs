/*
 * Starts a fresh game for each value of SelectedLanguageEnum, picks that language in the pop-up
 * and checks that it reaches the home screen's text and that an AutoPlayer gets to part 2 with no
 * logged errors.
 */
namespace Tavimo.Tests;

public class LanguageChoiceTests
{
    public static TheoryData<string> Languages => [.. Enum.GetNames<SelectedLanguageEnum>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachLanguageCanBeChosenAndPlayed(string language) => Fresh.Run(
        game =>
        {
            game.WaitUntil(() => game.Shows("LanguagePopUp"), what: "the language pop-up");
            // The enum name doubles as the name of the object to click.
            game.Click(language);
            game.Wait(1.5f);
            game.Click("SubmitButton");
            game.WaitForScene(TavimoVariables.HomeSceneName);
            Assert.Equal(language, LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString());
            var play = TavimoLanguageScript.Instance.GetTextAccordingToLanguage("START_GAME_TXT");
            Assert.Equal(play, game.Find("PlayButton").FindInChildren<TextMesh>()!.Text);

            new AutoPlayer(game).PlayUntil(() => AutoPlayer.Place.Part == 2);
            Assert.Empty(game.TakeErrors());
        },
        "EnableLanguageSelection=true");
}
