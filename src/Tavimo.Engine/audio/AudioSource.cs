namespace Tavimo.Engine;

/// <summary>Plays one clip at a time. It falls silent when disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private bool playing;

    // Progress is kept on the game's clock, never asked of the device, so that every run is alike:
    // at the time "since", "played" seconds of the clip had gone by.
    private double since;
    private double played;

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
    public bool IsPlaying => playing && (Loop || Position < Clip!.Length);

    private double Position => played + Math.Max(0, Mixer.Time - since) * Pitch;

    /// <summary>Starts the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play() => PlayScheduled(Mixer.Time);

    /// <summary>Starts at a <see cref="Mixer.Time"/>; one that has passed means now.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip is not { Frames: > 0 } clip || !IsActiveAndEnabled)
        {
            return;
        }

        (playing, since, played) = (true, Math.Max(time, Mixer.Time), 0);
        if (Mixer.Output is { } output)
        {
            voice = new Voice(clip, since - Mixer.Time);
            UpdateVoice();
            output.Add(voice);
        }

        Mixer.Announce(clip);
    }

    public void Stop()
    {
        playing = false;
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();

    private void NoteProgress()
    {
        playing = IsPlaying;
        if (playing)
        {
            (played, since) = (Position % Clip!.Length, Math.Max(since, Mixer.Time));
        }
    }

    private void UpdateVoice()
    {
        if (voice is not null)
        {
            (voice.Volume, voice.Pitch, voice.Loop) = (Mute ? 0 : Volume, Pitch, Loop);
        }
    }
}
