/*
 * Builds flat outlines as plain lists of points, either from a short path text or from factories
 * for rectangles, ovals, arcs and stars. Curves are broken into straight steps here, so code that
 * takes a Shape only has to deal with points. Rect and Oval both go through Arc, which sets how
 * fine their roundings are. Hull and Cross work on bare points instead of a Shape.
 */
namespace Tavimo.ContentBuilder.Rooms;

/// <summary>
/// A flat outline as a run of points. A string converts to one: pairs of numbers are joined by straight lines, and
/// "Q" (one control point) or "C" (two) makes the next step a curve, as in <c>"0 0  1 0  Q 1 1 0 1"</c>.
/// </summary>
public sealed record Shape(IReadOnlyList<Vector2> Points)
{
    private const int CurveSteps = 14;

    /// <summary>
    /// A curve letter covers one curve only, and the numbers after it go back to straight lines.
    /// The text has to open with a point, because a curve starts from the last one read. A missing
    /// number or an unknown letter throws.
    /// </summary>
    public static implicit operator Shape(string path)
    {
        var words = new Queue<string>(path.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
        var points = new List<Vector2>();
        while (words.Count > 0)
        {
            if (words.Peek() is "Q" or "C")
            {
                Vector2[] curve = words.Dequeue() == "Q"
                    ? [points[^1], Next(), Next()]
                    : [points[^1], Next(), Next(), Next()];
                // Counting starts at 1 because the curve's first point is already in the list;
                // step 14 lands on its end. The path "0 0 1 0 Q 1 1 0 1" therefore gives 2 + 14
                // points.
                points.AddRange(Enumerable.Range(1, CurveSteps).Select(i => Along(curve, (float)i / CurveSteps)));
            }
            else
            {
                points.Add(Next());
            }
        }

        return new Shape(points);

        Vector2 Next() => new(Number(words.Dequeue()), Number(words.Dequeue()));
    }

    public static Shape Rect(double u, double v, double width, double height, double radius = 0)
    {
        // The cap at half the shorter side keeps opposite corners from overlapping. With no
        // radius, each corner's arc collapses to a single point and Distinct leaves four.
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        (double U, double V)[] corners =
            [(u + width - r, v + height - r), (u + r, v + height - r), (u + r, v + r), (u + width - r, v + r)];
        return new([.. corners.SelectMany((c, i) => Arc(c.U, c.V, r, r, i * 90, i * 90 + 90).Points).Distinct()]);
    }

    public static Shape Oval(double u, double v, double radiusU, double radiusV) => Arc(u, v, radiusU, radiusV, 0, 360);

    /// <summary>Part of an oval, between two angles in degrees counted from the u axis towards the v axis.</summary>
    public static Shape Arc(double u, double v, double radiusU, double radiusV, double from, double to)
    {
        // Steps span at most 7.5 degrees: a half circle takes 24 of them and 25 points, both ends
        // included.
        var steps = (int)Math.Ceiling(Math.Abs(to - from) / 7.5);
        var angles = Enumerable.Range(0, steps + 1)
            .Select(i => double.DegreesToRadians(from + (to - from) * i / steps));
        return new([.. angles.Select(a => Point(u + radiusU * Math.Cos(a), v + radiusV * Math.Sin(a)))]);
    }

    public static Shape Star(double u, double v, double radius, int tips = 5, double waist = 0.48) =>
        new([.. Enumerable.Range(0, tips * 2).Select(i =>
        {
            // Even points reach the full radius and odd ones the waist's share of it. The first
            // tip points along v, and five tips make ten points 36 degrees apart.
            var (angle, reach) = (Math.PI * i / tips, i % 2 == 0 ? radius : radius * waist);
            return Point(u + reach * Math.Sin(angle), v + reach * Math.Cos(angle));
        })]);

    /// <summary>The smallest convex outline around the points.</summary>
    internal static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        return [.. Half(sorted), .. Half(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> run)
        {
            var kept = new List<Vector2>();
            foreach (var point in run)
            {
                // Dropping points that turn clockwise or run straight on keeps only true corners.
                // One pass follows each side of the sorted points, and each leaves out its last
                // point because the other pass starts there.
                while (kept.Count > 1 && Cross(kept[^1] - kept[^2], point - kept[^1]) <= 0)
                {
                    kept.RemoveAt(kept.Count - 1);
                }

                kept.Add(point);
            }

            return kept.SkipLast(1);
        }
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Point(double u, double v) => new((float)u, (float)v);

    private static float Number(string word) => float.Parse(word, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// De Casteljau's method: neighbours are blended until one point is left. Halfway along (0, 0),
    /// (1, 1), (2, 0), the blends are (0.5, 0.5) and (1.5, 0.5), then (1, 0.5).
    /// </summary>
    private static Vector2 Along(Vector2[] curve, float t) =>
        curve.Length == 1 ? curve[0] : Along([.. curve.Zip(curve[1..], (a, b) => Vector2.Lerp(a, b, t))], t);
}
