using static Tavimo.ContentBuilder.Sound.PortableMath;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>A voice made of sine partials, each dying away at its own pace. Times are in seconds.</summary>
/// <param name="Release">How long a note rings on once its written length is over.</param>
/// <param name="Partials">Multiples of the note's frequency, with the time that each takes to fall to a third.</param>
internal sealed record Instrument(double Attack, double Release, (double Ratio, double Level, double Decay)[] Partials)
{
    // Partials fade out towards this frequency, which keeps high notes gentle and free of aliasing.
    private const double Ceiling = 8000;

    public static readonly Instrument Chime =
        new(0.003, 0.7, [(1, 1, 0.4), (2.002, 0.3, 0.25), (3.01, 0.1, 0.12), (5.4, 0.06, 0.04)]);

    public static readonly Instrument Marimba =
        new(0.003, 0.4, [(1, 1, 0.3), (2, 0.08, 0.15), (4, 0.3, 0.06), (9.2, 0.08, 0.015)]);

    public static readonly Instrument Pluck =
        new(0.004, 0.6, [(1, 1, 0.5), (2, 0.45, 0.3), (3, 0.22, 0.17), (4, 0.1, 0.1), (5, 0.07, 0.06)]);

    public static readonly Instrument Keys =
        new(0.007, 0.7, [(1, 1, 1.1), (1.003, 0.2, 1.3), (2, 0.3, 0.6), (3, 0.09, 0.3), (4, 0.06, 0.15)]);

    public static readonly Instrument Wood = new(0.002, 0.08, [(1, 1, 0.025), (2.4, 0.35, 0.012), (4.1, 0.15, 0.006)]);

    public static readonly Instrument Coin = new(0.002, 0.3, [(1, 1, 0.12), (2.76, 0.3, 0.05), (4.07, 0.15, 0.03)]);

    // The upper partials carry the line on speakers too small for the fundamental.
    public static readonly Instrument Bass = new(0.015, 0.2, [(1, 1, 1.2), (2, 0.5, 0.7), (3, 0.18, 0.4)]);

    public static readonly Instrument Pad =
        new(0.6, 0.8, [(1, 1, 8), (1.004, 0.3, 8), (1.997, 0.22, 6), (2.004, 0.12, 6), (3, 0.07, 4)]);

    public double[] Play(double frequency, double held)
    {
        var samples = new double[Track.Samples(held + Release)];
        foreach (var (ratio, level, decay) in Partials)
        {
            var step = frequency * ratio / Track.SampleRate;
            var fall = Exp(-1 / (decay * Track.SampleRate));
            var amplitude = level * Ramp(2 * (1 - frequency * ratio / Ceiling));
            for (var i = 0; i < samples.Length && amplitude > 1e-6; i++, amplitude *= fall)
            {
                samples[i] += amplitude * Sin(i * step);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            samples[i] *= Ramp(time / Attack) * (1 - Ramp((time - held) / Release));
        }

        return samples;
    }
}
