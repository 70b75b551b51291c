namespace Tavimo.Engine;

/// <summary>All children side by side.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width) =>
        items.Chunk(Math.Max(items.Count, 1));
}
