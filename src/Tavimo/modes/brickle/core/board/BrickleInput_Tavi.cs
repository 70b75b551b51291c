/*
 * Collects the blocks under the pointer into CurrentWordLookup, from the press to the release.
 * SetCurrent adds a block and marks which neighbours may follow, and OnPointer accepts only marked
 * ones while the drag goes on. A release hands the list to the subscribers, whereas disabling the
 * component drops it without raising the event. A receiver must be subscribed first, since its
 * grid supplies the neighbours.
 */
namespace Tavimo;

/// <summary>Turns a drag into a straight run of blocks. Its first step fixes the direction.</summary>
public sealed class BrickleInput_Tavi : Component
{
    private const int ToneCount = 10;

    /// <summary>Raised on every release, even without cells. The list is emptied afterwards.</summary>
    public event Action<List<BrickleGridCell_Tavi>>? OnWordCellsSelected;

    /// <summary>The input that was enabled last.</summary>
    public static BrickleInput_Tavi? Current { get; private set; }

    public BrickleInputReciever_Tavi? Reciever { get; set; }

    public List<BrickleGridCell_Tavi> CurrentWordLookup { get; } = [];

    public BrickleGridCell_Tavi? CurrentCell => CurrentWordLookup is [.., var last] ? last : null;

    public void Subscribe(BrickleInputReciever_Tavi reciever) => Reciever = reciever;

    public void SetCurrent(BrickleGridCell_Tavi cell)
    {
        var grid = Reciever!.Grid;
        ClearCandidates();
        foreach (var next in grid.BidrectionalNeighbors(cell))
        {
            // The first block opens up all its neighbours. After (2,3) and then (3,3) the step is
            // (1,0), so only (4,3) stays open. This reads the previous block, so the new one may
            // be added only after the loop.
            next.Potential = CurrentCell is not { } last
                || next.Coordinate == cell.Coordinate + last.Coordinate.StepTowards(cell.Coordinate);
        }

        cell.RenderSelected(true);
        CurrentWordLookup.Add(cell);
        TVMSoundsMasterScript.SetAndPlayAudioClip($"Tone{Math.Min(CurrentWordLookup.Count, ToneCount)}", 0);
    }

    public void OnInputReleased()
    {
        // Subscribers get the live list, so one that needs the cells later has to copy it. The
        // blocks' selected look is not reset here.
        OnWordCellsSelected?.Invoke(CurrentWordLookup);
        ClearCandidates();
        CurrentWordLookup.Clear();
    }

    /// <summary>Lets go of a drag without judging it.</summary>
    public void CancelDrag()
    {
        CurrentWordLookup.ForEach(cell => cell.RenderSelected(false));
        ClearCandidates();
        CurrentWordLookup.Clear();
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => CancelDrag();

    protected override void OnPointer()
    {
        if (Reciever is null)
        {
            return;
        }

        if (Pointer.Released)
        {
            OnInputReleased();
        }
        else if ((Pointer.Pressed || CurrentCell is not null) && CellUnderPointer() is { } cell
            && (Pointer.Pressed ? MayBegin() : cell.Potential))
        {
            SetCurrent(cell);
        }
    }

    private static bool MayBegin() => !RocketRewardPopUpScript.isRocketPopUpActive && Pointer.UiUnderneath is null;

    private static BrickleGridCell_Tavi? CellUnderPointer() =>
        Physics.TopAt(Pointer.WorldPosition)?.GameObject.Find<BrickleGridCell_Tavi>();

    /// <summary>
    /// Does nothing without a receiver, so the component can be disabled before one has subscribed.
    /// </summary>
    private void ClearCandidates() => Reciever?.Grid.GridLookup.FetchAll().ForEach(cell => cell.Potential = false);
}
