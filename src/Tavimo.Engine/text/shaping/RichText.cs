/*
 * Scans marked-up text once and splits it into plain characters, each with a style and its place
 * in the source. The constructor runs the whole scan: a tag that ApplyTag recognises changes the
 * colour, size or bold state and is skipped, while other characters go through Append, which
 * stamps them with the state at that moment. ShapedText reads the results by index, so both lists
 * must stay as long as the plain text.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A text with its color, b, size and br tags taken out. Anything else in angle brackets is text.</summary>
internal sealed class RichText
{
    private readonly StringBuilder _plain = new();
    private readonly Stack<SKColor> _colors = new();
    private readonly Stack<float> _scales = new();
    private int _boldDepth;

    public RichText(string source)
    {
        for (int i = 0; i < source.Length; i++)
        {
            // In "2 < 3 > 1" the content " 3 " is no tag, so the '<' is appended as text and the
            // scan goes on right after it.
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (end > i && ApplyTag(source[(i + 1)..end].ToLowerInvariant(), i))
            {
                i = end;
            }
            else if (source[i] != '\r')
            {
                // Carriage returns are dropped, so a Windows line end yields one '\n'.
                Append(source[i], i);
            }
        }

        Plain = _plain.ToString();
    }

    public string Plain { get; }

    /// <summary>For each character of <see cref="Plain"/>, its style.</summary>
    public List<TextRunStyle> Styles { get; } = [];

    /// <summary>For each character of <see cref="Plain"/>, where it stood in the source.</summary>
    public List<int> SourceIndices { get; } = [];

    private void Append(char character, int sourceIndex)
    {
        _plain.Append(character);
        SourceIndices.Add(sourceIndex);
        Styles.Add(new TextRunStyle(
            _colors.TryPeek(out var color) ? color : null,
            _boldDepth > 0,
            _scales.TryPeek(out float scale) ? scale : 1));
    }

    private bool ApplyTag(string tag, int sourceIndex)
    {
        switch (tag.Split('=', 2))
        {
            case ["br" or "br/"]:
                Append('\n', sourceIndex);
                return true;
            case ["b"]:
                _boldDepth++;
                return true;
            case ["/b"]:
                // Without the floor, a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            // An unknown colour gives null and leaves the tag in the text. Hex is read as RGBA and
            // rotated by a byte to put alpha first: #11223344 becomes 0x44112233.
            case ["color", var value] when ParseColor(value.Trim('"')) is { } color:
                _colors.Push(color);
                return true;
            case ["/color"]:
                _colors.TryPop(out _);
                return true;
            // Zero is refused because TextBlock divides by the scale. Nested sizes replace each
            // other: 50% inside 200% gives 0.5.
            case ["size", [.. var digits, '%']] when ushort.TryParse(digits, out ushort percent) && percent > 0:
                _scales.Push(percent / 100f);
                return true;
            case ["/size"]:
                _scales.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    // The named colours are softened so that they read on both light and dark grounds.
    private static SKColor? ParseColor(string value) => value switch
    {
        "black" => SKColors.Black,
        "white" => SKColors.White,
        "red" => new SKColor(0xffe5404f),
        "green" => new SKColor(0xff2fa35c),
        "blue" => new SKColor(0xff3f7ad9),
        "yellow" => new SKColor(0xffffc233),
        "orange" => new SKColor(0xffff8f2e),
        "purple" => new SKColor(0xff9a5fd9),
        ['#', .. { Length: 6 } rgb] => ParseColor($"#{rgb}ff"),
        ['#', .. { Length: 8 } hex] when uint.TryParse(hex, NumberStyles.HexNumber, null, out uint rgba) =>
            new SKColor(uint.RotateRight(rgba, 8)),
        _ => null,
    };
}
