using Brickle.Data;

namespace Tavimo.Playtest;

/// <summary>
/// Throws random pointer events and changes of the date at every screen, under each set of switches in turn, and
/// restarts the program now and then over the same save; after each run the automatic player finishes the level. It
/// fails on any logged error, on a negative balance, and on a dead end: a screen that has settled and offers nothing
/// at all to press, drag or swipe.
/// </summary>
public static class Monkey
{
    private const int DefaultEvents = 1_000_000;

    /// <summary>The most events for one data folder; long enough to wander from screen to screen.</summary>
    private const int EventsPerInstall = 4_000;

    private const int EventsBetweenChecks = 500;

    // A flight, a scene load or a pop-up's entrance ends well within this.
    private const float SettleSeconds = 12;

    /// <summary>Every switch that changes what the player can reach, and the plain game first.</summary>
    public static readonly string[][] Switches =
    [
        [],
        ["CurrentTavimoGameMode=Default"],
        ["ActivateingGameDirectly_DirectlyGettingInTheGame=false"],
        ["EnableLanguageSelection=true"],
        ["CurrentSelectedRoomsType=DamagedRooms"],
        ["CurrentSelectedRoomsType=GenmojiMode"],
        ["CurrentSolutionsType=newType"],
        ["ActivateingGameDirectly_DirectlyGettingInTheGame=false", "currentLevelScreenEnum=ActivateThreeDMeta"],
        ["ActivateingGameDirectly_DirectlyGettingInTheGame=false", "currentLevelScreenEnum=ActivateJigsawPuzzle"],
        ["ActivateingGameDirectly_DirectlyGettingInTheGame=false", "DS_EnableDailyStreak=true"],
    ];

    /// <summary>
    /// Where an install's save begins: a level, a room part and a stacked-letters level. The first is a new player's;
    /// the others put a stacked-letters part last in a level and a room, in the middle of one, and first in both.
    /// </summary>
    public static readonly (int Level, int Part, int Stacks)[] Places = [(1, 0, 1), (2, 3, 1), (3, 1, 3), (27, 0, 11)];

    public static string Run(PlaytestOptions options)
    {
        var total = options.Count ?? DefaultEvents;
        var dice = new Random(options.Seed);
        var chosen = Switches.Where(switches => string.Join(' ', switches).Contains(options.Only, StringComparison.Ordinal)).ToArray();
        var perInstall = Math.Clamp(total / Math.Max(chosen.Length, 1), 2, EventsPerInstall);
        var (sent, runs, checks) = (0, 0, 0);
        while (sent < total && chosen.Length > 0)
        {
            var switches = chosen[runs % chosen.Length];
            using var install = options.NewInstall(switches);
            install.Landscape = dice.Next(4) == 0;
            // Prompt rooms have no stacked letters, and a prompt's blanks are only filled in by playing its parts.
            var place = Places[dice.Next(Places.Length)];
            place = switches.Contains("CurrentSelectedRoomsType=GenmojiMode") ? Places[0] : place;
            if (place != Places[0])
            {
                install.RunEmpty(_ => Save(place));
            }

            // Two runs over one save, so that a restart meets whatever the first left behind.
            for (var restart = 0; restart < 2 && sent < total; restart++)
            {
                var events = Math.Min(perInstall / 2, total - sent);
                var where =
                    $"switches [{string.Join(' ', switches)}], from {place}, events {sent} to {sent + events}";
                install.Run(game =>
                {
                    checks += Wander(game, dice, events, where);
                    FinishTheLevel(game, where);
                    CheckTheBalance(where);
                });
                sent += events;
            }

            runs++;
        }

        return $"{sent} pointer events in {runs} installs, {checks} checks for a dead end, no error";
    }

    public static void Save((int Level, int Part, int Stacks) place)
    {
        TavimoPlayerPerfs.CurrentPlayerLevel = place.Level;
        TavimoPlayerPerfs.CurrentRoomPartIndexValue = place.Part;
        Prefs.SetInt(BrickleProgression_Tavi.LevelIndexKey, place.Stacks - 1);
    }

    private static int Wander(GameRun game, Random dice, int events, string where)
    {
        var checks = 0;
        game.Wait(2);
        for (var sent = 1; sent <= events; sent++)
        {
            Throw(game, dice);
            if (sent % EventsBetweenChecks == 0 || sent == events)
            {
                checks++;
                CheckForDeadEnd(game, where);
                CheckTheBalance(where);
            }
        }

        return checks;
    }

    private static void Throw(GameRun game, Random dice)
    {
        var point = RandomPoint(dice);
        switch (dice.Next(10))
        {
            case < 5:
                game.Click(point);
                break;
            case < 8:
                var steps = 2 + dice.Next(8);
                var end = RandomPoint(dice);
                game.Swipe([.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(point, end, step / (float)steps))]);
                break;
            case 8:
                // A press held still, as on a button that is pressed and thought over.
                game.Press(point);
                game.Step(1 + dice.Next(40));
                game.Release();
                break;
            case 9 when dice.Next(20) == 0:
                // The clock jumps, as when a player comes back days later or sets the device's date back.
                game.Now += TimeSpan.FromHours(dice.Next(-72, 73));
                break;
            default:
                game.Step(1 + dice.Next(90));
                break;
        }

        game.Step(dice.Next(6));
    }

    private static Vector2 RandomPoint(Random dice) =>
        new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    /// <summary>From the word game's screens; the automatic player does not find its way through the hub.</summary>
    private static void FinishTheLevel(GameRun game, string where)
    {
        if (Scene.Current != TavimoVariables.HomeSceneName && !AutoPlayer.IsOnGameScreen)
        {
            return;
        }

        try
        {
            new AutoPlayer(game).FinishLevel();
        }
        catch (PlaytestException stuck)
        {
            throw new PlaytestException($"{stuck.Message} ({where})");
        }
    }

    private static void CheckTheBalance(string where)
    {
        var language = LanguageSwitchManager.LanguageSwitchManagerInstance?.currentSelectedPlayer.ToString() ?? "English";
        var balances = (Own: TavimoPlayerPerfs.TotalNumberOfCoinsPlayerEarned, Hub: SDKDataHolder.GetPlayerCoins(language));
        if (balances.Own < 0 || balances.Hub < 0)
        {
            throw new PlaytestException($"A negative balance {balances} ({where})");
        }
    }

    /// <summary>Gives the screen time to settle, and fails if nothing on it ever takes the pointer.</summary>
    private static void CheckForDeadEnd(GameRun game, string where)
    {
        for (var frame = 0; !OffersSomething(); frame++)
        {
            if (frame > SettleSeconds * Clock.FramesPerSecond)
            {
                var picture = Path.Combine(Path.GetTempPath(), "tavimo-dead-end.png");
                game.SavePicture(picture);
                throw new PlaytestException($"A dead end in {Scene.Current} ({where}), pictured in {picture}");
            }

            game.Step();
        }
    }

    /// <summary>Something that answers the pointer can be reached at its own centre, or a puzzle awaits a swipe.</summary>
    public static bool OffersSomething()
    {
        if (AutoPlayer.IsOnGameScreen
            && GameManager.GM_Instance is { CurrentPart: not null, m_IsLevelCompleteScreenActive: false }
            && UiEvents.ElementAt(Screen.Size / 2) is null)
        {
            return true;
        }

        var onCanvas = Stage.All<Component>().Where(Listens).Select(component => component.GameObject).Where(node => node.HasRect);
        if (onCanvas.Any(node => Answers(UiEvents.ElementAt(GameRun.CenterOf(node)))))
        {
            return true;
        }

        var everywhere = new Box(new Vector2(-1e6f), new Vector2(1e6f));
        return Physics.Overlapping(everywhere).Any(collider => Answers(Physics.TopAt(collider.Bounds.Center)?.GameObject));
    }

    private static bool Listens(Component component) =>
        component is IPressTarget or IDragTarget or IColliderTarget or TVMButtonScript
        && component.IsRunning
        && component is not (Button { Interactable: false } or Toggle { Interactable: false });

    private static bool Answers(GameObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.Any(Listens))
            {
                return true;
            }
        }

        return false;
    }
}
