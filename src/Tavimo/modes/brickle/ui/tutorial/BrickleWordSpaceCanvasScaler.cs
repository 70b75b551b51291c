namespace Brickle.Core.UI;

/// <summary>Makes a canvas that stands in the world as large as the camera's view.</summary>
public sealed class BrickleWordSpaceCanvasScaler : Component
{
    /// <summary>Screen pixels to a world unit.</summary>
    public float ScaleFactor { get; private set; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public void ScaleToFit()
    {
        (Width, Height) = (2 * Camera.Main.HalfWidth, 2 * Camera.Main.HalfHeight);
        ScaleFactor = Screen.Height / Height;
        GameObject.Rect.Size = new Vector2(Width, Height);
    }

    protected override void OnFirstFrame() => ScaleToFit();
}
