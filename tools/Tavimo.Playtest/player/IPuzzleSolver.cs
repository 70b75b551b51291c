namespace Tavimo.Playtest;

/// <summary>Plays one mode's puzzles. The <see cref="AutoPlayer"/> makes one of every solver for a run.</summary>
public interface IPuzzleSolver
{
    TavimoModes Mode { get; }

    /// <summary>
    /// Makes one move by pointer, such as swiping a word, or does nothing if the puzzle is not ready for one. It is
    /// asked again on later frames for as long as its part is current.
    /// </summary>
    void Move(GameRun game, RoomClass part);
}
