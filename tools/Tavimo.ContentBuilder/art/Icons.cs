/*
 * Writes the button icons as SVG files, one for each entry of a table. An entry is a string of SVG
 * shapes joined from the small helpers Line, Solid, Dot and Around, and Build wraps each in a
 * document under its key as file name.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The white icons of the buttons, on a square of 128 pixels, so that any colour can tint them.</summary>
public sealed class Icons : IContentSource
{
    /// <summary>
    /// The gear and the clock draw their circles as an arc that ends .01 beside its start, because
    /// SVG leaves out an arc whose two ends coincide.
    /// </summary>
    private static readonly Dictionary<string, string> All = new()
    {
        ["Back"] = Line("M78 26 40 64l38 38", 16),
        ["Close"] = Line("M36 36l56 56M92 36 36 92", 17),
        ["Check"] = Line("M26 68l26 26 50-56", 17),
        ["Play"] = Solid("M42 28v72l60-36z", 14),
        ["Gear"] = Line("M64 35a29 29 0 1 0 .01 0z", 22) + Around(8, Solid("M58 15h12l3 14H55z", 7)),
        ["Bulb"] = Solid("M64 14a35 35 0 0 0-20 64q5 4 5 12h30q0-8 5-12a35 35 0 0 0-20-64z", 2) + Line("M53 102h22M58 114h12", 8),
        ["Shuffle"] = Line("M18 40h12c28 0 28 48 56 48h16M18 88h12c28 0 28-48 56-48h16", 11)
            + Solid("M96 26l16 14-16 14zM96 74l16 14-16 14z", 6),
        ["Music"] = Line("M50 92V32l50-10v60", 10) + Solid("M50 32l50-10v16L50 48z", 6) + Dot(37, 94, 18) + Dot(87, 84, 18),
        ["Sound"] = Solid("M18 50h18l26-22v72L36 78H18z", 8) + Line("M82 48q12 16 0 32M96 32q26 32 0 64", 10),
        ["Bell"] = Solid("M64 24c-20 0-30 16-30 34 0 18-4 24-12 32h84c-8-8-12-14-12-32 0-18-10-34-30-34z", 6)
            + Dot(64, 18, 8) + Solid("M52 103a12 12 0 0 0 24 0z", 2),
        ["NoSignal"] = Line("M14 50q50-42 100 0M32 70q32-26 64 0M50 88q14-10 28 0", 11) + Dot(64, 106, 8) + Line("M26 16l78 96", 10),
        ["Download"] = Line("M64 18v60M38 54l26 26 26-26M24 88v20h80V88", 13),
        ["Clock"] = Line("M64 20a44 44 0 1 0 .01 0zM64 40v26l16 12", 12),
        ["Video"] = Solid("M16 38h66v52H16zM82 56l30-18v52L82 72z", 10),
    };

    public void Build(ContentFolder content)
    {
        foreach (var (name, shapes) in All)
        {
            content.Write($"Icons/{name}.svg", SvgDocument.Of(128, 128, shapes));
        }
    }

    /// <summary>
    /// The round caps reach half the width beyond the ends of the path, so points need that much
    /// room from the edge.
    /// </summary>
    public static string Line(string path, int width) => Path(path, "none", width);

    /// <summary>A filled shape whose corners are rounded by a stroke of this width.</summary>
    public static string Solid(string path, int rounding) => Path(path, "#fff", rounding);

    /// <summary>
    /// Has no stroke, so the radius is the full size.
    /// </summary>
    public static string Dot(int x, int y, int radius) => $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="#fff"/>""";

    /// <summary>
    /// Turns the copies about the centre of the square. The division is in whole numbers: 8 copies
    /// give steps of 45 degrees, while a count that does not divide 360 would be spaced slightly
    /// unevenly.
    /// </summary>
    private static string Around(int copies, string shape) =>
        string.Concat(Enumerable.Range(0, copies).Select(i => $"""<g transform="rotate({360 * i / copies} 64 64)">{shape}</g>"""));

    private static string Path(string path, string fill, int width) =>
        $"""<path d="{path}" fill="{fill}" stroke="#fff" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""";
}
