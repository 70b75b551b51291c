/*
 * Writes the button icons, the hand and two tutorial cards as SVG files, each put together from
 * path fragments held as text. Build takes the icons from a table whose keys are the file names,
 * then passes one diagram to WriteTutorial twice, upright and turned. WriteTutorial lays the
 * diagram over the card, so a diagram's coordinates are those of the card.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The stacked letters' button icons, pointing hand and tutorial cards.</summary>
public sealed class StackArt : IContentSource
{
    private const string Hand = """
        <path d="M52 14a12 12 0 0 1 24 0v44c8-8 20-4 22 5 9-5 19 0 20 9 10-3 18 3 18 13v25c0 26-16 44-42 44H80
          c-14 0-24-7-32-18L18 96c-8-13 7-25 18-15l16 15z" transform="translate(0 4)" fill="#fff" stroke="#30598a"
          stroke-width="6" stroke-linejoin="round"/>
        <path d="M76 64v24M98 68v22M118 78v16" stroke="#30598a" stroke-width="5" stroke-linecap="round"/>
        """;

    // The right of the card is left free for the caption.
    private const string Card = """
        <rect y="10" width="440" height="170" rx="40" fill="#e3d3b4"/>
        <rect width="440" height="170" rx="40" fill="#fffaf0"/>
        """;

    /// <summary>
    /// Spans 30 to 144 across, with its middle at x = 87. Build turns it about that point, so
    /// moving the blocks means changing the centre of the rotation as well.
    /// </summary>
    private const string ThreeBlocksAndAnArrow = """
        <path d="M30 50h30v30H30zM72 50h30v30H72zM114 50h30v30h-30z" fill="#ffb84d" stroke="#ffb84d"
          stroke-width="8" stroke-linejoin="round"/>
        <path d="M34 112h106l-16-14m16 14-16 14" fill="none" stroke="#4fc3b0" stroke-width="10"
          stroke-linecap="round" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// A repeated key would replace the earlier icon without an error. The circles end .01 away
    /// from where they start, because SVG draws nothing for an arc whose two ends coincide.
    /// </summary>
    private static readonly Dictionary<string, string> ButtonIcons = new()
    {
        ["Tip"] = Icons.Line("M54 16a38 38 0 1 0 .01 0z", 10) + Icons.Line("M84 84l26 26", 16)
            + Icons.Line("M40 70l14-34 14 34M45 60h18", 8),
        ["Rocket"] = Icons.Solid(
                "M110 18C80 18 56 38 44 68l16 16c30-12 50-36 50-66zM84 32a12 12 0 1 1-.01 0z", 4)
            + Icons.Solid("M44 48H30L16 68h18zM80 84v14l-20 14V94zM36 82l10 10-26 16z", 5),
        ["Lock"] = Icons.Line("M44 58V42a20 20 0 0 1 40 0v16", 12) + Icons.Solid("M34 62h60v42H34z", 14),
        ["Video"] = Icons.Solid("M20 42h56v44H20zM92 58l18-14v40L92 70z", 12),
        ["Gift"] = Icons.Solid("M22 46h35v16H22zM71 46h35v16H71zM28 74h29v34H28zM71 74h29v34H71z", 5)
            + Icons.Line("M64 40C50 8 26 34 64 40c38-6 14-32 0 0", 8),
        ["Menu"] = Icons.Line("M30 36h68M30 64h68M30 92h68", 14),
    };

    public void Build(ContentFolder content)
    {
        foreach (var (name, shapes) in ButtonIcons)
        {
            content.Write($"Brickle_Art/{name}.svg", SvgDocument.Of(128, 128, shapes));
        }

        content.Write("Brickle_Art/Hand.svg", SvgDocument.Of(144, 164, Hand));
        WriteTutorial(content, 0, ThreeBlocksAndAnArrow);
        // A quarter turn anticlockwise about (87, 85), half the card's height, puts the first
        // block at the bottom and points the arrow upwards. This shows the other way in which
        // Stacker lays words.
        WriteTutorial(content, 1, $"""<g transform="rotate(-90 87 85)">{ThreeBlocksAndAnArrow}</g>""");
    }

    /// <summary>
    /// The card is 170 high, and its darker copy lies 10 lower as a rim, hence the height of 180.
    /// </summary>
    private static void WriteTutorial(ContentFolder content, int step, string diagram) => content.Write(
        $"Brickle_Tutorial (images)/English/brk_tutorial_image_{step}.svg", SvgDocument.Of(440, 180, Card + diagram));
}
