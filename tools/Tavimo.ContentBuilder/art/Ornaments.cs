/*
 * Holds three small pictures as SVG fragments and writes them into the content folder. Build pairs
 * each fragment with a canvas size, SvgDocument.Of puts the svg element around it, and the content
 * folder takes the result under its path. The fragments carry bare coordinates, so a canvas size
 * in Build has to change together with the numbers of its drawing.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The small coloured pictures that many screens share.</summary>
public sealed class Ornaments : IContentSource
{
    private const string Cloud = """
        <path d="M34 110a34 34 0 0 1 0-68h18a50 50 0 0 1 96-6 36 36 0 0 1 46 10 32 32 0 1 1 14 64z" fill="#fff" opacity=".6"/>
        """;

    /// <summary>
    /// The darker disc sits 4 units lower than the one painted over it, so only a crescent shows,
    /// as the coin's thickness. Its bottom is at 66 + 60 = 126, just inside the 128-unit canvas.
    /// </summary>
    private const string Coin = """
        <circle cx="64" cy="66" r="60" fill="#e8910c"/>
        <circle cx="64" cy="62" r="60" fill="#f9ab27"/>
        <circle cx="64" cy="62" r="45" fill="#ffd262"/>
        <path d="M64 36l8 17 18 2-13 13 3 18-16-9-16 9 3-18-13-13 18-2z" fill="#f9ab27" stroke="#f9ab27"
          stroke-width="5" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Shapes paint in the order they are written, from the ground to the door, window and bushes,
    /// so moving a line changes what covers what.
    /// </summary>
    private const string Cottage = """
        <path d="M128 142l116 48-116 56-116-56z" fill="#9bd487"/>
        <path d="M12 190l116 56v10L12 200z" fill="#7fc967"/>
        <path d="M244 190l-116 56v10l116-56z" fill="#64ba48"/>
        <path d="M50 186l88 42 84-40-88-36z" fill="#30598a" opacity=".14"/>
        <path d="M52 112l42-48 42 88v70l-84-40z" fill="#fffaf0"/>
        <path d="M136 152l68-32v70l-68 32z" fill="#f3d9b1"/>
        <path d="M94 54l76-36 46 106-76 36z" fill="#ef5f6c"/>
        <path d="M94 54l46 106-8 2-39-91-45 50-7-6z" fill="#c93f52"/>
        <path d="M164 34v28l14 6V40z" fill="#fffaf0"/>
        <path d="M178 40v28l14-7V34z" fill="#f3d9b1"/>
        <path d="M164 34l14-6 14 6-14 6z" fill="#8a5a3c"/>
        <path d="M80 195v-38q14-16 28 13v39z" fill="#4fc3b0"/>
        <circle cx="102" cy="186" r="2.500" fill="#fffaf0"/>
        <ellipse cx="93" cy="118" rx="10" ry="12" fill="#a8dcf5" stroke="#5f8fd9" stroke-width="4"/>
        <path d="M154 166l34-16v26l-34 16z" fill="#ffe08a" stroke="#fffaf0" stroke-width="4"/>
        <path d="M171 158v26" stroke="#fffaf0" stroke-width="3"/>
        <circle cx="44" cy="182" r="15" fill="#3fa56a"/>
        <circle cx="57" cy="192" r="11" fill="#5cc182"/>
        """;

    public void Build(ContentFolder content)
    {
        content.Write("Art/Cloud.svg", SvgDocument.Of(246, 112, Cloud));
        content.Write("Icons/Coin.svg", SvgDocument.Of(128, 128, Coin));
        content.Write("Icons/App.svg", SvgDocument.Of(256, 256, Cottage));
    }
}
