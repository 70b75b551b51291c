using Brickle.Data;

namespace Tavimo;

/// <summary>A word that can be read in a stack, with its cells from the first letter to the last.</summary>
public sealed record BrickleReading<T>(BrickleIntString_Tavi Word, List<T> Cells);
