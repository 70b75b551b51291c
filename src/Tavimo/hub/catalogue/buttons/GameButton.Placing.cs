/*
 * Works out anchors and positions from the cell sizes that the hub measured.
 * GetPositionFromAlignment joins an x from GetXByAlignment with a y counted down from the first
 * row. ProcessGamesJSON must have run before, because both cell sizes are 0 until then.
 */
namespace Tavimo;

// Places in the hub's grid, for a poster that is not under a layout group.
public sealed partial class GameButton
{
    /// <summary>
    /// Searched for on every use, so a hub must be present in the scene.
    /// </summary>
    private static GenerateGameButtons Hub => Stage.Find<GenerateGameButtons>()!;

    public static Vector2 GetVector2FromAlignment(Alignment alignment) => alignment switch
    {
        Alignment.TopLeft => Anchor.TopLeft,
        Alignment.TopCenter => Anchor.Top,
        Alignment.TopRight => Anchor.TopRight,
        Alignment.MiddleLeft => Anchor.Left,
        Alignment.MiddleCenter => Anchor.Center,
        Alignment.MiddleRight => Anchor.Right,
        Alignment.BottomCenter => Anchor.Bottom,
        Alignment.BottomRight => Anchor.BottomRight,
        _ => Anchor.BottomLeft,
    };

    public Vector2 GetPositionFromAlignment(Alignment alignment, int row, int column) =>
        new(GetXByAlignment(alignment, column), Hub.YCalculator * (1 - row));

    public float GetXByAlignment(Alignment alignment, int column)
    {
        var (columns, cell) = (Hub.NumberOfColumns, Hub.XCalculator);
        var (rowWidth, half) = (GameObject.Parent!.Rect.Size.X, GameObject.Rect.Size.X / 2);
        // Take 3 columns, cells of 330, a row of 960 and a poster of 300. Centred columns land at
        // 150, 480 and 810, and right-aligned ones at 300, 630 and 960. A column beyond the last
        // fails the guards and falls through to the final case: column 4 gives 1140.
        return alignment switch
        {
            Alignment.TopLeft or Alignment.MiddleLeft or Alignment.BottomLeft when column <= columns =>
                cell * (columns - 1),
            Alignment.TopRight or Alignment.MiddleRight or Alignment.BottomRight when column <= columns =>
                rowWidth - cell * (columns - column),
            _ when column == 1 => half,
            _ when column == columns => rowWidth - half,
            _ => cell * (column - 1) + half,
        };
    }
}
