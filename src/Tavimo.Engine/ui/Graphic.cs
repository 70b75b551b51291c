namespace Tavimo.Engine;

/// <summary>A visual that fills its UI element's rectangle. It makes its object a UI element.</summary>
public abstract class Graphic : Visual
{
    public override Box LocalBounds => GameObject.Rect.Bounds;

    internal override void AttachTo(GameObject owner)
    {
        base.AttachTo(owner);
        UiRect.Of(owner);
    }
}
