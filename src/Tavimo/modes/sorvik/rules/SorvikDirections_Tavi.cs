using static Tavimo.DirectionsEnum;

namespace Tavimo;

/// <summary>Between angles, steps on the grid and the names of directions.</summary>
public static class SorvikDirections_Tavi
{
    private static readonly DirectionsEnum[] Anticlockwise =
        [Right, RightUp, Up, LeftUp, Left, LeftDown, Down, RightDown];

    /// <summary>The eight steps to a neighbouring cell.</summary>
    public static (CellIndex Step, DirectionsEnum Direction)[] Dirs { get; } =
    [
        (new(0, 1), Right), (new(-1, 0), Up), (new(0, -1), Left), (new(1, 0), Down),
        (new(1, 1), RightDown), (new(1, -1), LeftDown), (new(-1, -1), LeftUp), (new(-1, 1), RightUp),
    ];

    /// <summary>The direction nearest to an angle, where 0 degrees is right and 90 is up.</summary>
    public static DirectionsEnum GetDirection(float degrees) =>
        (degrees + 360) % 360 is >= 0 and var angle ? Anticlockwise[(int)((angle + 22.5f) / 45) % 8] : None;

    public static DirectionsEnum GetOppositeDirection(DirectionsEnum direction) =>
        Array.IndexOf(Anticlockwise, direction) is >= 0 and var index ? Anticlockwise[(index + 4) % 8] : None;

    /// <summary>The direction of a single step; anything longer has none.</summary>
    public static DirectionsEnum CurrentDirection(CellIndex step) =>
        Array.Find(Dirs, entry => entry.Step == step).Direction;

    /// <summary>The direction of the straight line between two cells, if they are on one and near enough.</summary>
    public static DirectionsEnum Between(CellIndex start, CellIndex end, int limit)
    {
        var (down, right) = (end.X - start.X, end.Y - start.Y);
        var straight = down == 0 || right == 0 || Math.Abs(down) == Math.Abs(right);
        var steps = Math.Max(Math.Abs(down), Math.Abs(right));
        return straight && steps >= 1 && steps <= limit
            ? GetDirection(VectorsExtentions.FindAngleBetweenTwoPoints(Vector3.Zero, new Vector3(right, -down, 0)))
            : None;
    }
}
