/*
 * Checks which clips the word game starts, when the switches refuse them, and that volumes and
 * sound objects survive a change of scene. OpenWordGame first loads a scene with the shared
 * manager and controller, then one with the word game's sounds. From then on Listen collects the
 * name of each clip that Mixer reports as started, and the tests compare that list with what they
 * asked for. The last test skips OpenWordGame, to see the word game with no shared manager
 * present.
 */
using Tavimo.Scenes;
using static Tavimo.TVMSoundsMasterScript;

namespace Tavimo.Tests;

public class SoundTests
{
    private static SoundManager Sound => SoundManager.Instance;

    [Theory]
    [InlineData("Tavimo")]
    [InlineData("Sorvik")]
    public void EveryNameOfTheWordGamePlaysItsOwnClip(string launchedGame) => Fresh.RunEmpty(
        game =>
        {
            var heard = OpenWordGame(game);
            // Takes the clip names from the public fields, so a new name is covered without an
            // edit here. GameBGM is left out of the effects because it is played as music at the
            // end.
            var names = typeof(TVMSoundsMasterScript).GetFields().Select(field => (string)field.GetValue(null)!);
            string[] effects = [.. names.Except(["GameBGM"]), "UIClick", "UISelect"];
            Array.ForEach(effects, name => SetAndPlayAudioClip(name, 0));
            SetAndPlayAudioClip_UsingAudioSource2("Good", 0);
            Sound.PlayKiteSfxClip("Hint");
            Sound.PlayMusic("HomeBGM");
            SetAndPlayMusicClip("GameBGM", 0);

            // Comparing in order shows that each name starts the clip of that very name, once.
            Assert.Equal([.. effects, "Good", "Hint", "HomeBGM", "GameBGM"], heard);
            Assert.Throws<KeyNotFoundException>(() => Sound.PlayClip("NoSuchClip", 0));
        },
        $"ActivateingGameDirectly_ChooseTheGameToLoadDirectly={launchedGame}");

    /// <summary>
    /// Without effects only the music is left, without music only the three effects, and
    /// GenmojiMode refuses both.
    /// </summary>
    [Theory]
    [InlineData("ActivateGameSfx=false", "GameBGM")]
    [InlineData("ActivateGameMusic=false", "Hint Good Tavi")]
    [InlineData("CurrentSelectedRoomsType=GenmojiMode", "")]
    public void TheSwitchesAndThePromptRoomsRefuseSound(string setting, string expected) => Fresh.RunEmpty(
        game =>
        {
            var heard = OpenWordGame(game);
            SetAndPlayAudioClip("Hint", 0);
            SetAndPlayAudioClip_UsingAudioSource2("Good", 0);
            Sound.PlayKiteSfxClip("Tavi");
            SetAndPlayMusicClip("GameBGM", 0);
            Assert.Equal(expected, string.Join(' ', heard));
        },
        setting);

    [Fact]
    public void TheSwitchesSurviveARestartAndUnmutingStartsMusicOnlyIfNonePlays()
    {
        using var install = new Install();
        install.RunEmpty(game =>
        {
            var heard = OpenWordGame(game);
            Sound.PlayMusic("GameBGM");
            Sound.SetMusicSourceValue(mute: true);
            Assert.True(Sound.m_MusicSource.Mute);
            // Waits past the clip's end: muted music still counts as playing, so unmuting must not
            // start another clip and the list keeps its single entry.
            game.Wait(Sound.m_MusicSource.Clip!.Length + 1);
            Sound.SetMusicSourceValue(mute: false);
            Assert.False(Sound.m_MusicSource.Mute);
            Assert.Equal(["GameBGM"], heard);

            Sound.SetMusicSourceValue(mute: true);
            Sound.SetSfxSourceValue(on: false);
        });
        install.RunEmpty(game =>
        {
            var heard = OpenWordGame(game);
            // Both switches were saved as off in the first run, so this call and the next start
            // nothing.
            Sound.PlayMusic("GameBGM");
            Sound.PlayClip("Hint", 0);
            SDKIDs.ActivateGameMusic = true;
            // Now music is allowed and none is playing, so unmuting starts HomeBGM, not the
            // GameBGM refused above.
            Sound.SetMusicSourceValue(mute: false);
            Assert.Equal(["HomeBGM"], heard);
        });
    }

    [Fact]
    public void OverlappingPraiseGivesTheEffectsTheirTrueVolumeBackEvenInTheNextScene() => Fresh.RunEmpty(game =>
    {
        OpenWordGame(game);
        Sound.m_EffectsSource.Volume = 0.7f;
        Sound.PlayClip2("Good", 0);
        game.Wait(0.5f);
        // The first praise still holds the effects at volume 0. The second must not take that 0
        // for the volume to restore, and the 0.7 has to come back although the scene changes
        // meanwhile.
        Sound.PlayClip2("Spectacular", 0);
        Scene.Load("Words");
        AssertSilentFor(game, Sound.m_EffectsSource, Sound.GetAudioClipLength("Spectacular"), thenVolume: 0.7f);
    });

    [Fact]
    public void OverlappingJinglesGiveTheMusicItsTrueVolumeBackEvenInTheNextScene() => Fresh.RunEmpty(game =>
    {
        OpenWordGame(game);
        Sound.m_MusicSource.Volume = 0.4f;
        Sound.FadeOutBGMusic(2);
        game.Wait(3);
        // Comes while the music is still held down by the first call, so 0.4 must be remembered
        // from before both. The 6 seconds of silence count from here.
        Sound.FadeOutBGMusic(1);
        Scene.Load("Words");
        AssertSilentFor(game, Sound.m_MusicSource, 6, thenVolume: 0.4f);
    });

    [Fact]
    public void ReturningToTheFirstSceneKeepsTheFirstSoundObjectsPlaying() => Fresh.RunEmpty(game =>
    {
        var heard = OpenWordGame(game);
        var (manager, controller) = (Sound, AudioController.instance);
        Sound.PlayMusic("GameBGM");
        // This scene builds a manager and controller again; the first pair must stay and the new
        // ones give way, or the music would break off.
        Scene.Load("First");
        game.Step(2);

        Assert.Equal((manager, controller), (Sound, AudioController.instance));
        Assert.Same(manager.GameObject, game.Find("SoundManagerObj"));
        Assert.True(Sound.m_MusicSource.IsPlaying);
        // Drops GameBGM, so that only the controller's own sources are counted.
        heard.Clear();
        game.Find("AudioController").Components.OfType<AudioSource>().ToList().ForEach(source => source.Play());
        Assert.Equal(16, heard.Distinct().Count());
    });

    [Fact]
    public void OutsideTheHubTheWordGameUsesItsOwnPlayerIfItHasOne() => Fresh.RunEmpty(
        game =>
        {
            var heard = Listen();
            // With no player at all the request is dropped, and it must not create a sound object
            // as a side effect.
            SetAndPlayAudioClip("WrongWord", 0);
            Assert.Empty(Stage.Objects());

            // The setting turns effects off, yet all three clips are expected from this player.
            Stage.Add(new GameObject("Own")
                .With(new AudioSource(), out var effects)
                .With(new AudioSource(), out var secondEffects)
                .With(new AudioSource(), out var music)
                .With(new TVMSoundScript
                {
                    m_SfxAudioSource = effects,
                    m_SfxAudioSource2 = secondEffects,
                    m_BackroundMusicSource = music,
                    M_SoundDataBase = SoundScriptableObj.Load(SoundScriptableObj.WordGamePath),
                }));
            SetAndPlayAudioClip("Hint", 0);
            SetAndPlayAudioClip_UsingAudioSource2("Good", 0);
            SetAndPlayMusicClip("GameBGM", 0);
            Assert.Equal(["Hint", "Good", "GameBGM"], heard);
            // Each call must also reach its own source: effects, second effects or music.
            Assert.Equal(heard, new[] { effects, secondEffects, music }.Select(source => source.Clip!.Name));
        },
        "ActivateGameSfx=false");

    /// <summary>Goes through a first scene to one of the word game; returns the clips started from then on.</summary>
    private static List<string> OpenWordGame(GameRun game)
    {
        Scene.Register("First", () => [SoundObjects.Manager(), SoundObjects.Controller()]);
        Scene.Register("Words", () => [SoundObjects.WordGameSounds()]);
        Scene.Load("First");
        game.Step();
        Scene.Load("Words");
        game.Step();
        // Listening starts last, so clips started while the scenes load are not in the list.
        return Listen();
    }

    private static List<string> Listen()
    {
        var heard = new List<string>();
        Mixer.Started += clip => heard.Add(clip.Name);
        return heard;
    }

    private static void AssertSilentFor(GameRun game, AudioSource source, float seconds, float thenVolume)
    {
        // Looks just before and just after the expected end: for 6 seconds, at 5.95 the volume
        // must still be 0 and at 6.05 it must be back.
        game.Wait(seconds - 0.05f);
        Assert.Equal(0, source.Volume);
        game.Wait(0.1f);
        Assert.Equal(thenVolume, source.Volume);
    }
}
