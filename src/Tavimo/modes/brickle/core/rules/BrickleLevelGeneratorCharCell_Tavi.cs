using Brickle.Data;

namespace Tavimo;

/// <summary>A letter of a stack that is not on screen.</summary>
public sealed class BrickleLevelGeneratorCharCell_Tavi(BrickleIntString_Tavi owner, int letter) : IBrickleLetter
{
    public BrickleIntString_Tavi Owner => owner;

    public int Char => letter;

    public BrickleGridCoordinate2D_Tavi Coordinate { get; set; }
}
