namespace Tavimo.Playtest;

/// <summary>
/// Screens whose only motion is a looping hint, each reached in a window of its own from a save of its own, as a player
/// would leave them open while thinking.
/// </summary>
public static class LoopScreens
{
    private static readonly LoopScreen[] All =
    [
        new("letter circle's tutorial hand and guide lines")
        {
            Settings = ["CurrentTavimoGameMode=Default", "ActivateIntroTutorial=true"],
            Reach = game =>
            {
                new AutoPlayer(game).PlayUntil(() => IntroTutorial.IsIntroTutorialActive);
                game.Wait(2);
            },
        },
        new("stacked letters' tutorial cursor")
        {
            Reach = game =>
            {
                new AutoPlayer(game).PlayUntil(() => StackSolver.Level is not null);
                game.Wait(3);
            },
        },
        new("level complete's breathing Continue")
        {
            Settings = ["CurrentTavimoGameMode=Default"],
            Reach = game =>
            {
                new AutoPlayer(game).PlayUntil(() => game.Shows("ContinueButton"));
                game.Wait(2);
            },
        },
        new("calendar's breathing Claim and today's cell")
        {
            Settings = ["CurrentTavimoGameMode=Default"],
            PrepareSave = RewardPopUpsTour.CalendarDueSave,
            Reach = game =>
            {
                new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen);
                game.WaitUntil(() => game.Shows("DailyRewardPopUp/Dialog/ClaimButton"));
                game.Wait(2);
            },
        },
        new("hub's poster hand")
        {
            Settings = [HubVisit.StartInHub],
            Reach = game =>
            {
                game.WaitForHub();
                SDKDataHolder.EnableGameSelectGameButtonHand = true;
                game.ReturnToHub();
                game.Wait(2);
            },
        },
        new("hub's spotlight")
        {
            Settings = [HubVisit.StartInHub],
            Reach = game =>
            {
                game.WaitForHub();
                game.ReachSpotlight();
            },
        },
        new("globe's loading spinner")
        {
            Settings = [HubVisit.StartInHub, "currentLevelScreenEnum=ActivateThreeDMeta"],
            Reach = game =>
            {
                game.WaitForHub();
                game.Click("JourneyTab");
                game.Wait(2);
                game.Click("Cities/Agra");

                // The city's monuments would replace the spinner after a second; here they never come.
                Stage.Find<ThreeDMetaCitiesDataScript>()!.CancelCalls();
                game.Wait(2);
            },
        },
    ];

    /// <summary>Measures each screen in a window of the given size.</summary>
    public static void Measure(PlaytestOptions options, Figures figures, int width, int height)
    {
        foreach (var screen in All)
        {
            using var install = options.NewInstall(screen.Settings);
            install.Now = DateTime.Now;
            install.RunEmpty(_ => screen.PrepareSave());
            install.RunInWindow(
                (game, host) =>
                {
                    screen.Reach(game);
                    Bench.MeasureLoop(game, host, figures, screen.Name);
                },
                width,
                height);
        }
    }

    private sealed record LoopScreen(string Name)
    {
        public string[] Settings { get; init; } = [];

        /// <summary>Writes the save that the screen is reached from, in a run of its own.</summary>
        public Action PrepareSave { get; init; } = () => { };

        /// <summary>Plays from the start of the program until the hint loops alone.</summary>
        public required Action<GameRun> Reach { get; init; }
    }
}
