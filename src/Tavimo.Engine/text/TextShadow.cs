namespace Tavimo.Engine;

/// <summary>A copy of the letters behind them, its offset in ems with y up. The default is none.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
