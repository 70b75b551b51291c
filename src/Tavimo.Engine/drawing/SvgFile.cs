using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tavimo.Engine;

/// <summary>
/// A sprite's file. Only its first line is read until it is drawn. Beside width and height, the root element may give
/// <c>data-border</c> (left, top, right and bottom, for slicing) and <c>data-pixels-per-unit</c>.
/// </summary>
internal sealed partial class SvgFile
{
    private const int HeaderLength = 512;

    private readonly Lazy<SKPicture?> _picture;

    public SvgFile(string file)
    {
        _picture = new Lazy<SKPicture?>(() => Record(file));

        using var reader = new StreamReader(file);
        var header = new char[HeaderLength];
        var attributes = new string(header, 0, reader.ReadBlock(header));
        var size = new Vector2(Numbers(attributes, "width")[0], Numbers(attributes, "height")[0]);
        Sprite = new Sprite(Path.GetFileNameWithoutExtension(file), size, canvas => canvas.DrawPicture(Picture))
        {
            PixelsPerUnit = Numbers(attributes, "data-pixels-per-unit") is [var density] ? density : Sprite.DefaultPixelsPerUnit,
            Border = Numbers(attributes, "data-border") is [var left, var top, var right, var bottom]
                ? new Edges(left, top, right, bottom)
                : default,
        };
    }

    public Sprite Sprite { get; }

    /// <summary>Parses the file on first use; safe to ask from any thread.</summary>
    public SKPicture? Picture => _picture.Value;

    // The parsed document is many times the size of its drawing commands, so only the commands are kept.
    private static SKPicture? Record(string file)
    {
        using var document = SKSvg.CreateFromFile(file);
        if (document.Picture is not { } parsed)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static float[] Numbers(string header, string attribute) =>
        Attribute().Matches(header)
            .FirstOrDefault(match => match.Groups[1].Value == attribute)?.Groups[2].Value
            .Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() ?? [];

    [GeneratedRegex("""\s([\w-]+)="([\d. ]+)["]""")]
    private static partial Regex Attribute();
}
