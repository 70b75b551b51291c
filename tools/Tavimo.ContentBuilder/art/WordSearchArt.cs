/*
 * Composes two icons and a pointing hand from path data and writes them as SVG pictures.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The word search's white icons, and the hand of its tutorials.</summary>
public sealed class WordSearchArt : IContentSource
{
    /// <summary>
    /// Filled twice in Build, once as a faint shadow moved by (5, 9) and once as the hand itself,
    /// so an edit here keeps the two alike.
    /// </summary>
    private const string HandOutline =
        "M42 22a14 14 0 0 1 28 0v44a13 13 0 0 1 25 6a13 13 0 0 1 24 8a12 12 0 0 1 23 6v34q0 22-14 40v8H62v-8"
        + "q-14-10-24-26l-22-32a13 13 0 0 1 20-15l6 8z";

    public void Build(ContentFolder content)
    {
        var wind = Icons.Line("M16 50h50a15 15 0 1 0-14-20M16 70h82a15 15 0 1 0-14-20M26 90h42a12 12 0 1 1-11 17", 11);
        var padlock = Icons.Line("M44 58V42a20 20 0 0 1 40 0v16", 12) + Icons.Solid("M34 62h60v44H34z", 14);
        content.Write("WordSearch/Wind.svg", SvgDocument.Of(128, 128, wind));
        content.Write("WordSearch/Lock.svg", SvgDocument.Of(128, 128, padlock));
        // The creases start where the outline's finger arcs meet, at (70, 66), (95, 72) and (119,
        // 80), so they must move with it. The cuff is painted last to cover the open wrist, which
        // ends between x 62 and 128 at y 168.
        content.Write("WordSearch/Hand.svg", SvgDocument.Of(160, 200, $"""
            <g stroke-linejoin="round" stroke-linecap="round">
            <path d="{HandOutline}" transform="translate(5 9)" fill="#30598a" opacity=".2"/>
            <path d="{HandOutline}" fill="#fff" stroke="#30598a" stroke-width="6"/>
            <path d="M70 66v24M95 72v20M119 80v16" fill="none" stroke="#30598a" stroke-width="5"/>
            <rect x="54" y="162" width="82" height="28" rx="10" fill="#5f8fd9" stroke="#30598a" stroke-width="6"/>
            </g>
            """));
    }
}
