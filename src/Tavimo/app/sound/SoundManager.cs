namespace Tavimo;

/// <summary>
/// The sound service: plays music and effects by name for the whole run, as far as the player's switches allow.
/// An unknown name is an error, unless the catalogue could not be read: then every name is silent. A <c>delay</c> is a time on the audio clock, so 0 means at once.
/// </summary>
public sealed partial class SoundManager : Component
{
    // How long the music stays away after the jingle that it made room for.
    private const float MusicRestSeconds = 5;

    private readonly Dictionary<AudioSource, (float TrueVolume, Wait Until)> _silenced = [];
    private Dictionary<string, int> m_DictionarySoundClips = [];
    private SoundScriptableObj? m_TavimoSoundDataBase;
    private bool _silent;
    private float backgroundMusicVolume;

    /// <summary>Set when the first scene wakes.</summary>
    public static SoundManager Instance { get; private set; } = null!;

    public required AudioSource m_EffectsSource { get; init; }

    public required AudioSource m_MusicSource { get; init; }

    /// <summary>The second effects source, for sounds that the next click must not cut short.</summary>
    public required AudioSource m_KiteAudioSource { get; init; }

    /// <summary>Stands in for the word game's catalogue when another game is the one launched.</summary>
    public List<AudioClipsClass> m_EffectsListSource { get; init; } = [];

    private static bool RoomsAreSilent => TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;

    public void PlayClip(string name, float delay)
    {
        if (MayPlayEffect(name))
        {
            m_EffectsSource.Play(Effect(name), delay);
        }
    }

    /// <summary>Plays an effect on the second source, and silences ordinary effects while it lasts.</summary>
    public void PlayClip2(string name, float delay)
    {
        if (MayPlayEffect(name))
        {
            FadeOutSfxSource(m_EffectsSource, GetAudioClipLength(name));
            m_KiteAudioSource.Play(Effect(name), delay);
        }
    }

    /// <summary>Plays an entry of the scene's own list on the second source.</summary>
    public void PlayKiteSfxClip(string name)
    {
        if (MayPlayEffect(name))
        {
            var entry = m_EffectsListSource.First(entry => entry.m_AudioClipName == name);
            m_KiteAudioSource.Play(entry.m_AudioClipRef, 0);
        }
    }

    public void StopClip() => m_EffectsSource.Stop();

    /// <summary>Starts a track in place of the one that is playing.</summary>
    public void PlayMusic(string name)
    {
        if (SDKIDs.ActivateGameMusic && !RoomsAreSilent)
        {
            m_MusicSource.Play(Track(name), 0);
        }
    }

    /// <summary>Applies and saves the music switch, which the caller has already flipped.</summary>
    public void SetMusicSourceValue(bool mute)
    {
        m_MusicSource.Mute = mute;
        SDKDataHolder.GameMusicValue = !mute;
        if (!mute && !m_MusicSource.IsPlaying)
        {
            PlayMusic(m_MusicBGM);
        }
    }

    /// <summary>Saves the effects switch. An effect that is playing goes on to its end.</summary>
    public void SetSfxSourceValue(bool on) => SDKDataHolder.GameSfxValue = on;

    /// <summary>The length of an effect in seconds.</summary>
    public float GetAudioClipLength(string name)
    {
        return Effect(name)?.Length ?? 0;
    }

    /// <summary>Silences the music for a jingle of this length and a short rest. A later call sets a new end.</summary>
    public void FadeOutBGMusic(float seconds)
    {
        // Music that is already silent keeps the volume that the first fade remembered.
        if (m_MusicSource.Volume > 0)
        {
            backgroundMusicVolume = m_MusicSource.Volume;
        }

        m_MusicSource.Volume = 0;
        Log.Info($"CLIP LENGTH: {seconds + MusicRestSeconds}");
        CancelCalls(FadeInBGMusic);
        CallAfter(seconds + MusicRestSeconds, FadeInBGMusic);
    }

    public void FadeInBGMusic()
    {
        Log.Info($"Music volume: {backgroundMusicVolume}");
        m_MusicSource.Volume = backgroundMusicVolume;
    }

    /// <summary>Silences a source for a while. A later call sets a new end; the true volume always returns.</summary>
    public void FadeOutSfxSource(AudioSource source, float seconds)
    {
        var trueVolume = _silenced.TryGetValue(source, out var earlier) ? earlier.TrueVolume : source.Volume;
        var until = Wait.Seconds(seconds).WhileAlive(this);
        _silenced[source] = (trueVolume, until);
        source.Volume = 0;
        Log.Info($"CLIP LENGTH: {seconds + MusicRestSeconds}");
        until.Then(() =>
        {
            if (_silenced.TryGetValue(source, out var latest) && latest.Until == until)
            {
                _silenced.Remove(source);
                source.Volume = trueVolume;
            }
        });
    }

    protected override void OnWake()
    {
        // The first scene is also the hub, so every return to the hub brings a copy.
        if (Instance is { IsDestroyed: false })
        {
            GameObject.Destroy();
            return;
        }

        if (SDKIDs.ActivateingGameDirectly_ChooseTheGameToLoadDirectly == GamesList.Tavimo)
        {
            m_TavimoSoundDataBase = SoundScriptableObj.Load(SoundScriptableObj.WordGamePath);
            _silent = m_TavimoSoundDataBase is null;
        }
        else
        {
            _silent = m_EffectsListSource.Count == 0;
        }

        var indices = m_TavimoSoundDataBase is { } catalogue
            ? catalogue.MusicIndices().Concat(catalogue.SfxIndices())
            : m_EffectsListSource.Select((entry, index) => (entry.m_AudioClipName, index));
        m_DictionarySoundClips = indices.ToDictionary();
        backgroundMusicVolume = m_MusicSource.Volume;
        Instance = this;
        Stage.KeepAcrossScenes(GameObject);
    }

    private static bool MayPlayEffect(string name)
    {
        Log.Info($"SFX: {SDKIDs.ActivateGameSfx}");
        if (!SDKIDs.ActivateGameSfx || RoomsAreSilent)
        {
            return false;
        }

        Log.Info($"Soundclip: {name}");
        return true;
    }

    private AudioClip? Effect(string name) => Index(name) is not { } index ? null
        : m_TavimoSoundDataBase is { } catalogue ? catalogue.m_SfxTracksDataBase[index].m_AudioClip
        : m_EffectsListSource[index].m_AudioClipRef;

    private AudioClip? Track(string name) => Index(name) is not { } index ? null
        : m_TavimoSoundDataBase is { } catalogue ? catalogue.m_MusicTracksDataBase[index].m_AudioClip
        : m_EffectsListSource[index].m_AudioClipRef;

    /// <exception cref="KeyNotFoundException">The catalogue was read, and has no such name.</exception>
    private int? Index(string name) => _silent ? null : m_DictionarySoundClips[name];
}
