namespace Tavimo;

/// <summary>A music track of the sound catalogue.</summary>
public sealed record MusicClass(string m_MusicTrackName, AudioClip? m_AudioClip);
