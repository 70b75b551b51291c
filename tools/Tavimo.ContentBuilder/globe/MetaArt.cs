/*
 * Writes a set of square icons and two larger scene pictures as SVG. The icons live in the Symbols
 * dictionary, whose keys become file names, and Build wraps each in the same 128-unit canvas. Link
 * and Bough have canvases of their own and are written separately.
 */
using static Tavimo.ContentBuilder.Icons;

namespace Tavimo.ContentBuilder.Globe;

/// <summary>The icons of the hub's pages, and the pictures of the rope's scene.</summary>
public sealed class MetaArt : IContentSource
{
    /// <summary>
    /// The gradient's offsets are shares of the disc's radius of 64: nearly solid white out to
    /// about 51, thinning by 56 and gone at the edge. The circle finds the gradient by its id, so
    /// the two names must stay equal.
    /// </summary>
    private const string Halo = """
        <radialGradient id="air"><stop offset=".8" stop-color="#fff" stop-opacity=".9"/>
        <stop offset=".88" stop-color="#fff" stop-opacity=".3"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient><circle cx="64" cy="64" r="64" fill="url(#air)"/>
        """;

    /// <summary>
    /// The corner radius of 28 is half the width of 56, which makes both ends half circles. The
    /// dark and light strands repeat about every 33 units down the link.
    /// </summary>
    private const string Link = """
        <rect x="2" width="56" height="140" rx="28" fill="#d9a566"/>
        <path d="M7 42 53 18M7 75 53 51M7 108 53 84" stroke="#a8703f" stroke-width="7" stroke-linecap="round"/>
        <path d="M14 54 36 42M14 87 36 75M16 119 36 108" stroke="#f3d3a0" stroke-width="7" stroke-linecap="round"/>
        """;

    /// <summary>
    /// Painted from back to front: the wood, three layers of leaves from dark to light, the fruit,
    /// then the rope. The three rope strokes run from y 238 to about 292, which is the limb's
    /// thickness near x 620, so they look wound round it; reshaping the limb means moving them.
    /// </summary>
    private const string Bough = """
        <path d="M20 1200Q90 1100 80 700T60 100h150q-20 130 30 150 200-20 640-10 30 22 0 44-420 0-620 70-70 40-60 346
         t70 500z" fill="#a86f45"/>
        <path d="M20 1200Q90 1100 80 700T60 100h50q30 300 20 600t-30 500z" fill="#96603c"/>
        <path d="M330 288q160-26 330-24M170 560v130M160 860v90" fill="none" stroke="#c48c5c" stroke-width="10"
         stroke-linecap="round"/>
        <g fill="#3fa56b"><circle cx="130" cy="190" r="128"/><circle cx="330" cy="130" r="104"/>
        <circle cx="890" cy="240" r="84"/></g>
        <g fill="#52b872"><circle cx="210" cy="118" r="116"/><circle cx="440" cy="150" r="70"/>
        <circle cx="820" cy="196" r="70"/><circle cx="926" cy="186" r="62"/></g>
        <g fill="#7dce80"><circle cx="180" cy="80" r="56"/><circle cx="350" cy="96" r="40"/>
        <circle cx="872" cy="160" r="40"/></g>
        <g fill="#ef5f6c"><circle cx="90" cy="210" r="18"/><circle cx="280" cy="160" r="18"/>
        <circle cx="900" cy="256" r="16"/></g>
        <path d="M606 238v54M622 238v54M638 238v52" stroke="#d9a566" stroke-width="15" stroke-linecap="round"/>
        """;

    /// <summary>
    /// GlobeSource names the Expand and Collapse pictures in its JSON, so renaming those keys
    /// breaks the reference. The Globe's circle ends .01 away from its start because SVG drops an
    /// arc whose two ends coincide. A key set twice here would silently keep the later shapes.
    /// </summary>
    private static readonly Dictionary<string, string> Symbols = new()
    {
        ["Expand"] = Line("M28 46l36 38 36-38", 16),
        ["Collapse"] = Line("M28 82l36-38 36 38", 16),
        ["Games"] = Solid("M26 26h26v26H26zM76 26h26v26H76zM26 76h26v26H26zM76 76h26v26H76z", 14),
        ["Globe"] = Line("M64 16a48 48 0 1 0 .01 0zM64 16c-32 24-32 72 0 96 32-24 32-72 0-96M20 47h88M20 81h88", 8),
        ["Piece"] = Solid(
            "M18 38h28a15 15 0 1 1 16 0h28v28a15 15 0 1 1 0 16v28H63a16 16 0 1 0-18 0H18V83a16 16 0 1 0 0-18z", 3),
        ["Landmark"] = Solid("M20 44 64 18l44 26zM18 104h92v4H18z", 8)
            + Line("M32 60v30M53 60v30M75 60v30M96 60v30", 11),
        ["Lock"] = Solid("M32 60h64v44H32z", 16) + Line("M43 56V42a21 21 0 0 1 42 0v14", 12),
        ["Again"] = Line("M100 74a38 38 0 1 1-12-38", 14) + Solid("M104 22v32H72z", 6),
        ["Spinner"] = Line("M64 18a46 46 0 1 0 46 46", 14),
        ["Pin"] = Solid("M64 122C40 92 22 74 22 48a42 42 0 0 1 84 0c0 26-18 44-42 74z", 2),
        ["Halo"] = Halo,
    };

    public void Build(ContentFolder content)
    {
        foreach (var (name, shapes) in Symbols)
        {
            content.Write($"Meta/Art/{name}.svg", SvgDocument.Of(128, 128, shapes));
        }

        content.Write("Meta/Art/Link.svg", SvgDocument.Of(60, 140, Link));
        content.Write("Meta/Art/Tree.svg", SvgDocument.Of(1000, 1200, Bough));
    }
}
