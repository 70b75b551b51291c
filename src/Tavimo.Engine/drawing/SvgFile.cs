using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tavimo.Engine;

/// <summary>
/// A sprite's file. Only its first line is read until it is drawn. Beside width and height, the root element may give
/// <c>data-border</c> (left, top, right and bottom, for slicing) and <c>data-pixels-per-unit</c>. A file that cannot
/// be drawn draws nothing.
/// </summary>
internal sealed partial class SvgFile
{
    private const int HeaderLength = 512;

    private static readonly Vector2 BlankSize = new(100);

    private readonly Lazy<SKPicture?> _picture;

    /// <param name="resource">The name that a fault found in drawing is logged under.</param>
    /// <exception cref="FormatException">The file does not begin with a width and a height.</exception>
    public SvgFile(string file, string resource)
    {
        _picture = new Lazy<SKPicture?>(() => Record(file, resource));

        using var reader = new StreamReader(file);
        var header = new char[HeaderLength];
        var attributes = new string(header, 0, reader.ReadBlock(header));
        var size = (Numbers(attributes, "width"), Numbers(attributes, "height")) is ([var width], [var height])
            && width > 0 && height > 0
                ? new Vector2(width, height)
                : throw new FormatException("it does not begin with an svg element that gives its width and height.");
        Sprite = new Sprite(Path.GetFileNameWithoutExtension(file), size, Paint)
        {
            PixelsPerUnit = Numbers(attributes, "data-pixels-per-unit") is [var density] ? density : Sprite.DefaultPixelsPerUnit,
            Border = Numbers(attributes, "data-border") is [var left, var top, var right, var bottom]
                ? new Edges(left, top, right, bottom)
                : default,
        };
    }

    private SvgFile(string file)
    {
        _picture = new Lazy<SKPicture?>(() => null);
        Sprite = new Sprite(Path.GetFileNameWithoutExtension(file), BlankSize, Paint);
    }

    public Sprite Sprite { get; }

    /// <summary>Parses the file on first use; safe to ask from any thread.</summary>
    public SKPicture? Picture => _picture.Value;

    /// <summary>
    /// Has the file parsed away from the frames, the file asked for last first, as that is the one most likely to be
    /// shown next. The threads that parse are the picture's own, half as many as there are cores, so that a screen
    /// full of new pictures is soon parsed and the shared threads, which play a frame in bands, stay free.
    /// </summary>
    public void ParseAhead()
    {
        if (!_picture.IsValueCreated)
        {
            Ahead.Parse(this);
        }
    }

    /// <summary>Stands for a file that cannot be read, so that whatever shows it goes on without it.</summary>
    public static SvgFile Blank(string file) => new(file);

    // The parsed document is many times the size of its drawing commands, so only the commands are kept.
    private static SKPicture? Record(string file, string resource)
    {
        try
        {
            using var document = SKSvg.CreateFromFile(file);
            if (document.Picture is not { } parsed)
            {
                return Resources.CannotRead<SKPicture>(resource, new FormatException("it holds no drawing."));
            }

            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception fault)
        {
            return Resources.CannotRead<SKPicture>(resource, fault);
        }
    }

    private void Paint(SKCanvas canvas)
    {
        if (Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    private static float[] Numbers(string header, string attribute) =>
        Attribute().Matches(header)
            .FirstOrDefault(match => match.Groups[1].Value == attribute)?.Groups[2].Value
            .Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() ?? [];

    [GeneratedRegex("""\s([\w-]+)="([\d. ]+)["]""")]
    private static partial Regex Attribute();

    private static class Ahead
    {
        private static readonly ConcurrentStack<SvgFile> Waiting = new();
        private static readonly SemaphoreSlim Queued = new(0);
        private static readonly Lazy<Thread[]> Workers = new(static () =>
        {
            var threads = new Thread[Math.Max(1, Environment.ProcessorCount / 2)];
            for (var i = 0; i < threads.Length; i++)
            {
                threads[i] = new Thread(Run) { IsBackground = true, Name = "pictures", Priority = ThreadPriority.BelowNormal };
                threads[i].Start();
            }

            return threads;
        });

        public static void Parse(SvgFile file)
        {
            _ = Workers.Value;
            Waiting.Push(file);
            Queued.Release();
        }

        private static void Run()
        {
            while (true)
            {
                Queued.Wait();
                if (Waiting.TryPop(out var file))
                {
                    _ = file.Picture;
                }
            }
        }
    }
}
