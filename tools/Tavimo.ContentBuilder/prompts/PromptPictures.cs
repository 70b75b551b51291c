/*
 * Draws the prompts' pictures as SVG fragments on a 256 by 256 canvas, without a root element,
 * which the caller adds. Each property passes its shapes to Drawn, which puts a shadow first and
 * then a group that sets the stroke for the shapes inside. A shape inherits that outline unless it
 * sets its own stroke or "none". The group sets no fill, and SVG fills with black by default, so
 * open lines need fill="none". Shapes are painted in the order written, so whatever lies behind
 * comes first.
 */
namespace Tavimo.ContentBuilder.Prompts;

/// <summary>The prompts' pictures: round, bold and flat, outlined in navy, each on a soft shadow.</summary>
internal static class PromptPictures
{
    /// <summary>
    /// The coordinates below are written out for this size, so changing it alone would crop the
    /// drawings or leave a margin, not scale them.
    /// </summary>
    public const int Side = 256;

    /// <summary>
    /// Serves as outline, shadow and dark fill, so one change recolours them together.
    /// </summary>
    private const string Ink = "#30598a";

    /// <summary>
    /// The bar at y 96 comes before the two lenses, which cover all of it but the bridge and the
    /// short ends. The smile runs from x 84 to 172 and sinks 18 in the middle, half the 36 of its
    /// control point.
    /// </summary>
    public static string Smiley => Drawn($"""
        <circle cx="128" cy="124" r="92" fill="#ffd54f"/>
        <path d="M62 96h132" fill="none"/>
        <rect x="70" y="90" width="50" height="40" rx="16" fill="{Ink}"/>
        <rect x="136" y="90" width="50" height="40" rx="16" fill="{Ink}"/>
        <path d="M82 102l12-4M148 102l12-4" stroke="#fff" stroke-width="6" opacity=".7"/>
        <path d="M84 164q44 36 88 0" fill="none"/>
        <circle cx="72" cy="150" r="10" fill="#ffb84d" stroke="none"/>
        <circle cx="184" cy="150" r="10" fill="#ffb84d" stroke="none"/>
        """);

    /// <summary>
    /// The sofa is complete before the cat is painted over it. The last path holds two separate
    /// strokes, the mouth and the tail.
    /// </summary>
    public static string Cat => Drawn($"""
        <path d="M34 150q0-26 26-26h136q26 0 26 26v44H34z" fill="#ef5f6c"/>
        <path d="M24 150h30v56H24zM202 150h30v56h-30z" fill="#d94b58"/>
        <path d="M54 176h148v30H54z" fill="#f5848e"/>
        <path d="M98 176q-12-48 30-56 42 8 30 56z" fill="#ffb84d"/>
        <path d="M96 78l8-30 22 20h4l22-20 8 30q8 40-32 44-40-4-32-44z" fill="#ffb84d"/>
        <circle cx="114" cy="88" r="6" fill="{Ink}" stroke="none"/>
        <circle cx="142" cy="88" r="6" fill="{Ink}" stroke="none"/>
        <path d="M124 100l4 4 4-4M158 172q30 0 26-30" fill="none"/>
        """);

    /// <summary>
    /// The ears come first so that the head hides their inner edges; the right one mirrors the left
    /// about x 128 (66 and 190). Each knob of the bone is an arc of radius 14 between points 18
    /// apart both ways, a chord of about 25.5. That is just under the diameter of 28, so the
    /// large-arc flag makes it bulge almost to a full circle.
    /// </summary>
    public static string Dog => Drawn($"""
        <path d="M66 62q-30 6-26 52 4 22 22 16l18-40z" fill="#a8744f"/>
        <path d="M190 62q30 6 26 52-4 22-22 16l-18-40z" fill="#a8744f"/>
        <path d="M72 112q0-62 56-62t56 62q0 58-56 58t-56-58z" fill="#d9a066"/>
        <ellipse cx="128" cy="138" rx="34" ry="24" fill="#f3d3a8"/>
        <circle cx="104" cy="102" r="8" fill="{Ink}" stroke="none"/>
        <circle cx="152" cy="102" r="8" fill="{Ink}" stroke="none"/>
        <path d="M116 126q12-10 24 0q-12 12-24 0z" fill="{Ink}"/>
        <path d="M60 194a14 14 0 1 1 18-18h100a14 14 0 1 1 18 18 14 14 0 1 1-18 18H78a14 14 0 1 1-18-18z" fill="#fffaf0"/>
        """);

    /// <summary>
    /// The crust follows the slice to cover its upper edge, and the two strands of cheese replace
    /// the navy stroke with their own colour.
    /// </summary>
    public static string Pizza => Drawn($"""
        <path d="M128 222 36 66q92-44 184 0z" fill="#ffd54f"/>
        <path d="M30 60q98-52 196 0l-8 16q-90-44-180 0z" fill="#d9a066"/>
        <path d="M62 92q0 26 10 30t4 22M178 94q2 20-8 28" fill="none" stroke="#f2b632"/>
        <circle cx="104" cy="102" r="14" fill="#ef5f6c"/>
        <circle cx="152" cy="112" r="14" fill="#ef5f6c"/>
        <circle cx="126" cy="158" r="12" fill="#ef5f6c"/>
        <circle cx="142" cy="80" r="5" fill="#4fc3b0"/>
        <circle cx="96" cy="134" r="5" fill="#4fc3b0"/>
        """);

    /// <summary>
    /// The moon lies at the back, and the flames come before the hull, which covers their roots.
    /// Flames and fins are open paths: the fill closes them, but no outline is drawn along the open
    /// side.
    /// </summary>
    public static string Rocket => Drawn($"""
        <circle cx="196" cy="64" r="40" fill="#fff4c2"/>
        <circle cx="184" cy="52" r="8" fill="#f0dc90" stroke="none"/>
        <circle cx="210" cy="80" r="6" fill="#f0dc90" stroke="none"/>
        <path d="M54 186l-18 28 40-8M94 206l-8 28 34-30" fill="#ffb84d"/>
        <path d="M70 200q-10-80 96-136 6 118-74 158z" fill="#fffaf0"/>
        <path d="M166 64q4 22 0 36l-36-36q14-4 36 0z" fill="#ef5f6c"/>
        <circle cx="122" cy="140" r="16" fill="#5f8fd9"/>
        <path d="M74 150l-30 16 22 26M118 198l6 30 24-26" fill="#ef5f6c"/>
        """);

    /// <summary>
    /// The body's top is at 116 and the head's bottom at 134, so they overlap by 18, and the head,
    /// painted later, lies in front. The hat's brim is a bare line that shows only through its
    /// stroke.
    /// </summary>
    public static string Snowman => Drawn($"""
        <circle cx="128" cy="170" r="54" fill="#fff"/>
        <circle cx="128" cy="96" r="38" fill="#fff"/>
        <path d="M82 68h92M96 68V26h64v42" fill="{Ink}"/>
        <path d="M96 56h64" stroke="#ef5f6c" stroke-width="10"/>
        <circle cx="114" cy="92" r="5" fill="{Ink}" stroke="none"/>
        <circle cx="142" cy="92" r="5" fill="{Ink}" stroke="none"/>
        <path d="M128 102l30 8-30 6z" fill="#ffb84d"/>
        <path d="M90 130q38 18 76 0l-6 16q-32 12-64 0z" fill="#4fc3b0"/>
        <circle cx="128" cy="160" r="5" fill="{Ink}" stroke="none"/>
        <circle cx="128" cy="186" r="5" fill="{Ink}" stroke="none"/>
        """);

    /// <summary>
    /// The tail starts at x 150, inside the body that ends at 156, so no gap opens between them.
    /// The bubbles are unfilled so that the bowl shows through.
    /// </summary>
    public static string Fish => Drawn($"""
        <path d="M72 58h112q-8 12 4 26 38 34 22 88-16 48-82 48t-82-48q-16-54 22-88 12-14 4-26z" fill="#cfeefa"/>
        <path d="M50 140q78 24 156 0-4 50-78 66-74-16-78-66z" fill="#8fd3ee"/>
        <path d="M90 128q30-34 66 0-36 34-66 0z" fill="#ffb84d"/>
        <path d="M150 128l26-18v36z" fill="#ffb84d"/>
        <circle cx="108" cy="124" r="5" fill="{Ink}" stroke="none"/>
        <circle cx="98" cy="84" r="6" fill="none"/>
        <circle cx="84" cy="66" r="4" fill="none"/>
        """);

    /// <summary>
    /// The icing's lower edge is four scallops of 40, which add up to the cake's width of 160. The
    /// candles are centred on x 91, 128 and 165, and the flames use the same three centres, so move
    /// each pair together.
    /// </summary>
    public static string Cake => Drawn($"""
        <path d="M48 138h160v70H48z" fill="#f5b0c0"/>
        <path d="M48 138h160v20q-20 16-40 0-20 16-40 0-20 16-40 0-20 16-40 0z" fill="#fffaf0"/>
        <path d="M40 206h176v14H40z" fill="#d9a066"/>
        <path d="M84 92h14v46H84zM121 86h14v52h-14zM158 92h14v46h-14z" fill="#5f8fd9"/>
        <path d="M91 58q10 14 0 26-10-12 0-26zM128 50q10 14 0 28-10-14 0-28zM165 58q10 14 0 26-10-12 0-26z" fill="#ffb84d"/>
        <circle cx="80" cy="184" r="6" fill="#ef5f6c"/>
        <circle cx="128" cy="178" r="6" fill="#4fc3b0"/>
        <circle cx="176" cy="184" r="6" fill="#ffd54f"/>
        """);

    /// <summary>
    /// The crown reaches down to y 148 and the trunk starts at 140, so the crown hides the trunk's
    /// top. The last apple lies on the ground.
    /// </summary>
    public static string Tree => Drawn($"""
        <path d="M112 140h32v76h-32z" fill="#a8744f"/>
        <path d="M128 28q44 0 52 36 40 10 30 50-4 34-46 34h-72q-42 0-46-34-10-40 30-50 8-36 52-36z" fill="#4fc3b0"/>
        <circle cx="92" cy="86" r="13" fill="#ef5f6c"/>
        <circle cx="156" cy="74" r="13" fill="#ef5f6c"/>
        <circle cx="176" cy="122" r="13" fill="#ef5f6c"/>
        <circle cx="118" cy="124" r="13" fill="#ef5f6c"/>
        <circle cx="66" cy="206" r="13" fill="#ef5f6c"/>
        """);

    /// <summary>
    /// The four petals have a radius of 26 and sit 24 from the flower's centre at (128, 110), so
    /// they overlap, and the yellow disc covers the middle. Each wing turns about its own centre
    /// and is painted before the bee's body, which hides its root.
    /// </summary>
    public static string Bee => Drawn($"""
        <path d="M128 226v-84" fill="none" stroke="#3f9e6e"/>
        <path d="M128 196q-40-4-48-32 36 0 48 32z" fill="#4fc3b0"/>
        <circle cx="128" cy="86" r="26" fill="#ef5f6c"/>
        <circle cx="128" cy="134" r="26" fill="#ef5f6c"/>
        <circle cx="104" cy="110" r="26" fill="#ef5f6c"/>
        <circle cx="152" cy="110" r="26" fill="#ef5f6c"/>
        <circle cx="128" cy="110" r="18" fill="#ffd54f"/>
        <ellipse cx="170" cy="38" rx="16" ry="20" fill="#eaf6ff" transform="rotate(-24 170 38)"/>
        <ellipse cx="196" cy="42" rx="14" ry="18" fill="#eaf6ff" transform="rotate(24 196 42)"/>
        <ellipse cx="182" cy="66" rx="28" ry="20" fill="#ffd54f"/>
        <path d="M176 48q-6 18 0 36M192 50q-6 16 0 32" fill="none" stroke="{Ink}"/>
        <circle cx="204" cy="62" r="4" fill="{Ink}" stroke="none"/>
        """);

    // Each picture sits on its shadow and shares one outline.
    private static string Drawn(string shapes) => $"""
        <ellipse cx="128" cy="230" rx="86" ry="14" fill="{Ink}" opacity=".14"/>
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">
        {shapes}
        </g>
        """;
}
