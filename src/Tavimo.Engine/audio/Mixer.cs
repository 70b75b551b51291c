namespace Tavimo.Engine;

/// <summary>Where the game's audio sources meet the sound device.</summary>
public static class Mixer
{
    /// <summary>Raised whenever a source is told to play a clip, whether or not anything can be heard.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>The bus that the device draws from. Without one the game is silent and reads no samples.</summary>
    public static MixBus? Output { get; set; }

    /// <summary>The audio clock in seconds. Slowing the game down does not slow its sounds.</summary>
    public static double Time => Clock.UnscaledTime;

    internal static void Announce(AudioClip clip) => Started?.Invoke(clip);
}
