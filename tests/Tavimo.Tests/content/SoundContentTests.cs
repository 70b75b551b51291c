/*
 * Measures the sound files by their samples, which are read as 16-bit numbers after the header and
 * scaled to between -1 and 1, for peak, loudness and treble.
 */
using System.Runtime.InteropServices;

namespace Tavimo.Tests;

public class SoundContentTests
{
    private const int HeaderBytes = 44;

    [Fact]
    public void EffectsAreDistinctEvenlyLoudAndStartAndEndInSilence()
    {
        var effects = Read("Effects");
        // The sum of absolute samples serves as a fingerprint, so two copies of one sound would
        // collide.
        Assert.Distinct(effects.Select(effect => effect.Samples.Sum(Math.Abs)));
        Assert.All(effects, effect =>
        {
            var (clip, samples) = effect;
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.5);
            // Takes the loudest tenth of a second, so a long quiet tail does not count against an
            // effect.
            Assert.InRange(samples.Chunk(clip.SampleRate / 10).Max(Decibels), -28, -17);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
        });
    }

    [Theory]
    [InlineData("HomeBGM")]
    [InlineData("GameBGM")]
    public void ATuneIsLongSteadyAndLoopsWithoutAClickOrAGap(string name)
    {
        var (clip, samples) = Read("Music").Single(tune => tune.Clip.Name == name);
        Assert.True(clip.Length >= 40);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.5);
        Assert.InRange(Decibels(samples), -28, -26);

        var edge = clip.SampleRate / 10;
        Assert.InRange(Decibels(samples[^edge..]), -40, -20);
        // Puts the last tenth of a second before the first, as looping does, and allows the seam
        // 1.5 times the sharpness of the rest.
        Assert.InRange(Sharpness([.. samples[^edge..], .. samples[..edge]]), 0, Sharpness(samples[edge..^edge]) * 1.5);
    }

    private static (AudioClip Clip, double[] Samples)[] Read(string folder) =>
    [
        .. Directory.GetFiles(Path.Combine(Repository.Content, "Sounds", folder)).Select(file =>
        {
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes)).ToArray();
            return (AudioClip.Load(file), Array.ConvertAll(samples, sample => sample / 32768.0));
        }),
    ];

    /// <summary>The peak of the highest treble, where a click stands out and the notes have next to nothing.</summary>
    private static double Sharpness(double[] samples) =>
        Enumerable.Range(0, 16)
            .Aggregate(samples, (wave, _) => [.. wave.Zip(wave.Skip(1), (a, b) => (b - a) / 2)])
            .Max(Math.Abs);

    /// <summary>
    /// Mean power relative to full scale: a steady 0.05 gives 10 * log10(0.0025), about -26. Pure
    /// silence gives negative infinity, which fails each range.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
