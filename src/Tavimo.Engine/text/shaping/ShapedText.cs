using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tavimo.Engine;

/// <summary>A text turned into clusters of glyphs, in reading order. It depends on neither size nor box.</summary>
internal sealed class ShapedText
{
    public ShapedText(string source, Font font, bool rightToLeft)
    {
        Rich = new RichText(source);
        CapHeight = font.FaceFor(new Rune('H')).CapHeight;

        // Tabs and line ends have no glyph of their own.
        string text = string.Concat(Rich.Plain.Select(character => char.IsControl(character) ? ' ' : character));
        byte[] levels = Bidi.Levels(Rich.Plain, rightToLeft);
        Run run = default;
        int runStart = 0;
        for (int i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text, i))
        {
            var next = RunAt(text, i, Rich.Styles[i].Bold ? font with { Bold = true } : font, levels[i], run);
            if (i > 0 && next != run)
            {
                AddRun(text, runStart, i, run);
                runStart = i;
            }

            run = next;
        }

        if (text.Length > 0)
        {
            AddRun(text, runStart, text.Length, run);
        }
    }

    public RichText Rich { get; }

    public List<Cluster> Clusters { get; } = [];

    public float CapHeight { get; }

    private static Run RunAt(string text, int index, Font font, byte level, Run previous)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out _);
        var script = UnicodeFunctions.Default.GetScript(character.Value);
        var face = font.FaceFor(character);

        // Digits and punctuation have no script of their own, and need not interrupt the one around them.
        bool shared = script == Script.Common || script == Script.Inherited;
        return new Run(face, shared && face == previous.Face ? previous.Script : script, level);
    }

    private void AddRun(string text, int start, int end, Run run)
    {
        bool rightToLeft = run.Level % 2 == 1;
        var groups = run.Face.Shape(text, start, end - start, run.Script, rightToLeft)
            .GroupBy(glyph => glyph.Character).OrderBy(group => group.Key).ToArray();
        for (int i = 0; i < groups.Length; i++)
        {
            int first = groups[i].Key;
            Clusters.Add(new Cluster(run.Face, [.. groups[i]], Rich.Styles[first])
            {
                First = first,
                Count = (i + 1 < groups.Length ? groups[i + 1].Key : end) - first,
                Lead = Rich.Plain[first],
                Level = run.Level,
            });
        }
    }

    /// <summary>What must stay the same along a stretch of text for it to be shaped in one go.</summary>
    private readonly record struct Run(FontFace Face, Script Script, byte Level);
}
