/*
 * Runs the whole game on an installation whose progress.json is blocked or holds an oversized
 * value. The first test follows the notice from its appearance, through continued play, to its
 * removal once a save succeeds. The second lets the game load and rewrite the file, then reads the
 * result after the run has ended.
 */
namespace Tavimo.Tests;

/// <summary>Saves that the disk refuses, seen from the game.</summary>
public class SaveProblemTests
{
    [Fact]
    public void ThePlayerIsToldOnceThatProgressCannotBeSavedUntilASaveGoesThrough()
    {
        using var install = new Install();
        // A folder in the place of the save file cannot be overwritten by a file, so saving fails
        // until it is deleted.
        var blocked = Directory.CreateDirectory(Path.Combine(install.DataFolder, "progress.json"));
        install.Run(game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(3);
            Assert.Equal(
                "Progress can't be saved: progress.json is a folder. The game keeps trying.",
                game.Find("SaveNotice/Notice/Text").Get<TextMesh>().Text);
            // One error for several seconds of play: repeated attempts must not repeat the line.
            Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
            // Failed attempts may leave no temporary or set-aside files next to the blocking
            // folder.
            Assert.Equal(["progress.json"], Directory.GetFileSystemEntries(install.DataFolder).Select(Path.GetFileName)
                .Where(name => name!.StartsWith("progress", StringComparison.Ordinal)));

            // The notice stays in the way of nothing while play goes on.
            game.Click("TopBar/SettingsButton");
            game.Wait(1);
            Assert.True(TVMSettingsPanelScript.m_IsSettingsPopUpActive);
            game.Click("SettingsPanel/Dialog/CloseButton");

            blocked.Delete();
            // Nothing is clicked after the folder is gone; the game has to try again by itself
            // within this time and take the notice down.
            game.Wait(1.5f);
            Assert.False(game.Shows("SaveNotice/Notice"));
            Assert.Contains("TVM", File.ReadAllText(Path.Combine(install.DataFolder, "progress.json")), StringComparison.Ordinal);
            Assert.Empty(game.TakeErrors());
        });
    }

    [Fact]
    public void AValueTooLongToWriteIsDroppedWithOneWarningAndTheRestIsSaved()
    {
        using var install = new Install();
        var save = Path.Combine(install.DataFolder, "progress.json");
        using (var writer = new StreamWriter(save))
        {
            writer.Write("{\"TVMCurrentPlayerLevel\": 2, \"Unheard of\": \"");
            // Short enough to read back, but it could take more than the most that is ever written.
            writer.Write(new string('x', 12_000_000));
            writer.Write("\"}");
        }

        install.Run(game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(2);
            // The dropped value is looked for in the log lines, under the key that was lost.
            Assert.Single(game.LogLines, line => line.Contains("\"Unheard of\" was dropped", StringComparison.Ordinal));
        });

        var kept = File.ReadAllText(save);
        Assert.DoesNotContain("Unheard of", kept, StringComparison.Ordinal);
        // The level comes from the same file as the oversized value, so dropping one entry must
        // not cost its neighbours.
        Assert.Contains("\"TVMCurrentPlayerLevel\": 2", kept, StringComparison.Ordinal);
    }
}
