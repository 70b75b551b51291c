using Brickle.Core.Game;
using Brickle.Data;

namespace Tavimo.Playtest;

/// <summary>Drags a readable word out of the stacked letters, and takes a free power-up when one is offered.</summary>
public sealed class StackSolver : IPuzzleSolver
{
    public TavimoModes Mode => TavimoModes.brickle;

    /// <summary>The level being played, from its title until it is quit or replaced.</summary>
    public static BrickleGameModeMain_Tavi? Level =>
        BrickleGameModeController_Tavi.Instance?.Current is { IsRunning: true } level ? level : null;

    /// <summary>Whether there are blocks, and all of them have come to rest.</summary>
    public static bool IsReady =>
        Level?.Grid is { } grid && grid.GridLookup.FetchAll() is { Count: > 0 } cells && cells.TrueForAll(cell =>
            Vector2.Distance(cell.GameObject.Position.XY(), grid.PositionAt(cell.Coordinate).XY()) < 0.01f);

    /// <summary>The places of a word's first and last letter, found by reading the screen's rows and columns.</summary>
    public static Vector2[]? PathFor(BrickleIntString_Tavi word)
    {
        var blocks = Level!.Grid.GridLookup.FetchAll().ToDictionary(cell => (cell.Coordinate.X, cell.Coordinate.Y));
        var runs =
            from start in blocks.Keys
            from step in new[] { (X: 1, Y: 0), (X: 0, Y: 1) }
            let places = word.Word!.Select((_, i) => (start.X + i * step.X, start.Y + i * step.Y))
            let run = places.Select(place => blocks.GetValueOrDefault(place))
            where run.Select(cell => cell?.Char ?? 0).SequenceEqual(word.Word!)
            select new[] { run.First()!.GameObject.ScreenPosition, run.Last()!.GameObject.ScreenPosition };
        return runs.FirstOrDefault();
    }

    /// <summary>False if no remaining word can be read.</summary>
    public static bool SwipeAWord(GameRun game)
    {
        if (Level!.WordsRemaining.Select(PathFor).FirstOrDefault(path => path is not null) is not { } swipe)
        {
            return false;
        }

        game.Swipe(swipe);
        return true;
    }

    public void Move(GameRun game, RoomClass part)
    {
        if (game.Shows("button (play level)"))
        {
            game.Click("button (play level)");
        }
        else if (Level?.GameView is { PointerView: not null, UnlockedPowerup: { } offer })
        {
            game.Click(offer.GameObject);
        }
        else if (IsReady)
        {
            SwipeAWord(game);
        }
    }
}
