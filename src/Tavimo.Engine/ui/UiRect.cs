namespace Tavimo.Engine;

/// <summary>Makes its object a UI element: a rectangle tied to its parent's rectangle by two anchors.</summary>
public sealed class UiRect : Component
{
    private GameObject? _node;

    public Vector2 AnchorMin { get; set => Place(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>The point that the element is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Place(ref field, value); }

    /// <summary>How much larger the element is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Place(ref field, value); } = new(100);

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public Vector2 Size
    {
        get => _node?.ScreenCanvas is null ? AnchorSpan + SizeDelta : Screen.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own units, with the pivot at the origin.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Box WorldBounds => Bounds.Transformed(GameObject.LocalToWorld);

    /// <summary>Leaves this element out of its parent's layout group.</summary>
    public bool IgnoreLayout { get; set => SetVisible(ref field, value); }

    /// <summary>The point of the parent that the anchored position counts from.</summary>
    internal Vector2 AnchorPoint => ParentBounds.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Box ParentBounds => _node?.Parent?.OwnRect?.Bounds ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    /// <summary>The object's rectangle; it gets one if it has none.</summary>
    public static UiRect Of(GameObject node) =>
        node.OwnRect ?? node.Add(new UiRect { AnchoredPosition = node.LocalPosition.XY() });

    public bool Contains(Vector2 screenPoint) =>
        GameObject.TryToLocal(GameObject.ScreenToWorld(screenPoint), out var local) && Bounds.Contains(local);

    internal override void AttachTo(GameObject owner)
    {
        if (owner.HasRect)
        {
            throw new InvalidOperationException($"{owner} already has a rectangle.");
        }

        base.AttachTo(owner);
        _node = owner;
        owner.OwnRect = this;
        owner.Moved();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Place(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            _node?.Moved(reordered: false);
        }
    }
}
