namespace Tavimo;

/// <summary>A named clip that the scene hands to the <see cref="SoundManager"/>.</summary>
public sealed record AudioClipsClass(string m_AudioClipName, AudioClip? m_AudioClipRef);
