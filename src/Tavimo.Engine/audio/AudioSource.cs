namespace Tavimo.Engine;

/// <summary>Plays one clip at a time. It falls silent when disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private bool _playing;

    // Progress is kept on the game's clock, never asked of the device, so that every run is alike:
    // at the time "since", "played" seconds of the clip had gone by.
    private double _since;
    private double _played;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            UpdateVoice();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            NoteProgress();
            field = value;
            UpdateVoice();
        }
    }

    /// <summary>The speed of playing, from 0.1 to 4.</summary>
    public float Pitch
    {
        get;
        set
        {
            NoteProgress();
            field = value > 0.1f ? Math.Min(value, 4) : 0.1f;
            UpdateVoice();
        }
    } = 1;

    /// <summary>Also true while waiting for a scheduled start.</summary>
    public bool IsPlaying => _playing && (Loop || Position < Clip!.Length);

    private double Position => _played + Math.Max(0, Mixer.Time - _since) * Pitch;

    /// <summary>Starts the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play() => PlayScheduled(Mixer.Time);

    /// <summary>Starts at a <see cref="Mixer.Time"/>; one that has passed means now.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip is not { Frames: > 0 } clip || !Enabled || !IsOnActiveObject)
        {
            return;
        }

        (_playing, _since, _played) = (true, Math.Max(time, Mixer.Time), 0);
        if (Mixer.Output is { } output)
        {
            _voice = new Voice(clip, _since - Mixer.Time);
            UpdateVoice();
            output.Add(_voice);
        }

        Mixer.Announce(clip);
    }

    public void Stop()
    {
        _playing = false;
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    private void NoteProgress()
    {
        _playing = IsPlaying;
        if (_playing)
        {
            (_played, _since) = (Position % Clip!.Length, Math.Max(_since, Mixer.Time));
        }
    }

    private void UpdateVoice()
    {
        if (_voice is not null)
        {
            (_voice.Volume, _voice.Pitch, _voice.Loop) = (Mute ? 0 : Volume, Pitch, Loop);
        }
    }
}
