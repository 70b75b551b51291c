namespace Tavimo;

/// <summary>The scale that climbs as letters are joined on a grid.</summary>
public static class LetterTones
{
    private const int Highest = 10;

    public static void Play(int lettersJoined) =>
        TVMSoundsMasterScript.SetAndPlayAudioClip($"Tone{Math.Clamp(lettersJoined, 1, Highest)}", 0);
}
