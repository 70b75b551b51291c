/*
 * Spoils one content file per row through SpoiltContent, then runs the game on that copy and
 * gathers errors after each frame. A missing picture must end in the fault window, where the test
 * stops. The other rows go on from the home screen into a level, open and close the settings, and
 * must leave one error line behind.
 */
namespace Tavimo.Tests;

public class DamagedContentTests
{
    /// <summary>
    /// A file that cannot be read costs what it holds, with one line in the log that names it, and play goes on;
    /// one that the first screen cannot do without is named in the window.
    /// </summary>
    [Theory]
    [InlineData("Sounds/Effects/ButtonClick.wav", "garbled", "Sounds/Effects/ButtonClick.wav cannot be read")]
    [InlineData("Sounds/Effects/ButtonClick.wav", "gone", "Sounds/Effects/ButtonClick.wav cannot be read")]
    [InlineData("Sound Scriptable Obj.json", "garbled", "Sound Scriptable Obj.json cannot be read")]
    [InlineData("Sound Scriptable Obj.json", "gone", "Sound Scriptable Obj.json cannot be read")]
    [InlineData("Icons/NoSignal.svg", "garbled", "Icons/NoSignal.svg cannot be read")]
    [InlineData("Rooms/Living_Room/room.svg", "garbled", "Rooms/Living_Room/room.svg cannot be read")]
    [InlineData("LanguagesText/English/Tavimo_Text_English.csv", "without START_GAME_TXT", "START_GAME_TXT")]
    [InlineData("Icons/NoSignal.svg", "gone", "Icons/NoSignal")]
    public void AFileThatCannotBeReadIsNamedOnceAndTheGameGoesOnWhereItCan(string file, string how, string logged)
    {
        using var content = new SpoiltContent(file, how);
        using var install = new Install { Content = content.Folder };
        install.Run(game =>
        {
            List<string> errors = [];
            // Errors are taken frame by frame, so the single-line check at the end spans the whole
            // run and would catch a file reported again later.
            game.AfterFrame += () => errors.AddRange(game.TakeErrors());
            game.Wait(8);
            // Just the row with the missing NoSignal.svg comes here; the garbled one has to reach
            // the game like the rest. The expected name has no extension.
            if (how == "gone" && file.EndsWith(".svg", StringComparison.Ordinal))
            {
                var message = game.Find("FaultCanvas/Card/Description").Get<TextMesh>().Text;
                Assert.Contains(logged, message, StringComparison.Ordinal);
                Assert.Contains(logged, errors[0], StringComparison.Ordinal);
                return;
            }

            Assert.Equal(TavimoVariables.HomeSceneName, Scene.Current);
            if (how.StartsWith("without", StringComparison.Ordinal))
            {
                // With its row gone from the table, the key itself stands on the button as its
                // text.
                Assert.Equal(logged, game.Find("PlayButton").FindInChildren<TextMesh>()!.Text);
            }

            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(3);
            Assert.True(GameManager.GM_Instance.CurrentPart is not null);
            game.Click("TopBar/SettingsButton");
            game.Wait(1);
            game.Click("SettingsPanel/Dialog/CloseButton");
            var line = Assert.Single(errors);
            Assert.Contains(logged, line, StringComparison.Ordinal);
            // A stack trace would bring " at " into the line.
            Assert.DoesNotContain(" at ", line, StringComparison.Ordinal);
        });
    }
}
