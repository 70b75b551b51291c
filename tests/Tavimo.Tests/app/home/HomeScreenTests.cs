/*
 * Checks the home screen as a player meets it: the level label, settings panel, play button,
 * opening and leaving animations, and the block on a lost network. Tests run the whole game and go
 * through GoHome, which waits for the home scene, or OpenSettings, which also opens the panel and
 * records the sounds started. Those about what is remembered run the same install twice, since the
 * save belongs to the install.
 */
namespace Tavimo.Tests;

public class HomeScreenTests
{
    [Theory]
    [InlineData("English", "LevelLabel", "Level 7")]
    [InlineData("Arabic", "LevelLabel_RTL", "المستوى 7")]
    [InlineData("Telugu", "LevelLabel_IN", "స్థాయి 7")]
    public void ShowsTheSavedLevelInTheLanguagesOwnLabel(string language, string label, string text)
    {
        using var install = new Install($"defaultGameLanguage={language}");
        // The level is saved in a run of its own, so that the game starts with it already there.
        install.RunEmpty(_ => TavimoPlayerPerfs.CurrentPlayerLevel = 7);
        install.Run(game =>
        {
            GoHome(game);
            var shown = Assert.Single(game.Find("LevelPill").AllInChildren<TextMesh>());
            Assert.Equal((label, text), (shown.GameObject.Name, shown.Text));
        });
    }

    /// <summary>
    /// Notifications start off, so one click turns them on, and the next run shows them off again.
    /// Music and sound start on and stay off once switched off.
    /// </summary>
    [Fact]
    public void SoundSwitchesSurviveARestartAndNotificationsDoNot()
    {
        using var install = new Install();
        install.Run(game =>
        {
            var played = OpenSettings(game);
            Assert.Equal(["HomeBGM", "GameBGM", "ButtonClick"], played);
            Array.ForEach(["Dialog/Music", "Dialog/Sound", "Dialog/Notifications"], game.Click);
            Assert.Equal([false, false, true], Switches(game));
        });
        install.Run(game =>
        {
            var played = OpenSettings(game);
            Assert.Equal([false, false, false], Switches(game));
            // With both switched off, neither the music nor the click that opened the panel may
            // sound. Turning music on starts it at once, still without a click because sound stays
            // off.
            Assert.Empty(played);
            game.Click("Dialog/Music");
            Assert.Equal(["HomeBGM"], played);
        });
    }

    [Fact]
    public void TheSettingsOpenLinksAndShieldTheScreenUntilClosed() => Fresh.Run(game =>
    {
        OpenSettings(game);
        // The order matters: BackButton is clicked while the panel is still open and must do
        // nothing, or the scene would change. Once the panel is closed, the same button works.
        Array.ForEach(["Privacy", "Terms", "BackButton", "CloseButton"], game.Click);
        Assert.Equal([SDKIDs.privacyPolicyLink, SDKIDs.termOfServiceLink], game.OpenedLinks);
        Assert.Equal(TavimoVariables.HomeSceneName, Scene.Current);
        Assert.False(TVMSettingsPanelScript.m_IsSettingsPopUpActive);

        game.Click("BackButton");
        game.WaitForScene(TavimoVariables.MainGameSceneName);
        // Leaves time for the loading screen to go away and for any unwanted further scene change
        // to show.
        game.Wait(3);
        Assert.False(game.Shows("LoadingCanvas"));
        Assert.Equal(TavimoVariables.MainGameSceneName, Scene.Current);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayOpensTheGameAndRemembersOnlyTheFirstDay(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        var firstDay = install.Now.Date;
        foreach (var day in new[] { 0, 3 })
        {
            // The second run comes three days later, yet the saved date must still be the first
            // day.
            install.Now = firstDay.AddDays(day);
            install.Run(game =>
            {
                GoHome(game);
                game.Click("PlayButton");
                game.WaitForScene(TavimoVariables.GameSceneName);
                Assert.Equal(firstDay, SavedDates.Parse(TavimoPlayerPerfs.PlayerStartedPlayingGameOnDate));
            });
        }
    }

    [Fact]
    public void TheTransitionArrivesEvenWhenAStepWouldJumpOverTheEnd() => Fresh.Run(game =>
    {
        GoHome(game);
        var home = Stage.Find<TVMHomeScreenScript>()!;
        // A constant curve of 0.77 makes strides that need not land on the end exactly, so arrival
        // has to be noticed when the end is passed too.
        home.m_AnimCurve = Curve.Constant(0.77f);
        home.ActivateTransition();
        game.WaitForScene(TavimoVariables.GameSceneName);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoomRisesInAndATapOnItCarriesTheScreenAwayIntoTheGame(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        install.Run(game =>
        {
            GoHome(game);
            var (room, pill, background) = (game.Find("Room"), game.Find("LevelPill"), game.Find("Background"));
            // GoHome has already taken one step, so both start values are read just after the
            // animations begin.
            var risingFrom = room.Rect.AnchoredPosition;
            var growingFrom = pill.LocalScale.X;
            game.Wait(0.7f);
            Assert.InRange(room.Rect.AnchoredY - risingFrom.Y, 150, 220);
            Assert.InRange(growingFrom, 0.6f, 0.8f);
            Assert.Equal(1, pill.LocalScale.X, 0.01f);

            var riders = new[] { "Logo", "PlayButton", "LevelPill" }.Select(game.Find).ToArray();
            var before = riders.Select(GameRun.CenterOf).ToArray();
            game.Click(room);
            // Stops in the middle of the slide, where the background has moved down by 0.3 to 0.7
            // of the screen's height. Each rider must have moved as far as the background, within
            // 2% of that height.
            game.Wait(0.4f);
            var slid = -background.Rect.AnchoredY;
            Assert.InRange(slid, 0.3f * Screen.Height, 0.7f * Screen.Height);
            for (var i = 0; i < riders.Length; i++)
            {
                Assert.Equal(slid, (GameRun.CenterOf(riders[i]) - before[i]).Length(), 0.02f * Screen.Height);
            }

            game.WaitForScene(TavimoVariables.GameSceneName);
        });
    }

    [Fact]
    public void PlayBreathesHoldsStillUnderThePointerAndGivesWhenPressed() => Fresh.Run(game =>
    {
        GoHome(game);
        var play = game.Find("PlayButton");
        game.Wait(1);
        var breath = play.LocalScale.X;
        game.Wait(0.3f);
        // The tolerance makes sure that the scale has really changed, not just by rounding.
        Assert.NotEqual(breath, play.LocalScale.X, 0.005f);

        game.MoveTo(GameRun.CenterOf(play));
        game.Step();
        // Read one step after the pointer arrives, then compared exactly: the breathing must stop
        // entirely, not merely slow down.
        var held = play.LocalScale.X;
        game.Wait(0.5f);
        Assert.Equal(held, play.LocalScale.X);
        game.Press(GameRun.CenterOf(play));
        game.Step(5);
        // Pressing shrinks the button to 0.94 of the scale it was held at, not of its full size.
        Assert.Equal(held * 0.94f, play.LocalScale.X, 0.005f);
        game.Release();
        game.WaitForScene(TavimoVariables.GameSceneName);
    });

    [Fact]
    public void LosingTheNetworkBlocksTheScreenUntilItIsBack() => Fresh.Run(game =>
    {
        GoHome(game);
        game.Online = false;
        // The limit of 1.1 seconds means that a change in the network has to be noticed about once
        // a second.
        game.WaitUntil(() => game.Shows("NoConnectionPopUp"), seconds: 1.1f);
        // The popup must swallow this click; the same click opens the panel once the network is
        // back.
        game.Click("SettingsButton");
        Assert.False(game.Shows("SettingsPanel"));

        game.Online = true;
        game.WaitUntil(() => !game.Shows("NoConnectionPopUp"), seconds: 1.1f);
        game.Click("SettingsButton");
        Assert.True(game.Shows("SettingsPanel"));
    });

    private static void GoHome(GameRun game)
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        game.Step();
    }

    private static List<string> OpenSettings(GameRun game)
    {
        var played = new List<string>();
        // Subscribed before the home scene loads, to catch the music that starts with it. The
        // returned list stays live, so later sounds are added to it as well.
        Mixer.Started += clip => played.Add(clip.Name);
        GoHome(game);
        game.Click("SettingsButton");
        game.Wait(0.5f);
        return played;
    }

    private static IEnumerable<bool> Switches(GameRun game)
    {
        var panel = game.Find("SettingsPanel").Get<TVMSettingsPanelScript>();
        // A switch counts as on when it shows the panel's onEnableImage. The order is music,
        // sound, notifications, and the images are read only when the result is enumerated.
        return new[] { panel.musicImage, panel.soundImage, panel.notificationImage }.Select(image => image!.Sprite == panel.onEnableImage);
    }
}
