namespace Tavimo.Engine;

/// <summary>Children of one size in rows and columns.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetVisible(ref field, value); } = new(100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => SetVisible(ref field, value); }

    protected override bool AlignsEachLine => false;

    protected override int Settings => HashCode.Combine(CellSize, Columns);

    protected override Vector2 SizeFor(UiRect item) => CellSize;

    protected override IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width) =>
        items.Chunk(Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))));
}
