namespace Tavimo.ContentBuilder.Rooms;

/// <summary>One painted outline, in pixels with y down. Only lines have a width.</summary>
internal sealed record Mark(Vector2[] Points, Paint Paint, Finish Finish = Finish.Flat, float Width = 0)
{
    /// <summary>Whether the mark hides what lies behind the point.</summary>
    public bool Covers(Vector2 point)
    {
        if (Paint.Opacity < 1 || Finish is Finish.Line or Finish.Glow or Finish.Fade)
        {
            return false;
        }

        var inside = false;
        var a = Points[^1];
        foreach (var b in Points)
        {
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            a = b;
        }

        return inside;
    }
}
