namespace Tavimo.Scenes;

/// <summary>The unseen objects that make sound.</summary>
public static class SoundObjects
{
    // Keeps the music well under the effects.
    private const float MusicVolume = 0.6f;

    /// <summary>The sound service, for the first scene. Build it before anything that needs it on waking.</summary>
    public static GameObject Manager() =>
        new GameObject("SoundManagerObj")
            .With(new AudioSource(), out var effects)
            .With(new AudioSource(), out var secondEffects)
            .With(new AudioSource { Loop = true, Volume = MusicVolume }, out var music)
            .With(new SoundManager
            {
                m_EffectsSource = effects,
                m_KiteAudioSource = secondEffects,
                m_MusicSource = music,
                m_EffectsListSource = EveryClip(),
            });

    /// <summary>The sources that the hub plays directly, for the first scene.</summary>
    public static GameObject Controller()
    {
        var holder = new GameObject("AudioController");
        return holder.With(new AudioController
        {
            letterClickCorrectSfx = Source("LetterCorrect"),
            letterClickWrongSfx = Source("LetterWrong"),
            levelClearSfx = Source("LevelClear"),
            chapterCountBarSfx = Source("ChapterCount"),
            ButtonPopUpSfx = Source("ButtonPopUp"),
            ButtonDownSfx = Source("ButtonDown"),
            coinsGenerateSfx = Source("CoinsGenerate"),
            coinsAddedToTreasureSfx = Source("CoinsAdded"),
            levelBarFillSfx = Source("LevelBarFill"),
            xpBarFillSfx = Source("XpBarFill"),
            giftBoxMovingSfx = Source("GiftBoxMove"),
            giftBoxScalingSfx = Source("GiftBoxScale"),
            giftBoxOpenSfx = Source("GiftBoxOpen"),
            chaptersBarMovingOutOfTheScreenSfx = Source("BarSlideOut"),
            popUpSfx = Source("PopUp"),
            barFillSfx = Source("BarFill"),
        });

        AudioSource Source(string clip) =>
            holder.Add(new AudioSource { Clip = Resources.LoadClip($"Sounds/Effects/{clip}") });
    }

    /// <summary>For each scene of the word game. Build it first: its waking picks the coin wallet.</summary>
    public static GameObject WordGameSounds() => new GameObject("SoundsMaster").With(new TVMSoundsMasterScript());

    // The hub leads to the word game whichever game was launched, so the scene's list needs all of its sounds.
    private static List<AudioClipsClass> EveryClip()
    {
        if (SoundScriptableObj.Load(SoundScriptableObj.WordGamePath) is not { } all)
        {
            return [];
        }

        return
        [
            .. all.m_MusicTracksDataBase.Select(tune => new AudioClipsClass(tune.m_MusicTrackName, tune.m_AudioClip)),
            .. all.m_SfxTracksDataBase.Select(effect => new AudioClipsClass(effect.m_SoundName, effect.m_AudioClip)),
        ];
    }
}
