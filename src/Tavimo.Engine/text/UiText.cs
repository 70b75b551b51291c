namespace Tavimo.Engine;

/// <summary>Text that fills its UI element, its font size in canvas pixels. It makes its object a UI element.</summary>
public sealed class UiText : TextMesh, ILayoutSize
{
    public override Box LocalBounds => TextBox;

    protected override Box TextBox => GameObject.Rect.Bounds;

    internal override void AttachTo(GameObject owner)
    {
        base.AttachTo(owner);
        UiRect.Of(owner);
    }
}
