using static Tavimo.ContentBuilder.Sound.PortableMath;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>Finishes a track: adds the room, sets the loudness and tidies the ends. Levels are in dBFS.</summary>
internal static class Mastering
{
    private const double MusicLoudness = -27;
    private const double EffectLoudness = -18;

    // Leaves room for the music and two effects at once.
    private const double EffectPeak = -9;

    /// <summary>A one-shot whose loudest tenth of a second is as loud as that of every other effect.</summary>
    public static double[] Effect(Track track, double trim)
    {
        var samples = Reverb.Apply(track.ToSamples(), seconds: 0.7, amount: 0.35);
        var peak = samples.Max(Math.Abs);
        var window = Track.Samples(0.1);
        var loudest = Enumerable.Range(0, (samples.Length - window) / 100)
            .Max(step => Rms(samples.AsSpan(step * 100, window)));
        var gain = Math.Min(Gain(EffectLoudness) / loudest, Gain(EffectPeak) / peak) * Gain(trim);

        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * Gain(-46));
        double fade = Track.Samples(0.05);
        return [.. samples.Take(length).Select((sample, i) => sample * gain * Ramp((length - 1 - i) / fade))];
    }

    /// <summary>A loop: whatever still rings at its end is laid over its beginning, so there is no seam.</summary>
    public static double[] Loop(Track track, double seconds)
    {
        var samples = Reverb.Apply(track.ToSamples(), seconds: 1.8, amount: 0.45);
        var loop = new double[Track.Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        // The file starts at the last zero crossing before the downbeat, so the first play has no click either.
        var start = loop.Length - 1;
        while (loop[start] * loop[start - 1] > 0)
        {
            start--;
        }

        var gain = Gain(MusicLoudness) / Rms(loop);
        return [.. loop[start..].Concat(loop[..start]).Select(sample => sample * gain)];
    }

    private static double Rms(ReadOnlySpan<double> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }
}
