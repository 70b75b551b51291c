namespace Tavimo.Engine;

/// <summary>
/// One line of a <see cref="TextBlock"/>: clusters from <paramref name="Start"/> up to <paramref name="End"/>, with
/// the spaces after <paramref name="InkEnd"/> left out of its width. The baseline is measured from the block's top.
/// </summary>
internal readonly record struct TextLine(int Start, int InkEnd, int End, float Width, float Baseline);
