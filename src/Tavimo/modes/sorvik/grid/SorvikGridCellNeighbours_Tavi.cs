/*
 * Links are appended to each cell, so this needs the complete dictionary and a single pass; a
 * second would duplicate them.
 */
using Tavimo;

namespace Sorvik_Tavi;

/// <summary>Links a grid's cells to each other.</summary>
public static class SorvikGridCellNeighbours_Tavi
{
    public static void SetNeighboursToCells(IReadOnlyDictionary<CellIndex, SorvikCell> cells)
    {
        foreach (var (index, cell) in cells)
        {
            foreach (var (step, direction) in SorvikDirections_Tavi.Dirs)
            {
                // A step off the grid finds no key, so edge cells get fewer links.
                if (cells.TryGetValue(index.Moved(step), out var neighbour))
                {
                    cell.Links.m_Neighbours.Add(new NeighboursClass(direction, neighbour));
                }
            }
        }
    }
}
