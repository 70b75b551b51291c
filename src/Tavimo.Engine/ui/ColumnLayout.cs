namespace Tavimo.Engine;

/// <summary>All children one below the other.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width) => items.Chunk(1);
}
