/*
 * Draws the level-complete pictures as SVG text and hands them to the content folder. Build lists
 * each picture with its size and shapes, and its local Write adds the folder and the document
 * around them. Fixed drawings are constants, while those that vary in colour, place or number come
 * from methods that return shapes to be joined. Later shapes cover earlier ones, so the order of
 * joining matters.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The pictures of the level-complete screen and of a finished location's parade.</summary>
public sealed class LevelCompleteArt : IContentSource
{
    /// <summary>The outline of a room's walls and floor in the rooms' common frame of 860 by 800.</summary>
    private const string RoomOutline = "M430 8l391 226v279L430 739 39 513V234z";

    /// <summary>
    /// The walls and the floor share their corners with RoomOutline, such as 39 513 and 430 739, so
    /// a change of the outline has to be made here too. The lock's body is drawn twice, 14 pixels
    /// apart, to give it a darker lower edge.
    /// </summary>
    private const string LockedRoom = """
        <path d="M430 8v276L39 513V234z" fill="#c3d5e8"/>
        <path d="M430 8v276l391 229V234z" fill="#d5e3f1"/>
        <path d="M430 284l391 229-391 226L39 513z" fill="#e8eff6"/>
        <path d="M332 341l391 229M234 398l391 229M137 456l391 226" stroke="#d9e4ef" stroke-width="7"/>
        <path d="M570 196l140 81v120l-140-81z" fill="#eef5fb" stroke="#fff" stroke-width="12" stroke-linejoin="round"/>
        <path d="M640 236v120M570 256l140 81" stroke="#fff" stroke-width="9"/>
        <path d="M150 449V280l104-60v168z" fill="#b2c7de"/>
        <ellipse cx="430" cy="548" rx="130" ry="44" fill="#30598a" opacity=".1"/>
        <path d="M372 390v-42a58 58 0 0 1 116 0v42" fill="none" stroke="#7d98b8" stroke-width="32"/>
        <rect x="330" y="392" width="200" height="154" rx="36" fill="#7d98b8"/>
        <rect x="330" y="378" width="200" height="154" rx="36" fill="#98b0cc"/>
        <circle cx="430" cy="442" r="22" fill="#fffaf0"/>
        <rect x="420" y="448" width="20" height="48" rx="10" fill="#fffaf0"/>
        """;

    /// <summary>
    /// The colour changes only from top to bottom, so stretching the picture sideways does not
    /// alter it.
    /// </summary>
    private const string Evening = """
        <linearGradient id="sky" x2="0" y2="1">
          <stop offset="0" stop-color="#27477a"/><stop offset=".5" stop-color="#5673bd"/>
          <stop offset=".82" stop-color="#c98fb4"/><stop offset="1" stop-color="#ffc59a"/>
        </linearGradient>
        <rect width="100" height="100" fill="url(#sky)"/>
        """;

    /// <summary>
    /// The handles and the stem come first so that the bowl covers their inner ends.
    /// </summary>
    private const string Cup = """
        <path d="M128 52H84q-6 76 66 88M272 52h44q6 76-66 88" fill="none" stroke="#f09a1a" stroke-width="18"
          stroke-linejoin="round"/>
        <path d="M182 170h36l10 56h-56z" fill="#f09a1a"/>
        <path d="M120 24h160v66a80 92 0 0 1-160 0z" fill="#ffc94f"/>
        <path d="M240 24h40v66a80 92 0 0 1-80 92q44-34 40-158z" fill="#f9ab27"/>
        <rect x="108" y="10" width="184" height="26" rx="13" fill="#ffdf85"/>
        <rect x="146" y="214" width="108" height="22" rx="11" fill="#ffc94f"/>
        <rect x="126" y="232" width="148" height="40" rx="10" fill="#a8683f"/>
        """;

    public void Build(ContentFolder content)
    {
        // The outline ends at y 739. Moved down by 30 and widened by half the stroke, 26, the face
        // ends at 795 and the lip, 16 lower, at 811, which stays inside the 860.
        Write("Rim", 860, 860, Rim("#fffaf0", "#b7c6d6"));
        Write("GoldRim", 860, 860, Rim("#ffd262", "#e8a02a"));
        Write("LockedRoom", 860, 800, LockedRoom);
        // Uses the outline unmoved in the rooms' own frame, so it covers a room exactly when laid
        // over it at the same size.
        Write("Mist", 860, 800, $"""<path d="{RoomOutline}" fill="#eef4fa" opacity=".92"/>""");
        Write("Gravel", 880, 260, Gravel());
        Write("Ribbon", 1000, 240, Ribbon("#ef5f6c", "#f6838d", "#d94757", "#a93346"));
        Write("GoldRibbon", 1000, 240, Ribbon("#ffc94f", "#ffdf85", "#f0a324", "#c47a12"));
        // The side stars stand 150 pixels to either side of the middle at 280 and lean away from
        // it by the same angle.
        Write("Stars", 560, 200,
            GoldStar(130, 130, 0.62, -16) + GoldStar(430, 130, 0.62, 16) + GoldStar(280, 104, 0.9, 0)
            + Sparkle(28, 110, 16) + Sparkle(532, 100, 20) + Sparkle(176, 30, 13) + Sparkle(392, 34, 11));
        // The star follows the cup so that it lies on the bowl.
        Write("Trophy", 400, 270, Cup + Star(196, 98, 0.36, 0, "#fffaf0")
            + Sparkle(40, 150, 20) + Sparkle(360, 170, 16) + Sparkle(356, 28, 22) + Sparkle(46, 30, 13));
        Write("Rays", 1000, 1000, Rays());
        Write("Evening", 100, 100, Evening);

        // The name becomes part of the path by which the game looks up the art, such as
        // Art/LevelComplete/GoldRim, so a renamed picture has to be renamed there too.
        void Write(string name, int width, int height, string shapes) =>
            content.Write($"Art/LevelComplete/{name}.svg", SvgDocument.Of(width, height, shapes));
    }

    // Taller than a room's frame by 30 pixels above and below.
    private static string Rim(string face, string lip) => $"""
        <g stroke-width="52" stroke-linejoin="round">
        <path d="{RoomOutline}" transform="translate(0 46)" fill="{lip}" stroke="{lip}"/>
        <path d="{RoomOutline}" transform="translate(0 30)" fill="{face}" stroke="{face}"/>
        </g>
        """;

    /// <summary>
    /// Painted from back to front: tails, folds, then the band. The band is first drawn in the
    /// tails' colour 10 pixels lower, which leaves a darker edge beneath it.
    /// </summary>
    private static string Ribbon(string face, string light, string tails, string fold) => $"""
        <path d="M10 78h170v140H10l48-70zM990 78H820v140h170l-48-70z" fill="{tails}" stroke="{tails}" stroke-width="14"
          stroke-linejoin="round"/>
        <path d="M112 180l75 45v-45zM888 180l-75 45v-45z" fill="{fold}"/>
        <rect x="104" y="28" width="792" height="164" rx="28" fill="{tails}"/>
        <rect x="104" y="18" width="792" height="164" rx="28" fill="{face}"/>
        <rect x="120" y="33" width="760" height="134" rx="17" fill="none" stroke="{light}" stroke-width="4"
          stroke-dasharray="16 11" stroke-linecap="round"/>
        """;

    /// <summary>
    /// The points lie around the origin. SVG applies the transforms from right to left, so the star
    /// is scaled and turned about its own middle before it is moved to x and y. The stroke in the
    /// same colour rounds the tips.
    /// </summary>
    private static string Star(int x, int y, double scale, int degrees, string color) => $"""
        <path d="M0-88l27 54 59 8-43 42 10 59L0 47l-53 28 10-59-43-42 59-8z" fill="{color}" stroke="{color}"
          stroke-width="22" stroke-linejoin="round" transform="translate({x} {y}) rotate({degrees}) scale({scale})"/>

        """;

    /// <summary>
    /// Three stars on top of each other: a dark one 8 pixels lower as the edge, the face, and a
    /// lighter one inside. For a scale of 0.9 the inner one is 0.558, rounded to 0.56.
    /// </summary>
    private static string GoldStar(int x, int y, double scale, int degrees) =>
        Star(x, y + 8, scale, degrees, "#e8910c")
        + Star(x, y, scale, degrees, "#ffbe3d")
        + Star(x, y, Math.Round(scale * 0.62, 2), degrees, "#ffdb75");

    /// <summary>
    /// The path reaches 1 unit from its middle, so size is the distance in pixels from the middle
    /// to a tip.
    /// </summary>
    private static string Sparkle(int x, int y, int size) => $"""
        <path d="M0-1Q0 0 1 0 0 0 0 1 0 0-1 0 0 0 0-1z" transform="translate({x} {y}) scale({size})" fill="#fff"/>

        """;

    /// <summary>
    /// Sixteen rays at steps of 22.5 degrees fill the full turn. Each is 96 wide at a distance of
    /// 500, about 11 degrees, so the gaps are about as wide as the rays. The gradient shares its
    /// centre with the rotation and therefore fades alike along each ray.
    /// </summary>
    private static string Rays() => """
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="500" cy="500" r="500">
          <stop offset=".15" stop-color="#fff" stop-opacity=".7"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="500" cy="500" r="500" fill="url(#fade)" opacity=".6"/>

        """ + string.Concat(Enumerable.Range(0, 16).Select(ray => $"""
        <path d="M500 500L452 0h96z" fill="url(#fade)" transform="rotate({ray * 22.5} 500 500)"/>

        """));

    // A lawn with a bed of gravel on it, in the rooms' own greens.
    private static string Gravel()
    {
        string[] tones = ["#dcc7a0", "#fff6e0", "#cdb88f"];
        // The places come from arithmetic on the index instead of a random generator, so each
        // build writes the same bytes.
        var pebbles = Enumerable.Range(1, 110).Select(i =>
        {
            // The remainders scatter the pebbles over x from -390 to 389 and y from -65 to 65
            // around the middle of the bed. Pebble 1 gets 283 - 390 = -107 and 37 - 65 = -28.
            var (x, y) = (i * 283 % 780 - 390, i * i * 37 % 131 - 65);
            var pebble = $"""cx="{440 + x}" cy="{104 + y}" rx="{4 + i % 4}" ry="{2 + i % 2}" fill="{tones[i % 3]}" """;
            // Drops pebbles outside an ellipse a little smaller than the gravel, so that none
            // hangs over its edge. Pebble 1 gives about 0.08 + 0.20 and stays; pebble 5, at 245
            // and -57, gives about 0.40 + 0.81 and is left out.
            return x * x / 150_000.0 + y * y / 4_000.0 > 0.92 ? "" : $"<ellipse {pebble}/>\n";
        });
        // From back to front: shadow, the lawn's darker side, lawn, gravel, pebbles, bushes. The
        // bushes stand 348 pixels to either side of the middle at 440.
        return $"""
            <ellipse cx="440" cy="162" rx="420" ry="92" fill="#30598a" opacity=".1"/>
            <path d="M6 106v26a434 96 0 0 0 868 0v-26z" fill="#64ba48"/>
            <ellipse cx="440" cy="106" rx="434" ry="96" fill="#9bd487"/>
            <ellipse cx="440" cy="104" rx="398" ry="72" fill="#f1e0bd"/>
            {string.Concat(pebbles)}{Bush(92, 152, 1)}{Bush(788, 152, -1)}
            """;
    }

    /// <summary>
    /// A facing of -1 mirrors the bush about its own x, so one drawing serves both ends of the
    /// lawn.
    /// </summary>
    private static string Bush(int x, int y, int facing) => $"""
        <g transform="translate({x} {y}) scale({facing} 1)">
        <ellipse cx="8" cy="16" rx="50" ry="11" fill="#30598a" opacity=".14"/>
        <circle cx="-18" r="20" fill="#3fa56a"/><circle cx="6" cy="-6" r="25" fill="#4db677"/>
        <circle cx="32" cy="6" r="16" fill="#6bcb8d"/>
        <circle cx="-2" cy="-14" r="4" fill="#fffaf0"/><circle cx="16" cy="-2" r="4" fill="#fa6693"/>
        <circle cx="-20" cy="2" r="4" fill="#ffd262"/>
        </g>

        """;
}
