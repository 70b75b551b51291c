using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A shaped glyph. <paramref name="Character"/> is the first character of the cluster it belongs to.</summary>
internal readonly record struct Glyph(ushort Id, int Character, SKPoint Offset, float Advance, SKRect Ink);
