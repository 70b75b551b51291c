/*
 * Flattens the tree of game objects into one sorted list, rebuilt on the first read after
 * Changes.DrawListVersion moves. Collect walks down from the stage's roots and hands each child a
 * copy of the inherited canvas place, opacity, pointer flag and mask, so siblings can't affect
 * each other. The list is then sorted by place.
 */
namespace Tavimo.Engine;

/// <summary>Every running visual, from the back to the front. Drawing and the pointer both go by it.</summary>
internal static class DrawList
{
    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
    {
        var (p, q) = (a.Place, b.Place);
        var order = p.Overlay.CompareTo(q.Overlay);
        order = order != 0 ? order : p.Layer.CompareTo(q.Layer);
        order = order != 0 ? order : p.Order.CompareTo(q.Order);
        // Negated, so that a greater depth sorts further back.
        order = order != 0 ? order : (-p.Depth).CompareTo(-q.Depth);
        // List.Sort isn't stable, so equal places fall back on the order of the walk: a parent
        // before its children.
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };

    private static readonly List<Entry> List = [];
    private static long _version;

    public static List<Entry> Entries
    {
        get
        {
            if (_version != Changes.DrawListVersion)
            {
                _version = Changes.DrawListVersion;
                // The same list is refilled in place, so one kept from an earlier read changes
                // too.
                List.Clear();
                Collect(Stage.Roots, new Inherited(null, 1, true, null));
                List.Sort(BackToFront);
            }

            return List;
        }
    }

    private static void Collect(IReadOnlyList<GameObject> nodes, Inherited inherited)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].ActiveInHierarchy)
            {
                Collect(nodes[i], inherited);
            }
        }
    }

    private static void Collect(GameObject node, Inherited state)
    {
        if (node.OwnCanvas is { } canvas)
        {
            if (!canvas.Enabled)
            {
                // Leaves out the whole subtree, not just this node.
                return;
            }

            // A nested canvas that doesn't override sorting keeps the outer place and mask.
            if (state.Canvas is null || canvas.OverrideSorting)
            {
                var overlay = state.Canvas?.Overlay ?? canvas.Mode == CanvasMode.Overlay;
                var place = new Place(overlay, SortingLayers.Rank(canvas.SortingLayer), canvas.SortingOrder, node.Depth);
                state = state with { Canvas = place, Mask = null };
            }
        }

        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
        {
            // Opacities multiply: a group at 0.5 inside another at 0.5 gives 0.25.
            state = state with { Alpha = state.Alpha * group.Alpha, TakesPointer = state.TakesPointer && group.BlocksPointer };
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
            {
                // Without a rect, a visual sorts by its own layer and order even below a canvas,
                // and takes no pointer.
                var onCanvas = node.HasRect ? state.Canvas : null;
                var place = onCanvas ?? new Place(
                    state.Canvas?.Overlay ?? false, SortingLayers.Rank(visual.SortingLayer), visual.SortingOrder, node.Depth);
                var takesPointer = onCanvas is not null && state.TakesPointer && visual.BlocksPointer;
                List.Add(new Entry(visual, place, List.Count, state.Alpha, takesPointer, state.Mask));
            }
        }

        // Comes after this node's own visuals, so the mask applies to its descendants only. Outer
        // links it to the mask around it.
        if (node.Find<Mask>() is { IsRunning: true } mask)
        {
            mask.Outer = state.Mask;
            state = state with { Mask = mask };
        }

        Collect(node.Children, state);
    }

    internal readonly record struct Place(bool Overlay, int Layer, int Order, float Depth);

    internal readonly record struct Entry(Visual Visual, Place Place, int Sequence, float Alpha, bool TakesPointer, Mask? Mask);

    private readonly record struct Inherited(Place? Canvas, float Alpha, bool TakesPointer, Mask? Mask);
}
