namespace Tavimo.ContentBuilder.Levels;

/// <summary>One puzzle for each part of a room.</summary>
public sealed record RoomPuzzles(string Room, params Puzzle[] Puzzles)
{
    public Puzzle For(string part) =>
        Puzzles.SingleOrDefault(puzzle => puzzle.Part == part)
        ?? throw new InvalidDataException($"{Room} has no puzzle for its {part}.");
}
