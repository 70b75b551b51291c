using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// How one character departs from the rest: a colour of its own, a factor on the text's opacity, a shift in the
/// box's units (y up) and a scale about its centre. A syllable follows the look of its first character.
/// </summary>
public readonly record struct CharacterLook(SKColor? Color, float Alpha, Vector2 Offset, float Scale)
{
    public static CharacterLook Plain { get; } = new(null, 1, Vector2.Zero, 1);
}
