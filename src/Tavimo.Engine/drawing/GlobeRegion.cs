namespace Tavimo.Engine;

/// <summary>A patch of one colour on a globe, smaller than half of it.</summary>
public sealed class GlobeRegion
{
    /// <summary>The longest straight piece of an outline, in radii. Longer ones would cut through the sphere.</summary>
    private const float LongestStep = 0.05f;

    /// <param name="outline">Longitudes and latitudes in degrees, either way round. Corners are rounded off.</param>
    public GlobeRegion(IEnumerable<Vector2> outline, Color color)
    {
        Vector3[] corners = [.. outline.Select(GlobeView.PointAt)];
        var turn = corners.Zip(Following(corners), Vector3.Cross).Aggregate(Vector3.Add);
        if (Vector3.Dot(turn, corners.Aggregate(Vector3.Add)) > 0)
        {
            Array.Reverse(corners);
        }

        var rounded = CutCorners(CutCorners(corners));
        Outline = [.. rounded.Zip(Following(rounded), Steps).SelectMany(steps => steps)];
        Color = color;
    }

    public Color Color { get; }

    /// <summary>Whether it is ringed by shallow water, as land is and a desert on it is not.</summary>
    public bool HasShore { get; init; }

    /// <summary>Points of the unit sphere, anticlockwise as seen from outside.</summary>
    internal Vector3[] Outline { get; }

    private static Vector3[] Following(Vector3[] ring) => [.. ring[1..], ring[0]];

    private static Vector3[] CutCorners(Vector3[] ring) =>
    [
        .. ring.Zip(Following(ring), (a, b) => new[] { Vector3.Lerp(a, b, 0.2f), Vector3.Lerp(a, b, 0.8f) })
            .SelectMany(pair => pair),
    ];

    private static IEnumerable<Vector3> Steps(Vector3 from, Vector3 to)
    {
        var count = 1 + (int)(Vector3.Distance(from, to) / LongestStep);
        return Enumerable.Range(0, count).Select(i => Vector3.Normalize(Vector3.Lerp(from, to, (float)i / count)));
    }
}
