/*
 * Writes the hub's small SVG pictures from shapes kept as text. Most are constants, while Star and
 * Rays build theirs from a repeated path. Build wraps each one in a document and writes it to the
 * art folder; all are 128 square except the ribbon and the sheen. Within a picture, later shapes
 * cover earlier ones, so the order of the elements matters.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The small pictures of the hub and its pop-ups.</summary>
public sealed class HubArt : IContentSource
{
    /// <summary>
    /// Reaches from 14 to 111 in height, which leaves room in the 128 square for the wide outline
    /// and the shifts that Star adds.
    /// </summary>
    private const string StarPath = "M64 14l15 32 35 5-25 25 6 35-31-17-31 17 6-35-25-25 35-5z";

    /// <summary>
    /// The same rounded block twice, the darker one 8 lower, so that its lower edge shows as
    /// thickness.
    /// </summary>
    private const string LockBody = """
        <rect x="14" y="26" width="100" height="86" rx="22" fill="#e8910c"/>
        <rect x="14" y="18" width="100" height="86" rx="22" fill="#ffb84d"/>
        <path d="M26 44q0-14 14-14" fill="none" stroke="#ffe0a8" stroke-width="6" stroke-linecap="round"/>
        <path d="M64 42a11 11 0 0 0-6 20l-3 19h18l-3-19a11 11 0 0 0-6-20z" fill="#8a5a3c"/>
        """;

    /// <summary>
    /// Two arches around one centre. The thin one has a radius 5 smaller and stays within the wide
    /// stroke, giving it a shaded inner side.
    /// </summary>
    private const string Shackle = """
        <path d="M34 118V58a30 30 0 0 1 60 0v60" fill="none" stroke="#e6edf5" stroke-width="17"/>
        <path d="M39 118V58a25 25 0 0 1 50 0v60" fill="none" stroke="#b9c4d2" stroke-width="6"/>
        """;

    /// <summary>
    /// The outline comes first and the short finger lines go over its white fill. The line break
    /// inside the path is harmless, as path data allows white space between numbers.
    /// </summary>
    private const string Hand = """
        <path d="M42 16a10 10 0 0 1 20 0v32a9 9 0 0 1 17 4 9 9 0 0 1 17 5 8 8 0 0 1 16 4v24q0 32-32 32H68q-15 0-23-12
          L22 73c-7-12 6-20 14-11l6 8z" fill="#fff" stroke="#30598a" stroke-width="5" stroke-linejoin="round"/>
        <path d="M62 48v16M79 52v14M96 57v11" stroke="#30598a" stroke-width="4" stroke-linecap="round"/>
        """;

    /// <summary>
    /// The bow is drawn first so that the lid covers its lower edge; the yellow band comes last and
    /// crosses both lid and box.
    /// </summary>
    private const string Gift = """
        <ellipse cx="64" cy="118" rx="48" ry="6" fill="#30598a" opacity=".14"/>
        <path d="M64 40C50 6 22 14 32 32q6 10 32 8 26 2 32-8C106 14 78 6 64 40z" fill="none" stroke="#f9ab27"
          stroke-width="9" stroke-linejoin="round"/>
        <rect x="22" y="56" width="84" height="61" rx="8" fill="#ef5f6c"/>
        <path d="M22 60h84v11H22z" fill="#d14657"/>
        <rect x="15" y="40" width="98" height="24" rx="7" fill="#f77d87"/>
        <path d="M54 40h20v77H54z" fill="#ffc94d"/><path d="M54 64h20v7H54z" fill="#f9ab27"/>
        """;

    /// <summary>
    /// Drawn upright and then turned by 40 degrees about the centre. Upright, the nose at -4 and
    /// the flame at 132 lie outside the square; the turn brings both inside, so check the turned
    /// picture when changing the length.
    /// </summary>
    private const string Rocket = """
        <g transform="rotate(40 64 64)">
        <path d="M50 96q0 22 14 36 14-14 14-36z" fill="#ffb84d"/><path d="M57 96q0 14 7 22 7-8 7-22z" fill="#ffe9a8"/>
        <path d="M44 60Q24 74 26 102l22-12zM84 60q20 14 18 42L80 90z" fill="#d14657"/>
        <path d="M64-4Q30 30 46 94h36Q98 30 64-4z" fill="#e6edf5"/>
        <path d="M64-4q20 40 8 98h10Q98 30 64-4z" fill="#c3d2e3"/>
        <path d="M64-4Q52 8 46 26h36Q76 8 64-4z" fill="#ef5f6c"/>
        <rect x="47" y="90" width="34" height="9" rx="4" fill="#30598a"/>
        <circle cx="64" cy="50" r="11" fill="#a8dcf5" stroke="#5f8fd9" stroke-width="5"/></g>
        """;

    // The right half of a bow on its band, in greys for a game's colour to tint.
    private const string Ribbon = """
        <path d="M0 56h235v52H0z" fill="#000" opacity=".14"/><path d="M0 50h235v50H0z" fill="#ececec"/>
        <path d="M0 58h235M0 92h235" stroke="#fff" stroke-width="4"/>
        <path d="M0 76l30 66 12-20 24 4L16 66z" fill="#c4c4c4"/>
        <path d="M4 76C30 10 100 0 100 62c0 62-60 52-96 14z" fill="#fff" stroke="#cfcfcf" stroke-width="4"/>
        <path d="M12 74c22-30 58-36 56-12-2 20-34 18-56 12z" fill="#bdbdbd"/>
        <path d="M0 52h6q16 0 16 16v14q0 16-16 16H0z" fill="#e0e0e0"/>
        """;

    // The gleam of a poster's wrapping.
    private const string Sheen = """
        <path d="M470 120v130L0 560V430zM470 280v36L0 626v-36z" fill="#fff" opacity=".7"/>
        """;

    public void Build(ContentFolder content)
    {
        // Kept out of the list below because it has its own size. Its shapes are cut straight at x
        // 0, the middle of the bow.
        content.Write("MultiGame/Art/Ribbon.svg", SvgDocument.Of(236, 150, Ribbon));
        // Uses the poster's size so that the stripes fit when laid over one. Their ends at 0 and
        // 470 are written into the path and won't follow a change of width.
        content.Write("MultiGame/Art/Sheen.svg", SvgDocument.Of(PosterArt.Width, PosterArt.Height, Sheen));
        // The keys become file names. The lit star is two stars 5 apart in height, the darker one
        // first, which leaves a rim below. The rays are twelve wedges turned in steps of 30
        // degrees, a full circle, and share one gradient that fades out at radius 64.
        var squares = new Dictionary<string, string>
        {
            ["Star"] = Star("#e8910c", down: 4) + Star("#ffc94d", down: -1),
            ["StarOff"] = Star("#dccaa8", down: 1),
            ["Rays"] = Rays(),
            ["LockBody"] = LockBody,
            ["Shackle"] = Shackle,
            ["Hand"] = Hand,
            ["Gift"] = Gift,
            ["Rocket"] = Rocket,
        };
        foreach (var (name, shapes) in squares)
        {
            content.Write($"MultiGame/Art/{name}.svg", SvgDocument.Of(128, 128, shapes));
        }
    }

    /// <summary>
    /// The outline has the fill's colour and round joins, so it adds 7 on every side and softens
    /// the points.
    /// </summary>
    private static string Star(string color, int down) =>
        $"""
        <path d="{StarPath}" transform="translate(0 {down})" fill="{color}" stroke="{color}" stroke-width="14"
          stroke-linejoin="round"/>
        """;

    // White, to be tinted.
    private static string Rays() =>
        """
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="64" cy="64" r="64">
        <stop offset=".3" stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """
        + string.Concat(Enumerable.Range(0, 12).Select(ray =>
            $"""<path d="M64 64 54 0h20z" fill="url(#fade)" transform="rotate({30 * ray} 64 64)"/>"""));
}
