/*
 * Writes icons, tutorial pointers and a numbered series of gift buttons as SVG pictures. Build
 * wraps ready shapes directly, places the shared bulb twice through Tilted, and calls GiftButton
 * once for each row of Wrappings. The step number picks the colours, the count of sparkles and the
 * file name, so the order of both tables decides how the series looks.
 */
using static Tavimo.ContentBuilder.Icons;

namespace Tavimo.ContentBuilder;

/// <summary>The icons of the circle's buttons, the faces of the gift button, and the tutorials' pointers.</summary>
public sealed class PowerUpArt : IContentSource
{
    // The fingertip is just off the picture's centre, so that it points at a letter without hiding it.
    private const string Hand = """
        <g transform="translate(14 14) rotate(-24 128 128)" stroke="#30598a" stroke-width="4" stroke-linejoin="round"
          stroke-linecap="round">
        <path d="M118 136a10 10 0 0 1 20 0v30a9 9 0 0 1 18 3 9 9 0 0 1 17 5 8 8 0 0 1 16 4v20q0 16-10 28h-48l-30-36
          a9 9 0 0 1 13-12l4 5z" fill="#fffaf0"/>
        <path d="M138 166v14M156 169v13M173 174v11" fill="none"/>
        <rect x="126" y="224" width="58" height="17" rx="6" fill="#5f8fd9"/>
        </g>
        """;

    private const string Arrow = """
        <path d="M14 48h54V22l48 42-48 42V80H14z" fill="#ffb84d" stroke="#fffaf0" stroke-width="9"
          stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Drawn around the origin instead of inside a canvas, so that Tilted can turn and shrink it
    /// about its own middle.
    /// </summary>
    private static readonly string Bulb =
        Solid("M0-50a35 35 0 0 0-20 64q5 4 5 12h30q0-8 5-12A35 35 0 0 0 0-50z", 2) + Line("M-11 38h22M-6 50H6", 8);

    /// <summary>The box, its lid and its ribbon, from the first gift of the day to the last.</summary>
    private static readonly (string Box, string Lid, string Ribbon)[] Wrappings =
    [
        ("#f3e7d0", "#fffaf0", "#ef5f6c"),
        ("#8fe0d2", "#c4f2ea", "#fffaf0"),
        ("#fb8fb0", "#ffc2d5", "#fffaf0"),
        ("#c9b8f5", "#e4dafd", "#ffb84d"),
        ("#ef5f6c", "#f78f98", "#ffd262"),
        ("#ffc247", "#ffe08a", "#ef5f6c"),
    ];

    /// <summary>
    /// The order counts, because gift n shows the first n entries. Six wrappings need five
    /// sparkles, since the first gift has none.
    /// </summary>
    private static readonly (int X, int Y)[] Sparkles = [(22, 58), (106, 84), (33, 34), (21, 88), (106, 60)];

    public void Build(ContentFolder content)
    {
        content.Write("Icons/TwoBulbs.svg", SvgDocument.Of(128, 128, Tilted(Bulb, 34, -12) + Tilted(Bulb, 94, 12)));
        content.Write(
            "Icons/BonusStar.svg",
            SvgDocument.Of(128, 128, Solid("M64 16l15 31 34 5-25 24 6 33-30-16-30 16 6-33-25-24 34-5z", 12)));
        content.Write("Tutorials/Hand.svg", SvgDocument.Of(256, 256, Hand));
        content.Write("Tutorials/Arrow.svg", SvgDocument.Of(128, 128, Arrow));
        for (var step = 0; step < Wrappings.Length; step++)
        {
            content.Write($"Gifts/Gift_{step}.svg", SvgDocument.Of(128, 144, GiftButton(step)));
        }
    }

    /// <summary>
    /// The transforms apply from right to left: the shape shrinks, turns about the origin, then
    /// moves to (x, 66). At .8 the bulb is about 56 units wide, so centres at 34 and 94 keep the
    /// pair apart.
    /// </summary>
    private static string Tilted(string shape, int x, int degrees) =>
        $"""<g transform="translate({x} 66) rotate({degrees}) scale(.8)">{shape}</g>""";

    private static string GiftButton(int step)
    {
        var (box, lid, ribbon) = Wrappings[step];
        // A sparkle is a four-pointed star that reaches 7 units from its centre, so (22, 58)
        // starts its path at 22 51.
        var sparkles = Sparkles.Take(step).Select(at =>
            $"""<path d="M{at.X} {at.Y - 7}q1 6 7 7-6 1-7 7-1-6-7-7 6-1 7-7z" fill="#fff"/>""");
        // The bow comes before the lid, whose top edge at 55 hides the underside of the knot, and
        // the ribbon's band comes after box and lid to run over both. The lower disc ends at 80 +
        // 64 = 144, which is why the canvas is taller than it is wide.
        return $"""
            <circle cx="64" cy="80" r="64" fill="#2e67c3"/>
            <circle cx="64" cy="72" r="64" fill="#5f8fd9"/>
            <path d="M64 54C56 30 38 36 44 47q4 7 20 7c8-24 26-18 20-7q-4 7-20 7z" fill="none" stroke="{ribbon}"
              stroke-width="6" stroke-linejoin="round"/>
            <rect x="37" y="66" width="54" height="42" rx="6" fill="{box}"/>
            <rect x="32" y="55" width="64" height="17" rx="5" fill="{lid}"/>
            <path d="M58 55h12v53H58z" fill="{ribbon}"/>
            <path d="M37 72h54v4H37z" fill="#30598a" opacity=".15"/>
            {string.Concat(sparkles)}
            """;
    }
}
