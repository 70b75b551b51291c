/*
 * Checks the samples that a MixBus makes from its voices. Clip writes a signal to a sound file and
 * loads it, a Voice plays it on the bus, and Listen pulls the mixed output as pairs of left and
 * right. Successive calls to Listen carry on where the last one stopped, so a test can change a
 * voice in between. xUnit makes a new instance for each test case, so the bus and the folder are
 * not shared.
 */
namespace Tavimo.Tests;

/// <summary>What reaches the loudspeaker.</summary>
public sealed class MixBusTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly MixBus _bus = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AStereoClipKeepsItsSidesItsDelayAndItsLength()
    {
        // 4800 values are 2400 stereo frames, or 0.1 s at 24000. On the bus, at 48000 a second,
        // they become 4800 frames after a delay of 2400.
        var clip = Clip(24000, 2, Enumerable.Range(0, 4800).Select(i => i % 2 == 0 ? 0.5 : -0.25));
        Assert.Equal(("Tone", 0.1f), (clip.Name, clip.Length));

        _bus.Add(new Voice(clip, delaySeconds: 0.05));
        var frames = Listen(0.2);

        Assert.Equal(2400, frames.FindIndex(frame => frame.Left != 0));
        Assert.Equal(4800, frames.Count(frame => frame.Left != 0));
        Assert.Equal(0.5, frames[3000].Left, 0.001);
        Assert.Equal(-0.25, frames[3000].Right, 0.001);
    }

    [Theory]
    [InlineData(22050, 1f)]
    [InlineData(48000, 1f)]
    [InlineData(44100, 1.5f)]
    public void ALoopIsOneUnbrokenToneAtItsPitch(int rate, float pitch)
    {
        static double Tone(double seconds) => 0.5 * Math.Sin(Math.Tau * 500 * seconds);
        // A fiftieth of a second holds exactly ten waves of 500 a second, so the end meets the
        // beginning and any break at the seam comes from the playing.
        var clip = Clip(rate, 1, Enumerable.Range(0, rate / 50).Select(i => Tone((double)i / rate)));

        _bus.Add(new Voice(clip) { Loop = true, Pitch = pitch });

        // A mono clip must reach the right side too. Pitch 1.5 runs through the wave one and a
        // half times as fast.
        Assert.All(Listen(0.1), (frame, i) => Assert.Equal(Tone(i * pitch / MixBus.SampleRate), frame.Right, 0.001));
    }

    [Fact]
    public void MutingUnmutingAndStoppingNeverClick()
    {
        // Two equal samples in a loop give a steady 0.7, so any change between frames is due to
        // volume or stopping.
        var voice = new Voice(Clip(8000, 1, [0.7, 0.7])) { Loop = true };
        _bus.Add(voice);
        var frames = Listen(0.02);
        (Action Act, double Level)[] steps =
            [(() => voice.Volume = 0, 0), (() => voice.Volume = 1, 0.7), (voice.Stop, 0)];
        foreach (var (act, level) in steps)
        {
            act();
            frames.AddRange(Listen(0.02));
            Assert.Equal(level, frames[^1].Left, 0.001);
        }

        // A sudden mute would jump by 0.7. With steps of at most 0.005 the change spreads over 140
        // frames or more, yet must finish within the 960 heard each time.
        Assert.InRange(frames.Zip(frames.Skip(1), (a, b) => Math.Abs(a.Left - b.Left)).Max(), 0, 0.005);
    }

    [Fact]
    public void LoudVoicesTogetherBendUnderFullScale()
    {
        // Each voice rises to nearly 0.6, so together they would reach about 1.2.
        var rising = Clip(MixBus.SampleRate, 1, Enumerable.Range(0, 480).Select(i => i / 800.0));
        _bus.Add(new Voice(rising));
        _bus.Add(new Voice(rising));

        var levels = Listen(0.01).ConvertAll(frame => frame.Left);
        // Here each voice is at 200 / 800 = 0.25, and their sum passes unchanged.
        Assert.Equal(0.5, levels[200], 0.001);
        Assert.InRange(levels[^1], 0.9, 1);
        // Still rising at every frame: the top is bent, not cut off flat.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.First < pair.Second));
    }

    [Fact]
    public void AFileThatIsNotSixteenBitSoundIsRefused()
    {
        File.WriteAllText(_folder["Cut.wav"], "RIFF");
        Assert.Throws<InvalidDataException>(() => AudioClip.Load(_folder["Cut.wav"]));
        // A sound file with 8 bits a sample, where the other clips leave out that last argument.
        Assert.Throws<InvalidDataException>(() => AudioClip.Load(TestClips.Write(_folder["8.wav"], 8000, 1, [0], 8)));
    }

    /// <summary>
    /// Overwrites the same file on each call; its name is where the clip gets the name Tone.
    /// </summary>
    private AudioClip Clip(int rate, int channels, IEnumerable<double> signal) =>
        AudioClip.Load(TestClips.Write(_folder["Tone.wav"], rate, channels, signal));

    // In short stretches, as a device asks for them.
    private List<(float Left, float Right)> Listen(double seconds)
    {
        var samples = new float[2 * (int)Math.Round(seconds * MixBus.SampleRate)];
        // 256 values are 128 whole frames; an odd size would split a left and right pair between
        // two fills.
        for (var start = 0; start < samples.Length; start += 256)
        {
            _bus.Fill(samples.AsSpan(start, Math.Min(256, samples.Length - start)));
        }

        return [.. samples.Chunk(2).Select(pair => (pair[0], pair[1]))];
    }
}
