namespace Tavimo;

/// <summary>A cell's links to the cells around it.</summary>
public sealed class SorvikCellNeighbour_Tavi : Component
{
    public List<NeighboursClass> m_Neighbours { get; } = [];

    /// <summary>Null at the grid's edge.</summary>
    public SorvikCell? GetNeighbourCell(DirectionsEnum direction) =>
        m_Neighbours.Find(link => link.m_Direction == direction)?.Cell;
}
