namespace Tavimo.ContentBuilder.Rooms;

/// <summary>A flat sheet to draw on, with its own axes u and v. A <see cref="Sketch"/> makes them.</summary>
public sealed class Surface
{
    private readonly List<Mark> marks;
    private readonly Vector3 origin;
    private readonly Vector3 axisU;
    private readonly Vector3 axisV;

    internal Surface(List<Mark> marks, Vector3 origin, Vector3 axisU, Vector3 axisV) =>
        (this.marks, this.origin, this.axisU, this.axisV) = (marks, origin, axisU, axisV);

    /// <summary>The same sheet with its origin moved, then scaled and turned (in degrees, from u towards v).</summary>
    public Surface At(double u, double v, double scale = 1, double turn = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((float)turn));
        var (newU, newV) = (axisU * cos + axisV * sin, axisV * cos - axisU * sin);
        return new(marks, Place(new((float)u, (float)v)), newU * (float)scale, newV * (float)scale);
    }

    /// <summary>The same sheet with u running the other way.</summary>
    public Surface Flipped() => new(marks, origin, -axisU, axisV);

    public Surface Fill(Shape shape, Paint paint) => Add(shape, paint, Finish.Flat);

    /// <summary>Fills the shape and shades it as something plump.</summary>
    public Surface Blob(Shape shape, Paint paint) => Add(shape, paint, Finish.Ball);

    /// <summary>Fills the shape so that it melts away towards the bottom, like far hills or a beam of light.</summary>
    public Surface Fade(Shape shape, Paint paint) => Add(shape, paint, Finish.Fade);

    public Surface Line(Shape path, double width, Paint paint) =>
        Add(path, paint, Finish.Line, (float)width * axisV.Length() * Isometric.Unit);

    public Surface Line(double u1, double v1, double u2, double v2, double width, Paint paint) =>
        Line(new Shape([new((float)u1, (float)v1), new((float)u2, (float)v2)]), width, paint);

    public Surface Rect(double u, double v, double width, double height, Paint paint, double radius = 0) =>
        Fill(Shape.Rect(u, v, width, height, radius), paint);

    public Surface Disc(double u, double v, double radius, Paint paint) => Oval(u, v, radius, radius, paint);

    public Surface Oval(double u, double v, double radiusU, double radiusV, Paint paint) =>
        Fill(Shape.Oval(u, v, radiusU, radiusV), paint);

    public Surface Ring(double u, double v, double radius, double width, Paint paint) =>
        Line(Shape.Oval(u, v, radius, radius), width, paint);

    /// <summary>A patch of light or shade that fades out towards its rim.</summary>
    public Surface Glow(double u, double v, double radius, Paint paint) =>
        Add(Shape.Oval(u, v, radius, radius), paint, Finish.Glow);

    /// <summary>A two-toned leaf growing from (u, v), leaning by an angle in degrees from straight up.</summary>
    public Surface Leaf(double u, double v, double length, double lean, Paint paint, double plumpness = 0.3)
    {
        var leaf = At(u, v, length, -lean);
        leaf = new(marks, leaf.origin, leaf.axisU * (float)plumpness, leaf.axisV);
        leaf.Fill("0 0 C -1 .3 -.8 .75 0 1 C .8 .75 1 .3 0 0", paint).Fill("0 1 C .8 .75 1 .3 0 0", paint.Dark(0.16));
        return this;
    }

    /// <summary>A solid whose face is the shape on this sheet and whose body reaches back behind it.</summary>
    public Surface Extrude(Shape shape, double depth, Paint paint, Paint? face = null)
    {
        var normal = Vector3.Normalize(Vector3.Cross(axisU, axisV));
        var back = normal * (float)depth * axisV.Length() * (Isometric.Nearness(normal) > 0 ? -1 : 1);
        var edges = shape.Points.Zip([.. shape.Points.Skip(1), shape.Points[0]]).ToList();
        var winding = Math.Sign(edges.Sum(edge => Shape.Cross(edge.First, edge.Second)));
        foreach (var (a, b) in edges.OrderBy(edge => Isometric.Nearness(Place(edge.First) + Place(edge.Second))))
        {
            var outward = (axisU * (b.Y - a.Y) - axisV * (b.X - a.X)) * winding;
            if (Isometric.Nearness(outward) > 1e-5f)
            {
                Vector3[] side = [Place(a), Place(b), Place(b) + back, Place(a) + back];
                marks.Add(new([.. side.Select(Isometric.Project)], paint.Lit(outward), Finish.Face));
            }
        }

        return Add(shape, face ?? paint.Lit(-back), Finish.Face);
    }

    internal Vector2[] Project(Shape shape) => [.. shape.Points.Select(point => Isometric.Project(Place(point)))];

    private Vector3 Place(Vector2 point) => origin + axisU * point.X + axisV * point.Y;

    private Surface Add(Shape shape, Paint paint, Finish finish, float width = 0)
    {
        marks.Add(new(Project(shape), paint, finish, width));
        return this;
    }
}
