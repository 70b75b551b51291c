using Brickle.Animation;

namespace Tavimo;

/// <summary>Shakes the blocks of a wrong word. It rests at its grid's origin, so they keep their places.</summary>
public sealed class BrickleSelectedGridCells_Tavi : Component
{
    private const float Reach = 0.1f;

    private bool shaking;

    public void ShakeOnWrongSelection(IReadOnlyList<BrickleGridCell_Tavi> cells)
    {
        SetSelectedGridCellsParent(cells, GameObject);
        if (cells.Count > 0 && !shaking)
        {
            _ = Shake(BrickleAnimationVariables.GridCellWrongSelectionShakeAnimationDuration);
        }
    }

    private static void SetSelectedGridCellsParent(IEnumerable<BrickleGridCell_Tavi> cells, GameObject parent)
    {
        foreach (var cell in cells)
        {
            parent.Child(cell.GameObject);
        }
    }

    // At full strength for the first half of the time, then dying away.
    private async Routine Shake(float seconds)
    {
        shaking = true;
        var rest = GameObject.Position;
        await Tween.Value(GameObject, 2, 0, seconds, Ease.Linear, strength =>
            GameObject.Position = rest + Vector3.UnitX * Dice.Range(-Reach, Reach) * Math.Min(strength, 1));
        ResetParentOfSelectedCells();
        shaking = false;
    }

    private void ResetParentOfSelectedCells()
    {
        var cells = GameObject.AllInChildren<BrickleGridCell_Tavi>(includeInactive: true).ToList();

        // The player may have begun the next word on one of them already.
        foreach (var cell in cells.Except(BrickleInput_Tavi.Current?.CurrentWordLookup ?? []))
        {
            cell.RenderSelected(false);
        }

        SetSelectedGridCellsParent(cells, GameObject.Parent!);
    }
}
