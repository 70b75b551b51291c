namespace Tavimo;

/// <summary>What the two sound services both do with a source.</summary>
internal static class AudioSourceExtensions
{
    /// <summary>Replaces whatever is playing with a clip, which starts at a time on the audio clock.</summary>
    public static void Play(this AudioSource source, AudioClip? clip, double time)
    {
        source.Clip = clip;
        source.PlayScheduled(time);
    }
}
