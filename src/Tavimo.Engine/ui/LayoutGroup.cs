namespace Tavimo.Engine;

/// <summary>
/// Places its active children in lines, left to right and top to bottom. It does so again only when they or their
/// sizes change, so a child can be tweened away from its place.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> _items = [];
    private long _seenVersion;
    private int _arrangedFor;

    public Edges Padding { get; set => SetVisible(ref field, value); }

    public Vector2 Spacing { get; set => SetVisible(ref field, value); }

    /// <summary>The <see cref="Anchor"/> point that the children gather at.</summary>
    public Vector2 Alignment { get; set => SetVisible(ref field, value); } = Anchor.Center;

    public bool RightToLeft { get; set => SetVisible(ref field, value); }

    /// <summary>Whether the group takes the width of its content.</summary>
    public bool FitWidth { get; init; }

    public bool FitHeight { get; init; }

    /// <summary>Whether children are sized as their <see cref="ILayoutSize"/> asks.</summary>
    public bool UsePreferredSizes { get; init; }

    /// <summary>Places the children now, for code that needs their positions before the frame's end.</summary>
    public void Arrange()
    {
        Measure();
        var rect = GameObject.Rect;
        var lines = BreakIntoLines(_items, rect.Size.X - Padding.Total.X).ToArray();
        var content = new Vector2(
            lines.Select(WidthOf).DefaultIfEmpty().Max(),
            lines.Sum(HeightOf) + Spacing.Y * Math.Max(lines.Length - 1, 0));
        var fitted = content + Padding.Total;
        rect.Size = new Vector2(FitWidth ? fitted.X : rect.Size.X, FitHeight ? fitted.Y : rect.Size.Y);

        var spare = rect.Size - fitted;
        var top = Padding.Top + spare.Y * (1 - Alignment.Y);
        foreach (var line in lines)
        {
            var indent = AlignsEachLine ? (content.X - WidthOf(line)) * Alignment.X : 0;
            var left = Padding.Left + spare.X * Alignment.X + indent;
            foreach (var item in RightToLeft ? line.Reverse() : line)
            {
                var bottom = top + HeightOf(line) - (HeightOf(line) - item.Size.Y) * Alignment.Y;
                item.AnchoredPosition = new Vector2(left, -bottom) + item.Size * item.Pivot;
                left += item.Size.X + Spacing.X;
            }

            top += HeightOf(line) + Spacing.Y;
        }

        _arrangedFor = Measure();
    }

    /// <summary>False where a short last line keeps to the columns above it.</summary>
    protected virtual bool AlignsEachLine => true;

    protected abstract IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width);

    protected virtual Vector2 SizeFor(UiRect item) =>
        UsePreferredSizes && item.GameObject.Find<ILayoutSize>() is { } wish ? wish.PreferredSize : item.Size;

    /// <summary>Changes with any setting of a subclass that moves the children.</summary>
    protected virtual int Settings => 0;

    protected override void OnFirstFrame() => Arrange();

    protected override void OnLateFrame()
    {
        if (_seenVersion != Changes.LookVersion)
        {
            _seenVersion = Changes.LookVersion;
            if (Measure() != _arrangedFor)
            {
                Arrange();
            }
        }
    }

    internal override void AttachTo(GameObject owner)
    {
        base.AttachTo(owner);
        UiRect.Of(owner);
    }

    /// <summary>Sizes the children, and sums up all that their places depend on.</summary>
    private int Measure()
    {
        var summary = HashCode.Combine(GameObject.Rect.Size, Padding, Spacing, Alignment, RightToLeft, Settings);
        _items.Clear();
        for (var i = 0; i < GameObject.Children.Count; i++)
        {
            if (GameObject.Children[i] is { ActiveSelf: true, IsDestroyed: false, OwnRect: { IgnoreLayout: false } item })
            {
                var size = SizeFor(item);
                (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
                _items.Add(item);
                summary = HashCode.Combine(summary, item, size);
            }
        }

        return summary;
    }

    private float WidthOf(UiRect[] line) => line.Sum(item => item.Size.X) + Spacing.X * (line.Length - 1);

    private static float HeightOf(UiRect[] line) => line.Max(item => item.Size.Y);
}
