namespace Tavimo.ContentBuilder.Sound;

/// <summary>A looping piece: a melody over chords, and players who repeat one pattern on each bar's chord.</summary>
internal sealed record Tune(string Name, int BeatsPerMinute, int BeatsPerBar)
{
    public required (Instrument Instrument, double Level)[] Lead { get; init; }

    /// <summary>Patterns as <see cref="Chord.Spell"/> takes them; a player with several takes them in turn.</summary>
    public required (Instrument Instrument, double Level, string[] Patterns)[] Backing { get; init; }

    public required (Chord Chord, string Melody)[] Bars { get; init; }

    public double[] Render()
    {
        var beat = 60.0 / BeatsPerMinute;
        var track = new Track();
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // Each four-bar phrase swells and settles, as a player's would.
            var swell = 1 + 0.12 * PortableMath.Sin((bar - 0.5) / 4);
            foreach (var (instrument, level, phrase) in Lines(bar))
            {
                if (Note.Phrase(phrase).Sum(note => note.Beats) != BeatsPerBar)
                {
                    throw new FormatException($"{Name}, bar {bar + 1}: '{phrase}' is not {BeatsPerBar} beats long.");
                }

                track.Play(instrument, phrase, beat, at: bar * BeatsPerBar * beat, level * swell);
            }
        }

        return Mastering.Loop(track, Bars.Length * BeatsPerBar * beat);
    }

    private IEnumerable<(Instrument Instrument, double Level, string Phrase)> Lines(int bar)
    {
        foreach (var (instrument, level) in Lead)
        {
            yield return (instrument, level, Bars[bar].Melody);
        }

        foreach (var (instrument, level, patterns) in Backing)
        {
            yield return (instrument, level, Bars[bar].Chord.Spell(patterns[bar % patterns.Length]));
        }
    }
}
