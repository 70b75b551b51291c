/*
 * Draws four game posters as SVG and writes each in a normal and a pressed version. Build pairs a
 * name and two sky colours with a scene; Write adds the sky and the rounded outline and saves both
 * files. The scenes share small helpers for hills, clouds, sparkles and letter tiles. Lettering is
 * drawn as strokes from a table, so it needs no font. Catalogues refers to the finished files by
 * name, which ties the names used here to its own list.
 */
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder;

/// <summary>The games' posters. The top is left free for the title and the foot for the play badge.</summary>
public sealed class PosterArt : IContentSource
{
    /// <summary>
    /// Hills and the hub's sheen have this width written into their paths, so they must be redrawn
    /// if it changes.
    /// </summary>
    public const int Width = 470;
    /// <summary>
    /// The paths in Hills close exactly at this height.
    /// </summary>
    public const int Height = 780;
    /// <summary>
    /// Shared with Catalogues, which adds it to a poster's name to point at the pressed picture.
    /// </summary>
    public const string PressedSuffix = " Pressed";

    private const string Cream = "#fffaf0";

    /// <summary>Capitals as pen strokes around their centre, 40 high.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M-16 20 0-20l16 40M-10 8h20",
        ['C'] = "M14-14a19 20 0 1 0 0 28",
        ['D'] = "M-13-20v40h7a20 20 0 0 0 0-40z",
        ['E'] = "M12-20h-24v40h24M-12 0h20",
        ['F'] = "M12-20h-23v40M-11 0h19",
        ['I'] = "M0-20v40",
        ['K'] = "M-12-20v40M13-20-12 4M-3-3l17 23",
        ['L'] = "M-10-20v40h22",
        ['N'] = "M-14 20v-40l28 40v-40",
        ['O'] = "M0-20a18 20 0 1 0 .01 0z",
        ['P'] = "M-12 20v-40h13a12 12 0 0 1 0 24h-13",
        ['R'] = "M-12 20v-40h13a11 11 0 0 1 0 23h-13M2 3l12 17",
        ['S'] = "M12-15C2-26-20-16-10-4c5 6 24 4 23 15-1 12-20 11-26 3",
        ['T'] = "M-15-20h30M0-20v40",
        ['W'] = "M-21-20l10 40L0-10l11 30 10-40",
        ['Y'] = "M-15-20 0 2l15-22M0 2v18",
    };

    /// <summary>
    /// The names must equal the poster names in Catalogues, spaces included.
    /// </summary>
    public void Build(ContentFolder content)
    {
        Write(content, "Tavimo", "#6fbdf0", "#d9f3f4", Room());
        Write(content, "Brickle", "#5a55c4", "#f2a5c6", Stack());
        Write(content, "Sorvik Coming Soon", "#2fa99a", "#bdeccb", Search());
        Write(content, "Aerolin Coming Soon", "#f2776f", "#ffe3a6", Kites());
    }

    /// <summary>
    /// Clips the scene to the rounded face, so clouds and hills may run past the edges. The ids sky
    /// and face are taken here, and a scene must not define them again.
    /// </summary>
    private static void Write(ContentFolder content, string name, string skyTop, string skyFoot, string scene)
    {
        // The space at the end matters: it parts these attributes from the fill that follows
        // directly.
        var face = $"""width="{Width}" height="{Height}" rx="39" """;
        var poster = $"""
            <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="{skyTop}"/><stop offset=".85" stop-color="{skyFoot}"/></linearGradient>
            <clipPath id="face"><rect {face}/></clipPath>
            <rect {face}fill="url(#sky)"/>
            <g clip-path="url(#face)">
            {scene}
            </g>
            """;
        // Laid over the finished poster in the same outline, so the pressed version is the normal
        // one slightly darkened.
        var shade = $"""<rect {face}fill="#1d3557" opacity=".16"/>""";
        content.Write($"MultiGame/Posters/{name}.svg", SvgDocument.Of(Width, Height, poster));
        content.Write($"MultiGame/Posters/{name}{PressedSuffix}.svg", SvgDocument.Of(Width, Height, poster + shade));
    }

    private static string Room()
    {
        var room = RoomSource.ShowRoom(Locations.All[0]).Trim();
        // Keeps only what lies between the first tag and the last, so the room can sit in a group
        // of this document. The text must therefore begin with its outer element; anything like an
        // XML declaration before it would leave that element's opening tag in.
        var shapes = room[(room.IndexOf('>') + 1)..room.LastIndexOf('<')];
        return Cloud(-30, 170, 0.7) + Cloud(330, 200, 0.6) + Hills("#b5e2a2", "#8fd17c")
            + $"""<g transform="translate(3 158) scale(.54)">{shapes}</g>""";
    }

    private static string Stack()
    {
        // Four characters to a row, a space meaning no tile. The third row is the word picked out
        // in pink.
        string[] rows = ["S   ", "TO  ", "WORD", "PLAY"];
        // Columns are 92 apart for tiles 86 wide, which leaves gaps of 6 and centres the block on
        // 235, half the width. Rows are 90 apart, exactly a tile with its lip, so stacked tiles
        // touch. The bottom row ends at 464 + 48 = 512, resting on the bar that starts at 508.
        var tiles = rows.SelectMany((row, y) => row.Select((letter, x) => (letter, x, y)))
            .Where(cell => cell.letter != ' ')
            .Select(cell => cell.y == 2
                ? Tile(cell.letter, 97 + 92 * cell.x, 194 + 90 * cell.y, 0, "#fa6693", "#d63f70", "#fff")
                : Tile(cell.letter, 97 + 92 * cell.x, 194 + 90 * cell.y, 0, Cream, "#d9c6b0", "#30598a"));
        return Sparkles((200, 200), (425, 280), (28, 140), (280, 270), (440, 170)) + Hills("#9a7fd8", "#6f5cc2")
            + """<rect x="34" y="508" width="402" height="26" rx="13" fill="#4a3f9c"/>"""
            + string.Concat(tiles)
            + Tile('K', 345, 225, 16, "#ffb84d", "#e8910c", "#fff");
    }

    private static string Search()
    {
        // The diagonal reads FIND and the last row SEED. Both are marked by a bar and white
        // letters, so a change to the grid has to keep those words in place.
        string[] rows = ["FEAT", "OIRC", "LANY", "SEED"];
        // Letters stand 82 apart from 112, 252, so the last is at 358, 498. The two bars end on
        // those same points and are drawn before the letters.
        var letters = rows.SelectMany((row, y) => row.Select((letter, x) =>
            Letter(letter, 112 + 82 * x, 252 + 82 * y, x == y || y == 3 ? "#fff" : "#30598a")));
        return Sparkles((40, 170), (430, 180), (440, 560)) + Hills("#7fd3ab", "#4fb894") + $"""
            <g transform="rotate(-5 235 375)">
            <rect x="55" y="207" width="360" height="360" rx="40" fill="#1f7f78" opacity=".35"/>
            <rect x="55" y="195" width="360" height="360" rx="40" fill="{Cream}"/>
            <g stroke-width="66" stroke-linecap="round">
            <path d="M112 498h246" stroke="#ffb84d"/><path d="M112 252l246 246" stroke="#fa6693"/></g>
            {string.Concat(letters)}</g>
            <g transform="translate(364 262)" fill="none" stroke-linecap="round">
            <path d="M42 42l34 36" stroke="#8a5a3c" stroke-width="20"/>
            <circle r="54" fill="#a8dcf5" fill-opacity=".4" stroke="#5f8fd9" stroke-width="13"/></g>
            """;
    }

    /// <summary>
    /// The string starts at 205, 420, close to where the kite's lower tip lands after its shift and
    /// turn. Moving the kite means moving the string as well.
    /// </summary>
    private static string Kites() =>
        """<circle cx="350" cy="560" r="120" fill="#fff3c4" opacity=".7"/>"""
        + Cloud(-40, 420, 0.8) + Cloud(300, 170, 0.7) + Hills("#f5ad80", "#de8068") + $"""
            <path d="M205 420c-50 60-110 60-100 110s120 30 170 0 110-30 120 30" fill="none" stroke="{Cream}"
              stroke-width="6" stroke-linecap="round"/>
            <g transform="translate(235 290) rotate(14)">
            <path d="M0-115V-15H-100z" fill="#5f8fd9"/><path d="M0-115V-15H100z" fill="#ffd262"/>
            <path d="M0 140V-15H-100z" fill="{Cream}"/><path d="M0 140V-15H100z" fill="#4fc3b0"/>
            <path d="M0-115l100 100L0 140-100-15zV140M-100-15h200" fill="none" stroke="#30598a" stroke-width="6"
              stroke-linejoin="round"/></g>
            """
        + Tile('F', 115, 505, -14, Cream, "#d9b090", "#30598a")
        + Tile('L', 235, 545, 6, Cream, "#d9b090", "#30598a")
        + Tile('Y', 358, 510, 14, Cream, "#d9b090", "#30598a");

    /// <summary>
    /// The far hills come first so that the near ones overlap them.
    /// </summary>
    private static string Hills(string far, string near) =>
        $"""
        <path d="M0 590q110-70 240-10t230-30v230H0z" fill="{far}"/>
        <path d="M0 660q140-60 270-20t200 0v140H0z" fill="{near}"/>
        """;

    private static string Cloud(int x, int y, double scale) =>
        $"""
        <path transform="translate({x} {y}) scale({scale})" fill="#fff" opacity=".55"
          d="M34 110a34 34 0 0 1 0-68h18a50 50 0 0 1 96-6 36 36 0 0 1 46 10 32 32 0 1 1 14 64z"/>
        """;

    /// <summary>
    /// Each place is the upper tip of a four-pointed star 32 high, so its centre lies 16 lower.
    /// </summary>
    private static string Sparkles(params (int X, int Y)[] places) =>
        string.Concat(places.Select(at =>
            $"""<path d="M{at.X} {at.Y}q2 14 16 16-14 2-16 16-2-14-16-16 14-2 16-16z" fill="#fff" opacity=".7"/>"""));

    /// <summary>
    /// The lip is the same shape 8 lower, drawn first. The letter sits at -1 because the face runs
    /// from -42 to 40.
    /// </summary>
    private static string Tile(char letter, int x, int y, int tilt, string face, string lip, string ink) =>
        $"""
        <g transform="translate({x} {y}) rotate({tilt})">
        <rect x="-43" y="-34" width="86" height="82" rx="18" fill="{lip}"/>
        <rect x="-43" y="-42" width="86" height="82" rx="18" fill="{face}"/>{Letter(letter, 0, -1, ink)}</g>
        """;

    /// <summary>
    /// Each letter used must have a path in Letters, or the lookup throws; add the path before
    /// using a new one in a scene. The O stops its arc .01 short of the start, since SVG leaves out
    /// an arc whose two ends are equal.
    /// </summary>
    private static string Letter(char letter, int x, int y, string ink) =>
        $"""
        <path transform="translate({x} {y})" d="{Letters[letter]}" fill="none" stroke="{ink}" stroke-width="8"
          stroke-linecap="round" stroke-linejoin="round"/>
        """;
}
