namespace Tavimo;

/// <summary>The cell that lies one step away in a direction.</summary>
public sealed record NeighboursClass(DirectionsEnum m_Direction, SorvikCell Cell);
