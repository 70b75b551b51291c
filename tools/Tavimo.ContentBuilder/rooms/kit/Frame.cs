namespace Tavimo.ContentBuilder.Rooms;

/// <summary>A rectangle of whole pixels, with y down.</summary>
internal readonly record struct Frame(int Left, int Top, int Width, int Height)
{
    public Vector2 Centre => new(Left + Width / 2f, Top + Height / 2f);

    /// <summary>The tightest frame around the marks, with a pixel to spare for smooth edges.</summary>
    public static Frame Around(IEnumerable<Mark> marks)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mark in marks)
        {
            var margin = new Vector2(mark.Width / 2 + 1);
            min = Vector2.Min(min, mark.Points.Aggregate(Vector2.Min) - margin);
            max = Vector2.Max(max, mark.Points.Aggregate(Vector2.Max) + margin);
        }

        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new(left, top, (int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Y) - top);
    }
}
