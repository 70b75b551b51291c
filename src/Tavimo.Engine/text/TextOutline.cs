namespace Tavimo.Engine;

/// <summary>A rim around the letters, its width in ems (0.06 is a good start). The default is none.</summary>
public readonly record struct TextOutline(Color Color, float Width);
