namespace Tavimo.Engine;

// Where an object is. X runs right and y up; z only breaks ties in sorting, the lower being in front.
public sealed partial class GameObject
{
    private const float RadiansPerDegree = MathF.PI / 180;

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localRotation;
    private Matrix3x2 _localToWorld;
    private long _localToWorldVersion;

    /// <summary>The object's rectangle on a canvas; it is an error if it has none.</summary>
    public UiRect Rect => OwnRect ?? throw new InvalidOperationException($"{this} is not a UI element.");

    public bool HasRect => OwnRect is not null;

    public Vector3 LocalPosition
    {
        get => OwnRect is { } rect ? new Vector3(rect.AnchorPoint + rect.AnchoredPosition, _localPosition.Z) : _localPosition;
        set
        {
            if (OwnRect is { } rect)
            {
                rect.AnchoredPosition = value.XY() - rect.AnchorPoint;
            }

            Place(ref _localPosition, value, reordered: value.Z != _localPosition.Z);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value, reordered: false);
    }

    /// <summary>Euler angles in degrees. Z turns anticlockwise; x and y foreshorten, like a card being flipped.</summary>
    public Vector3 LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value, reordered: false);
    }

    public float LocalAngle
    {
        get => _localRotation.Z;
        set => LocalRotation = _localRotation with { Z = value };
    }

    /// <summary>In world units; under an overlay canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set => LocalPosition = Parent is null
            ? value
            : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector3 WorldScale
    {
        get => ScreenCanvas is { } canvas
            ? new Vector3(canvas.UnitsPerPixel)
            : _localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            // Under a parent that is scaled to nothing there is no answer, so the object keeps its own scale.
            var inherited = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(
                inherited.X == 0 ? _localScale.X : value.X / inherited.X,
                inherited.Y == 0 ? _localScale.Y : value.Y / inherited.Y,
                inherited.Z == 0 ? _localScale.Z : value.Z / inherited.Z);
        }
    }

    /// <summary>Where the object shows, in the screen pixels that the <see cref="Pointer"/> uses.</summary>
    public Vector2 ScreenPosition
    {
        get => WorldToScreen(Position.XY());
        set => Position = new Vector3(ScreenToWorld(value), Depth);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_localToWorldVersion != Changes.PlacementVersion)
            {
                _localToWorld = ScreenCanvas?.CanvasToWorld ?? LocalToParent() * (Parent?.LocalToWorld ?? Matrix3x2.Identity);
                _localToWorldVersion = Changes.PlacementVersion;
            }

            return _localToWorld;
        }
    }

    internal UiRect? OwnRect { get; set; }

    internal Canvas? OwnCanvas { get; set; }

    /// <summary>This object's canvas, if the screen dictates its place and size.</summary>
    internal Canvas? ScreenCanvas => OwnCanvas is { Mode: not CanvasMode.World, IsRoot: true } ? OwnCanvas : null;

    internal Canvas? RootCanvas => Parent?.RootCanvas ?? OwnCanvas;

    internal float Depth => _localPosition.Z + (Parent?.Depth ?? 0);

    private bool IsOnOverlay => RootCanvas is { Mode: CanvasMode.Overlay };

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>A screen point in the units of this object's <see cref="Position"/>.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => IsOnOverlay ? screenPoint : Camera.Main.ScreenToWorld(screenPoint);

    public Vector2 WorldToScreen(Vector2 worldPoint) => IsOnOverlay ? worldPoint : Camera.Main.WorldToScreen(worldPoint);

    /// <summary>False while the object is scaled to nothing: no point lies within it then.</summary>
    internal bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        var visible = Matrix3x2.Invert(LocalToWorld, out var inverse);
        localPoint = Vector2.Transform(worldPoint, inverse);
        return visible;
    }

    /// <param name="reordered">The move may change the order of drawing: in depth, under another parent or canvas.
    /// </param>
    internal void Moved(bool reordered = true)
    {
        Changes.Placement();
        if (ActiveInHierarchy && reordered)
        {
            Changes.Look();
        }
        else if (ActiveInHierarchy)
        {
            Changes.Repaint();
        }
    }

    private void Place(ref Vector3 field, Vector3 value, bool reordered)
    {
        if (field != value)
        {
            field = value;
            Moved(reordered);
        }
    }

    private Matrix3x2 LocalToParent()
    {
        var matrix = Matrix3x2.CreateScale(_localScale.XY());
        if (_localRotation != Vector3.Zero)
        {
            var radians = _localRotation * RadiansPerDegree;
            matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }

        matrix.Translation = LocalPosition.XY();
        return matrix;
    }
}
