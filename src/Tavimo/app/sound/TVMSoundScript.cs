/*
 * Plays music and effects by name from a catalogue, on sources that the scene supplies. Init turns
 * the catalogue's lists into name-to-position dictionaries, and the play methods use a position to
 * fetch the clip, so Init must run before a name is played. A missing source skips only the
 * playing.
 */
namespace Tavimo;

/// <summary>
/// The word game's own sound player, for when it runs outside the hub. It takes no notice of the sound switches,
/// and is silent without a catalogue.
/// </summary>
public sealed class TVMSoundScript : TVMGenericSingletonClass<TVMSoundScript>
{
    private Dictionary<string, int> m_MusicTracksIndexDic = [];
    private Dictionary<string, int> m_SfxIndexDic = [];

    public AudioSource? m_BackroundMusicSource { get; init; }

    public AudioSource? m_SfxAudioSource { get; init; }

    public AudioSource? m_SfxAudioSource2 { get; init; }

    public SoundScriptableObj? M_SoundDataBase { get; init; }

    public override void Init()
    {
        if (M_SoundDataBase is not null)
        {
            // Music and effects have separate dictionaries, so a track and an effect may share a
            // name. Within one list a repeated name makes ToDictionary throw.
            m_MusicTracksIndexDic = M_SoundDataBase.MusicIndices().ToDictionary();
            m_SfxIndexDic = M_SoundDataBase.SfxIndices().ToDictionary();
        }
    }

    public void SetAndPlayAudioClip(string name, float delay) => PlayEffect(m_SfxAudioSource, name, delay);

    public void SetAndPlayAudioClip_UsingSfxAudioSource2(string name, float delay) =>
        PlayEffect(m_SfxAudioSource2, name, delay);

    public void SetAndPlayMusicClip(string name, float delay)
    {
        // Without a catalogue the null check skips the whole expression, including the dictionary
        // lookup. With one, an unknown name throws KeyNotFoundException.
        if (M_SoundDataBase?.m_MusicTracksDataBase[m_MusicTracksIndexDic[name]] is { } track)
        {
            m_BackroundMusicSource?.Play(track.m_AudioClip, delay);
        }
    }

    public void SetMusicVolume(float volume) => m_BackroundMusicSource?.Volume = volume;

    public void SetSfxVolume(float volume) => m_SfxAudioSource?.Volume = volume;

    private void PlayEffect(AudioSource? source, string name, float delay)
    {
        if (M_SoundDataBase?.m_SfxTracksDataBase[m_SfxIndexDic[name]] is { } effect)
        {
            // The delay goes to PlayScheduled as a time on the audio clock, not as a wait from
            // now.
            source?.Play(effect.m_AudioClip, delay);
        }
    }
}
