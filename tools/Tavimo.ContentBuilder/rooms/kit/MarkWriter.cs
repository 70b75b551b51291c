/*
 * Turns a list of marks into the text of one SVG picture. Svg writes the shared gradients first,
 * then an optional sky, then one path per mark in list order, so later marks cover earlier ones.
 * Style and Gradient meet only through Id, which must give both the same name for a mark. PathData
 * shifts points from the frame's corner to (0, 0) after Thinned has dropped those that make no
 * visible difference.
 */
using System.Text;
using static System.FormattableString;

namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Writes marks as an SVG picture.</summary>
internal static class MarkWriter
{
    /// <param name="sky">Colours spread evenly from top to bottom behind everything.</param>
    public static string Svg(IReadOnlyList<Mark> marks, Frame frame, params Paint[] sky)
    {
        var size = $"width='{frame.Width}' height='{frame.Height}'";
        // Marks with the same finish and colour yield identical gradient text, so Distinct leaves
        // one definition for them to share.
        List<string> lines =
        [
            $"<svg xmlns='http://www.w3.org/2000/svg' {size} viewBox='0 0 {frame.Width} {frame.Height}'>",
            .. marks.Select(Gradient).OfType<string>().Distinct(),
        ];
        if (sky.Length > 0)
        {
            // Offsets run from 0 to 1: three colours land at 0, 0.5 and 1.
            var stops = string.Concat(sky.Select((paint, i) => Stop(i / (sky.Length - 1.0), paint)));
            lines.Add($"<linearGradient id='sky' x2='0' y2='1'>{stops}</linearGradient>");
            lines.Add($"<rect {size} fill='url(#sky)'/>");
        }

        // The paths inherit this stroke width. It takes effect on opaque faces, which name a
        // stroke colour but no width, while lines set their own.
        lines.Add("<g stroke-linejoin='round' stroke-linecap='round' stroke-width='0.7'>");
        lines.AddRange(marks.Select(mark => $"<path d='{PathData(mark, frame)}' {Style(mark)}/>"));
        lines.Add("</g></svg>\n");
        return string.Join('\n', lines).Replace('\'', '"');
    }

    private static string Style(Mark mark)
    {
        var (colour, alpha) = ($"#{mark.Paint.Hex}", mark.Paint.Opacity);
        var fill = alpha < 1 ? Invariant($" fill-opacity='{alpha:0.###}'") : "";
        // An opaque face is also stroked in its own colour, which widens it by 0.35 pixels all
        // round. A translucent one is only filled, since a stroke overlapping the fill would show
        // as a rim.
        return mark.Finish switch
        {
            Finish.Line => Invariant($"fill='none' stroke='{colour}' stroke-width='{mark.Width:0.#}'")
                + fill.Replace("fill", "stroke"),
            Finish.Face when alpha == 1 => $"fill='{colour}' stroke='{colour}'",
            Finish.Face or Finish.Flat => $"fill='{colour}'{fill}",
            _ => $"fill='url(#{Id(mark)})'{fill}",
        };
    }

    private static string Id(Mark mark) => $"{mark.Finish}{mark.Paint.Hex}";

    private static string? Gradient(Mark mark)
    {
        // Opacity is left out of both the gradient and its id, because Style puts it on the path.
        // Marks that differ only in opacity can then share a gradient.
        var paint = mark.Paint.Alpha(1);
        return mark.Finish switch
        {
            Finish.Round => $"<linearGradient id='{Id(mark)}'>{Stop(0, paint)}{Stop(0.25, paint.Light(0.12))}"
                + $"{Stop(0.55, paint)}{Stop(1, paint.Dark(0.3))}</linearGradient>",
            Finish.Ball => $"<radialGradient id='{Id(mark)}' cx='0.36' cy='0.28' r='0.8'>{Stop(0, paint.Light(0.3))}"
                + $"{Stop(0.5, paint)}{Stop(1, paint.Dark(0.28))}</radialGradient>",
            Finish.Glow =>
                $"<radialGradient id='{Id(mark)}'>{Stop(0.3, paint)}{Stop(1, paint.Alpha(0))}</radialGradient>",
            Finish.Fade => $"<linearGradient id='{Id(mark)}' x2='0' y2='1'>{Stop(0.15, paint)}"
                + $"{Stop(1, paint.Alpha(0))}</linearGradient>",
            _ => null,
        };
    }

    private static string Stop(double offset, Paint paint) =>
        Invariant($"<stop offset='{offset:0.###}' stop-color='#{paint.Hex}'")
        + (paint.Opacity < 1 ? Invariant($" stop-opacity='{paint.Opacity}'/>") : "/>");

    // Steps are taken between points already rounded to a tenth of a pixel, so rounding errors do not add up.
    private static string PathData(Mark mark, Frame frame)
    {
        var data = new StringBuilder();
        var (lastX, lastY) = (0, 0);
        foreach (var point in Thinned(mark.Points))
        {
            var (x, y) = ((int)MathF.Round((point.X - frame.Left) * 10), (int)MathF.Round((point.Y - frame.Top) * 10));
            // Number pairs that follow a relative "m" count as relative line steps in SVG, so one
            // letter serves the whole path. For example, x values of 10.04 and 20.06 become 100
            // and 201 tenths and are written as 10 and 10.1.
            data.Append(data.Length == 0 ? 'm' : ' ').Append(Invariant($"{(x - lastX) / 10.0} {(y - lastY) / 10.0}"));
            (lastX, lastY) = (x, y);
        }

        return data + (mark.Finish == Finish.Line ? "" : "z");
    }

    /// <summary>Leaves out the points that are too close to a straight run to be seen.</summary>
    private static Vector2[] Thinned(Vector2[] run)
    {
        if (run.Length < 3)
        {
            return run;
        }

        var chord = run[^1] - run[0];
        // This is the Ramer-Douglas-Peucker method: if even the farthest point is within 0.1
        // pixels of the chord, only the ends stay. Otherwise the run is split there, and the
        // second half drops its first point because both halves contain it.
        var worst = Enumerable.Range(1, run.Length - 2).MaxBy(Offset);
        return Offset(worst) < 0.1f
            ? [run[0], run[^1]]
            : [.. Thinned(run[..(worst + 1)]), .. Thinned(run[worst..])[1..]];

        float Offset(int i)
        {
            // A closed outline can start and end on the same point. The lower bound then avoids
            // dividing by zero, and the offset becomes the plain distance from that point.
            var along = Vector2.Dot(run[i] - run[0], chord) / Math.Max(chord.LengthSquared(), 1e-6f);
            return Vector2.Distance(run[i], run[0] + chord * Math.Clamp(along, 0, 1));
        }
    }
}
