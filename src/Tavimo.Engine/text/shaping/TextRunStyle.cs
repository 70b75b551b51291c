using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct TextRunStyle(SKColor? Color, bool Bold, float Scale);
