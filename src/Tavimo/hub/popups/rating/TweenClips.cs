namespace Tavimo;

/// <summary>Plays named animations, each of which starts some tweens.</summary>
public sealed class TweenClips : Component
{
    private readonly Dictionary<string, Tween[]> playing = [];

    public Dictionary<string, Func<IEnumerable<Tween>>> Clips { get; } = [];

    public void Play(string clip)
    {
        Stop(clip);
        playing[clip] = [.. Clips[clip]()];
    }

    /// <summary>Jumps to the clip's end, so that nothing is left half-way.</summary>
    public void Stop(string clip)
    {
        if (playing.Remove(clip, out var tweens))
        {
            Array.ForEach(tweens, tween => tween.Complete());
        }
    }
}
