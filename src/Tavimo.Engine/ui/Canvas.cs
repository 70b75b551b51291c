namespace Tavimo.Engine;

/// <summary>The top of a tree of UI elements. One that fills the screen measures in the logical screen's pixels.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; init; }

    public string SortingLayer { get; set => SetVisible(ref field, value); } = SortingLayers.Default;

    public int SortingOrder { get; set => SetVisible(ref field, value); }

    /// <summary>Whether a canvas inside another is sorted by its own layer and order.</summary>
    public bool OverrideSorting { get; set => SetVisible(ref field, value); } = true;

    /// <summary>The size that layouts are made for.</summary>
    public static Vector2 ReferenceResolution => Screen.Size;

    public bool IsRoot => GameObject.RootCanvas == this;

    internal float UnitsPerPixel => Mode == CanvasMode.Overlay ? 1 : 2 * Camera.Main.HalfHeight / Screen.Height;

    internal Matrix3x2 CanvasToWorld =>
        Matrix3x2.CreateScale(UnitsPerPixel)
        * Matrix3x2.CreateTranslation(Mode == CanvasMode.Overlay ? Screen.Size / 2 : Camera.Main.GameObject.Position.XY());

    internal override void AttachTo(GameObject owner)
    {
        base.AttachTo(owner);
        UiRect.Of(owner);
        owner.OwnCanvas = this;
        owner.Moved();
    }

    protected override void OnDestroy()
    {
        GameObject.OwnCanvas = null;
        GameObject.Moved();
    }
}
