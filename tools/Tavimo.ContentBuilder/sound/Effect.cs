namespace Tavimo.ContentBuilder.Sound;

/// <summary>A named one-shot sound.</summary>
/// <param name="Trim">Decibels away from the common loudness; sounds heard all the time sit a little lower.</param>
internal sealed record Effect(string Name, Track Track, double Trim = 0)
{
    public double[] Render() => Mastering.Effect(Track, Trim);
}
