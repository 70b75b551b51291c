/*
 * Collects sounds in one growing list of samples. Play, Glide and Whoosh each work out a sound of
 * their own and hand it to Add, which mixes it in at its start time and returns the track, so that
 * calls can be chained. Nothing is clipped on the way: Mastering reads the mix through ToSamples
 * and sets its level afterwards.
 */
using static Tavimo.ContentBuilder.Sound.PortableMath;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>A mono recording that sounds are layered on to. Times are in seconds.</summary>
internal sealed class Track
{
    /// <summary>
    /// Reverb counts its delays in samples, so another rate would change the size of the room too.
    /// Half the rate, here 11025 Hz, has to stay above the 8000 Hz at which Instrument fades its
    /// partials out.
    /// </summary>
    public const int SampleRate = 22050;

    private readonly List<double> _mix = [];

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Plays a phrase (see <see cref="Note.Phrase"/>), one beat lasting <paramref name="beat"/>.</summary>
    public Track Play(Instrument instrument, string phrase, double beat, double at = 0, double level = 1)
    {
        foreach (var note in Note.Phrase(phrase))
        {
            foreach (var frequency in note.Frequencies)
            {
                // A sound outlasts its beats by the instrument's release, so notes overlap.
                // Dividing by the root keeps a chord about as strong as a single note: four
                // pitches at level 1 get 0.5 each.
                Add(instrument.Play(frequency, note.Beats * beat), at, level / Math.Sqrt(note.Frequencies.Length));
            }

            // A rest has no pitches and just moves the time on, so one at the end of a phrase does
            // not lengthen the track.
            at += note.Beats * beat;
        }

        return this;
    }

    /// <summary>A bubble: one round tone that slides between two pitches.</summary>
    public Track Glide(string from, string to, double length, double at = 0, double level = 1)
    {
        var (start, end) = (Note.Frequency(from), Note.Frequency(to));
        var samples = new double[Samples(length)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // The phase, in turns, is summed step by step because the pitch changes; multiplying i
            // by the current step would make it jump. The slide is over at 1 / 1.6 = 0.625 of the
            // length, and the end pitch holds from there.
            phase += (start + (end - start) * Ramp(progress * 1.6)) / SampleRate;
            samples[i] = (Sin(phase) + 0.12 * Sin(2 * phase)) * Ramp(progress * 10) * Ramp(1 - progress);
        }

        return Add(samples, at, level);
    }

    /// <summary>Moving air: noise through a band-pass filter that sweeps between two pitches.</summary>
    public Track Whoosh(string from, string to, double length, double at = 0, double level = 1)
    {
        var (start, end) = (Note.Frequency(from), Note.Frequency(to));
        var samples = new double[Samples(length)];
        var noise = 1u;
        double low = 0, band = 0, softened = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // Sin takes turns, so half of frequency over rate gives the filter's usual 2 sin(pi f
            // / rate).
            var tuning = 2 * Sin((start + (end - start) * progress) / SampleRate / 2);
            // Relies on unsigned overflow wrapping round. The fixed seed gives the same noise, and
            // so the same file, on each run.
            noise = noise * 1664525 + 1013904223;
            // The order counts: low takes the band of the previous sample, then band takes the new
            // low. The 0.45 is the damping, and a smaller value would narrow the band.
            low += tuning * band;
            band += tuning * ((double)noise / uint.MaxValue * 2 - 1 - low - 0.45 * band);
            softened += 0.4 * (band - softened);
            samples[i] = softened * Ramp(progress / 0.4) * Ramp((1 - progress) / 0.6);
        }

        return Add(samples, at, level);
    }

    public double[] ToSamples() => [.. _mix];

    private Track Add(double[] samples, double at, double level)
    {
        var start = Samples(at);
        // Grows the mix just as far as the sound needs, with silence in any gap. If 11025 samples
        // are added at 0.8 s (sample 17640) to a mix of 22050, it grows by 6615.
        _mix.AddRange(new double[Math.Max(0, start + samples.Length - _mix.Count)]);
        for (var i = 0; i < samples.Length; i++)
        {
            _mix[start + i] += samples[i] * level;
        }

        return this;
    }
}
