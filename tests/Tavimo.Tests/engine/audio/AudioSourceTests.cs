/*
 * Plays a one-second clip through an AudioSource. Two tests have no output and follow IsPlaying as
 * game time passes; the third attaches a MixBus and reads the samples that it is given. AddSource
 * writes the clip anew into the data folder and puts a source for it on the stage.
 */
namespace Tavimo.Tests;

/// <summary>Audio sources on the game's clock.</summary>
public sealed class AudioSourceTests
{
    /// <summary>
    /// A start in the past plays the whole clip from now, a delay is added to its length, and pitch
    /// 2 halves it.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 1)]
    [InlineData(0.5, 1, 1.5)]
    [InlineData(0, 2, 0.5)]
    public void ASourcePlaysForItsClipsLengthWithoutADevice(double startsIn, float pitch, float lasts) =>
        Fresh.RunEmpty(game =>
        {
            var source = AddSource();
            var started = new List<string>();
            Mixer.Started += clip => started.Add(clip.Name);
            game.Wait(2);

            (source.Pitch, source.Mute) = (pitch, true);
            source.PlayScheduled(Mixer.Time + startsIn);
            // Looks 0.05 s before the expected end and then 0.05 s after it. Muting must not
            // shorten the playing.
            game.Wait(lasts - 0.05f);
            Assert.True(source.IsPlaying);
            game.Wait(0.1f);
            Assert.False(source.IsPlaying);
            Assert.Equal(["Second"], started);
        });

    [Fact]
    public void ALoopThatIsLetGoFinishesItsRound() => Fresh.RunEmpty(game =>
    {
        var source = AddSource();
        source.Loop = true;
        source.Play();
        // A quarter into the fourth round, which ends at 4 s: the source still plays at 3.95 s and
        // is done at 4.05 s.
        game.Wait(3.25f);
        source.Loop = false;
        game.Wait(0.7f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        // Looping again after the end must not bring the source back to life.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void TheDeviceHearsVolumeMuteReplacingAndSwitchingOff() => Fresh.RunEmpty(_ =>
    {
        var source = AddSource();
        var bus = Mixer.Output = new MixBus();
        // Acts, then lets the bus fill 1000 stereo frames, about 21 ms. Only the last sample is
        // compared, so a short fade may pass first, and all the calls together stay well within
        // the one-second clip.
        void Hear(double level, Action afterThis)
        {
            afterThis();
            var samples = new float[2000];
            bus.Fill(samples);
            Assert.Equal(level, samples[^1], 0.001);
        }

        Hear(0.5, source.Play);
        Hear(0.25, () => source.Volume = 0.5f);
        // Playing again replaces the first sound; two at once would add up to 0.5.
        Hear(0.25, source.Play);
        Hear(0, () => source.Mute = true);
        Hear(0.25, () => source.Mute = false);
        Hear(0, () => source.GameObject.SetActive(false));
        // A source on an inactive object does not start.
        Hear(0, source.Play);
        Assert.False(source.IsPlaying);
    });

    private static AudioSource AddSource()
    {
        var file = Path.Combine(Device.DataFolder, "Second.wav");
        TestClips.Write(file, 8000, 1, Enumerable.Repeat(0.5, 8000));
        return Stage.Add(new GameObject("Sound")).Add(new AudioSource { Clip = AudioClip.Load(file) });
    }
}
