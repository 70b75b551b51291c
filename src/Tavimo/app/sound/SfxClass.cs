namespace Tavimo;

/// <summary>An effect of the sound catalogue.</summary>
public sealed record SfxClass(string m_SoundName, AudioClip? m_AudioClip);
