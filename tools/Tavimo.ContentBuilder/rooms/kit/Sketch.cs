namespace Tavimo.ContentBuilder.Rooms;

/// <summary>
/// Draws solids in a room that is 10 by 10 units and 6 high. From the back corner, x runs along the right wall,
/// y along the left wall and z up. Later calls paint over earlier ones, so draw from back to front and from the
/// floor up. Draw an object with its back to y = 0, then place it with <see cref="At"/> or <see cref="OnLeft"/>.
/// </summary>
public sealed class Sketch
{
    private static readonly Paint Shade = 0x3a2440;

    private readonly List<Mark> marks;
    private readonly Matrix4x4 toRoom;

    private Sketch(List<Mark> marks, Matrix4x4 toRoom) => (this.marks, this.toRoom) = (marks, toRoom);

    private float Scale => toRoom.M33;

    /// <summary>The same sketch with its origin moved, and scaled about the new origin.</summary>
    public Sketch At(double x, double y, double z = 0, double scale = 1) =>
        new(marks, (Matrix4x4.CreateScale((float)scale) with { Translation = Isometric.Point(x, y, z) }) * toRoom);

    /// <summary>Like <see cref="At"/>, but then x and y trade places: the object's back is to the left wall.</summary>
    public Sketch OnLeft(double x, double y, double z = 0, double scale = 1) =>
        new(marks, new Matrix4x4(0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1) * At(x, y, z, scale).toRoom);

    /// <summary>A level sheet: u is x, v is y. At 0 it is the floor.</summary>
    public Surface Top(double z = 0) => Slope((0, 0, z), (1, 0, 0), (0, 1, 0));

    /// <summary>An upright sheet: u is x, v is z. At 0 it is the right wall.</summary>
    public Surface Front(double y = 0) => Slope((0, y, 0), (1, 0, 0), (0, 0, 1));

    /// <summary>An upright sheet: u is y, v is z. At 0 it is the left wall.</summary>
    public Surface Side(double x = 0) => Slope((x, 0, 0), (0, 1, 0), (0, 0, 1));

    /// <summary>An undistorted sheet turned to the eye, for plants and animals: u is right, v is up.</summary>
    public Surface Upright(double x = 0, double y = 0, double z = 0) => Slope((x, y, z), (0.579, -0.579, 0), (0, 0, 1));

    /// <summary>Any sheet, given by its origin and its two axes.</summary>
    public Surface Slope((double, double, double) origin, (double, double, double) u, (double, double, double) v) =>
        new(marks, Place(origin), Place(u) - toRoom.Translation, Place(v) - toRoom.Translation);

    /// <summary>A box from its far bottom corner; a radius rounds its upright edges.</summary>
    public Sketch Box(double x, double y, double z, double width, double depth, double height, Paint paint,
        double radius = 0)
    {
        Top(z + height).Extrude(Shape.Rect(x, y, width, depth, radius), height, paint);
        return this;
    }

    /// <summary>A box with every edge rounded, like a cushion.</summary>
    public Sketch Soft(double x, double y, double z, double width, double depth, double height, Paint paint,
        double radius = 0.2)
    {
        var r = Math.Min(radius, Math.Min(width, Math.Min(depth, height)) / 2);
        var a = Place((x + r, y + r, z + r));
        var b = Place((x + width - r, y + depth - r, z + height - r));
        var reach = (float)r * Scale;
        Pad(a, b, reach, paint.Dark(0.04));
        Pad(a with { X = b.X + reach * 0.6f }, b with { X = b.X + reach * 0.6f }, reach * 0.5f, paint.Dark());
        Pad(a with { Z = b.Z + reach * 0.5f }, b with { Z = b.Z + reach * 0.5f }, reach * 0.59f, paint.Light());
        return this;
    }

    /// <summary>An upright cylinder from the centre of its base.</summary>
    public Sketch Cylinder(double x, double y, double z, double radius, double height, Paint paint) =>
        Cone(x, y, z, radius, radius, height, paint);

    public Sketch Cone(double x, double y, double z, double baseRadius, double topRadius, double height, Paint paint) =>
        Lathe(x, y, z, new Shape([new((float)baseRadius, 0), new((float)topRadius, (float)height)]), paint);

    /// <summary>A turned solid such as a vase. Its profile is pairs of radius and height, from the bottom up.</summary>
    public Sketch Lathe(double x, double y, double z, Shape profile, Paint paint)
    {
        var rings = profile.Points.Select(p => Top(z + p.Y).Project(Shape.Oval(x, y, p.X, p.X))).ToList();
        marks.AddRange(rings.Zip(rings.Skip(1), (a, b) => new Mark(Shape.Hull([.. a, .. b]), paint, Finish.Round)));
        marks.Add(new(rings[^1], paint.Light()));
        return this;
    }

    /// <summary>A ball around its centre.</summary>
    public Sketch Sphere(double x, double y, double z, double radius, Paint paint)
    {
        marks.Add(new([.. Circle(Place((x, y, z)), (float)radius * Scale)], paint, Finish.Ball));
        return this;
    }

    /// <summary>A thin round bar through the points, for legs, pipes and strings.</summary>
    public Sketch Rod(double width, Paint paint, params (double X, double Y, double Z)[] points)
    {
        var path = points.Select(point => Isometric.Project(Place(point)));
        marks.Add(new([.. path], paint, Finish.Line, (float)width * Scale * Isometric.Unit));
        return this;
    }

    /// <summary>A soft contact shadow under a rectangular footprint. Draw it before the object.</summary>
    public Sketch Shadow(double x, double y, double width, double depth)
    {
        foreach (var spread in (double[])[0.04, 0.11, 0.18, 0.25])
        {
            var patch = Shape.Rect(x, y, width + spread, depth + spread, spread + 0.1);
            Top().Fill(patch, Shade.Alpha(0.055));
        }

        return this;
    }

    /// <summary>A soft contact shadow under something round.</summary>
    public Sketch Shadow(double x, double y, double radius)
    {
        Top().Glow(x + 0.08, y + 0.04, radius * 1.4, Shade.Alpha(0.28));
        return this;
    }

    internal static List<Mark> Record(Action<Sketch> draw)
    {
        var sketch = new Sketch([], Matrix4x4.Identity);
        draw(sketch);
        return sketch.marks;
    }

    private static IEnumerable<Vector2> Circle(Vector3 centre, float radius) =>
        Shape.Oval(0, 0, radius, radius).Points.Select(point => Isometric.Project(centre) + point * Isometric.Radius);

    /// <summary>Paints the outline of a box swollen by a radius.</summary>
    private void Pad(Vector3 a, Vector3 b, float radius, Paint paint)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vector3((i & 1) == 0 ? a.X : b.X, (i & 2) == 0 ? a.Y : b.Y, (i & 4) == 0 ? a.Z : b.Z));
        marks.Add(new(Shape.Hull(corners.SelectMany(corner => Circle(corner, radius))), paint));
    }

    private Vector3 Place((double X, double Y, double Z) p) =>
        Vector3.Transform(Isometric.Point(p.X, p.Y, p.Z), toRoom);
}
