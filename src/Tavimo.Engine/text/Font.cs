using System.Collections.Concurrent;
using System.Text;

namespace Tavimo.Engine;

/// <summary>
/// A system font family by name. Characters that it lacks, or all of them when it is not installed, come from Noto
/// and then from whatever the system offers. Nothing is loaded until text is shaped.
/// </summary>
public sealed record Font(string Family, bool Bold = true)
{
    private static readonly string[] Fallbacks =
    [
        "Noto Sans", "Noto Sans Arabic", "Noto Sans Devanagari", "Noto Sans Telugu", "Noto Sans Tamil",
        "Noto Sans Bengali",
    ];

    private static readonly ConcurrentDictionary<(Font, Rune), FontFace> FaceByCharacter = new();

    public static Font Default { get; } = new("Quicksand");

    /// <summary>The default family at its lighter weight, for long paragraphs.</summary>
    public static Font Regular { get; } = Default with { Bold = false };

    internal FontFace FaceFor(Rune character) =>
        FaceByCharacter.GetOrAdd((this, character), static key => key.Item1.FindFace(key.Item2));

    private FontFace FindFace(Rune character)
    {
        var faces = Fallbacks.Prepend(Family).Select(family => FontFace.Named(family, Bold)).OfType<FontFace>();
        return faces.FirstOrDefault(face => face.Has(character))
            ?? FontFace.Offering(character, Bold)
            ?? faces.FirstOrDefault()
            ?? FontFace.LastResort;
    }
}
