namespace Tavimo.Engine;

/// <summary>Sums voices into one stereo signal. Voices may be added while another thread is filling.</summary>
public sealed class MixBus
{
    public const int SampleRate = 48000;

    // Below this level the signal is untouched; above it, it bends towards 1 in place of clipping.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    public void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    /// <summary>Writes the next stretch of sound: left and right in turn, each within -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }
}
