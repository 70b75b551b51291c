namespace Tavimo;

/// <summary>A grid layout that sizes its cells to fill it exactly.</summary>
public sealed class AutoGridLayout : LayoutGroup
{
    /// <summary>Whether the column count is the fixed one; otherwise the row count is.</summary>
    public bool m_IsColumn { get; init; }

    public int m_Column { get; set => SetVisible(ref field, value); } = 1;

    public int m_Row { get; set => SetVisible(ref field, value); } = 1;

    public Vector2 CellSize
    {
        get
        {
            var counts = new Vector2(Columns, m_IsColumn ? LinesOf(m_Column) : Math.Max(m_Row, 1));
            return (GameObject.Rect.Size - (counts - Vector2.One) * Spacing - Padding.Total) / counts;
        }
    }

    protected override bool AlignsEachLine => false;

    protected override int Settings => Columns;

    private int Columns => m_IsColumn ? Math.Max(m_Column, 1) : LinesOf(m_Row);

    protected override Vector2 SizeFor(UiRect item) => CellSize;

    protected override IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width) =>
        items.Chunk(Columns);

    private int LinesOf(int length) =>
        Math.Max(1, (int)MathF.Ceiling((float)GameObject.Children.Count / Math.Max(length, 1)));
}
