namespace Tavimo.Engine;

/// <summary>Looks straight at the world from its object's position.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Attached = [];

    /// <summary>Stands in where a scene has no camera, and while a scene is being built.</summary>
    private static readonly Camera AtOrigin = new GameObject("Default Camera").Add(new Camera());

    /// <summary>The camera that the screen shows: the oldest active one that is not for captures only.</summary>
    public static Camera Main
    {
        get
        {
            foreach (var camera in Attached)
            {
                if (camera.GameObject.ActiveInHierarchy && camera.Enabled)
                {
                    return camera;
                }
            }

            return AtOrigin;
        }
    }

    public bool ForCapturesOnly { get; init; }

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight { get; set => Reframe(ref field, value); } = 5;

    /// <summary>The part of the screen that it fills, in fractions of the screen.</summary>
    public Box Viewport { get; set => Reframe(ref field, value); } = new(Vector2.Zero, Vector2.One);

    public Color Background { get; set => SetVisible(ref field, value); } = Color.Black;

    /// <summary>One bit for each <see cref="GameObject.Layer"/> that it draws.</summary>
    public int LayerMask { get; set => SetVisible(ref field, value); } = ~0;

    public Box PixelRect
    {
        get => new(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);
        set => Viewport = new Box(value.Min / Screen.Size, value.Max / Screen.Size);
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public float HalfWidth => HalfHeight * Aspect;

    internal Matrix3x2 WorldToScreenMatrix => WorldTo(PixelRect);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        (screen - PixelRect.Center) * (2 * HalfHeight / PixelRect.Height) + GameObject.Position.XY();

    public Vector2 ViewportToWorld(Vector2 fraction) => ScreenToWorld(PixelRect.PointAt(fraction));

    internal Matrix3x2 WorldTo(Box pixels) =>
        Matrix3x2.CreateTranslation(-GameObject.Position.XY())
        * Matrix3x2.CreateScale(pixels.Height / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(pixels.Center);

    internal override void AttachTo(GameObject owner)
    {
        base.AttachTo(owner);
        if (!ForCapturesOnly)
        {
            Attached.RemoveAll(camera => camera.IsDestroyed);
            Attached.Add(this);
        }
    }

    protected override void OnEnable() => Changes.Placement();

    protected override void OnDisable() => Changes.Placement();

    // Canvases hang on the camera, so they move with any change of its frame.
    private void Reframe<T>(ref T field, T value)
    {
        if (SetVisible(ref field, value))
        {
            Changes.Placement();
        }
    }
}
