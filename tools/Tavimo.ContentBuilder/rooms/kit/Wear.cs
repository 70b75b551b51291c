/*
 * Fades the paint of each mark and lays scattered blemishes on top, each one a stain or a crack.
 * Apply takes the frame of the marks, makes seeded candidates from it and keeps those that lie on
 * the drawing. The input list stays as it was; the result is a new list.
 */
namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Makes the neglected version of a picture: faded and dusty, with stains and cracks.</summary>
internal static class Wear
{
    private static readonly Paint Dust = 0x9d9080;
    private static readonly Paint Dirt = 0x4a3c30;

    /// <summary>Stains and cracks stay on the object, so the worn picture keeps its frame.</summary>
    public static List<Mark> Apply(List<Mark> marks)
    {
        var frame = Frame.Around(marks);
        var attempts = 9 + (frame.Width + frame.Height) / 60;
        // A candidate survives only if each of its points is covered by some mark, so a small or
        // sparse drawing may get fewer blemishes than attempts, or none.
        var blemishes = Enumerable.Range(0, attempts)
            .Select(i => Blemish(frame, frame.Width * 131 + i))
            .Where(blemish => blemish.Points.All(point => marks.Any(mark => mark.Covers(point))));
        return [.. marks.Select(mark => mark with { Paint = Faded(mark.Paint) }), .. blemishes];
    }

    private static Paint Faded(Paint paint)
    {
        // The weights add up to 1, so a paint that is already grey gives the same grey.
        var grey = new Paint(new Vector3(Vector3.Dot(paint.Rgb, new(0.3f, 0.55f, 0.15f))));
        return paint.Mix(grey, 0.45).Mix(Dust, 0.24);
    }

    private static Mark Blemish(Frame frame, int seed)
    {
        var at = new Vector2(frame.Left + frame.Width * Roll(0), frame.Top + frame.Height * Roll(1));
        var size = MathF.Sqrt(Math.Min(frame.Width, frame.Height)) * (0.6f + Roll(2));
        // Seeds go up by one, so of three candidates in a row two are stains and one is a crack.
        if (seed % 3 > 0)
        {
            var stain = Shape.Oval(0, 0, size, size * 0.65).Points
                .Select((point, i) => at + point * (1 + 0.16f * MathF.Sin(i * MathF.PI / 6 + seed % 7)));
            return new([.. stain], Dirt.Alpha(0.14));
        }

        var crack = Enumerable.Range(0, 6)
            .Select(i => new Vector2((Roll(3) - 0.5f) * i * 2 + i % 2 * 0.5f + Roll(4 + i), i * 0.8f))
            .Select(step => at + step * size * 0.45f);
        return new([.. crack], Dirt.Alpha(0.6), Finish.Line, 1.8f);

        float Roll(int turn) => (float)Scatter.Of(seed, turn);
    }
}
