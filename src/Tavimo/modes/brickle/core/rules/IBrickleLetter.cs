using Brickle.Data;

namespace Tavimo;

/// <summary>A letter in a stack, as the rules see it, whether or not it is on screen.</summary>
public interface IBrickleLetter : IBrickleCell
{
    /// <summary>The letter's number in its alphabet, from 1.</summary>
    int Char { get; }

    /// <summary>The word it was placed for. Any other word that passes through it may still take it.</summary>
    BrickleIntString_Tavi Owner { get; }
}
