namespace Tavimo;

/// <summary>A column, counted from the left, and a row, counted from the floor. Also a step or a size.</summary>
public readonly record struct BrickleGridCoordinate2D_Tavi(int X, int Y)
{
    public static BrickleGridCoordinate2D_Tavi Up => new(0, 1);

    public static BrickleGridCoordinate2D_Tavi Left => new(-1, 0);

    public static BrickleGridCoordinate2D_Tavi Right => new(1, 0);

    public static BrickleGridCoordinate2D_Tavi None => new(0, 0);

    public static BrickleGridCoordinate2D_Tavi operator +(
        BrickleGridCoordinate2D_Tavi a, BrickleGridCoordinate2D_Tavi b) => new(a.X + b.X, a.Y + b.Y);

    public static BrickleGridCoordinate2D_Tavi operator -(
        BrickleGridCoordinate2D_Tavi a, BrickleGridCoordinate2D_Tavi b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>At most one column and one row, in the direction of another place.</summary>
    public BrickleGridCoordinate2D_Tavi StepTowards(BrickleGridCoordinate2D_Tavi other) =>
        new(Math.Sign(other.X - X), Math.Sign(other.Y - Y));

    public bool Equals(int x, int y) => X == x && Y == y;

    public override int GetHashCode() => X ^ (Y << 2);

    public override string ToString() => $"GC({X}, {Y})";
}
