using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>What a <see cref="Visual"/> draws with.</summary>
/// <param name="Canvas">Set to the object's own units with y running down: local (x, y) is drawn at (x, -y).</param>
/// <param name="Tint">The visual's colour, faded by the groups above it.</param>
/// <param name="PixelsPerUnit">How many device pixels one local unit covers, along x and along y.</param>
/// <param name="Gpu">The graphics card that the canvas draws on, or null when it draws into memory.</param>
/// <param name="Live">A frame of a running window, not a picture that has to come out the same each time.</param>
public readonly record struct DrawContext(
    SKCanvas Canvas, Color Tint, Vector2 PixelsPerUnit, GRContext? Gpu = null, bool Live = false);
