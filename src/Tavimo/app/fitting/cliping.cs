namespace Tavimo;

/// <summary>
/// Stretches a sprite over the visible world when it wakes. The first switch that is set of
/// <see cref="OneWayCliping"/>, <see cref="ResizeHalf"/>, <see cref="ShapeFixedX"/> and <see cref="ClipingYHalf"/>
/// picks a variant; with none, the sprite fills the screen.
/// </summary>
public sealed class @cliping : Component
{
    /// <summary>Fits the height alone, or with <see cref="ClipX"/> the width.</summary>
    public bool OneWayCliping;

    /// <summary>Fits the width and keeps the proportions.</summary>
    public bool ClipX;

    /// <summary>Fits the height and keeps the proportions.</summary>
    public bool ClipY;

    /// <summary>Covers two thirds of the screen each way, or with <see cref="Truehalf"/> half.</summary>
    public bool ResizeHalf;
    public bool Truehalf;

    /// <summary>Makes a one-way fit all or nothing: the whole screen with <see cref="ClipX"/>, else scale 1.</summary>
    public bool canvas;

    /// <summary>Makes the full-screen fit 1.4 times as large.</summary>
    public bool ResizeTwice;

    /// <summary>A fixed width, and three quarters of the height.</summary>
    public bool ShapeFixedX;

    /// <summary>The full height, and two fifths of the width.</summary>
    public bool ClipingYHalf;

    /// <summary>Takes <see cref="diff"/> off the scale of a one-way fit to the width.</summary>
    public bool Isdiff;
    public float diff;

    /// <summary>Runs the full-screen fit on every enabling.</summary>
    public bool loadingSetInEnable;

    protected override void OnWake()
    {
        if (FillingScale() is { } fit)
        {
            GameObject.LocalScale = VariantFit(fit) ?? (loadingSetInEnable ? GameObject.LocalScale : DefaultFit(fit));
        }
    }

    protected override void OnEnable()
    {
        if (loadingSetInEnable && FillingScale() is { } fit)
        {
            GameObject.LocalScale = DefaultFit(fit);
        }
    }

    /// <summary>The scale at which the sprite is exactly as large as the screen; null without a sprite.</summary>
    private Vector2? FillingScale() =>
        Screen.Size * (2 * Camera.Main.HalfHeight / Screen.Height) / GameObject.Find<SpriteView>()?.Sprite?.WorldSize;

    private Vector3? VariantFit(Vector2 fit) => this switch
    {
        { OneWayCliping: true, canvas: true } => ClipX ? fit.WithZ(1) : Vector3.One,
        { OneWayCliping: true, ClipX: true } => new Vector2(Isdiff ? fit.X - diff : fit.X).WithZ(1),
        { OneWayCliping: true } => new Vector3(1, fit.Y, 1),
        { ResizeHalf: true } => fit.WithZ(1) / (Truehalf ? 2 : 1.5f),
        { ShapeFixedX: true } => new Vector3(0.4f, fit.Y * 0.75f, 1),
        { ClipingYHalf: true } => new Vector3(ClipY ? fit.Y : fit.X * 0.4f, fit.Y, 1),
        _ => null,
    };

    private Vector3 DefaultFit(Vector2 fit)
    {
        var scale = new Vector3(ClipY ? fit.Y : fit.X, ClipX && !ClipY ? fit.X : fit.Y, 1) * (ResizeTwice ? 1.4f : 1);
        return Scene.Current == "Map" ? new Vector3(scale.Y, scale.Y, 0) : scale;
    }
}
