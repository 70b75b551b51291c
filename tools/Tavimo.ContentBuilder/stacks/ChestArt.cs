/*
 * Puts two SVG pictures together from shared fragments, all drawn on the same 128 by 128 grid. SVG
 * paints in document order, so the order in which Build joins the fragments decides what covers
 * what. Shadow and Box are in both pictures, which keeps the chest in place when one is swapped
 * for the other.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The chest of a chapter's reward, shut and then opened on its coins.</summary>
public sealed class ChestArt : IContentSource
{
    private const string Shadow = """<ellipse cx="64" cy="117" rx="56" ry="7" fill="#30598a" opacity=".14"/>""";

    private const string Box = """
        <rect x="16" y="66" width="96" height="50" rx="8" fill="#b9784a"/>
        <path d="M16 94h96v14q0 8-8 8H24q-8 0-8-8z" fill="#a4673d"/>
        <path d="M28 66h11v50H28zM89 66h11v50H89z" fill="#f9ab27"/>
        """;

    private const string Shut = """
        <path d="M14 66V48q0-26 28-26h44q28 0 28 26v18z" fill="#b9784a"/>
        <path d="M14 58h100v8H14z" fill="#a4673d"/>
        <path d="M28 24h11v42H28zM89 24h11v42H89z" fill="#f9ab27"/>
        <rect x="13" y="61" width="102" height="13" rx="6" fill="#ffc94d"/>
        <rect x="53" y="56" width="22" height="27" rx="7" fill="#ffe08a"/>
        <circle cx="64" cy="69" r="4.5" fill="#8a5a3c"/>
        """;

    /// <summary>
    /// The lowest coins reach down to about y = 75, past the top of the box at 66, and count on the
    /// box being painted over them.
    /// </summary>
    private const string Open = """
        <path d="M20 62l5-38q1-10 12-10h54q11 0 12 10l5 38z" fill="#8a5a3c"/>
        <path d="M30 60l4-34h60l4 34z" fill="#6b422a"/>
        <g fill="#ffd262" stroke="#f9ab27" stroke-width="4">
        <circle cx="64" cy="42" r="13"/><circle cx="47" cy="50" r="13"/><circle cx="81" cy="50" r="13"/>
        <circle cx="33" cy="61" r="12"/><circle cx="64" cy="59" r="13"/><circle cx="95" cy="61" r="12"/></g>
        """;

    /// <summary>
    /// The same band and lock as on the shut chest, but the band sits 2 lower and the lock 12
    /// lower, so that it hangs open.
    /// </summary>
    private const string Clasp = """
        <rect x="13" y="63" width="102" height="13" rx="6" fill="#ffc94d"/>
        <rect x="53" y="68" width="22" height="27" rx="7" fill="#ffe08a"/>
        <circle cx="64" cy="81" r="4.5" fill="#8a5a3c"/>
        """;

    public void Build(ContentFolder content)
    {
        content.Write("Brickle_Art/Chest.svg", SvgDocument.Of(128, 128, Shadow + Box + Shut));
        // Open comes before Box so that the coins seem to lie inside, and Clasp comes last to
        // cover the box's upper edge.
        content.Write("Brickle_Art/ChestOpen.svg", SvgDocument.Of(128, 128, Shadow + Open + Box + Clasp));
    }
}
