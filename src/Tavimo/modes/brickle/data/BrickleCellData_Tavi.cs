using Tavimo;

namespace Brickle.Data;

/// <summary>One block of a stack: its place, its letter number and the word it belongs to.</summary>
public sealed record BrickleCellData_Tavi(
    BrickleGridCoordinate2D_Tavi Coordinate, int CharIndex, BrickleIntString_Tavi Owner);
