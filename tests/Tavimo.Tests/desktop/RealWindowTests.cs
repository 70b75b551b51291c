/*
 * Plays through the real window with a mouse, and starts the program with options or surroundings
 * it must refuse. The first test waits for a visible result after each action before it takes the
 * next, since a click sent too early could miss its target.
 */
using System.Text.Json;
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class RealWindowTests
{
    [Fact]
    public void AMouseChangesASettingInAResizedWindow()
    {
        using var install = new Install();
        using var window = new RealWindow(install.DataFolder);
        window.WaitUntil("the home screen", () => window.Log.Contains("Scene: TVM_HomeScreen"));
        window.WaitForColor(160, 830, Theme.Teal);

        // Half as tall, between bars of 165 pixels: a quarter of the logical screen.
        window.Resize(600, 480);
        // The spot seen at 160, 830 before, now halved to 80, 415. The picture is 480 * 9 / 16 =
        // 270 wide, which leaves (600 - 270) / 2 = 165 on its left.
        window.WaitForColor(165 + 80, 415, Theme.Teal);
        window.Click(165 + 247, 23);
        window.WaitForColor(165 + 32, 240, Theme.Cream);
        window.Click(165 + 200, 177);
        window.WaitUntil("the save", () => window.Save.Contains("GameMusicValue"));

        Assert.Equal(0, JsonDocument.Parse(window.Save).RootElement.GetProperty("GameMusicValue").GetInt32());
        Assert.DoesNotContain("ERROR", window.Log);
    }

    [Theory]
    [InlineData(1, "display", "--size", "540x960")]
    [InlineData(2, "WxH", "--size", "big")]
    [InlineData(2, "Nonsense", "--set", "Nonsense=1")]
    [InlineData(2, "--fast", "--fast", "please")]
    public void WhatCannotStartSaysWhyInOneLine(int exitCode, string mentions, string option, string value)
    {
        using var install = new Install();
        using var game = RealWindow.StartGame(display: null, "--data-dir", install.DataFolder, option, value);
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        // Code 1 stands for a missing display, 2 for a refused option.
        Assert.Contains(mentions, Assert.Single(complaint.Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }
}
