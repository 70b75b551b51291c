using System.Runtime.CompilerServices;

namespace Tavimo.Playtest;

/// <summary>Plays the word game through the pointer alone, from wherever the game stands.</summary>
public sealed class AutoPlayer(GameRun game)
{
    // No part, with all the screens that can follow it, takes longer.
    private const int PatienceSeconds = 120;
    private const int FramesBetweenMoves = 5;

    private readonly Dictionary<TavimoModes, IPuzzleSolver> _solvers =
        OneOfEach<IPuzzleSolver>().ToDictionary(s => s.Mode);
    private readonly IDismisser[] _dismissers = [.. OneOfEach<IDismisser>().OrderByDescending(d => d.Order)];

    public static bool IsOnGameScreen => Scene.Current == TavimoVariables.GameSceneName;

    public static bool IsGameOver => IsOnGameScreen && GameManager.GM_Instance.isGameOverPopUpActive;

    /// <summary>The saved level and the parts solved in it.</summary>
    public static (int Level, int Part) Place =>
        (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.CurrentRoomPartIndexValue);

    /// <summary>Plays a mode with this solver instead of its own.</summary>
    public void Use(IPuzzleSolver solver) => _solvers[solver.Mode] = solver;

    /// <summary>Fails if the game stops getting any further before the goal holds.</summary>
    public void PlayUntil(Func<bool> goal, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        var (place, since) = (Place, Clock.Frame);
        while (!goal())
        {
            if (Place != place)
            {
                (place, since) = (Place, Clock.Frame);
            }
            else if (Clock.Frame - since > PatienceSeconds * Clock.FramesPerSecond)
            {
                var errors = string.Concat(game.TakeErrors().Distinct().Take(5).Select(error => $"\n{error}"));
                throw new PlaytestException(
                    $"Stuck in {Scene.Current} at level {place.Level}, part {place.Part}, before: {what}{errors}");
            }

            Act();
            for (var frame = 0; frame < FramesBetweenMoves && !goal(); frame++)
            {
                game.Step();
            }
        }
    }

    /// <summary>Plays until the level that is current now has been left behind.</summary>
    public void FinishLevel()
    {
        var level = Place.Level;
        PlayUntil(() => Place.Level > level || IsGameOver);
    }

    private static IEnumerable<T> OneOfEach<T>() =>
        typeof(AutoPlayer).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    private void Act()
    {
        if (Array.Find(_dismissers, dismisser => dismisser.IsShowing(game)) is { } inTheWay)
        {
            inTheWay.Dismiss(game);
        }
        else if (IsOnGameScreen
            && GameManager.GM_Instance is { CurrentPart: { } part, m_IsLevelCompleteScreenActive: false } manager
            && !RoomsManager.m_RoomManagerInstance.m_EnablingRoomPartActive)
        {
            _solvers.GetValueOrDefault(manager.m_CurrentGameMode)?.Move(game, part);
        }
    }
}
