namespace Tavimo;

/// <summary>Scales a sprite to a share of the camera's view, each time it is enabled.</summary>
public sealed class SpriteCustomScale : Component
{
    /// <summary>The share of the view's width in portrait.</summary>
    public float X = 1;
    public float Y = 1;
    public float X_Landscape = 1;
    public float Y_Landscape = 1;

    /// <summary>Keeps the proportions, going by the width.</summary>
    public bool XequalY;

    /// <summary>With <see cref="XequalY"/>, never enlarges the sprite.</summary>
    public bool XequalYSetToOneIfGreather;

    /// <summary>Scales the parent, and everything else under it, instead.</summary>
    public bool changeTheParentScale;
    public bool IsflipX;
    public bool IsflipY;

    /// <summary>Scales once, on the first frame, instead.</summary>
    public bool setInStart;

    protected override void OnEnable()
    {
        if (!setInStart)
        {
            Fit();
        }
    }

    protected override void OnFirstFrame()
    {
        if (setInStart)
        {
            Fit();
        }
    }

    private void Fit()
    {
        if (GameObject.Find<SpriteView>()?.Sprite is not { } sprite)
        {
            return;
        }

        var share = Screen.IsLandscape ? new Vector2(X_Landscape, Y_Landscape) : new Vector2(X, Y);
        var scale = 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.HalfHeight) * share / sprite.WorldSize;
        if (XequalY)
        {
            scale = new Vector2(XequalYSetToOneIfGreather ? Math.Min(scale.X, 1) : scale.X);
        }

        scale *= new Vector2(IsflipX ? -1 : 1, IsflipY && !IsflipX ? -1 : 1);
        GameObject.LocalScale = Vector3.One;
        (changeTheParentScale ? GameObject.Parent! : GameObject).LocalScale = scale.WithZ(1);
    }
}
