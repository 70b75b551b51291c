namespace Tavimo.Engine;

/// <summary>
/// A component that is drawn. On a UI element under a canvas it takes that canvas's place in the sorting and is drawn
/// in hierarchy order; anywhere else it is sorted by its own layer, order and depth.
/// </summary>
public abstract class Visual : Component
{
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public string SortingLayer { get; set => SetInOrder(ref field, value); } = SortingLayers.Default;

    public int SortingOrder { get; set => SetInOrder(ref field, value); }

    /// <summary>Whether, as a UI element, it takes the pointer and keeps it from what lies below.</summary>
    public bool BlocksPointer { get; set => SetInOrder(ref field, value); }

    public abstract Box LocalBounds { get; }

    public Box Bounds => LocalBounds.Transformed(GameObject.LocalToWorld);

    /// <summary>
    /// Asked just before each frame is drawn: whether what it paints follows from its own state, place, tint and masks
    /// alone, so that a frame need not paint it again while those stay as they were. A visual that paints what other
    /// objects decide either checks them here and redraws when they have changed, or says no and is painted afresh in
    /// every frame that is drawn.
    /// </summary>
    protected internal virtual bool PaintsOnlyItself() => true;

    /// <summary>The canvas is restored afterwards, so clips and transforms need no undoing.</summary>
    protected internal abstract void Draw(in DrawContext context);
}
