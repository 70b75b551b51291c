namespace Tavimo.Engine;

/// <summary>One playing of a clip. The game's thread sets its controls while the device's thread mixes it.</summary>
public sealed class Voice(AudioClip clip, double delaySeconds = 0)
{
    // A change of loudness is spread over 10 ms; a step would be heard as a click.
    private const float GainStep = 1 / (0.01f * MixBus.SampleRate);

    private readonly short[] _samples = clip.Samples;
    private long _framesToWait = (long)(Math.Max(0, delaySeconds) * MixBus.SampleRate);
    private volatile bool _stopped;
    private bool _begun;
    private double _position;
    private float _gain;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; must be above zero.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public void Stop() => _stopped = true;

    /// <summary>Adds the next stretch to interleaved stereo samples. Returns false once there is no more.</summary>
    internal bool AddTo(Span<float> output)
    {
        var target = _stopped ? 0 : Volume;
        var step = (double)Pitch * clip.SampleRate / MixBus.SampleRate;
        var loop = Loop;
        var waited = (int)Math.Min(_framesToWait, output.Length / 2);
        _framesToWait -= waited;
        if (!_begun)
        {
            // No fade-in: it would blunt the clip's own attack.
            _gain = target;
            _begun = waited < output.Length / 2;
        }

        for (var i = waited * 2; i < output.Length; i += 2)
        {
            if (_position >= clip.Frames)
            {
                if (!loop || clip.Frames == 0)
                {
                    return false;
                }

                _position %= clip.Frames;
            }

            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            var left = Interpolate(0, loop);
            output[i] += _gain * left;
            output[i + 1] += _gain * (clip.Channels == 2 ? Interpolate(1, loop) : left);
            _position += step;
        }

        return !_stopped || _gain > 0;
    }

    // A Catmull-Rom curve through the four nearest samples; straight lines make low-rate clips sound gritty.
    private float Interpolate(int channel, bool loop)
    {
        var frame = (int)_position;
        var t = (float)(_position - frame);
        var a = Sample(frame - 1, channel, loop);
        var b = Sample(frame, channel, loop);
        var c = Sample(frame + 1, channel, loop);
        var d = Sample(frame + 2, channel, loop);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float Sample(int frame, int channel, bool loop)
    {
        if (frame < 0 || frame >= clip.Frames)
        {
            frame = loop ? (frame + clip.Frames) % clip.Frames : Math.Clamp(frame, 0, clip.Frames - 1);
        }

        return _samples[frame * clip.Channels + channel] / 32768f;
    }
}
